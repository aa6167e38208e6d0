using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>
/// Takes in the world's picture and puts it on the screen with its stair steps softened, at a fraction of the cost of
/// multisampling in software. Pixels are softened by as much as their alpha.
/// </summary>
sealed class EdgeSmoother : IDisposable
{
    readonly GpuProgram program = new("screen", "smoothing", Quality.Level == QualityLevel.High ? ["wide"] : []);
    readonly GpuMesh screen = GpuMesh.ScreenFiller();
    RenderTexture2D picture;

    public Vector2 Size => new(picture.Texture.Width, picture.Texture.Height);

    /// <summary>All that is drawn from now until <see cref="End"/> goes into the picture.</summary>
    public void Begin()
    {
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        if (picture.Texture.Width != width || picture.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureWrap(picture.Texture, TextureWrap.Clamp);
        }
        Raylib.BeginTextureMode(picture);
    }

    public void End()
    {
        Raylib.EndTextureMode();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(picture.Texture.Id);
        program.Use().Set("pixelSize", Vector2.One / Size);
        screen.Draw();
        Driver.StartDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(picture);
        program.Dispose();
        screen.Dispose();
    }
}

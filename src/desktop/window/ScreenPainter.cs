using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>Draws the running engine's frame: the world, then the screens over it. It lives as long as that engine.</summary>
public sealed class ScreenPainter : IDisposable
{
    readonly TextureCache textures = new();
    readonly WorldRenderer world;
    readonly CanvasRenderer canvases;

    public ScreenPainter(QualityLevel quality)
    {
        Quality.Level = quality;
        world = new(textures);
        canvases = new(textures);
    }

    /// <inheritdoc cref="WorldRenderer.SolidTrianglesDrawn"/>
    public int SolidTrianglesDrawn => world.SolidTrianglesDrawn;

    /// <param name="isForKeeps">Leaves nothing for later frames, as a screenshot needs.</param>
    public void Draw(bool isForKeeps)
    {
        // A screen of new portraits would stall the game if all were taken in the frame that opens it.
        world.AllowPortraits(isForKeeps ? int.MaxValue : 1);
        if (Camera.Main?.View is { } view) world.Draw(view, canvases);
        else Raylib.ClearBackground(Raylib_cs.Color.Black);
        canvases.DrawScreen();
    }

    public void Dispose()
    {
        canvases.Dispose();
        world.Dispose();
        textures.Dispose();
    }
}

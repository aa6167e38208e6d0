using System.Runtime.InteropServices;
using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>Softens the stair steps of what is on the screen, at a fraction of the cost of multisampling in software.</summary>
sealed class EdgeSmoother : IDisposable
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    const int ColorBuffer = 0x4000;
    const int LooksAlongEdge = 3;

    readonly GpuProgram program = new("screen", "smoothing");
    readonly GpuMesh screen = GpuMesh.ScreenFiller();
    RenderTexture2D copy;

    public void Smooth()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (copy.Texture.Width != width || copy.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(copy);
            copy = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(copy.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(copy.Texture, TextureWrap.Clamp);
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.DisableFramebuffer();

        Rlgl.DisableDepthTest();
        Rlgl.EnableTexture(copy.Texture.Id);
        program.Use().Set("looks", LooksAlongEdge).Set("pixelSize", Vector2.One / new Vector2(width, height));
        screen.Draw();
        Rlgl.EnableDepthTest();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(copy);
        program.Dispose();
        screen.Dispose();
    }

    // The library's own binding of this call leaves out its arguments.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void Blit(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int mask);
}

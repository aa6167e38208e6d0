using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>Draws the running engine's frame: the world, then the screens over it. It lives as long as that engine.</summary>
public sealed class ScreenPainter : IDisposable
{
    readonly TextureCache textures = new();
    readonly CanvasRenderer canvases;

    public ScreenPainter(QualityLevel quality)
    {
        Quality = quality;
        canvases = new(textures);
    }

    public QualityLevel Quality { get; }

    public void Draw()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);

        // world

        canvases.DrawScreen();
    }

    public void Dispose()
    {
        canvases.Dispose();
        textures.Dispose();
    }
}

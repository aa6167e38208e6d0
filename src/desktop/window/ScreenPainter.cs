using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>Draws the running engine's frame: the world, then the screens over it. It lives as long as that engine.</summary>
public sealed class ScreenPainter(QualityLevel quality) : IDisposable
{
    readonly TextureCache textures = new();

    public QualityLevel Quality => quality;

    public void Draw()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);

        // world

        // screens
    }

    public void Dispose()
    {
        textures.Dispose();
    }
}

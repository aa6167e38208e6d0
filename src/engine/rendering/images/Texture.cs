using SkiaSharp;

namespace ToteTown.Engine.Rendering.Images;

/// <summary>A picture, known by its recipe. Only a window ever asks for its pixels, so a run without one pays nothing.</summary>
public abstract class Texture
{
    /// <summary>Plain white, for shapes that are nothing but their colour.</summary>
    public static readonly Texture White = Painted(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>A picture of a fixed number of pixels, painted from its top left corner, +Y down.</summary>
    public static PaintedTexture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(new(width, height), paint) { Repeats = repeats };
}

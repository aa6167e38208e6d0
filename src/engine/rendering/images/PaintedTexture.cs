using SkiaSharp;

namespace ToteTown.Engine.Rendering.Images;

/// <summary>A texture made of vector drawing.</summary>
public sealed class PaintedTexture(Vector2 size, Action<SKCanvas> paint) : Texture
{
    const float LongestSide = 2048;

    public bool Repeats { get; init; }

    /// <summary>Whether finer screens get more pixels of it.</summary>
    public bool FollowsScreen { get; init; }

    public void DrawOn(SKCanvas canvas) => paint(canvas);

    /// <summary>Paints afresh on every call. The pixels are RGBA with premultiplied alpha, top row first.</summary>
    /// <param name="density">Pixels to a unit, for a texture that follows the screen.</param>
    public SKBitmap Paint(float density = 1)
    {
        var pixels = Vector2.Round(size * (FollowsScreen ? Math.Min(density, LongestSide / Math.Max(size.X, size.Y)) : 1));
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        paint(canvas);
        return bitmap;
    }
}

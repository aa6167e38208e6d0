using SkiaSharp;

namespace ToteTown.Engine.Rendering.Images;

/// <summary>The engine's colours as the painting library takes them.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        var (red, green, blue, alpha) = color.Bytes;
        return new(red, green, blue, alpha);
    }
}

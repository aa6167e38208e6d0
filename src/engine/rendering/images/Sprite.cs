using SkiaSharp;

namespace ToteTown.Engine.Rendering.Images;

/// <summary>A picture for screens and signs.</summary>
/// <param name="size">Its native size in canvas units.</param>
/// <param name="border">The rim that keeps its size when the rest is stretched.</param>
public sealed class Sprite(Texture texture, Vector2 size, Edges border = default)
{
    public Texture Texture => texture;

    public Vector2 Size => size;

    public Edges Border => border;

    /// <summary>Painted in canvas units from its top left corner, +Y down, as finely as the screen needs.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> paint, Edges border = default) =>
        new(new PaintedTexture(new(width, height), paint) { FollowsScreen = true }, new(width, height), border);
}

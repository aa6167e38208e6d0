/*
 * Describes a rectangle by corner and size, and routes every combination of two rectangles through
 * Between, which keeps sizes from going negative.
 */
namespace ToteTown.Engine.Maths;

/// <summary>A rectangle from its bottom left corner, +Y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public float Area => Width * Height;

    /// <summary>
    /// A max below min gives size 0 on that axis: spans 0 to 2 and 5 to 6 intersect at 5 with width
    /// 0.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    /// <summary>
    /// The right and top edges are outside, so a point on a shared edge belongs to one neighbour
    /// only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>The smallest rectangle around both. One without area counts for nothing.</summary>
    public Rect Including(Rect other) =>
        Area <= 0 ? other : other.Area <= 0 ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

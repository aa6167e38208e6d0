namespace ToteTown.Engine.Maths;

/// <summary>A width for each side of a rectangle: a border, a margin or padding.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + Min, rect.Max - Max);
}

namespace ToteTown.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}

namespace ToteTown.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Whether the straight line from one point to the other passes through the box, however thin it is.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        // Each pair of faces bounds the stretch of the line that lies between them; the box is crossed if the stretches meet.
        var (way, enter, leave) = (to - from, 0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], run = way[axis], low = Min[axis], high = Max[axis];
            if (MathF.Abs(run) < 1e-6f)
            {
                if (start < low || start > high) return false;
                continue;
            }
            float a = (low - start) / run, b = (high - start) / run;
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            if (enter > leave) return false;
        }
        return true;
    }

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}

namespace ToteTown.Engine.Physics;

/// <summary>The convex hull of some points in its object's space.</summary>
public sealed class ConvexCollider(params Vector3[] corners) : Collider
{
    /// <summary>The lower half of a centred box of that size, cut so that it rises toward +Z.</summary>
    public static ConvexCollider Ramp(Vector3 size)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new(new(-x, -y, -z), new(x, -y, -z), new(-x, -y, z), new(x, -y, z), new(-x, y, z), new(x, y, z));
    }

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, scale) { Corners = corners };
}

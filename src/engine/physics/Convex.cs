using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ToteTown.Engine.Physics;

/// <summary>
/// A convex solid in the world: a core with a rounded coat. A sphere is a coated point and a capsule a coated line.
/// Distances are measured between cores, which stay well apart while the solids touch, so normals stay clean.
/// </summary>
readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Coat = 0) : ISupportMappable
{
    /// <summary>The core is an upright cylinder inside the extents.</summary>
    public bool IsCylinder { get; init; }

    /// <summary>The core is the hull of these points, scaled by the extents.</summary>
    public Vector3[]? Corners { get; init; }

    public bool IsBox => !IsCylinder && Corners is null;

    public Bounds Bounds
    {
        get
        {
            var max = new Vector3(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z);
            var min = new Vector3(Farthest(Vector3.Left).X, Farthest(Vector3.Down).Y, Farthest(Vector3.Back).Z);
            return new(Center + min - new Vector3(Coat), Center + max + new Vector3(Coat));
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 a, Vector3 b, float radius) =>
        new((a + b) / 2, Quaternion.FromTo(Vector3.Up, b - a), Vector3.Up * Vector3.Distance(a, b) / 2, radius);

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>Trades the outside of the core for a coat at least <paramref name="coat"/> thick.</summary>
    public Convex Softened(float coat) => Coat >= coat || Corners is not null
        ? this with { Coat = Math.Max(Coat, coat) }
        : this with { Extents = Vector3.Max(Extents - new Vector3(coat - Coat), Vector3.Zero), Coat = coat };

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Corners ?? []) sum += corner / Corners!.Length;
        point = Rotation * (sum * Extents);
    }

    /// <summary>The point of the core that lies farthest along a direction, measured from the centre.</summary>
    Vector3 Farthest(Vector3 direction)
    {
        var local = Quaternion.Conjugate(Rotation) * direction;
        if (Corners is not null) return Rotation * (FarthestCorner(Corners, local * Extents) * Extents);
        var signs = Vector3.CopySign(Vector3.One, local);
        if (IsCylinder) signs = (local / Math.Max(local.Flat.Length(), 1e-18f)) with { Y = signs.Y };
        return Rotation * (signs * Extents);
    }

    static Vector3 FarthestCorner(Vector3[] corners, Vector3 direction)
    {
        var best = corners[0];
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - best, direction) > 0) best = corner;
        }
        return best;
    }
}

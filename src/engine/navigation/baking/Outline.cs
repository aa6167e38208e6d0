/*
 * Collects plane directions that suit the solid's shape, then pushes a plane against it from both
 * ends of each direction. Fills cuts an upright line through a cell's middle with those planes,
 * which leaves one span from bottom to top. The lowest of the upper planes also decides whether
 * the top is ground.
 */
using System.Runtime.CompilerServices;

namespace ToteTown.Engine.Navigation.Baking;

/// <summary>A convex solid as the planes that enclose it, which quickly tell what it fills of an upright column.</summary>
sealed class Outline
{
    const float Upright = 1e-4f;

    static readonly Vector3[] Axes = [Vector3.Up, Vector3.Right, Vector3.Forward];

    /// <summary>
    /// Half a turn is enough, since the constructor also encloses the opposite of each direction.
    /// </summary>
    static readonly Vector3[] AllRound =
    [
        .. from pitch in new[] { -60, -30, 0, 30, 60 }
           from eighth in Enumerable.Range(0, 8)
           select Quaternion.Euler(pitch, eighth * 22.5f, 0) * Vector3.Forward,
    ];

    readonly List<(Vector3 Normal, float Offset)> planes = [];
    readonly float leastGroundNormal;

    public Outline(in Convex solid, NavSettings settings)
    {
        leastGroundNormal = MathF.Cos(settings.SlopeLimit * Scalar.ToRadians) - Upright;
        foreach (var axis in AxesOf(solid))
        {
            Enclose(solid, axis.Normalized, settings.CellSize);
            Enclose(solid, -axis.Normalized, settings.CellSize);
        }
    }

    /// <summary>What the solid fills of the cell around a point. False when it misses the cell.</summary>
    [MethodImpl(Paver.Hot)]
    public bool Fills(float x, float z, out float bottom, out float top, out bool isGround)
    {
        (bottom, top, isGround) = (float.MinValue, float.MaxValue, false);
        // A point is inside where normal.Y * y <= room. With normal (0.6, 0.8, 0), offset 4 and x
        // = 2, room is 2.8 and the top 3.5.
        foreach (var (normal, offset) in planes)
        {
            float room = offset - normal.X * x - normal.Z * z;
            if (normal.Y < -Upright) bottom = Math.Max(bottom, room / normal.Y);
            else if (normal.Y <= Upright && room < 0) return false;
            else if (normal.Y > Upright && room / normal.Y < top)
                (top, isGround) = (room / normal.Y, normal.Y >= leastGroundNormal);
        }
        return bottom <= top;
    }

    // Sides are pushed out to catch every cell that they touch, so no wall is too thin. Ground keeps its true height.
    [MethodImpl(Paver.Hot)]
    void Enclose(in Convex solid, Vector3 normal, float cellSize)
    {
        if (normal == Vector3.Zero) return;
        foreach (var plane in planes)
        {
            if (Vector3.Dot(plane.Normal, normal) > 1 - 1e-6f) return;
        }
        solid.SupportMap(normal, out var farthest);
        // This is the reach of half a cell along the normal. A wall ending at x = 1 with cells of
        // 0.5 moves to 1.2495, just short of the next cell's middle at 1.25, so mere contact does
        // not fill that cell.
        float margin = normal.Y >= leastGroundNormal ? 0 : (Math.Abs(normal.X) + Math.Abs(normal.Z)) * cellSize * 0.499f;
        planes.Add((normal, Vector3.Dot(normal, solid.Center + (Vector3)farthest) + solid.Coat + margin));
    }

    static IEnumerable<Vector3> AxesOf(Convex solid)
    {
        Vector3[] own = solid.Corners is { } corners ? [.. FacesOf(corners, solid.Extents)]
            : solid is { IsBox: true, Coat: 0 } ? Axes
            : [.. Axes, .. AllRound];
        // The world's own axes come first and box the solid in, so slanted planes cannot carry its
        // top above its highest point.
        return Axes.Concat(own.Select(axis => solid.Rotation * axis));
    }

    static IEnumerable<Vector3> FacesOf(Vector3[] corners, Vector3 scale)
    {
        Vector3[] points = [.. corners.Select(corner => corner * scale)];
        // Each three corners are tried once, and their plane is a face if all the others lie to
        // one side, whichever it is. Eight corners make 56 triples, and the work grows steeply
        // with more.
        return from a in Enumerable.Range(0, points.Length)
               from b in Enumerable.Range(0, a)
               from c in Enumerable.Range(0, b)
               let normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]).Normalized
               let heights = points.Select(point => Vector3.Dot(point - points[a], normal))
               where heights.Min() > -1e-3f || heights.Max() < 1e-3f
               select normal;
    }
}

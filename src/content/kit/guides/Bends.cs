using System.Runtime.InteropServices;

namespace ToteTown.Content.Kit;

/// <summary>
/// The bends of a guide line that would otherwise run straight into a wall or over a fence. The line is drawn from the player
/// to the farthest bend with nothing between them, so that a bend that has been passed, or cut across to, is left behind.
/// </summary>
sealed class Bends
{
    /// <summary>A bend this near to the player has been reached.</summary>
    public const float Reached = 2;

    /// <summary>What a stretch of the line must clear, over it: as wide as the arrows, and as high as a head.</summary>
    const float ClearingRadius = 0.7f, ClearingFrom = 1, ClearingTo = 1.8f;

    readonly List<Vector3> points = [];
    readonly List<Vector3> route = [];

    public int Count => points.Count;

    public Vector3 this[int index] { get => points[index]; set => points[index] = value; }

    public void Clear() => points.Clear();

    /// <summary>Adds a bend unless there is none, or the player has reached it; tells which.</summary>
    public bool Add(Vector3 start, Vector3? bend)
    {
        if (bend is not { } point || (point - start).Flat.Length() <= Reached) return false;
        points.Add(point);
        return true;
    }

    /// <summary>The farthest bend with nothing between it and the player, or the first when none is clear.</summary>
    public int FirstInSight(Vector3 start)
    {
        for (int i = points.Count - 1; i > 0; i--)
        {
            if (IsClear(start, points[i])) return i;
        }
        return 0;
    }

    /// <summary>Lays the line from the player through the bends from the first given on, to its end.</summary>
    public void Draw(LineRenderer line, Vector3 start, int first, Vector3 end)
    {
        route.Clear();
        route.Add(start);
        // Each bend goes in twice, so that each stretch ends square and its arrows are not sheared.
        for (int i = first; i < points.Count; i++) route.AddRange(points[i], points[i]);
        route.Add(end);
        line.SetPositions(CollectionsMarshal.AsSpan(route));
    }

    public static bool IsClear(Vector3 from, Vector3 to)
    {
        var way = to - from;
        return !Casts.Capsule(from + Vector3.Up * ClearingFrom, from + Vector3.Up * ClearingTo, ClearingRadius, way, out _,
            way.Length(), Layers.Ground, TriggerRule.Ignore);
    }
}

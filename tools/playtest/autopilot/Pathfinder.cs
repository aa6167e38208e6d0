/*
 * Searches outward from the feet over a grid of steps, best estimate first, and turns the result
 * into way-points for Driver to run. Find takes nodes from a queue, and Next offers the neighbours
 * that can be walked or leapt to, as judged by Footing and IsClear with casts against the ground
 * layer. The chain of parents then becomes a trail, which Straightened thins to its corners.
 * Nothing is kept between calls, so a path is only as good as the colliders were at that moment.
 */
using Cell = (int X, int Y, int Z);

namespace ToteTown.Playtest;


/// <summary>
/// Never is no ban: Driver.Run also jumps whenever the avatar is grounded and has stalled for a
/// moment.
/// </summary>
enum Leap { Never, AtOnce, AtEdges }

/// <summary>A place to run straight to, and when to jump on the way.</summary>
readonly record struct WayPoint(Vector3 Position, Leap Leap);

/// <summary>
/// Finds way-points by feeling the colliders as they stand now. The navigation mesh will not do: it covers only where bots go,
/// and knows neither jumps nor barriers that come and go.
/// </summary>
static class Pathfinder
{
    const float CellSize = 0.7f;
    const float Clearance = 0.5f;
    const float StepHeight = 0.5f;
    const float LeapHeight = 1.7f;
    const float LongestDrop = 4.5f;
    const int LongestLeap = 4;
    /// <summary>
    /// Added to the length of a leap, so that a moderate detour on foot wins over a jump.
    /// </summary>
    const float LeapCost = 8;
    /// <summary>
    /// Ends the search when the goal cannot be reached; the nearest place found is then used.
    /// </summary>
    const int MostCells = 20_000;
    const int LookAhead = 24;

    /// <summary>Above 1 the search is much quicker, and its way a little longer.</summary>
    const float Greed = 1.6f;

    static readonly Vector3[] Directions =
        [new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1)];

    public static bool IsNear(Vector3 feet, Vector3 goal, float within) =>
        (goal - feet).Flat.Length() <= within && Math.Abs(goal.Y - feet.Y) < AvatarBody.Height;

    /// <summary>
    /// The ray starts 1 above the point and is 2 long, so ground more than 1 below counts as an
    /// edge.
    /// </summary>
    public static bool HasFloor(Vector3 point) =>
        Casts.Ray(point + Vector3.Up, Vector3.Down, out _, 2, Layers.Ground, TriggerRule.Ignore);

    /// <summary>To the goal, or else to as near as one can get.</summary>
    public static List<WayPoint> Find(Vector3 from, Vector3 goal, float within)
    {
        var best = new Node(new(from, Leap.Never), Parent: null, Cost: 0);
        PriorityQueue<Node, float> open = new([(best, 0)]);
        HashSet<Cell> visited = [];
        while (visited.Count < MostCells && open.TryDequeue(out var node, out _))
        {
            // A cell is claimed when a node leaves the queue, not when it enters, so several
            // routes to one cell may wait there and the one with the best estimate wins.
            if (!visited.Add(CellOf(node.Position - from))) continue;
            // Steps are a cell long, so a smaller radius could be stepped over. Driver.Follow runs
            // the last stretch straight to the goal.
            bool isThere = IsNear(node.Position, goal, Math.Max(within, CellSize));
            if (isThere || Left(node.Position) < Left(best.Position)) best = node;
            if (isThere) break;

            foreach (var direction in Directions)
            {
                if (Next(node.Position, direction * CellSize) is not { } next) continue;
                float cost = node.Cost + Vector3.Distance(node.Position, next.Position);
                if (next.Leap != Leap.Never) cost += LeapCost;
                open.Enqueue(new(next, node, cost), cost + Greed * Left(next.Position));
            }
        }
        return Straightened(best.Trail());

        float Left(Vector3 point) => Vector3.Distance(point, goal);
    }

    /// <summary>
    /// Heights are rounded in layers of 2, which keeps a bridge apart from the ground beneath it:
    /// an offset of (1.4, 2.4, 0) falls in cell (2, 1, 0).
    /// </summary>
    static Cell CellOf(Vector3 offset) =>
        ((int)MathF.Round(offset.X / CellSize), (int)MathF.Round(offset.Y / 2), (int)MathF.Round(offset.Z / CellSize));

    /// <summary>One step on, or failing that the first place to land from a jump.</summary>
    static WayPoint? Next(Vector3 from, Vector3 step)
    {
        if (Footing(from + step) is { } near) return new(near, near.Y - from.Y > 2 * StepHeight ? Leap.AtOnce : Leap.Never);
        // IsClear ignores the lowest StepHeight of the body, so raising the feet by 1.2 tests the
        // air from 1.7 upward.
        var inTheAir = from + Vector3.Up * (LeapHeight - StepHeight);
        for (int steps = 1; steps <= LongestLeap && IsClear(inTheAir + step * steps); steps++)
        {
            if (Footing(from + step * steps) is { } far) return new(far, Leap.AtOnce);
        }
        return null;
    }

    /// <summary>
    /// Only the first surface under the ray is judged: if it is steeper than about 45 degrees or
    /// leaves no room for the body, nothing below it is tried.
    /// </summary>
    public static Vector3? Footing(Vector3 point) =>
        Casts.Ray(point + Vector3.Up * LeapHeight, Vector3.Down, out var hit,
            LeapHeight + LongestDrop, Layers.Ground, TriggerRule.Ignore)
        && hit.Normal.Y > 0.7f && IsClear(hit.Point) ? hit.Point : null;

    static bool IsClear(Vector3 feet) => !Overlaps.Capsule(
        feet + Vector3.Up * (StepHeight + Clearance), feet + Vector3.Up * (AvatarBody.Height - Clearance),
        Clearance, Layers.Ground);

    static List<WayPoint> Straightened(List<WayPoint> trail)
    {
        List<WayPoint> corners = [];
        for (int at = 0; at < trail.Count - 1;)
        {
            int next = at + 1;
            // A leap's take-off and landing both stay as corners, since a shortcut past either
            // would spoil the jump.
            while (next + 1 < Math.Min(trail.Count, at + LookAhead) && trail[next].Leap == Leap.Never
                && trail[next + 1].Leap == Leap.Never && IsPlainWalk(trail[at].Position, trail[next + 1].Position)) next++;
            corners.Add(trail[at = next]);
        }
        // The starting place is left out, so a trail of one node gives an empty list.
        return corners;
    }

    static bool IsPlainWalk(Vector3 from, Vector3 to)
    {
        // Samples lie at most 0.5 apart: a stretch of 1.4 gets 3. Each needs footing close to the
        // straight line, so the shortcut crosses no gap or tall step.
        int samples = (int)MathF.Ceiling(Vector3.Distance(from, to) / Clearance);
        return Enumerable.Range(1, samples).Select(i => Vector3.Lerp(from, to, (float)i / samples))
            .All(point => Footing(point) is { } ground && Math.Abs(ground.Y - point.Y) < StepHeight);
    }

    sealed record Node(WayPoint Point, Node? Parent, float Cost)
    {
        public Vector3 Position => Point.Position;

        public List<WayPoint> Trail()
        {
            List<WayPoint> trail = [];
            for (var node = this; node is not null; node = node.Parent) trail.Add(node.Point);
            trail.Reverse();
            return trail;
        }
    }
}

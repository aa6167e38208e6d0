using System.Runtime.InteropServices;

namespace ToteTown.Content.Kit;

/// <summary>
/// The bends of a guide line that would otherwise run straight into a wall, over a fence, through water or over a doormat
/// that would open under the player. The line is drawn from the player to the farthest bend with nothing between them, so
/// that a bend that has been passed, or cut across to, is left behind. A stretch that something still stands in, as from a
/// player behind a stall with no bend in sight, steps aside round it.
/// </summary>
sealed class Bends
{
    /// <summary>A bend this near to the player has been reached.</summary>
    public const float Reached = 2;

    /// <summary>What a stretch of the line must clear, over it: as wide as the arrows, and as high as a head.</summary>
    const float ClearingRadius = 0.7f, ClearingFrom = 1, ClearingTo = 1.8f;

    /// <summary>Narrower than a player, whose feet stand at least as far from a wall as this.</summary>
    const float Body = 0.3f;

    /// <summary>Narrower, for a way that the line already takes: it keeps to it until that is more than grazed.</summary>
    public const float Grazing = 0.5f;

    /// <summary>How far apart the line is looked under for water, which no narrower pool holds.</summary>
    const float WaterStep = 0.5f;

    /// <summary>How far out from what is in the way, and how far along it at most, the line may step aside.</summary>
    const float Aside = ClearingRadius + 0.3f, FarthestAside = 16, AsideStep = 1;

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

    /// <summary>
    /// Lays the line from the player through the bends from the first given on, to its end: round what stands in the way of a
    /// stretch, when something does.
    /// </summary>
    public void Draw(LineRenderer line, Vector3 start, int first, Vector3 end)
    {
        route.Clear();
        route.Add(start);
        var last = start;
        for (int i = first; i <= points.Count; i++)
        {
            var next = i < points.Count ? points[i] : end;
            // Each bend goes in twice, so that each stretch ends square and its arrows are not sheared.
            if (Detour(last, next) is { } aside) route.AddRange(aside, aside);
            if (i < points.Count) route.AddRange(next, next);
            last = next;
        }
        route.Add(end);
        line.SetPositions(CollectionsMarshal.AsSpan(route));
    }

    /// <summary>
    /// Lays the line last drawn again from where the player now stands, unless its first stretch from there is no longer
    /// clear, as when a way that only just cleared the water from one step grazes it from the next; tells which.
    /// </summary>
    public bool Redraw(LineRenderer line, Vector3 start)
    {
        if (route.Count < 2 || !IsClear(start, route[1])) return false;
        route[0] = start;
        line.SetPositions(CollectionsMarshal.AsSpan(route));
        return true;
    }

    /// <summary>Whether nothing solid stands over a stretch, and no open water or doormat lies under it.</summary>
    public static bool IsClear(Vector3 from, Vector3 to, float radius = ClearingRadius) => InTheWay(from, to, radius) is null;

    public static bool IsOverWater(Vector3 from, Vector3 to) =>
        FirstWater(from, to, (to - from).Length(), ClearingRadius) is not null;

    /// <summary>
    /// The shortest way aside, out from the face of what is in the way and along it, from which both ends are clear. Null when
    /// the way is clear already, or there is no such way near.
    /// </summary>
    static Vector3? Detour(Vector3 start, Vector3 next)
    {
        if (InTheWay(start, next) is not var (point, facing)) return null;
        // The face of a stall may have no way along it that keeps off the stall's own mat; square past the mat there may be.
        return StepAside(start, next, point, facing) ?? (FirstDoormat(start, next, float.MaxValue, ClearingRadius) is { } mat
            ? StepAside(start, next, mat, (start - next).Flat.Normalized)
            : null);
    }

    static Vector3? StepAside(Vector3 start, Vector3 next, Vector3 point, Vector3 facing)
    {
        var along = Vector3.Cross(Vector3.Up, facing);
        var outside = point with { Y = start.Y } + facing * Aside;
        (Vector3 Point, float Length)? best = null;
        for (float step = 0; step <= FarthestAside; step += AsideStep)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                var aside = outside + along * (side * step);
                float length = (aside - start).Flat.Length() + (next - aside).Flat.Length();
                if (length < (best?.Length ?? float.MaxValue) && IsClear(start, aside) && IsClear(aside, next))
                    best = (aside, length);
            }
        }
        return best?.Point;
    }

    /// <summary>Where a stretch first meets a solid, open water or a doormat, and the level way back out from it.</summary>
    static (Vector3 Point, Vector3 Facing)? InTheWay(Vector3 from, Vector3 to, float radius = ClearingRadius)
    {
        var way = to - from;
        if (way.Flat.LengthSquared() < 1e-4f) return null;
        var back = -way.Flat.Normalized;
        float reach = way.Length();
        (Vector3 Point, Vector3 Facing)? first = null;
        var (low, high) = (from + Vector3.Up * ClearingFrom, from + Vector3.Up * ClearingTo);
        // A cast passes over what it starts in, so that from a player standing nearer to a wall than the clearing, the wall
        // itself would not be in the way. A body's width finds it then.
        bool hasHit = Casts.Capsule(low, high, radius, way, out var hit, reach, Layers.Ground, TriggerRule.Ignore);
        if (!hasHit && radius > Body && Overlaps.Capsule(low, high, radius, Layers.Ground, triggers: TriggerRule.Ignore))
            hasHit = Casts.Capsule(low, high, Body, way, out hit, reach, Layers.Ground, TriggerRule.Ignore);
        if (hasHit)
        {
            (reach, var facing) = (hit.Distance, hit.Normal.Flat);
            first = (hit.Point, facing.LengthSquared() > 0.01f ? facing.Normalized : back);
        }
        if (FirstWater(from, to, reach, radius) is { } wet) (reach, first) = ((wet - from).Length(), (wet, back));
        return FirstDoormat(from, to, reach, radius) is { } mat ? (mat, back) : first;
    }

    /// <summary>
    /// The middle of the first doormat that a stretch comes near enough to open, within <paramref name="reach"/> of its start.
    /// The way aside from it is square to the stretch, past the mat's middle, and not along an edge as a wall's.
    /// </summary>
    static Vector3? FirstDoormat(Vector3 from, Vector3 to, float reach, float radius)
    {
        var way = (to - from).Flat;
        float length = way.Length();
        Vector3? first = null;
        for (int i = 0; i < Doormat.All.Count; i++)
        {
            var mat = Doormat.All[i];
            var middle = mat.Transform.Position with { Y = from.Y };
            var toMiddle = (middle - from).Flat;
            float keepOff = mat.reach + radius, startsOff = toMiddle.Length();
            if (startsOff < mat.reach) continue;
            float along = Math.Clamp(Vector3.Dot(toMiddle, way) / length, 0, length);
            float missedBy = (toMiddle - way * (along / length)).Length();
            // From nearer than that, as just after stepping off a mat, only a way that comes nearer still is in the way.
            if (missedBy >= Math.Min(keepOff, startsOff - 0.01f)) continue;
            float entry = Math.Max(0, along - MathF.Sqrt(keepOff * keepOff - missedBy * missedBy));
            if (entry > Math.Min(reach, length)) continue;
            (reach, first) = (entry, middle);
        }
        return first;
    }

    /// <summary>
    /// The first point of a stretch, within <paramref name="reach"/> of its start, under which water lies with no bridge
    /// between: under its middle, or under either edge <paramref name="radius"/> out from it. A stretch along a bridge's very
    /// edge would hang half its arrows over the water, and lead a rider's pet in to wade.
    /// </summary>
    static Vector3? FirstWater(Vector3 from, Vector3 to, float reach, float radius)
    {
        var way = to - from;
        float length = way.Length();
        Vector3? first = null;
        if (length < 1e-3f) return null;
        var side = way.Flat.LengthSquared() > 1e-6f ? Vector3.Cross(Vector3.Up, way.Flat.Normalized) * radius : Vector3.Zero;
        for (int i = 0; i < Paddling.All.Count; i++)
        {
            if (Paddling.All[i] is not { isLedRound: true } pond || !pond.TryGet(out Collider? water)) continue;
            var (bounds, margin) = (water.Bounds, new Vector3(radius));
            var ends = (Min: Vector3.Min(from, to) - margin, Max: Vector3.Max(from, to) + margin);
            if (ends.Max.X < bounds.Min.X || ends.Min.X > bounds.Max.X || ends.Max.Z < bounds.Min.Z || ends.Min.Z > bounds.Max.Z)
                continue;
            for (float along = 0; along <= Math.Min(reach, length); along += WaterStep)
            {
                if (first is { } sooner && along >= (sooner - from).Length()) break;
                var point = from + way * (along / length);
                if (!IsWetUnder(point, water, bounds) && !IsWetUnder(point + side, water, bounds)
                    && !IsWetUnder(point - side, water, bounds))
                    continue;
                first = point with { Y = bounds.Max.Y };
                break;
            }
        }
        return first;
    }

    static bool IsWetUnder(Vector3 point, Collider water, Bounds bounds)
    {
        var surface = point with { Y = bounds.Max.Y };
        if (water.ClosestPoint(surface) != surface) return false;
        float height = point.Y + ClearingFrom - bounds.Max.Y;
        return !Casts.Ray(point + Vector3.Up * ClearingFrom, Vector3.Down, out _, height, Layers.Ground, TriggerRule.Ignore);
    }
}

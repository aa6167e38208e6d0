/*
 * Judges whether one straight run between two points can be made now without meeting a hazard. The
 * constructor gathers the hazards near the run once, so a hazard that appears later goes unseen
 * and another run needs another Lookout. IsClearFor then checks them kind by kind, some by a flag
 * and some by the seconds they leave, while movers are compared with the distances kept from the
 * call before.
 */
namespace ToteTown.Playtest;

/// <summary>Watches the dangers that lie on one straight run, and tells when to go.</summary>
sealed class Lookout
{
    /// <summary>For turning, landing and pulling oneself up.</summary>
    const float SpareSeconds = 0.7f;

    const float PassingDistance = 9;

    readonly Vector3 from, to;
    readonly List<Striker> traps;
    readonly List<FadeGround> panes;
    readonly List<ChaseEnemy_Qex> guards;
    readonly List<Lava_Qex> floods;
    readonly List<WaveSpawner_Qex> surfs;
    readonly List<Shuttle> movers;
    readonly Dictionary<Shuttle, float> lastDistances = [];

    public Lookout(Vector3 from, Vector3 to)
    {
        (this.from, this.to) = (from, to);
        traps = OnTheWay<Striker>(trap => trap.Require<Renderer>().Bounds);
        panes = OnTheWay<FadeGround>(pane => pane.renderer.Bounds);
        guards = OnTheWay<ChaseEnemy_Qex>(guard => guard.area.Require<Collider>().Bounds);
        floods = OnTheWay<Lava_Qex>(lava => lava.surface.SceneObject.Require<Renderer>().Bounds);
        var region = RoadTrips.RegionAt((from + to) / 2);
        surfs = [.. Scene.FindAll<WaveSpawner_Qex>().Where(surf => RoadTrips.RegionAt(surf.Transform.Position) == region)];
        movers = [.. Scene.FindAll<Shuttle>().Where(mover => RoadTrips.LiesBetween(mover, from, to))];
    }

    /// <summary>Whether the way will stay safe for this long. Ask once a frame: it judges what moves by the last look.</summary>
    public bool IsClearFor(float seconds)
    {
        seconds += SpareSeconds;
        // Counting asks every mover, where TrueForAll would stop at the first refusal and leave
        // the rest with stale distances. The caps below keep a long run from demanding more time
        // than a hazard's cycle can offer.
        return movers.Count(IsLeaving) == movers.Count
            && panes.TrueForAll(pane => !pane.isBroken)
            && guards.TrueForAll(guard => !guard.isMoving)
            && traps.TrueForAll(trap => trap.SecondsToStrike > Math.Min(seconds, Striker.Period * 0.6f))
            && floods.TrueForAll(lava => SecondsToFlood(lava) > Math.Min(seconds, lava.timeWait))
            && surfs.TrueForAll(surf => SecondsToWave(surf) > Math.Min(seconds, surf.timer.TimeDelay * 0.8f));
    }

    /// <summary>
    /// With half the bar left, a timeWait of 10 and a timeWarning of 2, this gives 0.5 * 10 + 2 = 7
    /// seconds. An empty bar gives 0, which refuses the run.
    /// </summary>
    static float SecondsToFlood(Lava_Qex lava) => lava.countdown.progressImage!.FillAmount is > 0 and var share
        ? share * lava.timeWait + lava.timeWarning
        : 0;

    /// <summary>
    /// Waves are taken to travel toward greater X, so the run's lower X is reached first. At speed
    /// 4, a wave 12 short of it leaves 3 seconds; one already beyond it gives a negative time,
    /// which refuses the run.
    /// </summary>
    float SecondsToWave(WaveSpawner_Qex surf)
    {
        float speed = (surf.endPoint.Position.X - surf.startPoint.Position.X) / surf.time, seaward = Math.Min(from.X, to.X);
        return surf.SceneObject.GetAllInChildren<Wave_Qex>().Find(wave => wave.Transform.Position.X < from.X + 2) is { } coming
            ? (seaward - coming.Transform.Position.X) / speed
            : Math.Max(0, surf.GetTimer().GetTimeLeft()) + (seaward - surf.startPoint.Position.X) / speed;
    }

    /// <summary>
    /// The first look at a mover has nothing to compare with and answers no, as does a second look
    /// in the same frame, when the distance has not grown.
    /// </summary>
    bool IsLeaving(Shuttle mover)
    {
        float distance = Math.Abs(mover.Transform.Position.X - from.X);
        bool isLeaving = distance > PassingDistance && lastDistances.TryGetValue(mover, out float last) && distance > last;
        lastDistances[mover] = distance;
        return isLeaving;
    }

    List<T> OnTheWay<T>(Func<T, Bounds> extent) where T : Component
    {
        // The margin of 1 on each side gives width to a run along one axis. Height is left out.
        var run = Rect.Between(Vector2.Min(from.XZ, to.XZ) - Vector2.One, Vector2.Max(from.XZ, to.XZ) + Vector2.One);
        return [.. Scene.FindAll<T>().Where(danger => run.Overlaps(Rect.Between(extent(danger).Min.XZ, extent(danger).Max.XZ)))];
    }
}

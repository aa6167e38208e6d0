namespace ToteTown.Content.Worlds;

/// <summary>
/// Bends a straight guide line through the gates that it would pass beside, so that it leads over no fence: the village's
/// gate, where the land beyond is fenced off but for the gate itself, and the gate of a yard that it leaves or enters. A line
/// that would cross the pond on the green crosses it by the bridge.
/// </summary>
sealed class VillageRoute : Component
{
    /// <summary>How far either side of the middle of the village's gate the line passes it: along the market lane.</summary>
    const float ThroughTheGate = 2;

    /// <summary>How far out from a yard's gate the line turns, square to it, to pass through.</summary>
    const float BeforeTheGate = 4;

    /// <summary>
    /// How far out beyond the village's gate the line turns in: far enough that the way in from along the fence clears the
    /// giant eggs at the gate's feet.
    /// </summary>
    const float BeyondTheGate = 9;

    /// <summary>How far beyond the pond's edge the line turns onto the bridge, square to it.</summary>
    const float OffTheBridge = 2;

    /// <summary>How far either end of the line may move before its way is planned anew.</summary>
    const float Replan = 0.5f;

    public required LineRenderer line;

    readonly Bends bends = new();

    /// <summary>The ends that the way was last planned between, and whether it bent.</summary>
    (Vector3 From, Vector3 To, bool IsBent)? planned;

    public static TutorialLineVun_Qex Bending(TutorialLineVun_Qex guide)
    {
        guide.SceneObject.Add(new VillageRoute { line = guide.line });
        return guide;
    }

    // Planning casts along every stretch and round whatever stands in one, so a way is kept while its ends stay put.
    protected override void OnLateFrame()
    {
        if (line.Positions is not [var start, var end]) return;
        if (planned is var (from, to, isBent) && start.IsInRange(from, Replan) && end.IsInRange(to, Replan)
            && (isBent ? bends.Redraw(line, start) : Bends.IsClear(start, end)))
            return;
        planned = (start, end, Plan(start, end));
    }

    /// <summary>Bends the line from the player to its end, where it must bend; tells whether it did.</summary>
    bool Plan(Vector3 start, Vector3 end)
    {
        if (Bends.IsClear(start, end)) return false;
        var (leaving, entering) = (YardOf(start), YardOf(end));
        if (leaving is not null && leaving == entering) return false;

        bends.Clear();
        if (leaving is { } yard) Add(start, Doorstep(yard, start.Y));
        if (IsBeyondTheGate(start) != IsBeyondTheGate(end))
        {
            float x = Math.Clamp(start.X, -ThroughTheGate, ThroughTheGate);
            var (outside, inside) = (Gate(x, BeyondTheGate, start.Y), Gate(x, -BeforeTheGate, start.Y));
            (var first, var second) = IsBeyondTheGate(start) ? (outside, inside) : (inside, outside);
            Add(start, first);
            Add(start, second);
        }
        if (entering is { } home && !IsBeforeTheGate(home, start)) Add(start, Doorstep(home, start.Y));
        CrossTheWater(start, end);
        bends.Draw(line, start, bends.FirstInSight(start), end);
        return true;
    }

    void Add(Vector3 start, Vector3 bend)
    {
        CrossTheWater(start, bend);
        bends.Add(start, bend);
    }

    /// <summary>
    /// Leads the stretch from the last bend to the next over the bridge, should it run over the pond: onto the bridge at the
    /// end on its own side, and off at the other. From the water itself, only off it on the side ahead.
    /// </summary>
    void CrossTheWater(Vector3 start, Vector3 next)
    {
        var last = bends.Count > 0 ? bends[bends.Count - 1] : start;
        if (OverThePond(last, next) is not var (from, to) || !Bends.IsOverWater(from, to)) return;
        float reach = VillagePlan.PondRadius + OffTheBridge;
        var (south, north) = (BridgeEnd(-reach, start.Y), BridgeEnd(reach, start.Y));
        var (onto, off) = next.Z > last.Z ? (south, north) : (north, south);
        if (!last.IsInRange(VillagePlan.Green.Position with { Y = last.Y }, VillagePlan.PondRadius)) bends.Add(start, onto);
        bends.Add(start, off);
    }

    /// <summary>
    /// The part of a stretch over the green's pond, if any: water out in the wilds is no reason to go by the village's bridge.
    /// </summary>
    static (Vector3 From, Vector3 To)? OverThePond(Vector3 from, Vector3 to)
    {
        var (middle, way) = ((VillagePlan.Green.Position - from).Flat, (to - from).Flat);
        float length = way.Length();
        if (length < 1e-3f) return null;
        var along = way / length;
        float nearest = Vector3.Dot(middle, along), missedBy = (middle - along * nearest).Length();
        if (missedBy >= VillagePlan.PondRadius) return null;
        float half = MathF.Sqrt(VillagePlan.PondRadius * VillagePlan.PondRadius - missedBy * missedBy);
        float enter = Math.Max(0, nearest - half), leave = Math.Min(length, nearest + half);
        if (enter >= leave) return null;
        var rise = to - from;
        return (from + rise * (enter / length), from + rise * (leave / length));
    }

    static Vector3 BridgeEnd(float along, float height) =>
        VillagePlan.Green.Position with { Y = height, Z = VillagePlan.Green.Position.Z + along };

    static bool IsBeyondTheGate(Vector3 point) => point.Z > VillagePlan.Gate.Position.Z;

    static Vector3 Gate(float x, float outward, float height) =>
        VillagePlan.Gate.Position with { X = x, Y = height, Z = VillagePlan.Gate.Position.Z + outward };

    static Vector3 Doorstep(Spot yard, float height) =>
        yard.ToWorld(new(0, height, VillagePlan.YardSize.Y / 2 + BeforeTheGate));

    /// <summary>Whether a point stands between a yard's gate and its doorstep, from where the way in is straight ahead.</summary>
    static bool IsBeforeTheGate(Spot yard, Vector3 point)
    {
        var local = yard.ToLocal(point);
        float front = VillagePlan.YardSize.Y / 2;
        return Math.Abs(local.X) < VillagePlan.YardGateWidth / 2 && local.Z > front - 1 && local.Z < front + BeforeTheGate + 1;
    }

    /// <summary>Null for a point in no yard.</summary>
    static Spot? YardOf(Vector3 point)
    {
        foreach (var yard in VillagePlan.Yards)
        {
            var local = yard.ToLocal(point);
            if (Math.Abs(local.X) < VillagePlan.YardSize.X / 2 && Math.Abs(local.Z) < VillagePlan.YardSize.Y / 2) return yard;
        }
        return null;
    }
}

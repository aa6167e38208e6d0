namespace ToteTown.Content.Worlds;

/// <summary>
/// Bends a straight guide line through gates and along the street, so that it leads into no wall. A player who has strayed
/// off that way is not sent back to it: the line heads straight for the farthest bend that they can walk to.
/// </summary>
sealed class StreetRoute : Component
{
    /// <summary>From the middle of a plot to the pavement before its gate.</summary>
    const float Doorstep = HousePlan.Front + 2.5f;

    /// <summary>From the middle of the street to a way along it that clears the fountain.</summary>
    const float Kerb = 4;

    /// <summary>How far the line keeps to the street beyond the town gate, to clear its posts and the meadow's.</summary>
    const float PastTheGate = 14;

    /// <summary>How far apart the places are where a short cut may join the street.</summary>
    const float LaneStep = 4;

    public required LineRenderer line;

    readonly Bends bends = new();

    protected override void OnLateFrame()
    {
        if (line.Positions is not [var start, var end]) return;
        var (leaving, entering) = (DoorstepFor(start), DoorstepFor(end));
        if (leaving is not null && leaving == entering) return;

        float kerb = Math.Clamp((entering ?? start).X, -Kerb, Kerb);
        var (joining, turningOff) = (OnStreet(leaving ?? start), OnStreet(entering ?? end));
        bends.Clear();
        bends.Add(start, leaving);
        int joinedAt = -1;
        if (!joining.IsInRange(turningOff, Bends.Reached))
        {
            if (bends.Add(start, joining)) joinedAt = bends.Count - 1;
            bends.Add(start, turningOff);
        }
        if (entering is { } doorstep) bends.Add(start, Crossing(leaving ?? start, doorstep));
        bends.Add(start, entering);

        int first = bends.FirstInSight(start);
        if (first == joinedAt) bends[first] = FarthestInSight(start, joining, turningOff);
        bends.Draw(line, start, first, end);

        Vector3 OnStreet(Vector3 point) =>
            new(kerb, TutorialLineVun_Qex.Lift.Y, Math.Min(point.Z, PlazaPlan.Gate.Z + PastTheGate));
    }

    /// <summary>
    /// Where the lane from the street to a doorstep passes the player who stands between the two, for the straight way down
    /// to it. Null for a player on the street or across it.
    /// </summary>
    static Vector3? Crossing(Vector3 player, Vector3 doorstep)
    {
        float across = player.X * MathF.Sign(doorstep.X);
        return across > Kerb ? doorstep with { X = MathF.CopySign(Math.Min(across, Math.Abs(doorstep.X)), doorstep.X) } : null;
    }

    /// <summary>Onto the street as far along it as can be seen, rather than square across to it.</summary>
    static Vector3 FarthestInSight(Vector3 start, Vector3 joining, Vector3 turningOff)
    {
        var along = turningOff - joining;
        for (float left = along.Length() - LaneStep; left > Bends.Reached; left -= LaneStep)
        {
            var point = joining + along.Normalized * left;
            if (Bends.IsClear(start, point)) return point;
        }
        return joining;
    }

    /// <summary>Null for a point on no plot.</summary>
    static Vector3? DoorstepFor(Vector3 point)
    {
        for (int i = 0; i < PlazaPlan.Plots.Count; i++)
        {
            var plot = PlazaPlan.Plots[i];
            var offset = Vector3.Abs(point - plot.Position);
            if (offset.X < Doorstep && offset.Z < PlazaPlan.PlotSize / 2)
                return new(plot.X - MathF.CopySign(Doorstep, plot.X), TutorialLineVun_Qex.Lift.Y, plot.Z);
        }
        return null;
    }
}

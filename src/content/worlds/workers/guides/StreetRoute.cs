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

    /// <summary>Where the line last joined the street, as far along it as could be seen; none while it did not.</summary>
    Vector3? joinedAlong;

    protected override void OnLateFrame()
    {
        if (line.Positions is not [var start, var end]) return;
        var (leaving, entering) = (DoorstepFor(start), DoorstepFor(end));
        if (leaving is not null && leaving == entering) return;

        float kerb = Math.Clamp((entering ?? start).X, -Kerb, Kerb);
        var wayOut = leaving ?? WayOutFrom(start);
        var (joining, turningOff) = (OnStreet(wayOut ?? start), OnStreet(entering ?? end));
        bends.Clear();
        bends.Add(start, wayOut);
        int joinedAt = -1;
        if (!joining.IsInRange(turningOff, Bends.Reached))
        {
            if (bends.Add(start, joining)) joinedAt = bends.Count - 1;
            bends.Add(start, turningOff);
        }
        if (entering is { } doorstep) bends.Add(start, Crossing(leaving ?? start, doorstep));
        bends.Add(start, entering);

        int first = bends.FirstInSight(start);
        joinedAlong = first == joinedAt ? bends[first] = FarthestInSight(start, joining, turningOff, joinedAlong) : null;
        bends.Draw(line, start, first, end);

        Vector3 OnStreet(Vector3 point) =>
            new(kerb, TutorialLineVun_Qex.Lift.Y, Math.Min(point.Z, PlazaPlan.Gate.Z + PastTheGate));
    }

    /// <summary>
    /// For a point between two plots, or beyond the last, where the way out between them opens onto the square: down its
    /// middle, clear of the walls either side. Null for a point on the square or on a plot.
    /// </summary>
    static Vector3? WayOutFrom(Vector3 point)
    {
        float edge = PlazaPlan.Square.Max.X;
        if (Math.Abs(point.X) < edge) return null;
        var (before, after) = (PlazaPlan.Area.Min.Y, PlazaPlan.Area.Max.Y);
        for (int i = 0; i < PlazaPlan.Plots.Count; i++)
        {
            var plot = PlazaPlan.Plots[i];
            if (Math.Sign(plot.X) != Math.Sign(point.X)) continue;
            var (near, far) = (plot.Z - PlazaPlan.PlotSize / 2, plot.Z + PlazaPlan.PlotSize / 2);
            if (point.Z > near && point.Z < far) return null;
            if (far <= point.Z) before = Math.Max(before, far);
            else after = Math.Min(after, near);
        }
        return new(MathF.CopySign(edge, point.X), TutorialLineVun_Qex.Lift.Y, (before + after) / 2);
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

    /// <summary>
    /// Onto the street as far along it as can be seen, rather than square across to it. The way taken the frame before is
    /// kept while it is only grazed, so that a player walking it does not see the line flit between two.
    /// </summary>
    static Vector3 FarthestInSight(Vector3 start, Vector3 joining, Vector3 turningOff, Vector3? before)
    {
        var along = turningOff - joining;
        for (float left = along.Length() - LaneStep; left > Bends.Reached; left -= LaneStep)
        {
            var point = joining + along.Normalized * left;
            if (Bends.IsClear(start, point)) return point;
            if (before is { } kept && kept.IsInRange(point, LaneStep / 2) && Bends.IsClear(start, kept, Bends.Grazing)) return kept;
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

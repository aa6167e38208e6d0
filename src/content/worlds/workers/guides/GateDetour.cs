namespace ToteTown.Content.Worlds;

/// <summary>Bends a straight guide line through the gates of the houses at its ends, so that it leads into no wall.</summary>
sealed class GateDetour : Component
{
    /// <summary>From the middle of a plot to the pavement before its gate.</summary>
    const float Doorstep = HousePlan.Front + 2.5f;

    public required LineRenderer line;

    protected override void OnLateFrame()
    {
        if (line.Positions is not [var start, var end]) return;
        switch (DoorstepFor(start), DoorstepFor(end))
        {
            case var (leaving, entering) when leaving == entering: break;
            case ({ } leaving, { } entering): line.SetPositions(start, leaving, entering, end); break;
            case var (leaving, entering): line.SetPositions(start, leaving ?? entering ?? end, end); break;
        }
    }

    /// <summary>Null for a point on no plot. A plot reaches nearly to its doorstep, or the line would turn back to it.</summary>
    static Vector3? DoorstepFor(Vector3 point)
    {
        for (int i = 0; i < PlazaPlan.Plots.Count; i++)
        {
            var plot = PlazaPlan.Plots[i];
            var offset = Vector3.Abs(point - plot.Position);
            if (offset.X < Doorstep - 1 && offset.Z < PlazaPlan.PlotSize / 2)
                return new(plot.X - MathF.CopySign(Doorstep, plot.X), TutorialLineVun_Qex.Lift.Y, plot.Z);
        }
        return null;
    }
}

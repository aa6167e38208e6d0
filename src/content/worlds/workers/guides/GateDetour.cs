using System.Runtime.InteropServices;

namespace ToteTown.Content.Worlds;

/// <summary>Bends a straight guide line through the gates of the houses at its ends, so that it leads into no wall.</summary>
sealed class GateDetour : Component
{
    /// <summary>From the middle of a plot to the pavement before its gate.</summary>
    const float Doorstep = HousePlan.Front + 2.5f;

    /// <summary>A doorstep this near to the player has been reached.</summary>
    const float Reached = 2;

    public required LineRenderer line;

    readonly List<Vector3> route = [];

    protected override void OnLateFrame()
    {
        if (line.Positions is not [var start, var end]) return;
        var (leaving, entering) = (DoorstepFor(start), DoorstepFor(end));
        if (leaving == entering) return;

        route.Clear();
        route.Add(start);
        BendAt(leaving);
        BendAt(entering);
        route.Add(end);
        line.SetPositions(CollectionsMarshal.AsSpan(route));
    }

    // The point goes in twice, so that each stretch ends square and its arrows are not sheared.
    void BendAt(Vector3? doorstep)
    {
        if (doorstep is { } point && !point.IsInRange(route[0], Reached)) route.AddRange(point, point);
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

using System.Runtime.InteropServices;

namespace ToteTown.Content.Worlds;

/// <summary>Bends a straight guide line through gates and along the street, so that it leads into no wall.</summary>
sealed class StreetRoute : Component
{
    /// <summary>From the middle of a plot to the pavement before its gate.</summary>
    const float Doorstep = HousePlan.Front + 2.5f;

    /// <summary>From the middle of the street to a way along it that clears the fountain.</summary>
    const float Kerb = 4;

    /// <summary>How far the line keeps to the street beyond the town gate, to clear its posts and the meadow's.</summary>
    const float PastTheGate = 14;

    /// <summary>A bend this near to the player has been reached.</summary>
    const float Reached = 2;

    public required LineRenderer line;

    readonly List<Vector3> route = [];

    protected override void OnLateFrame()
    {
        if (line.Positions is not [var start, var end]) return;
        var (leaving, entering) = (DoorstepFor(start), DoorstepFor(end));
        if (leaving is not null && leaving == entering) return;

        float kerb = Math.Clamp((entering ?? start).X, -Kerb, Kerb);
        var (joining, turningOff) = (OnStreet(leaving ?? start), OnStreet(entering ?? end));
        route.Clear();
        route.Add(start);
        BendAt(leaving);
        if (!joining.IsInRange(turningOff, Reached))
        {
            BendAt(joining);
            BendAt(turningOff);
        }
        BendAt(entering);
        route.Add(end);
        line.SetPositions(CollectionsMarshal.AsSpan(route));

        Vector3 OnStreet(Vector3 point) =>
            new(kerb, TutorialLineVun_Qex.Lift.Y, Math.Min(point.Z, PlazaPlan.Gate.Z + PastTheGate));
    }

    // The point goes in twice, so that each stretch ends square and its arrows are not sheared.
    void BendAt(Vector3? bend)
    {
        if (bend is { } point && (point - route[0]).Flat.Length() > Reached) route.AddRange(point, point);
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

namespace ToteTown.Engine.Navigation;

/// <summary>Pulls a route taut like a string, so that it bends only around corners.</summary>
sealed class Funnel
{
    readonly List<(Spot Left, Spot Right)> openings = [];
    readonly List<Spot> bends = [];

    public void Pull(Spot start, List<Leg> route, Spot end, List<Corner> corners)
    {
        corners.Clear();
        Begin(start);
        foreach (var (from, gate, crossing) in route)
        {
            if (crossing is null)
            {
                Open(from!, gate);
                Open(gate.To, gate);
                continue;
            }
            Finish(new Corner(crossing.From, crossing), corners);
            Begin(crossing.To);
        }
        Finish(new Corner(end, null), corners);
    }

    void Begin(Spot start)
    {
        openings.Clear();
        bends.Clear();
        bends.Add(start);
    }

    // Each gate gives an opening just inside the patch on either side of it, which keeps the string clear of every edge.
    void Open(Patch patch, Gate gate)
    {
        var ahead = gate.Side.Direction;
        var (left, right) = Turn(default, ahead, gate.A - gate.B) > 0 ? (gate.A, gate.B) : (gate.B, gate.A);
        var inward = (right - left).Normalized * Patch.Inset;
        openings.Add((patch.Nearest(left + inward, Patch.Inset), patch.Nearest(right - inward, Patch.Inset)));
    }

    void Finish(Corner last, List<Corner> corners)
    {
        openings.Add((last.Spot, last.Spot));
        var apex = bends[0].Patch.Nearest(bends[0].Position.XZ).Position.XZ;
        for (int first = 0; FindBend(apex, ref first) is { } bend; apex = bend.Position.XZ) bends.Add(bend);
        bends.Add(last.Spot);

        // The route may pass a seam between patches on its far side; such a bend goes around nothing.
        for (int at = 0; at < bends.Count - 1;)
        {
            corners.Add(new Corner(bends[at], null));
            int next = at + 1;
            while (next + 1 < bends.Count && bends[at].Sees(bends[next + 1])) next++;
            at = next;
        }
        corners.Add(last);
    }

    /// <summary>Narrows the view from the apex through each opening in turn, until one side crosses the other.</summary>
    Spot? FindBend(Vector2 apex, ref int first)
    {
        int left = first, right = first;
        for (int i = first + 1; i < openings.Count; i++)
        {
            Vector2 leftEdge = openings[left].Left.Position.XZ, rightEdge = openings[right].Right.Position.XZ;
            Vector2 newLeft = openings[i].Left.Position.XZ, newRight = openings[i].Right.Position.XZ;
            if (Turn(apex, leftEdge, newRight) > 0)
            {
                first = left + 1;
                return openings[left].Left;
            }
            if (Turn(apex, rightEdge, newLeft) < 0)
            {
                first = right + 1;
                return openings[right].Right;
            }
            if (Turn(apex, leftEdge, newLeft) <= 0) left = i;
            if (Turn(apex, rightEdge, newRight) >= 0) right = i;
        }
        return null;
    }

    /// <summary>Positive when the point lies to the left of the line, seen from above.</summary>
    static float Turn(Vector2 from, Vector2 through, Vector2 point) =>
        (through.X - from.X) * (point.Y - from.Y) - (through.Y - from.Y) * (point.X - from.X);
}

/// <param name="Crossing">The link that leads from this corner to the next, if walking does not.</param>
readonly record struct Corner(Spot Spot, Crossing? Crossing);

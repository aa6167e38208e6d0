namespace ToteTown.Engine.Navigation;

/// <summary>Finds the patches that lead from one spot to another, by A*. It allocates nothing once it is warm.</summary>
sealed class RouteSearch(int patchCount)
{
    readonly Visit[] visits = new Visit[patchCount];
    readonly PriorityQueue<Patch, float> open = new();
    readonly List<Leg> route = [];
    int search;

    /// <summary>The legs in order, valid until the next search. With no way there, they lead as near as one can get.</summary>
    public List<Leg> Find(Spot start, Spot goal, out Spot end)
    {
        search++;
        open.Clear();
        Reach(start, cost: 0, default, goal);
        end = start;
        while (open.TryDequeue(out var patch, out _))
        {
            if (visits[patch.Index].IsClosed) continue;
            visits[patch.Index].IsClosed = true;
            if (patch == goal.Patch)
            {
                end = goal;
                break;
            }
            var nearest = patch.Nearest(goal.Position.XZ);
            if (Distance(nearest, goal) < Distance(end, goal)) end = nearest;
            Expand(patch, goal);
        }

        route.Clear();
        for (var leg = visits[end.Patch.Index].Leg; leg.From is not null; leg = visits[leg.From.Index].Leg) route.Add(leg);
        route.Reverse();
        return route;
    }

    static float Distance(Spot a, Spot b) => Vector3.Distance(a.Position, b.Position);

    void Expand(Patch patch, Spot goal)
    {
        var (here, cost) = (visits[patch.Index].Entry, visits[patch.Index].Cost);
        foreach (var gate in patch.Gates)
        {
            var entry = gate.To.At(gate.Nearest(Aim(here.Position.XZ, goal.Position.XZ, gate)));
            Reach(entry, cost + Distance(here, entry), new Leg(patch, gate, null), goal);
        }
        foreach (var crossing in patch.Crossings)
        {
            float length = Distance(here, crossing.From) + Distance(crossing.From, crossing.To);
            Reach(crossing.To, cost + length, new Leg(patch, default, crossing), goal);
        }
    }

    /// <summary>The point on the gate's line through which the way from here to the goal is shortest.</summary>
    static Vector2 Aim(Vector2 here, Vector2 goal, Gate gate)
    {
        float before = Math.Abs(Vector2.Dot(gate.A - here, gate.Side.Direction));
        float after = Math.Abs(Vector2.Dot(goal - gate.A, gate.Side.Direction));
        return before == 0 ? here : Vector2.Lerp(here, goal, before / (before + after));
    }

    void Reach(Spot entry, float cost, Leg leg, Spot goal)
    {
        ref var visit = ref visits[entry.Patch.Index];
        float estimate = cost + Distance(entry, goal);
        if (visit.Search == search && (visit.IsClosed || visit.Estimate <= estimate)) return;
        visit = new Visit(search, entry, cost, estimate, leg, IsClosed: false);
        open.Enqueue(entry.Patch, estimate);
    }

    record struct Visit(int Search, Spot Entry, float Cost, float Estimate, Leg Leg, bool IsClosed);
}

/// <summary>The way out of one patch: over the crossing if there is one, else through the gate.</summary>
readonly record struct Leg(Patch? From, Gate Gate, Crossing? Crossing);

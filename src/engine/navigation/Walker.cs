namespace ToteTown.Engine.Navigation;

/// <summary>An agent's place on one mesh, and the corners that it has yet to pass. It cannot leave the mesh.</summary>
sealed class Walker(NavGraph graph, Spot spot)
{
    const float HairpinDegrees = 120;

    readonly List<Corner> corners = [];
    int next;

    public NavGraph Graph => graph;

    public Spot Spot { get; private set; } = spot;

    public Spot Goal { get; private set; } = spot;

    public int CornersLeft => corners.Count - next;

    public Corner this[int ahead] => corners[next + ahead];

    /// <summary>The length of the way to the end of the path, or to the next link.</summary>
    public float DistanceToHalt
    {
        get
        {
            float length = Vector2.Distance(Spot.Position.XZ, this[0].Spot.Position.XZ);
            for (int i = 0; !IsHalt(i); i++) length += Vector3.Distance(this[i].Spot.Position, this[i + 1].Spot.Position);
            return length;
        }
    }

    /// <summary>1 where the way runs straight on at the next corner, down to 0 where it doubles back.</summary>
    public float Straightness => IsHalt(0) ? 1 : Scalar.InverseLerp(HairpinDegrees, 0,
        Vector3.Angle((this[0].Spot.Position - Spot.Position).Flat, (this[1].Spot.Position - this[0].Spot.Position).Flat));

    public bool IsHalt(int ahead) => this[ahead].Crossing is not null || ahead == CornersLeft - 1;

    public void HeadFor(Spot goal)
    {
        graph.FindPath(Spot, Goal = goal, corners);
        next = 1;
    }

    public void Stop() => next = corners.Count;

    public void Jump(Spot to)
    {
        Spot = to;
        if (CornersLeft > 0) HeadFor(Goal);
    }

    /// <summary>Drops the corners that need no more rounding, and plans anew after being carried out of the way.</summary>
    public void LookAhead()
    {
        while (!IsHalt(0) && (IsAt(this[0].Spot) || Spot.Sees(this[1].Spot))) next++;
        if (!IsAt(this[0].Spot) && !Spot.Sees(this[0].Spot)) HeadFor(Goal);
    }

    public bool HasRoom(Vector2 motion)
    {
        Spot.Patch.Trace(Spot.Position.XZ, Spot.Position.XZ + motion, out var wall);
        return wall is null;
    }

    /// <summary>Moves over the mesh, sliding along any edge in the way.</summary>
    public void Move(Vector2 motion)
    {
        // What lies behind a corner may be in view from nowhere but the corner itself, so it is never overshot.
        if (CornersLeft > 0 && !IsHalt(0) && Vector2.Distance(Spot.Position.XZ, this[0].Spot.Position.XZ) <= motion.Length())
        {
            float rest = motion.Length() - Vector2.Distance(Spot.Position.XZ, this[0].Spot.Position.XZ);
            Spot = corners[next++].Spot;
            motion = (this[0].Spot.Position.XZ - Spot.Position.XZ).ClampLength(rest);
        }

        var target = Spot.Position.XZ + motion;
        Spot = Spot.Patch.Trace(Spot.Position.XZ, target, out var wall);
        if (wall is not { Direction: var outward }) return;
        target -= outward * Vector2.Dot(target - Spot.Position.XZ, outward);
        Spot = Spot.Patch.Trace(Spot.Position.XZ, target, out _);
    }

    bool IsAt(Spot other) => Vector2.Distance(Spot.Position.XZ, other.Position.XZ) < Patch.Inset / 4;
}

namespace ToteTown.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh to a destination, around other agents and up to links.</summary>
public sealed class NavAgent : Component
{
    const float PlacingReach = 10;
    const float Arrived = 0.05f;
    const float AtLink = 0.4f;

    Walker? walker;
    Crossing? crossing;
    Vector3 shownAt;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>An agent does not give way to a walking one with a higher number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public bool UpdatesRotation { get; set; } = true;

    /// <summary>When off, the agent waits at a link and leaves its transform alone until <see cref="CompleteLink"/>.</summary>
    public bool TraversesLinks { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>The link that the agent is on, with the point where it will come off.</summary>
    public (NavLink Link, Vector3 End)? CurrentLink => crossing is null ? null : (crossing.Link, crossing.To.Position);

    public bool IsOnLink => crossing is not null;

    public bool HasPath => CornerCount > 0;

    /// <summary>The corners still ahead, with the agent's own position as the first; 0 without a path.</summary>
    public int CornerCount => walker is { CornersLeft: > 0 and var left } ? left + 1 : 0;

    /// <summary>Moved to the nearest point of the mesh. With no way there, the agent gets as near as it can.</summary>
    public Vector3 Destination
    {
        get => walker?.Goal.Position ?? Transform.Position;
        set
        {
            if (Placed() is { } placed && placed.Graph.Nearest(value, float.PositiveInfinity) is { } goal) placed.HeadFor(goal);
        }
    }

    public Vector3 GetCorner(int index) => index == 0 || walker is null ? Transform.Position : walker[index - 1].Spot.Position;

    /// <summary>Puts the agent on the mesh near a point, with no path and off any link.</summary>
    public void Warp(Vector3 position)
    {
        Forget();
        Transform.Position = position;
        Placed();
    }

    public void CompleteLink()
    {
        if (crossing is null || walker is null) return;
        walker.Jump(crossing.To);
        crossing = null;
        Show(walker.Spot.Position);
    }

    protected override void OnEnable() => Crowd.Agents.Add(this);

    protected override void OnDisable()
    {
        Crowd.Agents.Remove(this);
        Forget();
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0 || Placed() is not { } placed) return;
        if (crossing is null) Walk(placed);
        else if (TraversesLinks) Glide(crossing.To.Position);

        if (!UpdatesRotation || Velocity.Flat.LengthSquared() < 0.01f) return;
        var facing = Quaternion.LookRotation(Velocity.Flat);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, AngularSpeed * Clock.Delta);
    }

    void Forget() => (walker, crossing, Velocity) = (null, null, Vector3.Zero);

    void Show(Vector3 position)
    {
        Transform.Position = position;
        shownAt = Transform.Position;
    }

    /// <summary>Finds the agent's footing: at first, in a new world, and after something else has moved its object.</summary>
    Walker? Placed()
    {
        var graph = IsActiveAndEnabled ? NavSurface.Graph : null;
        if (walker is not null && walker.Graph != graph) Forget();
        if (walker is not null && (IsOnLink || Transform.Position == shownAt)) return walker;
        if (graph?.Nearest(Transform.Position, PlacingReach) is not { } spot) return walker = null;
        (walker ??= new Walker(graph, spot)).Jump(spot);
        Show(spot.Position);
        return walker;
    }

    void Walk(Walker walker)
    {
        var wish = HasPath ? Steer(walker) : Vector3.Zero;
        if (IsOnLink || (wish == Vector3.Zero && Velocity == Vector3.Zero)) return;
        var before = walker.Spot.Position;
        Velocity = Vector3.MoveTowards(Velocity.Flat, wish, Acceleration * Clock.Delta);
        walker.Move(Velocity.XZ * Clock.Delta);

        // An edge takes away the speed that runs into it.
        var moved = (walker.Spot.Position - before).Flat / Clock.Delta;
        if (Vector3.Distance(moved, Velocity) > 0.1f) Velocity = moved.ClampLength(Velocity.Length());
        Show(walker.Spot.Position);
    }

    /// <summary>The velocity that the agent would like now. Ends the path, or steps onto a link, on getting there.</summary>
    Vector3 Steer(Walker walker)
    {
        walker.LookAhead();
        var (corner, link) = walker[0];
        float left = walker.DistanceToHalt;
        if (link is not null && left <= AtLink + Velocity.Length() * Clock.Delta)
        {
            crossing = link;
            return Velocity = Vector3.Zero;
        }
        if (walker.CornersLeft == 1) left -= Math.Max(StoppingDistance, Crowd.RoomTakenAt(corner.Position, this));
        if (walker.CornersLeft == 1 && left <= Arrived)
        {
            walker.Stop();
            return Vector3.Zero;
        }

        var way = (corner.Position - walker.Spot.Position).Flat;
        float speed = Math.Min(SpeedToSlowTo(0, left), SpeedToSlowTo(Speed * walker.Straightness, way.Length()));
        return Heading(walker, way, left) * Math.Min(Speed, speed);
    }

    // Braking with half of its strength leaves the rest for turning, so the agent never circles its goal.
    float SpeedToSlowTo(float final, float distance) =>
        Math.Min(MathF.Sqrt(final * final + Acceleration * distance), final + distance / Clock.Delta);

    // At a corner or along a wall, brushing through another agent beats getting wedged.
    Vector3 Heading(Walker walker, Vector3 way, float distanceLeft)
    {
        if (way.Length() < 2 * Radius) return way.Normalized;
        var swerved = Crowd.Swerve(this, way.Normalized, distanceLeft);
        return walker.HasRoom(swerved.XZ * Radius) ? swerved : way.Normalized;
    }

    void Glide(Vector3 end)
    {
        Velocity = (end - Transform.Position).Normalized * Speed;
        if (Vector3.Distance(Transform.Position, end) <= Speed * Clock.Delta) CompleteLink();
        else Show(Transform.Position + Velocity * Clock.Delta);
    }
}

namespace ToteTown.Playtest;

/// <summary>Steers the avatar for one journey.</summary>
sealed class Driver(Playthrough play, Func<bool>? until, float timeout) : IDisposable
{
    /// <summary>Nearer than this, the bearing swings too fast for the view to follow.</summary>
    const float TurningDistance = 2.5f;

    const float SecondsBeforeJump = 0.15f;
    const float SecondsBeforeGivingUp = 1.5f;
    const float CruisingHeight = 4;

    /// <summary>A bike that is asked to come nearer than this circles its goal.</summary>
    const float BikeReach = 0.9f;

    /// <summary>The share of a frame's stride within which a runner can be sure to stop.</summary>
    const float FootReach = 0.7f;

    readonly bool setOutOnFoot = Bike is null;
    readonly Hands hands = new(play);
    int framesLeft = play.FramesIn(timeout);

    static PlayerAnimator_Qex Avatar => PlayerHub_Qex.Required.animator;

    static SimpleCharacterController Body => Avatar.controller;

    static PhysicVehicle? Bike => Avatar.movement.vehicle?.Get<PhysicVehicle>();

    bool IsDone => until?.Invoke() == true;

    /// <summary>Plans again whenever it is stuck, swept away, or finds that the goal has moved.</summary>
    public void Reach(Func<Vector3> goal, float within)
    {
        float stride = Body.GetAbility<CharacterMove3D>()!.moveSpeed * play.FrameLength;
        within = Math.Max(within, setOutOnFoot ? stride * FootReach : BikeReach);
        while (!IsDone && !(Pathfinder.IsNear(play.Feet, goal(), within) && HasLanded))
        {
            var point = goal();
            if (IsFlying) Fly(point, within);
            else if (!Body.IsGrounded && Body.IsActivated && !Avatar.ladderCheck.IsClimbingLadder) hands.Move(Vector3.Zero);
            else Follow(Pathfinder.Find(play.Feet, point, within), point, within);
            if (!IsDone) Step(point);
        }
    }

    public void RunStraightTo(Vector3 point)
    {
        while (!Run(new(point, Leap.AtEdges), within: 0.3f) && !IsDone) Step(point);
    }

    /// <summary>Jumps as soon as it can, and runs on.</summary>
    public void LeapTo(Vector3 point) => Run(new(point, Leap.AtOnce), within: 1);

    public void StandUntil(Func<bool> condition, Vector3? facing = null)
    {
        hands.Move(Vector3.Zero);
        while (!IsDone && !condition())
        {
            if (facing is { } point) hands.TurnToward(point - play.Feet);
            Step(facing ?? play.Feet);
        }
    }

    public void Dispose() => hands.Dispose();

    /// <summary>Whether the avatar stands, rides, flies or climbs, rather than being in the middle of a jump or a fall.</summary>
    public static bool HasLanded => Body.IsGrounded || !Body.IsActivated || IsFlying || Avatar.ladderCheck.IsClimbingLadder;

    static bool IsFlying => Avatar.flyAbility.Enabled;

    void Follow(List<WayPoint> path, Vector3 goal, float within)
    {
        if (path.TrueForAll(next => Run(next, within: 0.25f))) Run(new(goal, Leap.Never), within);
        hands.Move(Vector3.Zero);
    }

    /// <returns>Whether it got there.</returns>
    bool Run(WayPoint target, float within)
    {
        var (nearest, highest, stalled) = (float.MaxValue, float.MinValue, 0f);
        bool mustLeap = target.Leap == Leap.AtOnce;
        while (!IsDone && stalled < SecondsBeforeGivingUp)
        {
            var way = (target.Position - play.Feet).Flat;
            float stride = (Bike?.currentSpeed ?? Body.MoveDirection.Length()) * play.FrameLength;
            if (way.Length() <= Math.Max(within, Bike is null ? stride * FootReach : Math.Max(stride, BikeReach))) return true;

            bool isGaining = way.Length() < nearest - 0.02f || (Avatar.ladderCheck.IsClimbingLadder && play.Feet.Y > highest);
            stalled = isGaining ? 0 : stalled + play.FrameLength;
            (nearest, highest) = (isGaining ? way.Length() : nearest, Math.Max(highest, play.Feet.Y));

            Steer(way);
            bool isAtEdge = target.Leap == Leap.AtEdges && !Pathfinder.HasFloor(play.Feet + way.Normalized * (0.3f + stride));
            if ((Bike?.isGrounded ?? Body.IsGrounded) && (mustLeap || isAtEdge || stalled > SecondsBeforeJump))
            {
                play.Input.Tap(Key.Space);
                mustLeap = false;
            }
            Step(target.Position);
        }
        return false;
    }

    /// <summary>Above the houses while the goal is far, and higher still when something is in the way.</summary>
    void Fly(Vector3 goal, float within)
    {
        float ceiling = CruisingHeight;
        while (!IsDone && IsFlying && !(Pathfinder.IsNear(play.Feet, goal, within) && play.Feet.Y < goal.Y + 0.5f))
        {
            var (from, way) = (play.Feet, (goal - play.Feet).Flat);
            bool isOver = way.Length() <= within;
            float climb = goal.Y + (isOver ? 0 : Math.Min(ceiling, way.Length())) - from.Y;
            Steer(isOver ? Vector3.Zero : way);
            if (Math.Abs(climb) > 0.4f) play.Input.Press(climb > 0 ? Key.Space : Key.LeftShift);
            Step(goal);
            if (isOver && Body.IsGrounded) return;
            if (!isOver && (play.Feet - from).Flat.Length() < 0.02f) ceiling += 8 * play.FrameLength;
        }
    }

    void Steer(Vector3 way)
    {
        hands.Move(way);
        if (way.Length() > TurningDistance) hands.TurnToward(way);
    }

    void Step(Vector3 goal)
    {
        if (framesLeft-- <= 0) throw new PlaytestException($"In {timeout} s the avatar got to {play.Feet}, and not to {goal}.");
        play.Step();

        // A walk that merely cuts across the bike stop goes on as a walk, once it is clear of the pad.
        bool isPastStop = !play.Feet.IsInRange(PlazaPlan.BikeZone.Position, 3.5f);
        if (setOutOnFoot && Bike is not null && isPastStop && !IsDone) play.Tap(Key.R);
        if (!WorldInput.IsBlocked) return;
        hands.LetGo();
        play.ClearTheWay();
    }
}

namespace ToteTown.Engine.Cameras;

/// <summary>
/// Draws the virtual camera of its object in front of walls at once, and lets it out again gently. With too little room, it
/// swings up over what is behind the target, as far as it still looks ahead; the target is to make itself see-through when the
/// camera comes up against it. Crowded all the same, it tells which way round the target there is room, for whatever turns the
/// view to turn it there.
/// </summary>
public sealed class CameraCollision : Component
{
    const float LiftStep = 6;

    /// <summary>
    /// In degrees from straight overhead. Steeper, the view would show the ground about the target rather than the way ahead,
    /// and it is better drawn in, up against the target.
    /// </summary>
    const float LeastTilt = 30;

    /// <summary>A partial rise or turn that gains less room than this is not worth the view that the player gave it.</summary>
    const float LeastGain = 1.5f;

    /// <summary>Nor is one that leaves less room than this, from which the camera only looks down on the target's head.</summary>
    const float LeastUsefulRoom = 3;

    /// <summary>
    /// The steps and the farthest, either way about the upright, of the turns that are tried for room. Farther, the view would
    /// be turned off what the player chose to look at, as out from a wall at their back.
    /// </summary>
    const float TurnStep = 15, MostTurn = 45;

    /// <summary>
    /// The steps and the farthest of the turns tried when the camera would be drawn in all but into its target, as against a
    /// wall at its back or in a corner. There the target cannot be seen at all, and a view round to where it can is better
    /// than the one that the player gave it.
    /// </summary>
    const float FarTurnStep = 45, MostFarTurn = 180;

    /// <summary>Nearer than this, the camera is within the target's own body.</summary>
    const float RoomLookingUp = 2;

    /// <summary>Leave out characters and small props, or the view jumps whenever one passes behind the avatar.</summary>
    public required LayerMask obstacles;
    public float radius = 0.3f;

    /// <summary>How briskly the camera returns once the way is free.</summary>
    public float recovery = 5;

    /// <summary>With less room than this behind its target, the camera swings up over it rather than crowd it.</summary>
    public float leastRoom;

    /// <summary>
    /// Nearer than this, a camera that looks up is within what the target rides, which lies under its look point, and may be
    /// several metres wide. None while it rides nothing bigger than itself.
    /// </summary>
    public float mountRoom;

    float share = 1;
    float lift;
    bool couldRise;

    /// <summary>The way of the turn last asked for: -1, 0 or 1.</summary>
    int side;

    /// <summary>Whether the view is being carried on round, the way that the player turned it.</summary>
    bool isCarried;

    /// <summary>
    /// Set by whatever turns the view, while it would; the camera looks for room aside only then, and only once it is drawn in
    /// all but into its target, even risen, so that the target cannot be seen. Short of that, the view stays as the player
    /// gave it, the way that their keys go by.
    /// </summary>
    public bool LooksAside { get; set; }

    /// <summary>
    /// The way that the player has just turned the view, -1, 0 or 1. A view turned into a wall that the camera cannot rise
    /// over, so that it would be drawn in all but into its target, is to be carried on round that way to where there is room.
    /// </summary>
    public int Turning { get; set; }

    /// <summary>
    /// Degrees about the upright, from the view as it stands, to the nearest heading with room, when the angle that the
    /// player gave the view leaves the camera crowded; 0 when it has room, when no heading has much more, or when it is neither
    /// looking aside nor carried round.
    /// </summary>
    public float RoomAside { get; private set; }

    internal Shot KeepClear(Vector3 target, Shot shot)
    {
        var (way, across) = (shot.Position - target, shot.Rotation * Vector3.Right);
        if (way == Vector3.Zero) return shot;

        float unlifted = Free(target, way), rise = LiftForRoom(target, way, across, unlifted);
        lift = Scalar.Lerp(lift, rise, Scalar.Damping(recovery, Clock.UnscaledDelta));
        var swing = Quaternion.AngleAxis(Math.Min(lift, MostLift(way)), across);
        float free = lift < 0.01f ? unlifted : Free(target, swing * way);
        // A target that jolts, as a body shoved back and forth, may leave no rise for a frame, too little to turn the view for.
        RoomAside = TurnForRoom(target, way, across, unlifted, rise, canRise: rise > 0 || couldRise);
        couldRise = rise > 0;
        side = Math.Sign(RoomAside);
        return shot with { Position = DrawIn(target, swing * way, free), Rotation = swing * shot.Rotation };
    }

    /// <summary>
    /// The least turn that gives room enough at the angle that the player gave the view, the way it is already turning first,
    /// then the freer way, or else the one that gives the most, if that is much more. Looked for, while looking aside, when the
    /// camera is drawn in all but into its target even where it rises; once under way, the turn keeps on while that angle would
    /// leave the camera crowded, since a rise looks down on the target from close by. None for a player who looks upward on
    /// purpose, unless the camera would then be drawn in all but into its target. A view that the player has just turned into a
    /// wall too high to rise over is carried on round, their way first, and it keeps on until the camera has a little room.
    /// </summary>
    float TurnForRoom(Vector3 target, Vector3 way, Vector3 across, float now, float rise, bool canRise)
    {
        float length = way.Length(), inside = InsideRoom(way);
        bool isInside = now * length < inside;
        bool hasRoom = now * length >= Math.Min(Math.Max(LeastUsefulRoom, inside), length) - 0.01f;
        bool isWanted = leastRoom > 0 && !hasRoom && (way.Y >= 0 || isInside);
        isCarried = isWanted && Turning != 0 && (isCarried || isInside && !canRise);
        if (!isWanted || !(LooksAside || isCarried)) return 0;
        // Looking down, only if it would be within its target even risen as far as it will rise, not as far as it has yet, or
        // a camera still rising would set off a turn. Looking up, it is wanted only from within already.
        if (!isCarried && side == 0 && way.Y >= 0 && Risen(target, way, across, now, rise) * length >= inside) return 0;
        if (isCarried) side = Turning;

        var (best, most, enough) = (0f, now, Math.Min(Math.Max(leastRoom, inside), length) / length);
        float farthest = isInside || isCarried ? MostFarTurn : MostTurn;
        // A turn under way keeps on while there is room its way, or it would sway between two ways with room.
        for (float degrees = TurnStep; side != 0 && degrees <= farthest; degrees = NextTurn(degrees))
        {
            if (Free(target, Quaternion.AngleAxis(side * degrees, Vector3.Up) * way) >= enough) return side * degrees;
        }
        for (float degrees = TurnStep; degrees <= farthest; degrees = NextTurn(degrees))
        {
            float left = Free(target, Quaternion.AngleAxis(-degrees, Vector3.Up) * way);
            float right = degrees < MostFarTurn ? Free(target, Quaternion.AngleAxis(degrees, Vector3.Up) * way) : 0;
            var (turn, free) = left > right ? (-degrees, left) : (degrees, right);
            if (free >= enough) return turn;
            if (free > most + 0.01f) (best, most) = (turn, free);
        }
        return IsWorthTaking(now, most, length) ? best : 0;
    }

    /// <summary>
    /// The least that gives enough room, or else the one that gives the most, if that is much more. None when rising would not
    /// help, nor when the player looks upward on purpose, unless the camera would then be drawn in all but into its target, to
    /// rise only until it has a little room.
    /// </summary>
    float LiftForRoom(Vector3 target, Vector3 way, Vector3 across, float unlifted)
    {
        if (leastRoom <= 0) return 0;
        float room = way.Y < 0 ? Math.Max(Math.Min(leastRoom, RoomLookingUp), mountRoom) : leastRoom;
        float enough = Math.Min(1, room / way.Length());
        if (unlifted >= enough) return 0;

        var (best, most) = (0f, unlifted);
        for (float degrees = LiftStep; degrees < MostLift(way) + LiftStep; degrees += LiftStep)
        {
            float lift = Math.Min(degrees, MostLift(way)), free = FreeShare(target, Quaternion.AngleAxis(lift, across) * way, radius);
            if (free >= enough) return lift;
            if (free > most + 0.01f) (best, most) = (lift, free);
        }
        return IsWorthTaking(unlifted, most, way.Length()) ? best : 0;
    }

    float Risen(Vector3 target, Vector3 way, Vector3 across, float unlifted, float rise) =>
        rise > 0 ? Free(target, Quaternion.AngleAxis(Math.Min(rise, MostLift(way)), across) * way) : unlifted;

    /// <summary>Within this, the camera is inside its target; looking up, it is under the look point, where a mount is.</summary>
    float InsideRoom(Vector3 way) => way.Y < 0 ? Math.Max(RoomLookingUp, mountRoom) : RoomLookingUp;

    static float NextTurn(float degrees) => degrees + (degrees < MostTurn ? TurnStep : FarTurnStep);

    /// <summary>Whether a partial rise or turn, from a free share of the way to a larger one, gains enough and leaves enough.</summary>
    static bool IsWorthTaking(float from, float to, float length) =>
        (to - from) * length >= LeastGain && to * length >= LeastUsefulRoom;

    static float MostLift(Vector3 way) => Math.Max(0, Vector3.Angle(way, Vector3.Up) - LeastTilt);

    Vector3 DrawIn(Vector3 target, Vector3 way, float free)
    {
        share = Math.Min(free, Scalar.Lerp(share, 1, Scalar.Damping(recovery, Clock.UnscaledDelta)));
        return target + way * share;
    }

    // A cast passes over a wall that it starts in, so thinner ones stand in for it when the target hugs one.
    float Free(Vector3 target, Vector3 way) =>
        Math.Min(FreeShare(target, way, radius), Math.Min(FreeShare(target, way, radius / 2), FreeShare(target, way, 0)));

    float FreeShare(Vector3 from, Vector3 way, float thickness)
    {
        float length = way.Length(), margin = radius - thickness;
        return Casts.Sphere(from, thickness, way, out var hit, length + margin, obstacles, TriggerRule.Ignore)
            ? Math.Max(0, hit.Distance - margin) / length
            : 1;
    }
}

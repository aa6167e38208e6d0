/*
 * Sums the walking, falling and force terms into Velocity and moves the capsule by it once a
 * frame. Each frame fades envForce, tells the ground underfoot, lets the abilities write their
 * terms, raises OnFinishProcess, checks the ground and then moves, so the check judges the
 * velocity about to be used. Jump and Bounce also move the capsule at once, ahead of that step.
 * The capsule's Enabled flag doubles as the active state, and a seated character stays inactive
 * until LeaveSeat.
 */
namespace ToteTown.Play.Characters;

/// <summary>Moves a character's capsule by the velocity terms that its abilities write, and finds the ground under it.</summary>
public sealed class SimpleCharacterController : Component
{
    /// <summary>The fall speed that keeps a standing character on the ground.</summary>
    public const float RestingFallVelocity = -1;

    const float CastInset = 0.01f;

    /// <summary>Jumps rise as high at every frame rate as they do with frames of this length.</summary>
    const float UsualFrame = 1 / 60f;

    public required SphereCastConfig groundCast;
    public required CharacterConfigs configs;
    public required Transform root;
    public required CharacterAbilityProcessor abilityProcessor;

    /// <summary>Carries the hit and the vertical speed of the landing.</summary>
    public event Action<CastHit, float>? OnEnterGround;

    public event Action? OnFinishProcess;

    public float fallVelocity { get; set; }

    /// <summary>
    /// The vertical speed at the latest ground check that counted as landed, forces included.
    /// </summary>
    public float minFallVelocity { get; private set; }

    /// <summary>
    /// Keeps its last value while the cast finds no ground.
    /// </summary>
    public float groundDistance { get; private set; }

    public Vector3 groundHitPoint { get; private set; }

    public CharacterCapsule Controller => field ??= Require<CharacterCapsule>();

    public bool IsTakenSeat { get; private set; }

    public Vector3 constForce { get; set; }

    public Vector3 envForce { get; set; }

    /// <summary>
    /// A horizontal velocity rather than a unit direction: its length is the walking speed.
    /// </summary>
    public Vector3 MoveDirection { get; private set; }

    /// <summary>
    /// The stick's forward axis is in Y, not Z.
    /// </summary>
    public Vector3 MoveInput { get; private set; }

    public bool IsGrounded { get; private set; }

    public bool IsJumping { get; private set; }

    /// <summary>
    /// Follows the ground cast alone, so it can be set while the character is still rising.
    /// </summary>
    public Collider? StandingGroundCollider { get; private set; }

    /// <summary>
    /// The forces keep their vertical part: an upward envForce of 3 over a fallVelocity of -1 gives
    /// 2, which CheckGround does not take for a landing.
    /// </summary>
    public Vector3 Velocity => (MoveDirection with { Y = fallVelocity }) + envForce + constForce;

    public bool nearGround => groundDistance < 0.1f;

    public bool IsActivated => Controller.Enabled;

    public bool IsMoving => MoveDirection.Length() > 0.1f;

    public void Active()
    {
        if (!IsTakenSeat) Controller.Enabled = true;
    }

    public void Deactive()
    {
        IsGrounded = IsJumping = Controller.Enabled = false;
        minFallVelocity = 0;
        fallVelocity = RestingFallVelocity;
        StopMove();
    }

    public void SetRadius(float radius)
    {
        Controller.Radius = radius;
        FitGroundCast();
    }

    public void SetHeight(float height)
    {
        Controller.Height = height;
        // Half the height up keeps the feet at the transform's origin.
        Controller.Center = Vector3.Up * height / 2;
        FitGroundCast();
    }

    /// <summary>
    /// Stops walking and falling, but leaves the forces as they are. The capsule ends up enabled,
    /// whatever it was before.
    /// </summary>
    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        fallVelocity = minFallVelocity = 0;
        StopMove();
        Controller.Enabled = false;
        Transform.SetPose(position, rotation);
        // Keeps only the turn about the vertical axis, so the character stands upright.
        Transform.LocalEulerAngles *= Vector3.Up;
        Controller.Enabled = true;
    }

    public void StopMove() => MoveDirection = Vector3.Zero;

    public void UpdateMoveVelocity(Vector3 velocity) => MoveDirection = velocity.Flat;

    /// <summary>Gravity, taken frame by frame, costs a jump half a frame of its rise, which the head start gives back.</summary>
    public void Jump(float force) => TakeOff(force, headStart: (UsualFrame + Clock.Delta) / 2);

    /// <summary>A jump off the ground just landed on. The rest of that frame knows no gravity, so nothing is owed.</summary>
    public void Bounce(float force) => TakeOff(force, headStart: UsualFrame);

    public void AddEnvForce(Vector3 force) => envForce += force;

    public void BackToRoot() => Transform.SetParent(root);

    /// <summary>Whether the character, standing at <paramref name="point"/>, would be inside something.</summary>
    public bool CheckOverlapse(Vector3 point, LayerMask layerMask)
    {
        // With radius 0.5 and height 2 the end spheres sit 0.6 and 1.4 above the point. Their
        // radius of 0.49 leaves 0.11 free at both ends, so the floor stood on does not count.
        float inset = Controller.Radius + 0.1f;
        var (bottom, top) = (point + Vector3.Up * inset, point + Vector3.Up * (Controller.Height - inset));
        return Overlaps.Capsule(bottom, top, Controller.Radius - CastInset, layerMask);
    }

    public T? GetAbility<T>() where T : CharacterAbility => abilityProcessor.GetAbility<T>();

    public void TakeSeat(Transform seat)
    {
        Deactive();
        IsTakenSeat = true;
        Transform.SetParent(seat);
        Transform.ResetLocalSize();
    }

    public void LeaveSeat()
    {
        Transform.EulerAngles *= Vector3.Up;
        // Must come before Active, which does nothing while the seat is taken.
        IsTakenSeat = false;
        Active();
        BackToRoot();
    }

    public void EnterGround(CastHit hit)
    {
        StopMove();
        if (hit.Collider?.Get<IGround>() is { } ground)
        {
            // The ground hears of the landing first and can then keep OnEnterGround from being
            // raised.
            ground.OnCharacterLanded(this);
            if (ground.IsSkipCharacterLanded(this)) return;
        }
        OnEnterGround?.Invoke(hit, minFallVelocity);
    }

    protected override void OnWake()
    {
        abilityProcessor.SetController(this);
        // Starting as grounded keeps a character that wakes on the ground from reporting a
        // landing.
        IsGrounded = true;
        ControlPositionJoyStick.OnChangeMoveInput.Listen(this, input => MoveInput = new(input, 0));
        FitGroundCast();
    }

    protected override void OnFrame()
    {
        envForce = Vector3.MoveTowards(envForce, Vector3.Zero, configs.EnvForceReduceSpeed * Clock.Delta);
        if (IsActivated && StandingGroundCollider.Exists()) StandingGroundCollider.Get<IGround>()?.OnCharacterStanding(this);
        abilityProcessor.Process();
        OnFinishProcess?.Invoke();
        // Asked again here because an ability may have deactivated the character. A jump made this
        // frame already gives an upward velocity, so the ground still within reach is no landing.
        if (IsActivated) CheckGround();
        Move(Clock.Delta);
    }

    void TakeOff(float force, float headStart)
    {
        IsJumping = true;
        // Drops any fall but keeps a rise: a force of 8 gives 8 when falling at -6, and 11 when
        // rising at 3.
        fallVelocity = Math.Max(fallVelocity, 0) + force;
        Move(headStart);
    }

    void CheckGround()
    {
        var ground = Transform.SphereCast(groundCast);
        bool landed = ground.IsHit && Velocity.Y < 0;
        StandingGroundCollider = ground.Hit.Collider;
        if (ground.IsHit) groundDistance = Transform.Position.Y - ground.Hit.Point.Y;
        if (landed)
        {
            // Cleared before EnterGround, so that a Bounce made by a landing handler can set it
            // again and have it last.
            IsJumping = false;
            minFallVelocity = Velocity.Y;
            groundHitPoint = ground.Hit.Point;
            if (!IsGrounded) EnterGround(ground.Hit);
        }
        IsGrounded = landed;
    }

    void Move(float seconds) => Controller.Move(Velocity * seconds);

    void FitGroundCast()
    {
        groundCast.Radius = Controller.Radius - CastInset;
        // With radius 0.5 a sphere of 0.49 starts centred 0.51 up, so its lowest point is 0.02
        // above the feet and clear of the floor.
        groundCast.StartOffset = Vector3.Up * (Controller.Radius + CastInset);
    }
}

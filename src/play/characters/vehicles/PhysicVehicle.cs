namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Drives a rigid body like an arcade bike: it turns toward where it is asked to go, and speeds up as it does.</summary>
public sealed partial class PhysicVehicle : Component
{
    const float FrontReach = 0.1f;
    const float SpeedAtWall = 3;

    public required VehicleConfig config;
    public required GroundChecker groundChecker;

    /// <summary>Lies along the vehicle. Walls are felt for at the top of its front end.</summary>
    public required CapsuleCollider horizontalCollider;

    public required CollideManager collides;
    public float maxSpeed;

    Vector3 envForce, moveDirection, physicForward;

    public float envInertia { get; private set; }

    public float envFriction { get; private set; }

    /// <summary>What slippery ground carries over from earlier steps.</summary>
    public Vector3 momentumForce { get; private set; }

    public bool HasMovingInput { get; private set; }

    public bool HasFrontObstacle { get; private set; }

    public float currentSpeed { get; private set; }

    /// <summary>From -1, hard left, to 1.</summary>
    public float SteeringInput { get; set; }

    public float SpeedPercent { get; set; }

    public float Deceleration => Math.Max(0, isGrounded ? config.DecelerationGround : config.DecelerationAir);

    RigidBody physicBody => field ??= Require<RigidBody>();

    Vector3 FrontCastPosition => horizontalCollider.Transform.TransformPoint(
        horizontalCollider.Center + new Vector3(0, horizontalCollider.Radius, horizontalCollider.Height / 2));

    public void SetPosition(Vector3 position)
    {
        currentSpeed = FallVelocity = minFallVelocity = 0;
        physicBody.Position = position;
    }

    /// <summary>The way to go, level and at most 1 long.</summary>
    public void SetDirection(Vector3 direction) => moveDirection = direction;

    /// <summary>A push that is added to the velocity, and dies away.</summary>
    public void AddEnvForce(Vector3 force) => envForce += force;

    public void ClearEnvForce() => envForce = Vector3.Zero;

    public void StopMove() => currentSpeed = 0;

    /// <summary>Enabling a vehicle clears all that there is to clear.</summary>
    public void Clear() { }

    public void Check()
    {
        CheckFront();
        CheckGround();
    }

    protected override void OnEnable()
    {
        currentSpeed = SteeringInput = SpeedPercent = FallVelocity = 0;
        moveDirection = envForce = momentumForce = Vector3.Zero;
        HasFrontObstacle = IsJumping = false;
    }

    // The pool outlives the world whose ground this is.
    protected override void OnDisable() => (standingPhysicGround, standingGround) = (null, null);

    protected override void OnPhysicsStep()
    {
        physicForward = physicBody.Rotation * Vector3.Forward;
        RotateWithTorque(targetRotation = GetRotation());
        Check();
        envForce *= 1 - Scalar.Clamp01(Clock.FixedDelta * config.EnvReduceSpeed);
        FeelSurface();
        Fall();
        Move();
        Pedal();
    }

    void CheckFront()
    {
        bool isBlocked = Casts.Ray(FrontCastPosition, physicForward, out _, FrontReach, config.GroundLayer, TriggerRule.Ignore);
        if (isBlocked) currentSpeed = Math.Min(currentSpeed, SpeedAtWall);
        else if (HasFrontObstacle) currentSpeed = 0;
        HasFrontObstacle = isBlocked;
    }

    void FeelSurface()
    {
        (envInertia, envFriction) = (standingPhysicGround?.inertiaForce ?? 0, standingPhysicGround?.friction ?? 0);
        foreach (var collider in collides.stayingColliders)
        {
            if (collider.Get<FrictionZone>() is not { } zone) continue;
            envInertia += zone.inertia;
            envFriction += zone.friction;
        }
    }

    void Move()
    {
        var drive = physicForward * currentSpeed;
        momentumForce = Vector3.MoveTowards(momentumForce, drive * envInertia, Clock.FixedDelta * config.UpdateInertiaSpeed);
        physicBody.Velocity = KeptToGround((drive + momentumForce).ClampLength(maxSpeed) with { Y = FallVelocity }) + envForce;
    }

    /// <summary>Works out the speed and the steering for the next step.</summary>
    void Pedal()
    {
        currentSpeed = Scalar.MoveTowards(currentSpeed, 0, Deceleration * Clock.FixedDelta);
        HasMovingInput = IsSteered;
        SteeringInput = 0;
        if (HasMovingInput)
        {
            float turn = Vector3.SignedAngle(physicForward.Flat, moveDirection.Flat, Vector3.Up);
            SteeringInput = Math.Clamp(turn / config.MinRotateAngle, -1, 1);
            float gain = (1 - Math.Abs(SteeringInput)) * config.Acceleration * Clock.FixedDelta;
            currentSpeed = Scalar.MoveTowards(currentSpeed, maxSpeed, gain);
        }
        SpeedPercent = maxSpeed > 0 ? currentSpeed / maxSpeed : 0;
    }
}

namespace ToteTown.Engine.Physics;

/// <summary>
/// A body driven by its velocity and spin, made of the colliders at and below it when it wakes. It is swept through
/// the world, so it never tunnels; it slides without friction, and contacts do not spin it. Between physics steps its
/// transform is interpolated.
/// </summary>
public sealed class RigidBody : Component
{
    readonly Mover mover = new();
    List<Collider> colliders = [];
    TriggerContacts contacts = new([]);
    Pose pose, previous, shown;
    Vector3 angularAcceleration;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Setting it teleports the body.</summary>
    public Vector3 Position { get => CurrentPose.Position; set => Teleport(CurrentPose with { Position = value }); }

    public Quaternion Rotation { get => CurrentPose.Rotation; set => Teleport(CurrentPose with { Rotation = value }); }

    Pose TransformPose => new(Transform.Position, Transform.Rotation);

    /// <summary>The simulated pose, unless someone has moved the transform since it was last shown.</summary>
    Pose CurrentPose
    {
        get
        {
            if (TransformPose != shown) pose = previous = shown = TransformPose;
            return pose;
        }
    }

    /// <summary>A torque heedless of mass, in radians a second squared. Acts through the next physics step.</summary>
    public void AccelerateSpin(Vector3 amount) => angularAcceleration += amount;

    protected override void OnWake()
    {
        colliders = SceneObject.GetAllInChildren<Collider>(includeInactive: true);
        contacts = new(SceneObject.GetAllInChildren<ITriggerListener>(includeInactive: true));
    }

    protected override void OnEnable() => Simulation.Bodies.Add(this);

    protected override void OnDisable()
    {
        Simulation.Bodies.Remove(this);
        Velocity = AngularVelocity = angularAcceleration = Vector3.Zero;
        contacts.LeaveAll();
    }

    /// <summary>Puts the transform between the last two steps; 1 is the simulated pose itself.</summary>
    internal void Show(float blend)
    {
        var (position, rotation) = CurrentPose;
        Show(new Pose(Vector3.Lerp(previous.Position, position, blend), Quaternion.Blend(previous.Rotation, rotation, blend)));
    }

    internal void Simulate()
    {
        previous = CurrentPose;
        AngularVelocity += angularAcceleration * Clock.FixedDelta;
        angularAcceleration = Vector3.Zero;

        var turn = Quaternion.AngleAxis(AngularVelocity.Length() * Clock.FixedDelta * Scalar.ToDegrees, AngularVelocity);
        Show(pose = pose with { Rotation = Quaternion.Normalize(turn * pose.Rotation) });

        mover.Begin(SceneObject);
        foreach (var collider in colliders)
        {
            if (collider is { IsActiveAndEnabled: true, IsTrigger: false }) mover.PickUp(collider);
        }
        var (place, velocity) = (Vector3.Zero, Velocity);
        mover.Escape(ref place);
        mover.Slide(ref place, velocity * Clock.FixedDelta, ref velocity);
        Velocity = velocity;
        Show(pose = pose with { Position = pose.Position + place });

        contacts.Update(SceneObject, colliders);
    }

    void Teleport(Pose target) => Show(pose = previous = target);

    void Show(Pose target)
    {
        Transform.SetPose(target.Position, target.Rotation);
        shown = TransformPose;
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}

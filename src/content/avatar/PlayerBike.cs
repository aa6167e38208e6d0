/*
 * Assembles a drivable bike from one root object and a "Graphic" child. Build first has AddPhysics
 * put the colliders, rigid body, ground checker and PhysicVehicle on the root, because the
 * graphic, the controller and the stats are then all handed that same vehicle. The graphic is made
 * before the controller, which borrows its seat and animator. Template wraps Build for spawning,
 * and PushFor lets other code work out a force from the same handling figures.
 */
namespace ToteTown.Content.Avatar;

/// <summary>The player's bike without its looks: how it handles, and what it is made of.</summary>
public static class PlayerBike
{
    /// <summary>Far fatter than the tyres, so that it rolls over any kerb that the avatar steps over.</summary>
    const float BodyRadius = 0.7f;

    const float BodyLength = 2;
    /// <summary>
    /// Height of the top of the rider's sphere above the bike's origin; AddPhysics lowers the
    /// sphere's centre by its radius to get there.
    /// </summary>
    const float RiderHeight = 2.1f;

    /// <summary>Wheels feel from low down, because the pull toward the ground grows with their height.</summary>
    static readonly Vector3 FrontWheel = new(0, 0.25f, 0.55f), RearWheel = new(0, 0.25f, -0.55f);

    /// <summary>
    /// Stands below the wheel offsets because static fields are set in the order they are written,
    /// and Build reads those offsets.
    /// </summary>
    public static readonly ITemplate<RecyclableObject> Template = Engine.Scenes.Template.Of(Build);

    /// <summary>
    /// A new config on each read: the vehicle keeps the one it was built with, and PushFor reads
    /// another. A change made to a running vehicle's config therefore does not reach PushFor. With
    /// EnvReduceSpeed at 5 and a physics step of 0.02 seconds, PushFor divides by 1 / 0.1 - 1 = 9,
    /// so a drift of 9 needs a force of 1. The product of the two must stay below 1, or the divisor
    /// is no longer positive.
    /// </summary>
    static VehicleConfig Handling => new()
    {
        GroundLayer = Layers.Ground,
        Gravity = AvatarBody.Gravity,
        MinFallVelocity = -40,
        Acceleration = 70,
        DecelerationGround = 36,
        DecelerationAir = 4,
        SteeringSpeed = 420,
        MinRotateAngle = 100,
        UpdateInertiaSpeed = 14,
        EnvReduceSpeed = 5,
        LerpGroundRotationSpeed = 240,
        LerpAirRotationSpeed = 70,
    };

    /// <summary>The force that, given at every physics step, settles a bike at a drift of this speed.</summary>
    public static float PushFor(float speed) => speed / (1 / (Handling.EnvReduceSpeed * Clock.FixedDelta) - 1);

    static RecyclableObject Build()
    {
        var bike = new SceneObject("Player bike") { Layer = Layers.Vehicle };
        var vehicle = AddPhysics(bike);

        // The model, seat and drive animator hang on a child, so the looks can be moved or swapped
        // without touching the colliders and rigid body on the root.
        var looks = bike.AddChild("Graphic");
        var graphic = looks.Add(new VehicleGraphic
        {
            modelParent = looks.Transform,
            seat = looks.AddChild("Seat").Transform,
            animator = looks.Add(new DriveAnimator { layer = Cues.BikeLayer }),
            physicController = vehicle,
        });
        var controller = bike.Add(new BikeController
        {
            physicController = vehicle,
            seat = graphic.seat,
            animator = graphic.animator,
            lookPoint = AvatarBody.AddLookPoint(bike),
        });
        bike.Add(new BikeStats_Qex
        {
            bike = vehicle,
            bikeController = controller,
            stats = bike.Listener(StatTable.Speed),
            jumpStats = bike.Listener(StatTable.Jump),
            doubleJumpListener = bike.Listener(BoosterTable.Jump),
            skinListener = bike.Add(new BikeSkinListener { vehicleGraphic = graphic }),
        });
        AvatarEffects.AddTo(controller, RearWheel);
        return bike.Add<RecyclableObject>();
    }

    static PhysicVehicle AddPhysics(SceneObject bike)
    {
        // Lies along the bike and is raised by its own radius, so that its underside touches the
        // bike's origin, which is ground level for the wheel offsets too.
        var body = bike.Add(new CapsuleCollider
        {
            Axis = Vector3.Forward,
            Radius = BodyRadius,
            Height = BodyLength,
            Center = Vector3.Up * BodyRadius,
        });
        bike.Add(new SphereCollider { Radius = AvatarBody.Radius, Center = Vector3.Up * (RiderHeight - AvatarBody.Radius) });
        bike.Add<RigidBody>();
        // The initializer runs before the outer Add, so the collide manager and the ground checker
        // are on the bike before the vehicle that refers to them. The ground checker gets the same
        // capsule as the vehicle, and the two must go on sharing it.
        return bike.Add(new PhysicVehicle
        {
            config = Handling,
            horizontalCollider = body,
            collides = bike.Add<CollideManager>(),
            groundChecker = bike.Add(new GroundChecker
            {
                capsules = [body],
                wheels = [new() { CastOffset = FrontWheel }, new() { CastOffset = RearWheel }],
                GroundLayer = Layers.Ground,
                castDistance = 0.3f,
                slopeCastDistance = 1.2f,
                onGroundDistance = 0.75f,
                maxGroundAngle = 45,
            }),
        });
    }
}

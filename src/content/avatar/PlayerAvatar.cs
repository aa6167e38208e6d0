/*
 * Assembles the player from its parts and wires them to one another, in an order set by what each
 * part needs from those before it. The constructor makes the body, then the camera that follows
 * it, then the figure, movement, stats and animator, and gathers the last three in the hub. A
 * world then calls Carrying and Riding on the finished avatar for the abilities it wants; both
 * work by filling in the hub and adding components to the character.
 */
namespace ToteTown.Content.Avatar;

/// <summary>The whole player of a world's scene: controls, body, skin, camera, and the layer of world buttons.</summary>
public sealed class PlayerAvatar
{
    /// <summary>
    /// Vertical speeds, negative because they point down. Under AvatarBody's gravity of 38, a drop
    /// from rest reaches -21 after about 5.8 units and -7 after about 0.65, so a plain jump on
    /// level ground, which lands near -13, counts as normal.
    /// </summary>
    const float HardLanding = -21;
    const float NormalLanding = -7;

    readonly HumanoidGraphic graphic;

    public PlayerAvatar(Vector3 start = default)
    {
        TouchControls.Build();
        Body = new AvatarBody(start);
        Rig = new CameraRig(Body.LookPoint);
        WorldButtonBoard.Build(Rig.Camera, Character.Require<NearestClicker>());

        var figure = Body.Graphic.AddChild("Figure");
        SkinModels.All[0].Humanoid.Instantiate(figure.Transform);
        // AddMovement and AddAnimator both read this field, so it must be set before either is
        // called.
        graphic = figure.Add(new HumanoidGraphic { main = figure.Transform });
        var driver = Body.Graphic.Add<CharacterAnimator_Qex>();
        Body.Ability<CharacterClimb>().OnStartClimb += driver.Climb;

        var movement = AddMovement(driver);
        var stats = Character.Add(new PlayerStats
        {
            movement = movement,
            shield = Body.Graphic.ShieldBubble(),
            shieldListener = Character.Listener(BoosterTable.Shield),
        });
        // The animator takes both movement and stats, and the hub takes all three, so these steps
        // cannot change places.
        var animator = AddAnimator(driver, movement, stats);
        Hub = Character.Add(new PlayerHub_Qex { movement = movement, stats = stats, animator = animator });
        Character.Add(
            new PlayerRotator_Qex { controller = Body.Controller, rotator = Body.Rotator, ladderCheck = Body.LadderCheck });
        // Comes after the hub, because the effects reach the animator, its graphic and the stats
        // through it.
        AvatarEffects.AddTo(Body, Hub);
    }

    public AvatarBody Body { get; }

    public CameraRig Rig { get; }

    public PlayerHub_Qex Hub { get; }

    public SceneObject Character => Body.Character;

    /// <summary>
    /// Gives the avatar its carrier, whose load rides on the head and is dropped on death and knock-back, and whose full hands
    /// turn the view toward home.
    /// </summary>
    public T Carrying<T>(T carrier) where T : ItemStorageVun
    {
        // Stats and movement share the one carrier. The hub's two typed references come from casts
        // that give null when the carrier is of another kind, so code that reads them has to allow
        // for null.
        Hub.stats.collector = Hub.movement.collector = Character.Add(carrier);
        (Hub.collector, Hub.animalCollector) = (carrier as WorkerCollectorVun, carrier as AnimalCollector_Qex);
        Character.Add(new UpdateSlotListener { graphic = graphic, collector = carrier });
        // A carrier of workers is laden only when its row is full; any other is laden as soon as
        // it holds anything.
        Func<bool> isLaden = carrier is WorkerCollectorVun row ? () => row.MaxWorker : () => carrier.IsCarrying;
        Character.Add(new HomewardLook { pivot = Rig.Pivot, isLaden = isLaden });
        return carrier;
    }

    /// <summary>Lets the avatar ride the pets of the scene's storage.</summary>
    public PlayerRide_Qex Riding()
    {
        Character.Add(new MountReach { trigger = Body.Trigger });
        // The flight and lift abilities handed over here start switched off in AvatarBody. The
        // rider is both stored in the hub and returned, so the caller can go on setting it up.
        return Hub.Rider = Character.Add(new PlayerRide_Qex
        {
            animator = Hub.animator,
            moveAbility = Body.Ability<CharacterMove3D>(),
            flyAbility = Body.Ability<CharacterLookMove>(),
            liftAbility = Body.Ability<CharacterMoveObstacle>(),
            walkSpeed = AvatarBody.BaseSpeed,
        });
    }

    /// <summary>
    /// The inner Add runs while the initialiser is evaluated, so the HumanoidController is on the
    /// character before the movement controller that refers to it.
    /// </summary>
    PlayerMovementController_Qex AddMovement(CharacterAnimator_Qex driver) => Character.Add(new PlayerMovementController_Qex
    {
        humanoid = Character.Add(new HumanoidController
        {
            controller = Body.Controller,
            graphic = graphic,
            animator = driver,
            rotator = Body.Rotator,
            lookPoint = Body.LookPoint,
        }),
        root = Body.Root.Transform,
        rotator = Body.Rotator,
        controller = Body.Controller,
        standAbility = Body.Ability<CharacterStand>(),
        jumpAbility = Body.Ability<CharacterJump>(),
        moveForceAbility = Body.Ability<CharacterMoveForce>(),
    });

    /// <summary>
    /// The landing limits are stored on the animator, which is where Footwork reads them, so a
    /// change to the constants also changes the dust and sounds of landing.
    /// </summary>
    PlayerAnimator_Qex AddAnimator(CharacterAnimator_Qex driver, PlayerMovementController_Qex movement, PlayerStats stats) =>
        Body.Graphic.Add(new PlayerAnimator_Qex
        {
            main = graphic.main,
            graphic = graphic,
            animator = driver,
            controller = Body.Controller,
            ladderCheck = Body.LadderCheck,
            jumpAbility = Body.Ability<CharacterJump>(),
            flyAbility = Body.Ability<CharacterLookMove>(),
            stats = stats,
            movement = movement,
            landHardVelocity = HardLanding,
            landNormalVelocity = NormalLanding,
        });
}

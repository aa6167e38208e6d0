namespace ToteTown.Content.Avatar;

/// <summary>
/// The avatar without its looks: a capsule that runs, jumps and climbs. Build it inside a scene, hang a figure on
/// <see cref="Graphic"/>, and have something aim the <see cref="Rotator"/>, which ladders and ledges are felt along.
/// </summary>
public sealed class AvatarBody
{
    public const float Height = 1.8f;
    public const float Radius = 0.4f;
    public const float BaseSpeed = 7;

    /// <summary>Against <see cref="Gravity"/>, a jump of about 2.3 units that lasts 0.7 s.</summary>
    public const float BaseJumpForce = 13;

    public const float Gravity = 38;

    /// <summary>How fast a lingering push dies away, in units a second squared.</summary>
    public const float PushDecay = 14;

    const float RestingViewPitch = 20;

    /// <summary>What a flier rises over by itself, rather than stopping at: a pot, a fence, a terrace's step.</summary>
    const float LowEnoughToFlyOver = 2.5f;

    public AvatarBody(Vector3 position = default)
    {
        Root = new SceneObject("Avatar") { Layer = Layers.Player };
        Character = Root.AddChild("Character", position);
        Character.Tag = PlayerTag.Name;
        Character.Add(new CharacterCapsule { Radius = Radius, Height = Height, Center = Vector3.Up * Height / 2 });

        Graphic = Character.AddChild("Graphic");
        Rotator = Graphic.Add<CharacterRotator>();
        LookPoint = AddLookPoint(Character);

        Trigger = Character.Add<CharacterControllerTrigger>();
        Character.Add(new NearestClicker { triggerManager = Trigger });
        LadderCheck = Character.Add(new LadderCheck { config = LadderRay, graphic = Graphic.Transform });
        Controller = Character.Add(new SimpleCharacterController
        {
            groundCast = new() { Layer = Layers.Ground, IgnoreTrigger = true, Angle = new(90, 0, 0), Distance = 0.06f },
            configs = new() { EnvForceReduceSpeed = PushDecay },
            root = Root.Transform,
            abilityProcessor = AddAbilities(),
        });
    }

    public SceneObject Root { get; }

    /// <summary>The object that moves, and that zones receive as the entity.</summary>
    public SceneObject Character { get; }

    public SceneObject Graphic { get; }

    /// <summary>What the camera circles; its pitch is the one that the view is reset to.</summary>
    public Transform LookPoint { get; }

    public SimpleCharacterController Controller { get; }

    public CharacterRotator Rotator { get; }

    public CharacterControllerTrigger Trigger { get; }

    public LadderCheck LadderCheck { get; }

    /// <summary>At the feet, so that a ladder lets go only when they are level with its top.</summary>
    static CastConfig LadderRay =>
        new() { Layer = LayerMask.Of(Layers.Ladder), StartOffset = new(0, 0.05f, 0), Distance = Radius + 0.1f };

    /// <summary>Just ahead of the body, at a height above the feet.</summary>
    static CastConfig FlierReach(float height) =>
        new() { Layer = Layers.Ground, IgnoreTrigger = true, StartOffset = new(0, height, 0), Distance = Radius + 0.2f };

    /// <summary>Finds tops from waist height to just overhead.</summary>
    static ClimbConfig Hands => new()
    {
        Layer = LayerMask.Of(Layers.Ledge),
        RaycastHeight = 2.1f,
        RaycastZ = 0.25f,
        RaycastDistance = 1,
        RaycastRadius = 0.2f,
        HandDistance = 0.3f,
        BeginOffset = new(0, 1.1f, 0.95f),
        TimeDo = 0.3f,
    };

    /// <summary>A <see cref="LookPoint"/> for anything that carries the player.</summary>
    public static Transform AddLookPoint(SceneObject carrier)
    {
        var point = carrier.AddChild("Look point", new(0, 1.6f, 0)).Transform;
        point.LocalEulerAngles = new(RestingViewPitch, 0, 0);
        return point;
    }

    public T Ability<T>() where T : CharacterAbility => Character.Require<T>();

    /// <summary>In order of precedence. Those that start switched off are for the game, or the demo, to switch on.</summary>
    CharacterAbilityProcessor AddAbilities()
    {
        // First of all, so that no lock can leave its last push in place.
        Character.Add(new CharacterForce { trigger = Trigger });

        // Ahead of flight, which shuts out its group: a flier skimming the ground rises over what its feet run into.
        Character.Add(new CharacterMoveObstacle
        {
            Enabled = false,
            graphic = Graphic.Transform,
            lowerCast = FlierReach(0.1f),
            upperCast = FlierReach(LowEnoughToFlyOver),
            minAngle = 60,
        });

        Character.Add(new CharacterStand { Enabled = false });
        Character.Add(new CharacterMoveForce { Enabled = false });
        Character.Add(new CharacterLookMove
        {
            Enabled = false,
            moveSpeed = BaseSpeed,
            yVelocity = 8,
            changeVelocitySpeed = 8,
            BlockGroups = [CharacterAbility.GravityGroup],
        });
        Character.Add(new CharacterMoveLadder { ladderCheck = LadderCheck, moveSpeed = 2.5f });
        Character.Add(new CharacterMove2D { moveSpeed = BaseSpeed });
        Character.Add(new CharacterMove3D { moveSpeed = BaseSpeed });

        Character.Add(new CharacterFly { Enabled = false, velocity = 8, lerpSpeed = 8 });

        // Before gravity, which a jump counts on from its first frame.
        Character.Add(new CharacterJump
        {
            maxJumpCount = 1,
            jumpForce = BaseJumpForce,
            ladderForce = 8,
            ladderCheck = LadderCheck,
        });
        Character.Add(new CharacterClimb { disableIfGrounded = true, ClimbConfig = Hands, graphic = Graphic.Transform });
        Character.Add(new CharacterClimbLadder { ladderCheck = LadderCheck, climbSpeed = 5 });
        Character.Add(new CharacterFall { gravity = Gravity, minVelocity = -40 });
        Character.Add(new CharacterGlide { Enabled = false });
        return Character.Add<CharacterAbilityProcessor>();
    }
}

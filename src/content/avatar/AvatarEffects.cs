/*
 * Attaches emitters, sounds and view effects to an avatar or a bike when it is built; the
 * components added here then do the work from frame to frame. The overload for the avatar hangs
 * them on one child of the body's graphic and wires them to the hub's animator, so the hub must be
 * complete before the call. Both overloads get their emitters from EmitterAt, out of effect
 * descriptions that they share.
 */
namespace ToteTown.Content.Avatar;

/// <summary>The dust, stars and sounds that go with what the avatar does.</summary>
public static class AvatarEffects
{
    const int StarCount = 4;

    static readonly ParticleEffect Dust = new()
    {
        Shape = EmitterShape.Circle,
        Extents = new(0.15f, 0, 0.15f),
        Lifetime = (0.35f, 0.5f),
        Speed = (0.3f, 0.8f),
        Size = (0.3f, 0.48f),
        Gravity = -2.5f,
        Colors = [Color.White.WithAlpha(0.85f), Palette.Panel.WithAlpha(0.85f)],
    };

    /// <summary>
    /// Static fields initialise from top to bottom, so Dust must stay above Ring, and Ring above
    /// Cloud. A copy keeps what it does not override: Cloud still has Ring's drag of 5 and Dust's
    /// colours.
    /// </summary>
    static readonly ParticleEffect Ring =
        Dust with { Extents = new(0.35f, 0, 0.35f), Speed = (3.5f, 5), Size = (0.4f, 0.6f), Drag = 5 };

    static readonly ParticleEffect Cloud =
        Ring with { Shape = EmitterShape.Sphere, Extents = new(0.5f, 0.7f, 0.5f), Size = (0.6f, 1) };

    static readonly Mesh Stars =
        Mesh.Build(ring => ring.Star(Palette.Money, 0.17f).At(0, 0, 0.55f).Glowing(0.7f).Around(StarCount));

    public static void AddTo(AvatarBody body, PlayerHub_Qex hub)
    {
        var effects = body.Graphic.AddChild("Effects");
        effects.Add(new Footwork { player = hub.animator, dust = Emitter(Dust), ring = Emitter(Ring) });
        body.Ability<CharacterClimb>().OnStartClimb += () => AudioManager.Ins?.PlaySFX(Sfx.Whoosh);

        var stars = effects.AddChild("Stars");
        stars.Add(new MeshRenderer { Mesh = Stars, CastsShadow = false });
        stars.SetActive(false);
        // Mishaps sits on the parent, not on the stars, because it has to keep running while they
        // are hidden in order to show them.
        effects.Add(new Mishaps { player = hub.animator, stars = stars, cloud = Emitter(Cloud, height: 0.9f) });
        effects.Add(new SaddleView { player = hub.animator, lookPoint = body.LookPoint });
        effects.Add(new CloseUp { graphic = hub.animator.graphic, lookPoint = body.LookPoint });

        // Seen from in front, a giant pet's head hides its rider.
        effects.Add(new SeeThrough { ghostOf = () => hub.animator.ridingAnimal?.SceneObject, blockingJoint = Joints.Head });

        ParticleSystem Emitter(ParticleEffect effect, float height = 0.1f) => EmitterAt(effects, effect, Vector3.Up * height);
    }

    public static void AddTo(BikeController bike, Vector3 rearWheel) => bike.SceneObject.Add(new Wheelwork
    {
        bike = bike,
        dust = EmitterAt(bike.SceneObject, Dust, rearWheel),
        ring = EmitterAt(bike.SceneObject, Ring, Vector3.Up * 0.12f),
    });

    static ParticleSystem EmitterAt(SceneObject owner, ParticleEffect effect, Vector3 at) =>
        owner.AddChild("Emitter", at).Add(new ParticleSystem { Effect = effect });
}

using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>
/// The kit for folk: 1.8 tall, feet at the origin, facing +Z. Headgear is drawn about the middle of the head, clothes in the
/// model's own space, and what a hand holds about its grip.
/// </summary>
sealed class Person : Rig
{
    public const float HipHeight = 0.48f;

    static readonly Vector3 Shoulder = new(0.27f, 0.92f, 0), Palm = new(0.17f, -0.3f, 0.04f);

    readonly MeshBuilder body, head, rightArm, leftArm;

    /// <param name="trousers">None for a figure whose gown reaches the ground, or that floats.</param>
    Person(Color hands, Color shirt, Color? trousers, Color shoes) : base(PersonClips.Controller)
    {
        body = Joint(Joints.Body, Vector3.Zero, Joints.Root)
            .Lathe(shirt, [new(0, 0.54f), new(0.31f, 0.54f), new(0.3f, 0.76f), new(0.24f, 0.98f), new(0.1f, 1.08f)]);
        head = Joint(Joints.Head, new(0, 1.39f, 0));
        rightArm = Joint(Joints.RightArm, Shoulder).Group(Arm);
        leftArm = Joint(Joints.LeftArm, Shoulder with { X = -Shoulder.X }).Group(Arm).Scaled(-1, 1, 1);
        HeadScale = new(1.08f, 0.98f, 1);
        (Hand, Back, Seat) = (Palm, new(0, 0.85f, -0.28f), new(0, 1.8f, 0));
        if (trousers is not { } legs) return;

        body.Lathe(legs, [new(0, 0.38f), new(0.23f, 0.42f), new(0.295f, 0.55f)]);
        var leg = Joint(Joints.RightLeg, new(0.14f, HipHeight, 0))
            .Lathe(legs, [new(0.095f, -0.4f), new(0.125f, 0), new(0.07f, 0.12f)])
            .Dome(shoes, 1).Scaled(0.125f, 0.16f, 0.19f).At(0, -HipHeight, 0.05f).SeenFromAfar();
        Joint(Joints.LeftLeg, new(-0.14f, HipHeight, 0), shapes: leg);

        void Arm(MeshBuilder arm) => arm
            .Tube(shirt, 0.095f, 0.08f, [new(-0.02f, 0.02f, 0), Palm * 0.8f]).Ball(hands, 0.1f).At(Palm).SeenFromAfar();
    }

    /// <summary>Someone with a round head and, unless another face is given, a smile.</summary>
    public static Person Folk(Color skin, Color shirt, Color? trousers, Color? shoes = null, Action<MeshBuilder>? face = null) =>
        new Person(skin, shirt, trousers, shoes ?? Bark).Head(head => head.Ball(skin, Faces.Radius).Group(face ?? Faces.Smile));

    /// <summary>Someone in a gown that hides the legs.</summary>
    public static Person Robed(Color skin, Color gown, Color hem, Action<MeshBuilder>? face = null) =>
        Folk(skin, gown, trousers: null, face: face).Wears(Clothes.Gown(gown, hem));

    /// <summary>Someone whose head is still to be described.</summary>
    public static Person Headless(Color hands, Color shirt, Color? trousers, Color shoes) => new(hands, shirt, trousers, shoes);

    public Person Head(params Action<MeshBuilder>[] parts)
    {
        foreach (var part in parts) head.Group(part).Scaled(HeadScale.X, HeadScale.Y, HeadScale.Z);
        return this;
    }

    public Person Wears(params Action<MeshBuilder>[] parts)
    {
        foreach (var part in parts) body.Group(part);
        return this;
    }

    public Person Holds(Action<MeshBuilder> item)
    {
        rightArm.Group(item).Turned(14, 0, -16).At(Palm + new Vector3(0.02f, 0, 0.04f));
        return this;
    }

    public Person HoldsInLeft(Action<MeshBuilder> item)
    {
        leftArm.Group(item).At(-Palm.X - 0.04f, Palm.Y, Palm.Z + 0.06f);
        return this;
    }

    public Person Winged(Action<MeshBuilder> wing, float size = 1)
    {
        Pair(Joints.RightWing, Joints.LeftWing, Back with { X = 0.1f },
            shapes => shapes.Group(wing).Scaled(size).Turned(0, 18, 0));
        return this;
    }

    /// <summary>Adds something behind the figure that turns for ever.</summary>
    public Person Spins(float height, float behind, Action<MeshBuilder> part)
    {
        Joint(Joints.Spinner, new(0, height, -behind)).Group(part);
        return this;
    }
}

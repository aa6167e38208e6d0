namespace ToteTown.Content.Models;

/// <summary>
/// The kit for animals: a little over 1 tall, facing +Z, with room for a rider behind the head. The head is drawn as a folk's
/// is, markings about the middle of the body, and a tail about its root.
/// </summary>
sealed class Creature : Rig
{
    readonly MeshBuilder body, head;
    readonly Vector3 center, radii;

    Creature(AnimatorController gait, Color coat, float height, Vector3 radii, Vector3 headAt, float headSize) : base(gait)
    {
        (center, this.radii, HeadScale) = (new(0, height, -0.1f), radii, new Vector3(1.1f, 0.96f, 1) * headSize);
        body = Joint(Joints.Body, Vector3.Zero, Joints.Root).Ball(coat, radii.X, radii.Y, radii.Z).At(center);
        head = Joint(Joints.Head, headAt);
        Back = Seat = center + new Vector3(0, radii.Y * 0.93f, -radii.Z * 0.3f);
        (ShadowRadius, RunSpeed) = (0.6f, 3.2f);
    }

    public static Creature FourLegged(Color coat, Color paws) =>
        new Creature(CreatureClips.Trotting, coat, 0.45f, new(0.31f, 0.27f, 0.45f), new(0, 0.8f, 0.42f), 0.88f)
            .Legs(x: 0.16f, rows: [0.13f, -0.32f], leg => leg
                .Lathe(coat, [new(0.09f, -0.28f), new(0.12f, 0), new(0.03f, 0.14f)])
                .Dome(paws, 0.125f).At(0, -0.32f, 0.015f).SeenFromAfar());

    public static Creature Bird(Color coat, Color feet) =>
        new Creature(CreatureClips.Waddling, coat, 0.46f, new(0.37f, 0.33f, 0.45f), new(0, 0.88f, 0.3f), 0.85f)
            .Legs(x: 0.16f, rows: [0], leg => leg
                .Band(feet, 0.04f, 0.28f).At(0, -0.15f, 0)
                .Dome(feet, 1).Scaled(0.12f, 0.07f, 0.18f).At(0, -0.32f, 0.08f).SeenFromAfar());

    public static Creature Hopper(Color coat, Color feet) =>
        new Creature(CreatureClips.Hopping, coat, 0.34f, new(0.35f, 0.32f, 0.42f), new(0, 0.68f, 0.33f), 0.88f)
            .Legs(x: 0.28f, rows: [-0.18f], leg => leg
                .Ball(coat, 0.14f, 0.19f, 0.2f).At(0, -0.09f, 0).Dome(feet, 1).Scaled(0.11f, 0.1f, 0.22f).At(0, -0.32f, 0.14f))
            .Body(body => body.Capsule(feet, 0.075f, 0.3f).At(0.13f, -0.2f, 0.36f).Mirrored());

    public static Creature Bug(Color shell, Color legs) =>
        new Creature(CreatureClips.Creeping, shell, 0.42f, new(0.42f, 0.3f, 0.48f), new(0, 0.56f, 0.52f), 0.78f)
            .Legs(x: 0.33f, rows: [0.14f, -0.1f, -0.34f],
                leg => leg.Capsule(legs, 0.065f, 0.34f).At(0, -0.15f, 0).SeenFromAfar());

    /// <summary>Has no legs, and floats above the ground.</summary>
    public static Creature Floater(Color coat, float girth = 0.34f) =>
        new(CreatureClips.Hovering, coat, 0.5f, new(girth, girth * 0.9f, 0.52f), new(0, 0.66f, 0.4f), 1) { CanFly = true };

    /// <summary>Has no legs, and slides along the ground.</summary>
    public static Creature Slider(Color coat) =>
        new(CreatureClips.Creeping, coat, 0.17f, new(0.3f, 0.18f, 0.7f), new(0, 0.62f, 0.52f), 0.78f);

    /// <summary>Gives it a round head in <paramref name="fur"/>, with a face and whatever else grows there.</summary>
    public Creature Head(Color fur, params Action<MeshBuilder>[] parts)
    {
        foreach (var part in parts.Prepend(skull => skull.Ball(fur, Faces.Radius)))
            head.Group(part).Scaled(HeadScale.X, HeadScale.Y, HeadScale.Z);
        return this;
    }

    public Creature Body(params Action<MeshBuilder>[] parts)
    {
        foreach (var part in parts) body.Group(part).At(center);
        return this;
    }

    /// <summary>Adds markings that are drawn on a ball of radius 1, which is then squeezed to fit the body.</summary>
    public Creature Marked(Action<MeshBuilder> markings) => Body(body => body.Group(markings).Scaled(radii.X, radii.Y, radii.Z));

    public Creature Bellied(Color color) => Marked(body => body.Shell(color, 1.05f, 50).Turned(100, 0, 0));

    public Creature Saddled(Color cloth) => Marked(body => body.Shell(cloth, 1.08f, 48).Turned(-12, 0, 0));

    public Creature SeatedAt(float height)
    {
        Seat = Seat with { Y = height };
        return this;
    }

    public Creature Tail(Action<MeshBuilder> tail)
    {
        Joint(Joints.Tail, center + new Vector3(0, 0.06f, 0.06f - radii.Z)).Group(tail);
        return this;
    }

    /// <summary>Stubby wings or flippers that hang at its sides and lift nothing.</summary>
    public Creature Flippered(Color color) =>
        Limbed(wing => wing.Group(Wings.Fin(color)).Scaled(0.7f).Turned(50, 0, 0).Turned(0, 12, -48), 0.4f);

    public Creature Flies(Action<MeshBuilder> wing, float size = 1)
    {
        CanFly = true;
        return Limbed(shapes => shapes.Group(wing).Scaled(size).Turned(-38, 0, 0).Turned(0, 8, 12), 0.5f);
    }

    Creature Limbed(Action<MeshBuilder> rightWing, float height)
    {
        Pair(Joints.RightWing, Joints.LeftWing, center + radii * new Vector3(0.8f, height, 0.1f), rightWing);
        return this;
    }

    // Diagonal neighbours step together.
    Creature Legs(float x, float[] rows, Action<MeshBuilder> describe)
    {
        var leg = new MeshBuilder().Group(describe);
        foreach (var (row, z) in rows.Index())
        {
            float side = row % 2 == 0 ? x : -x;
            Joint(Joints.RightLeg, new(side, 0.32f, z), shapes: leg);
            Joint(Joints.LeftLeg, new(-side, 0.32f, z), shapes: leg);
        }
        return this;
    }
}

/*
 * Builds the orchard, farm and camp scenery as static props. Constructing a prop only stores its
 * recipe and its collision settings, and the recipe runs when Mesh is first read. Boxes, cylinders
 * and cones are centred on their own origin, so each is lifted by half its height to stand on
 * something, while lathes and domes rise from where they are put. Prop.AddTo later turns IsBlock
 * into a box and Trunk into an upright post; a prop with neither, such as the wheat or the
 * campfire, is walked through.
 */
namespace ToteTown.Content.Scenery;

// The orchard, the farm and the camp in the forest.
public static partial class Props
{
    /// <summary>
    /// Walls is left unset, so the collider is the whole mesh box, eaves included. Roof carries its
    /// tiles about 0.47 past each side wall and 0.4 past each gable, which makes that box some 6.9
    /// by 7.8 rather than 6 by 7.
    /// </summary>
    public static Prop Barn { get; } = new(mesh => mesh
        .Box(Red.Darker(0.12f), 6, 3.6f, 7).At(0, 1.8f, 0)
        .Group(roof => Roof(roof, Iron.Lighter(0.15f), Red.Darker(0.12f), new(6, 2.4f, 7))).At(0, 3.6f, 0)
        .Box(White, 3.2f, 3, 0.12f).At(0, 1.5f, 3.5f).Box(Red.Darker(0.25f), 2.7f, 2.7f, 0.16f).At(0, 1.35f, 3.5f)
        .Box(White, 3.7f, 0.22f, 0.22f).Turned(0, 0, 45).At(0, 1.35f, 3.5f).Mirrored()
        .Group(Window).At(0, 4.3f, 3.5f))
    { IsBlock = true };

    public static Prop Silo { get; } = new(mesh => mesh
        .Cylinder(Cream, 1.6f, 6).At(0, 3, 0).Dome(Blue, 1.75f).At(0, 6, 0)
        .Lathe(Stone, [new(1.63f, 0), new(1.63f, 0.2f)]).At(0, 1.3f, 0).Repeated(3, 0, 1.6f, 0))
    { Trunk = 1.6f };

    /// <summary>
    /// The sails belong to the Rotor and not to Mesh, so the post and the shadow ignore them. The
    /// hub stands at z 1.9 because the roof reaches 1.8 and the arms are 0.16 thick, which leaves
    /// 0.02 between them as they turn.
    /// </summary>
    public static Prop Windmill { get; } = new(mesh => mesh
        .Cone(Cream, 2, 5.5f, 1.3f, sides: 8).At(0, 2.75f, 0).Glowing(0.3f).Cone(Red, 1.8f, 1.8f, sides: 8).At(0, 6.4f, 0)
        .RoundedBox(Wood, 1, 1.8f, 0.5f).At(0, 0.8f, 1.75f))
    {
        Trunk = 1.9f,
        Rotor = new(Hub: new(0, 5.2f, 1.9f), Seconds: 11, Part: new(mesh => mesh.Group(sails => sails
            .Box(Bark, 0.16f, 3.4f, 0.16f).At(0, 1.7f, 0).Around(4, Vector3.Forward)
            .Box(White, 0.9f, 2.4f, 0.06f).At(0.5f, 2.2f, 0).Around(4, Vector3.Forward).Ball(Red, 0.35f, 0.35f, 0.7f))
            .Turned(0, 0, 30))),
    };

    public static Prop Poplar { get; } = new(mesh => mesh
        .Lathe(Bark, [new(0.3f, 0), new(0.22f, 1.2f)], sides: 4)
        .Lathe(Leaf, [new(0, 0.8f), new(1.1f, 1.6f), new(1.15f, 3), new(0.7f, 4.5f), new(0, 5.2f)], sides: 6))
    { Trunk = 0.35f };

    public static Prop HayBale { get; } = new(mesh => mesh
        .RoundedBox(Straw, 1.6f, 0.9f, 1, 0.18f).At(0, 0.45f, 0).Box(Wood, 0.1f, 0.92f, 1.02f).At(0.4f, 0.45f, 0).Mirrored())
    { IsBlock = true };

    public static Prop Scarecrow { get; } = new(mesh => mesh
        .Box(Bark, 0.14f, 1.6f, 0.14f).At(0, 0.8f, 0).RoundedBox(Blue, 0.65f, 0.8f, 0.35f).At(0, 1.35f, 0)
        .Box(Red, 1.5f, 0.24f, 0.24f).At(0, 1.58f, 0).Box(Straw, 1.85f, 0.14f, 0.14f).At(0, 1.58f, 0)
        .Ball(Straw.Lighter(0.4f), 0.36f).At(0, 2.05f, 0)
        .Group(eye => Gem(eye, Palette.Ink, 0.07f)).At(0.13f, 2.07f, 0.31f).Mirrored()
        .Lathe(Wood, [new(0, 0), new(0.6f, 0), new(0.28f, 0.1f), new(0, 0.55f)]).At(0, 2.25f, 0))
    { Trunk = 0.25f };

    public static Prop Pumpkin { get; } = new(mesh => mesh
        .Ball(Orange, 0.34f, 0.36f, 0.34f).At(0.18f, 0.3f, 0).Around(3).Cone(Fir, 0.09f, 0.3f, 0.05f, sides: 4).At(0, 0.72f, 0));

    public static Prop Sunflower { get; } = new(mesh => mesh
        .Cone(Leaf, 0.06f, 1.6f, 0.04f, sides: 4).At(0, 0.8f, 0).Group(leaf => Frond(leaf, Leaf, 0.5f)).At(0, 0.7f, 0).Around(2)
        .Group(head => head.Prism(Yellow, 0.05f, Star(0.5f)).Around(2, Vector3.Forward).Ball(Bark, 0.22f, 0.22f, 0.1f))
        .Turned(-15, 0, 0).At(0, 1.7f, 0.05f));

    public static Prop Wheat { get; } = new(mesh => Blades(mesh, Straw, 1.1f));

    public static Prop AppleBasket { get; } = new(mesh => mesh
        .Cone(Straw.Darker(0.1f), 0.38f, 0.5f, 0.52f).At(0, 0.25f, 0).Ball(Red, 0.2f).At(0.22f, 0.58f, 0).Around(3))
    { Trunk = 0.45f };

    /// <summary>
    /// The dark box is 0.84 deep inside yellow ones of 0.9, so it shows only in the 0.04 gap
    /// between them, from 0.72 to 0.76.
    /// </summary>
    public static Prop Beehive { get; } = new(mesh => mesh
        .Box(Bark, 0.7f, 0.4f, 0.7f).At(0, 0.2f, 0).Box(Yellow, 0.9f, 0.34f, 0.9f).At(0, 0.55f, 0).Repeated(2, 0, 0.38f, 0)
        .Box(Iron, 0.4f, 0.6f, 0.84f).At(0, 0.7f, 0).Cone(White, 0.8f, 0.4f, sides: 4).Turned(0, 45, 0).At(0, 1.3f, 0))
    { Trunk = 0.5f };

    public static Prop CampTent { get; } = new(mesh => mesh
        .Prism(Orange, 2.8f, [new(-1.5f, 0), new(1.5f, 0), new(0, 2)])
        .Prism(Iron, 0.06f, [new(-0.6f, 0), new(0.6f, 0), new(0, 1.5f)]).At(0, 0, 1.4f).Box(Bark, 0.12f, 0.12f, 3.3f).At(0, 2, 0))
    { Trunk = 1.4f };

    /// <summary>
    /// The inner flame is set off centre because its 0.2 radius would otherwise vanish inside the
    /// outer flame's 0.32.
    /// </summary>
    public static Prop Campfire { get; } = new(mesh => mesh
        .Group(stone => Gem(stone, Stone, 0.22f)).At(0.65f, 0.08f, 0).Around(7)
        .Box(Bark, 1, 0.16f, 0.16f).At(0, 0.1f, 0).Around(3)
        .Lathe(Orange, [new(0.15f, 0.1f), new(0.32f, 0.35f), new(0, 1)], sides: 5).Glowing()
        .Lathe(Yellow, [new(0.1f, 0.1f), new(0.2f, 0.3f), new(0, 0.7f)], sides: 5).At(0.12f, 0, 0.14f).Glowing());
}

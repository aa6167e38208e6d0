/*
 * Holds the street furniture together with two helpers that build houses: House assembles a whole
 * cottage, and Window makes the framed panes that it places on the walls and gables. Both add to
 * the builder they are given, so a caller can wrap them in a Group and move the result. Arrow
 * supplies the outline for both boards of the signpost. Many pieces here overlap by a few
 * hundredths or stand slightly proud of each other, and those small offsets keep joints closed and
 * surfaces apart.
 */
namespace ToteTown.Content.Scenery;

// The furniture of the plaza and the village.
public static partial class Props
{
    /// <summary>
    /// Four pickets 0.6 apart take up exactly the 2.4 of the rails. Fences placed 2.4 apart
    /// therefore keep the same spacing across the join.
    /// </summary>
    public static Prop Fence { get; } = new(mesh => mesh
        .Prism(White, 0.1f, [new(-0.15f, 0), new(0.15f, 0), new(0.15f, 0.95f), new(0, 1.15f), new(-0.15f, 0.95f)])
        .At(-0.9f, 0, 0).Repeated(4, 0.6f, 0, 0)
        .Box(Cream.Darker(0.08f), 2.4f, 0.16f, 0.08f).At(0, 0.35f, -0.06f).Repeated(2, 0, 0.4f, 0))
    { IsBlock = true };

    /// <summary>
    /// The posts are 1.6 apart and the rails 3.2 long, so pieces laid 3.2 apart run on with evenly
    /// spaced posts.
    /// </summary>
    public static Prop RailFence { get; } = new(mesh => mesh
        .Box(Bark, 0.26f, 1.2f, 0.26f).At(0.8f, 0.6f, 0).Mirrored()
        .Box(Wood.Lighter(0.15f), 3.2f, 0.2f, 0.12f).At(0, 0.45f, 0).Repeated(2, 0, 0.45f, 0))
    { IsBlock = true };

    /// <summary>
    /// Post, lantern and cap overlap by about 0.01, at 3.05 and 3.59. Changing the height of one
    /// means moving those above it.
    /// </summary>
    public static Prop Lamp { get; } = new(mesh => mesh
        .Lathe(Iron, [new(0.28f, 0), new(0.22f, 0.4f), new(0.09f, 0.55f), new(0.08f, 2.9f), new(0.24f, 3.05f)], sides: 6)
        .Cone(Color.Hex(0xFFE9A0), 0.22f, 0.55f, 0.33f, sides: 6).At(0, 3.32f, 0).Glowing()
        .Cone(Iron, 0.46f, 0.35f, sides: 6).At(0, 3.76f, 0))
    { Trunk = 0.2f };

    /// <summary>
    /// The second slat of the back is 0.3 higher and 0.04 further back, which makes the backrest
    /// lean.
    /// </summary>
    public static Prop Bench { get; } = new(mesh => mesh
        .RoundedBox(Wood.Lighter(0.15f), 2.2f, 0.16f, 0.75f).At(0, 0.55f, 0)
        .Box(Wood.Lighter(0.15f), 2.2f, 0.22f, 0.1f).At(0, 0.85f, -0.36f).Repeated(2, 0, 0.3f, -0.04f)
        .Box(Iron, 0.14f, 0.5f, 0.6f).At(0.85f, 0.25f, 0).Mirrored()
        .Box(Iron, 0.14f, 0.8f, 0.1f).At(0.85f, 0.85f, -0.46f).Mirrored())
    { IsBlock = true };

    /// <summary>
    /// The upper water's radius of 1.1 is just that of the bowl's inner slope at 1.95, and the
    /// lower disc runs slightly into its wall. Raising either surface calls for a new radius. The
    /// jet starts at 1.9, under the upper surface, to hide its foot.
    /// </summary>
    public static Prop Fountain { get; } = new(mesh => mesh
        .Lathe(Cream, [new(2.7f, 0), new(2.7f, 0.6f), new(2.55f, 0.75f), new(2.3f, 0.75f), new(2.2f, 0.4f)])
        .Disc(Palette.Water, 2.3f).At(0, 0.5f, 0).Glowing(0.3f)
        .Lathe(Cream, [new(0.6f, 0.4f), new(0.3f, 1.4f), new(1.2f, 1.8f), new(1.2f, 2), new(1, 1.9f)])
        .Disc(Palette.Water, 1.1f).At(0, 1.95f, 0).Glowing(0.3f)
        .Lathe(Palette.Water.Lighter(0.55f),
            [new(0.12f, 1.9f), new(0.18f, 2.6f), new(0.45f, 2.8f), new(0.25f, 3.05f), new(0, 3.1f)]))
    { Trunk = 2.6f };

    public static Prop Planter { get; } = new(mesh => mesh
        .RoundedBox(Wood, 1.9f, 0.55f, 1).At(0, 0.27f, 0).Box(Leaf, 1.65f, 0.1f, 0.75f).At(0, 0.55f, 0)
        .Add(Tulips.Mesh).At(0.42f, 0.5f, 0).Around(2))
    { IsBlock = true };

    /// <summary>
    /// Each board sits 0.13 forward, so its back is sunk just 0.01 into the post. The teal one is
    /// turned by 170 degrees rather than 180, so the two are not quite parallel.
    /// </summary>
    public static Prop Signpost { get; } = new(mesh => mesh
        .Box(Bark, 0.18f, 2.3f, 0.18f).At(0, 1.15f, 0)
        .Prism(Yellow, 0.1f, Arrow).At(0.15f, 1.95f, 0.13f).Prism(Teal, 0.1f, Arrow).Turned(0, 170, 0).At(-0.15f, 1.45f, 0.13f))
    { Trunk = 0.15f };

    public static Prop Mailbox { get; } = new(mesh => mesh
        .Box(Bark, 0.14f, 1, 0.14f).At(0, 0.5f, 0).RoundedBox(Blue, 0.5f, 0.45f, 0.75f, 0.16f).At(0, 1.2f, 0)
        .Box(Red, 0.04f, 0.35f, 0.16f).At(0.27f, 1.42f, -0.1f))
    { Trunk = 0.25f };

    /// <summary>
    /// The posts reach 0.55 from the middle, the bands 0.53 and the box 0.5. Likewise the tops are
    /// at 1.06, 1.02 and 1, so no two of these surfaces coincide and flicker.
    /// </summary>
    public static Prop Crate { get; } = new(mesh => mesh
        .Box(Wood.Lighter(0.25f), 1, 1, 1).At(0, 0.5f, 0)
        .Box(Wood, 0.18f, 1.06f, 0.18f).At(0.46f, 0.53f, 0.46f).Around(4)
        .Box(Wood, 1.06f, 0.16f, 1.06f).At(0, 0.08f, 0).Repeated(2, 0, 0.86f, 0))
    { IsBlock = true };

    /// <summary>
    /// The hoops have the same eight sides as the staves, and at 0.555 lie just outside their
    /// widest 0.54. With another number of sides, the corners of one would cut through the flats of
    /// the other.
    /// </summary>
    public static Prop Barrel { get; } = new(mesh => mesh
        .Lathe(Wood, [new(0.42f, 0), new(0.54f, 0.35f), new(0.54f, 0.85f), new(0.42f, 1.2f), new(0, 1.2f)], sides: 8)
        .Lathe(Iron, [new(0.555f, 0), new(0.555f, 0.1f)], sides: 8).At(0, 0.3f, 0).Repeated(2, 0, 0.5f, 0))
    { Trunk = 0.52f };

    /// <summary>
    /// The water is wider than the shaft, 0.85 against 0.8, so its edge is buried in the stone. The
    /// posts stand at 0.92, within the thickness of the wall.
    /// </summary>
    public static Prop Well { get; } = new(mesh => mesh
        .Lathe(Stone, [new(1.1f, 0), new(1.1f, 0.9f), new(0.8f, 0.9f), new(0.8f, 0.5f)]).Disc(Palette.Water, 0.85f).At(0, 0.6f, 0)
        .Box(Bark, 0.16f, 1.6f, 0.16f).At(0, 1.6f, 0.92f).Around(2)
        .Group(roof => Roof(roof, Red, Wood, new(2.2f, 1, 2.6f))).Scaled(0.7f).At(0, 2.35f, 0))
    { Trunk = 1.1f };

    public static Prop Cottage { get; } = new(mesh => House(mesh, Cream, Red)) { IsBlock = true };

    /// <summary>
    /// Four red strips and three white ones, each 0.48 wide, start 0.48 apart and step by 0.96.
    /// They interleave edge to edge, from -1.68 to 1.68. The goods rest on the counter's top at 1,
    /// sunk in slightly.
    /// </summary>
    public static Prop Stall { get; } = new(mesh => mesh
        .RoundedBox(Wood, 3, 1, 1.5f, 0.1f).At(0, 0.5f, 0).Box(Cream, 0.12f, 1.6f, 0.12f).At(1.35f, 1.8f, 0).Mirrored()
        .Box(Red, 0.48f, 0.14f, 2).Turned(14, 0, 0).At(-1.44f, 2.65f, 0).Repeated(4, 0.96f, 0, 0)
        .Box(White, 0.48f, 0.14f, 2).Turned(14, 0, 0).At(-0.96f, 2.65f, 0).Repeated(3, 0.96f, 0, 0)
        .Ball(Orange, 0.2f).At(-1, 1.15f, 0.3f).Repeated(3, 0.38f, 0, 0)
        .Ball(Leaf, 0.28f).At(0.4f, 1.22f, 0.2f).Repeated(2, 0.55f, 0, 0))
    { IsBlock = true, IsSeenThrough = true };

    public static Prop Flagpole { get; } = new(mesh => mesh
        .Cone(White, 0.09f, 4.5f, 0.06f).At(0, 2.25f, 0).Ball(Yellow, 0.15f).At(0, 4.55f, 0)
        .Prism(Red, 0.05f, [new(0, 3.5f), new(1.5f, 3.95f), new(0, 4.4f)]))
    { Trunk = 0.12f };

    /// <summary>
    /// Points along +X, with its outline running anticlockwise like the others given to Prism. Each
    /// read makes a new array.
    /// </summary>
    static Vector2[] Arrow => [new(-0.6f, -0.19f), new(0.45f, -0.19f), new(0.7f, 0), new(0.45f, 0.19f), new(-0.6f, 0.19f)];

    /// <summary>
    /// Parts on the walls are placed by half the wall size: the front is at 2.25 and the sides at
    /// 2.5. New walls mean moving door, knob and windows as well. Mirrored supplies the second
    /// window of each pair, and the half turn repeats the diamond in the back gable.
    /// </summary>
    static MeshBuilder House(MeshBuilder mesh, Color walls, Color tiles) => mesh
        .Box(walls, 5, 3, 4.5f).At(0, 1.5f, 0).Box(Stone, 5.2f, 0.4f, 4.7f).At(0, 0.2f, 0)
        .Group(roof => Roof(roof, tiles, walls, new(5, 1.9f, 4.5f))).At(0, 3, 0)
        .Box(Stone, 0.7f, 1.6f, 0.7f).At(1.4f, 4.6f, -0.8f)
        .RoundedBox(Wood, 1.2f, 2.2f, 0.4f, 0.15f).At(0, 1.1f, 2.25f).Group(knob => Gem(knob, Yellow, 0.1f)).At(0.35f, 1.1f, 2.5f)
        .Group(Window).At(1.6f, 1.8f, 2.25f).Mirrored().Group(Window).Turned(0, 90, 0).At(2.5f, 1.8f, 0).Mirrored()
        .Group(Window).Scaled(0.7f).Turned(0, 0, 45).At(0, 3.7f, 2.25f).Around(2);

    /// <summary>
    /// One pane is turned round the forward axis into all four corners; without that axis the
    /// copies would not stay in the plane of the frame. The wood left between them forms a cross
    /// 0.07 wide. The glass is at 0.07, just in front of the frame's face at 0.06.
    /// </summary>
    static void Window(MeshBuilder mesh) => mesh
        .Box(Wood, 1.05f, 1.05f, 0.12f)
        .Quad(Color.Hex(0xBDEBFF), 0.37f, 0.37f)
        .Turned(90, 0, 0).At(0.22f, 0.22f, 0.07f).Glowing(0.7f).Around(4, Vector3.Forward);
}

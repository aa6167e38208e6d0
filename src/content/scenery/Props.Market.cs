/*
 * Builds the market's stalls and the ornaments of its luck point. A stall begins with Booth, which
 * lays down the platform, counter, back wall, posts and awning in the stall's colour, and then
 * adds a sign on the roof and goods on the counter. Those additions use fixed heights: the counter
 * top lies at 1.08, where the eggs stand, and the sign poles start at 3.2, below the awning, so
 * that they come out through it. Changing either height in Booth means moving the goods or signs
 * of the stalls with it. Awning draws one stripe, and Booth lays seven side by side, four painted
 * and three white.
 */
namespace ToteTown.Content.Scenery;

// The stalls of the village market, and the luck point's clover.
public static partial class Props
{
    /// <summary>With a dish on the roof and a green screen on the counter.</summary>
    public static Prop RadarStall { get; } = new(mesh => Booth(mesh, Leaf)
        .Rod(Stone, 0.08f, new(0.9f, 3.2f, -0.7f), new(0.9f, 4.5f, -0.7f))
        .Group(dish => dish
            .Lathe(White, [new(0, -0.3f), new(0.5f, -0.18f), new(0.85f, 0.15f), new(0.78f, 0.17f), new(0, -0.15f)], sides: 12)
            .Rod(Stone, 0.04f, new(0, -0.2f, 0), new(0, 0.6f, 0)).Ball(Red, 0.14f).At(0, 0.65f, 0).Glowing())
        .Turned(50, -25, 0).At(0.9f, 4.8f, -0.6f)
        .RoundedBox(Iron, 0.75f, 0.65f, 0.4f).At(-1.05f, 1.4f, 0.8f)
        .Cylinder(Teal, 0.26f, 0.05f).Turned(90, 0, 0).At(-1.05f, 1.4f, 1).Glowing()
        .Ball(Red, 0.05f).At(-0.95f, 1.48f, 1.03f).Glowing());

    /// <summary>With a spyglass on the roof and a row of eggs on the counter.</summary>
    public static Prop LookoutStall { get; } = new(mesh => Booth(mesh, Blue)
        .Rod(Bark, 0.08f, new(0, 3.2f, -0.7f), new(0, 4.7f, -0.7f))
        .Group(glass => glass.Cone(Yellow, 0.16f, 1.6f, topRadius: 0.3f).Cylinder(Red, 0.36f, 0.3f).At(0, 0.8f, 0)
            .Disc(Blue, 0.28f).At(0, 0.96f, 0).Glowing())
        .Turned(72, -60, 0).At(0, 4.85f, -0.7f)
        .Group(egg => PaintedEgg(egg, Pink, White, sides: 8)).Scaled(0.55f).At(-1.25f, 1.08f, 0.85f)
        .Group(egg => PaintedEgg(egg, Yellow, Orange, sides: 8)).Scaled(0.45f).At(-0.75f, 1.08f, 0.95f)
        .Group(egg => PaintedEgg(egg, Purple, White, sides: 8)).Scaled(0.55f).At(1.15f, 1.08f, 0.85f));

    /// <summary>With a bone on the roof and coins on the counter.</summary>
    public static Prop PetStall { get; } = new(mesh => Booth(mesh, Red)
        .Rod(Bark, 0.08f, new(0, 3.2f, -0.7f), new(0, 4.7f, -0.7f))
        .Group(bone => bone.Rod(Cream, 0.2f, new(-0.7f, 0, 0), new(0.7f, 0, 0))
            .Group(knobs => knobs.Ball(Cream, 0.3f).At(0.75f, -0.2f, 0).Repeated(2, 0, 0.4f, 0)).Mirrored())
        .Turned(0, 0, 12).At(0, 4.85f, -0.7f)
        .Cylinder(Yellow, 0.22f, 0.08f).At(1.15f, 1.13f, 0.85f).Glowing(0.3f).Repeated(4, 0.015f, 0.1f, 0)
        .Cylinder(Yellow, 0.22f, 0.08f).At(0.7f, 1.13f, 0.95f).Glowing(0.3f).Repeated(2, -0.02f, 0.1f, 0)
        .Cone(Blue, 0.36f, 0.2f, topRadius: 0.28f).At(-1.1f, 1.18f, 0.85f)
        .Ball(Bark, 0.24f, 0.1f, 0.24f).At(-1.1f, 1.29f, 0.85f));

    /// <summary>A crock of gold.</summary>
    public static Prop LuckyPot { get; } = new(mesh => mesh
        .Ball(Iron, 0.75f, 0.55f, 0.75f).At(0, 0.45f, 0).Torus(Iron, 0.58f, 0.11f).At(0, 0.86f, 0)
        .Ball(Yellow, 0.55f, 0.2f, 0.55f).At(0, 0.9f, 0).Glowing(0.4f)
        .Cylinder(Yellow, 0.17f, 0.06f).At(0, 0.1f, 1).Glowing(0.3f).Around(5))
    { Trunk = 0.7f };

    /// <summary>
    /// Two leaning balls, mirrored, make one heart-shaped leaf, and only then is that pair copied
    /// four times about Z. The final turn of 45 degrees sets the leaves on the diagonals, with the
    /// stem running up between the lower two. It has no Trunk, so nothing stops a walker.
    /// </summary>
    public static Prop LuckyClover { get; } = new(mesh => mesh
        .Rod(Fir, 0.07f, Vector3.Zero, new(0, 1.1f, 0))
        .Group(head => head
            .Group(leaf => leaf.Ball(Leaf, 0.22f, 0.34f, 0.1f).Turned(0, 0, -22).At(0.12f, 0.4f, 0).Glowing(0.35f).Mirrored())
            .Around(4, Vector3.Forward)
            .Ball(Yellow, 0.15f).Glowing())
        .Turned(0, 0, 45).At(0, 1.15f, 0));

    /// <summary>A counter under a striped, scalloped awning, with room behind it for a keeper.</summary>
    static MeshBuilder Booth(MeshBuilder mesh, Color paint) => mesh
        .RoundedBox(Bark, 3.6f, 0.3f, 2.4f, 0.08f).At(0, 0.15f, 0)
        .RoundedBox(Cream, 3.2f, 0.9f, 0.6f, 0.06f).At(0, 0.55f, 0.85f)
        .Box(paint, 0.4f, 0.7f, 0.06f).At(-1.2f, 0.6f, 1.16f).Repeated(4, 0.8f, 0, 0).SeenFromAfar()
        .RoundedBox(Wood, 3.6f, 0.16f, 0.85f, 0.05f).At(0, 1, 0.85f)
        .Box(paint, 3.2f, 3.2f, 0.1f).At(0, 1.9f, -1.1f)
        .Group(posts => posts.Box(White, 0.16f, 2.8f, 0.16f).At(1.65f, 1.7f, 1.05f)
            .Box(White, 0.16f, 3.3f, 0.16f).At(1.65f, 1.95f, -1.1f))
        .Mirrored().SeenFromAfar()
        .Group(stripe => Awning(stripe, paint)).At(-1.68f, 0, 0).Repeated(4, 1.12f, 0, 0)
        .Group(stripe => Awning(stripe, White)).At(-1.12f, 0, 0).Repeated(3, 1.12f, 0, 0);

    /// <summary>
    /// One stripe, 0.56 wide, which is half of Booth's step of 1.12, so painted and white stripes
    /// meet without gaps. The turn of 13 degrees lowers the front edge to about 3.07 at z 1.36. The
    /// upright disc hung there has a radius of 0.28, half the stripe's width, so its lower half
    /// forms the scallop.
    /// </summary>
    static MeshBuilder Awning(MeshBuilder mesh, Color paint) => mesh
        .Box(paint, 0.56f, 0.14f, 2.8f).Turned(13, 0, 0).At(0, 3.38f, 0)
        .Cylinder(paint, 0.28f, 0.1f).Turned(90, 0, 0).At(0, 2.97f, 1.35f);
}

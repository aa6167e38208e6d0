/*
 * Builds the trees, flowers, stones and fallen wood of mild places. Trees that differ only in
 * colour share a recipe, and so do the toadstools, which Mushroom draws small and the callers
 * scale up. Trunk is set for the stem and not the crown, so that a walker can pass beneath the
 * leaves. Small plants set neither Trunk nor IsBlock and stop nobody, and AddTo lets a prop cast a
 * shadow only when it is taller than 0.6, which leaves out the tuft.
 */
namespace ToteTown.Content.Scenery;

/// <summary>The props of both worlds. This file holds what grows and lies about in mild places.</summary>
public static partial class Props
{
    public static Prop Tree { get; } = new(mesh => LeafyTree(mesh, Leaf)) { Trunk = 0.4f };

    public static Prop BlossomTree { get; } = new(mesh => LeafyTree(mesh, Pink)) { Trunk = 0.4f };

    public static Prop AutumnTree { get; } = new(mesh => LeafyTree(mesh, Orange)) { Trunk = 0.4f };

    public static Prop AppleTree { get; } = new(mesh => FruitTree(mesh, Red)) { Trunk = 0.4f };

    public static Prop OrangeTree { get; } = new(mesh => FruitTree(mesh, Orange)) { Trunk = 0.4f };

    public static Prop Pine { get; } = new(mesh => Conifer(mesh, Fir, Fir.Lighter(0.15f))) { Trunk = 0.7f };

    public static Prop Bush { get; } = new(mesh => mesh
        .Ball(Leaf, 0.8f, 0.7f, 0.8f).At(0, 0.45f, 0)
        .Ball(Leaf.Lighter(0.15f), 0.55f).At(0.65f, 0.3f, 0.15f)
        .Ball(Leaf.Darker(0.08f), 0.5f).At(-0.65f, 0.25f, -0.1f));

    /// <summary>
    /// The blooms stand out from both long faces and make the box about 1.6 deep instead of 1.4.
    /// That is just over half its length of 3, the least for which AddTo adds a blob shadow.
    /// </summary>
    public static Prop Hedge { get; } = new(mesh => mesh
        .RoundedBox(Leaf.Darker(0.08f), 3, 2, 1.4f, 0.45f).At(0, 0.7f, 0)
        .Group(bloom => Gem(bloom, White, 0.13f)).At(-0.7f, 1.1f, 0.7f).Around(2)
        .Group(bloom => Gem(bloom, Pink, 0.13f)).At(0.6f, 0.6f, 0.7f).Around(2))
    { IsBlock = true };

    public static Prop Daisies { get; } = new(mesh => mesh.Group(daisy => daisy
        .Cone(Leaf, 0.04f, 0.35f, sides: 3).At(0, 0.17f, 0).SeenFromAfar()
        .Group(head => head
            .Lathe(White, [new(0, -0.05f), new(0.2f, 0.03f), new(0, 0.02f)], sides: 6).SeenFromAfar()
            .Lathe(Yellow, [new(0.08f, 0.03f), new(0, 0.09f)], sides: 5)).Turned(20, 0, 0).At(0, 0.35f, 0))
        .At(0, 0, 0.35f).Around(3));

    public static Prop Tulips { get; } = new(mesh =>
    {
        foreach (var (color, x, z) in new[] { (Red, 0.3f, 0f), (Yellow, -0.2f, 0.25f), (Pink, -0.1f, -0.3f) })
        {
            // The cup's profile climbs to the lip and then falls back to the axis at 0.2, which
            // closes it as a hollow flower. The stem ends at 0.5, inside the cup that starts at
            // 0.38.
            mesh.Cone(Leaf, 0.06f, 0.5f, sides: 3).At(x, 0.25f, z)
                .Lathe(color, [new(0, 0), new(0.14f, 0.1f), new(0.1f, 0.28f), new(0, 0.2f)], sides: 5).At(x, 0.38f, z);
        }
    });

    public static Prop Tuft { get; } = new(mesh => Blades(mesh, Leaf, 0.5f));

    public static Prop Fern { get; } = new(mesh => mesh
        .Group(frond => Frond(frond, Leaf.Lighter(0.15f), 0.9f)).Turned(-40, 0, 0).Around(5));

    public static Prop Rock { get; } = new(mesh => Boulders(mesh, Stone)) { Trunk = 0.75f };

    public static Prop Toadstool { get; } = new(mesh => Mushroom(mesh, Red));

    public static Prop GiantToadstool { get; } = new(mesh => mesh
        .Group(cap => Mushroom(cap, Purple)).Scaled(4))
    { Trunk = 0.55f };

    public static Prop Stump { get; } = new(mesh => mesh
        .Cone(Bark, 0.65f, 0.6f, 0.5f).At(0, 0.3f, 0).Disc(Straw, 0.42f).At(0, 0.61f, 0))
    { Trunk = 0.55f };

    /// <summary>
    /// The pale end faces lie at 1.31, just beyond the bark's end at 1.3, so that they show. The
    /// log is too thin for its length to get a blob shadow.
    /// </summary>
    public static Prop FallenLog { get; } = new(mesh => mesh
        .Cylinder(Bark, 0.42f, 2.6f).Turned(0, 0, 90).At(0, 0.38f, 0)
        .Disc(Straw, 0.33f).Turned(0, 0, -90).At(1.31f, 0.38f, 0).Mirrored()
        .Ball(Leaf, 0.45f, 0.14f, 0.3f).At(0.3f, 0.74f, 0))
    { IsBlock = true };

    static MeshBuilder LeafyTree(MeshBuilder mesh, Color leaves) => mesh
        .Lathe(Bark, [new(0.5f, 0), new(0.32f, 0.45f), new(0.26f, 2.4f)], sides: 6)
        .Ball(leaves, 1.6f, 1.4f, 1.6f).At(0, 3.3f, 0).Smoothed(0.8f)
        .Ball(leaves.Lighter(0.14f), 1).At(1.1f, 2.7f, 0.45f).Smoothed(0.8f)
        .Ball(leaves.Darker(0.06f), 0.95f).At(-1.1f, 2.75f, -0.35f).Smoothed(0.8f);

    /// <summary>
    /// The fruit centres lie close to the crown's surface, so about half of each shows. A larger
    /// crown would swallow them unless they moved out too.
    /// </summary>
    static MeshBuilder FruitTree(MeshBuilder mesh, Color fruit) => mesh
        .Lathe(Bark, [new(0.45f, 0), new(0.3f, 0.4f), new(0.25f, 2)], sides: 6)
        .Ball(Leaf, 1.7f, 1.45f, 1.7f).At(0, 2.9f, 0)
        .Ball(fruit, 0.24f).At(1.62f, 2.6f, 0).Around(4)
        .Ball(fruit, 0.24f).At(1, 3.6f, 1).Around(3);

    static MeshBuilder Conifer(MeshBuilder mesh, Color needles, Color tips)
    {
        mesh.Lathe(Bark, [new(0.35f, 0), new(0.28f, 1.1f)], sides: 5);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers have radii of 1.7, 1.28 and 0.86 and start at 0.9, 2.05 and 3.2. The first
            // is 2.1 tall and ends at 3, so it reaches well into the second and no bare stem shows
            // between them.
            float radius = 1.7f - tier * 0.42f;
            // Dividing by 2f gives blends of 0, 0.5 and 1; whole-number division would give the
            // middle tier the lowest one's colour.
            mesh.Lathe(
                Color.Lerp(needles, tips, tier / 2f), [new(0, 0), new(radius, 0), new(radius, 0.2f), new(0, 2.1f - tier * 0.2f)])
                .At(0, 0.9f + tier * 1.15f, 0).Smoothed(0.8f);
        }
        return mesh;
    }

    /// <summary>
    /// The flattened cap is 0.4 wide and 0.3 high above 0.42. The spots' position and their tilt of
    /// 36 degrees follow that curve, so they must change together with it.
    /// </summary>
    static MeshBuilder Mushroom(MeshBuilder mesh, Color cap) => mesh
        .Lathe(Cream, [new(0.15f, 0), new(0.11f, 0.45f)])
        .Dome(cap, 0.4f).Scaled(1, 0.75f, 1).At(0, 0.42f, 0)
        .Disc(White, 0.075f).Turned(36, 0, 0).At(0, 0.635f, 0.285f).Around(5);
}

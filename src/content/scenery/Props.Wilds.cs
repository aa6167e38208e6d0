/*
 * Covers the harsher lands, with much of the work shared between them. Crystals makes the fire,
 * ice and sky crystals from one shape in three colours, Crater serves both the small Vent and the
 * huge Volcano, and Cloud's mesh returns in Thundercloud and at the feet of Rainbow. Some colours
 * are read from Terrain, so that rocks and ice match the ground they stand on; changing Canyon or
 * Ice there recolours props here. A change to a helper or to Cloud reaches each prop built on it.
 */
namespace ToteTown.Content.Scenery;

// The canyon, the desert, the volcano, the snow and the floating islands.
public static partial class Props
{
    /// <summary>
    /// Each arm ends in a ball of the tube's own radius at the tube's last point, which rounds off
    /// the end. Move an arm's last point and its ball together.
    /// </summary>
    public static Prop Cactus { get; } = new(mesh => mesh
        .Capsule(Leaf, 0.42f, 3.4f).At(0, 1.3f, 0)
        .Tube(Leaf, 0.25f, 0.25f, [new(0, 1.2f, 0), new(0.7f, 1.25f, 0), new(0.92f, 1.55f, 0), new(0.92f, 2.1f, 0)])
        .Tube(Leaf, 0.22f, 0.22f, [new(0, 1.6f, 0), new(-0.65f, 1.65f, 0), new(-0.85f, 1.9f, 0), new(-0.85f, 2.45f, 0)])
        .Ball(Leaf, 0.25f).At(0.92f, 2.1f, 0).Ball(Leaf, 0.22f).At(-0.85f, 2.45f, 0)
        .Group(bloom => Gem(bloom, Pink, 0.2f)).At(0, 3.05f, 0))
    { Trunk = 0.45f };

    public static Prop RoundCactus { get; } = new(mesh => mesh
        .Ball(Fir.Lighter(0.2f), 0.45f).At(0, 0.32f, 0).Ball(Leaf, 0.28f).At(0.55f, 0.18f, 0.1f)
        .Group(bloom => Gem(bloom, Yellow, 0.15f)).At(0, 0.82f, 0));

    /// <summary>
    /// Three-sided lathes with a point at the top make the spiky leaves. Five lean out by 35
    /// degrees round a taller upright one.
    /// </summary>
    public static Prop Agave { get; } = new(mesh => mesh
        .Lathe(Fir.Lighter(0.25f), [new(0.35f, 0), new(0, 2)], sides: 3).Turned(35, 0, 0).Around(5)
        .Lathe(Leaf, [new(0.35f, 0), new(0, 2.4f)], sides: 3));

    public static Prop DryTuft { get; } = new(mesh => Blades(mesh, Wood, 0.55f));

    public static Prop RedRock { get; } = new(mesh => Boulders(mesh, Terrain.Canyon.Side)) { Trunk = 0.75f };

    /// <summary>
    /// The blocks overlap by about 0.2 in height, so the tilts of the upper two open no gaps
    /// between them.
    /// </summary>
    public static Prop RockSpire { get; } = new(mesh => mesh
        .RoundedBox(Terrain.Canyon.Side, 2.6f, 2.2f, 2.4f, 0.5f).At(0, 0.7f, 0)
        .RoundedBox(Terrain.Canyon.Side.Lighter(0.3f), 1.9f, 1.4f, 1.8f, 0.4f).Turned(0, 30, 4).At(0.1f, 2.3f, 0)
        .RoundedBox(Terrain.Canyon.Side.Lighter(0.12f), 2.4f, 1.2f, 2, 0.4f).Turned(4, 65, -6).At(-0.1f, 3.45f, 0))
    { Trunk = 1.3f };

    public static Prop Pyramid { get; } = new(mesh =>
    {
        // Tiers are 1 high and lose 1.5 in width each time: 8, 6.5, 5, 3.5 and 2. The remainder is
        // taken before the multiplication, so odd tiers are lighter by 0.2.
        for (int tier = 0; tier < 5; tier++)
            mesh.Box(Straw.Lighter(tier % 2 * 0.2f), 8 - tier * 1.5f, 1, 8 - tier * 1.5f).At(0, tier + 0.5f, 0);
        // The capstone's foot is at 5, the top of the fifth tier; another number of tiers would
        // need it moved. The doorway's front is at 4.05, just clear of the lowest tier's face at
        // 4.
        mesh.Cone(Yellow, 1, 1.2f, sides: 4).Turned(0, 45, 0).At(0, 5.6f, 0).Glowing(0.5f)
            .Box(Iron, 1.1f, 1.7f, 0.9f).At(0, 0.85f, 3.6f);
    })
    { IsBlock = true };

    /// <summary>
    /// The shaft runs from 0.3 to 3.1, so both its ends are buried 0.1 deep in the blocks.
    /// </summary>
    public static Prop Column { get; } = new(mesh => mesh
        .Box(Cream, 1.3f, 0.4f, 1.3f).At(0, 0.2f, 0).Repeated(2, 0, 3, 0)
        .Cone(Straw.Lighter(0.45f), 0.5f, 2.8f, 0.42f).At(0, 1.7f, 0)
        .Cylinder(Teal, 0.5f, 0.25f).At(0, 2.6f, 0))
    { Trunk = 0.6f };

    /// <summary>
    /// The last point lies lower than the rim, 1.05 against 1.12, which makes a shallow mouth. The
    /// teal band follows the body about 0.02 outside it.
    /// </summary>
    public static Prop Urn { get; } = new(mesh => mesh
        .Lathe(Terrain.Canyon.Side,
            [new(0.22f, 0), new(0.48f, 0.45f), new(0.42f, 0.75f), new(0.2f, 0.95f), new(0.3f, 1.12f), new(0, 1.05f)])
        .Lathe(Teal, [new(0.49f, 0.48f), new(0.46f, 0.66f)]))
    { Trunk = 0.45f };

    /// <summary>
    /// One rib becomes a pair by mirroring, and three pairs by repeating from -0.6 to 0.6. The tips
    /// stop 0.15 short of the middle, so the cage stays open along the top.
    /// </summary>
    public static Prop Bones { get; } = new(mesh => mesh
        .Tube(Cream, 0.13f, 0.04f, [new(0.7f, 0, 0), new(0.8f, 0.6f, 0), new(0.55f, 1.1f, 0), new(0.15f, 1.3f, 0)])
        .At(0, 0, -0.6f).Mirrored().Repeated(3, 0, 0, 0.6f).SeenFromAfar());

    /// <summary>
    /// Both branches begin inside the trunk, the first at one of its own points, so no gap shows
    /// where they join.
    /// </summary>
    public static Prop CharredTree { get; } = new(mesh => mesh
        .Tube(Cinder, 0.4f, 0.06f, [new(0, -0.1f, 0), new(0.1f, 1.4f, 0), new(-0.15f, 2.5f, 0), new(0.1f, 3.6f, 0)])
        .Tube(Cinder, 0.18f, 0.04f, [new(0.1f, 1.4f, 0), new(0.9f, 1.9f, 0.1f), new(1.15f, 2.8f, 0)])
        .Tube(Cinder, 0.15f, 0.04f, [new(0, 2, 0), new(-0.8f, 2.4f, 0.3f), new(-1, 3.1f, 0.3f)]))
    { Trunk = 0.35f };

    public static Prop DarkRock { get; } = new(mesh => Boulders(mesh, Cinder.Lighter(0.1f))) { Trunk = 0.75f };

    /// <summary>
    /// The same shape as the Volcano, which scales it by 20 to a foot 28 in radius and a rim 24
    /// high.
    /// </summary>
    public static Prop Vent { get; } = new(mesh => Crater(mesh)) { Trunk = 1 };

    /// <summary>A mountain for the skyline, beyond the walls.</summary>
    public static Prop Volcano { get; } = new(mesh => mesh.Group(cone => Crater(cone)).Scaled(20).Smoothed(0.5f));

    public static Prop FireCrystal { get; } = new(mesh => Crystals(mesh, Color.Hex(0xFF7038))) { Trunk = 0.55f };

    public static Prop Embers { get; } = new(mesh => mesh
        .Group(ember => Gem(ember, Orange, 0.16f)).At(0.3f, 0.04f, 0).Around(3).Glowing());

    public static Prop SnowyPine { get; } = new(mesh => Conifer(mesh, Fir.Lighter(0.15f), White)) { Trunk = 0.7f };

    /// <summary>
    /// The scarf covers the place where head and body overlap. The hat starts at 2.08, below the
    /// head's top at 2.2, so that it sits on the head instead of balancing on its tip.
    /// </summary>
    public static Prop Snowman { get; } = new(mesh => mesh
        .Ball(White, 0.75f).At(0, 0.6f, 0).Ball(White, 0.55f).At(0, 1.65f, 0).Torus(Red, 0.45f, 0.13f).At(0, 1.25f, 0)
        .Cone(Orange, 0.1f, 0.45f).Turned(90, 0, 0).At(0, 1.62f, 0.7f).SeenFromAfar()
        .Group(eye => Gem(eye, Palette.Ink, 0.09f)).At(0.2f, 1.8f, 0.47f).Mirrored().SeenFromAfar()
        .Lathe(Iron, [new(0, 0), new(0.52f, 0), new(0.33f, 0.08f), new(0.36f, 0.55f), new(0, 0.55f)]).At(0, 2.08f, 0)
        .Rod(Bark, 0.05f, new(0.6f, 0.9f, 0), new(1.25f, 1.4f, 0)).Mirrored())
    { Trunk = 0.7f };

    /// <summary>
    /// The entrance is a cylinder laid along Z with its centre near the ground, so only its upper
    /// part shows, as an arch. The dark disc is 0.02 in front of its end and stands for the
    /// opening.
    /// </summary>
    public static Prop Igloo { get; } = new(mesh => mesh
        .Dome(White, 2.2f).Cylinder(Terrain.Ice.Surface.Color, 1.15f, 1.2f).Turned(90, 0, 0).At(0, 0.15f, 2)
        .Disc(Iron, 0.8f).Turned(90, 0, 0).At(0, 0.15f, 2.62f))
    { Trunk = 2.2f };

    public static Prop IceCrystal { get; } = new(mesh => Crystals(mesh, Color.Hex(0x8FDFFF))) { Trunk = 0.55f };

    public static Prop Snowdrift { get; } = new(mesh => mesh
        .Dome(White, 1).Scaled(1, 0.4f, 0.7f).Dome(White, 0.45f).At(0.8f, -0.1f, 0.3f));

    public static Prop SkyCrystal { get; } = new(mesh => Crystals(mesh, Purple.Lighter(0.2f))) { Trunk = 0.55f };

    /// <summary>
    /// The puffs are grouped so that the glow and smoothing apply to all three.
    /// </summary>
    public static Prop Cloud { get; } = new(mesh => mesh.Group(puffs => puffs
        .Ball(White, 1.5f, 1.2f, 1.4f).At(0, 0.5f, 0)
        .Ball(White, 1.1f, 0.8f, 1.1f).At(1.6f, 0.2f, 0).Mirrored()).Glowing(0.6f).Smoothed(0.8f));

    /// <summary>
    /// Adds the cloud's mesh in a darker colour. The brow's outer end is tilted up, and mirroring
    /// tilts the other the opposite way, which makes a scowl. The half turn gives the cloud a
    /// second face at the back.
    /// </summary>
    public static Prop Thundercloud { get; } = new(mesh => mesh
        .Add(Cloud.Mesh, Iron.Lighter(0.25f)).Scaled(1.15f)
        .Group(eye => eye.Ball(Yellow, 0.3f, 0.24f, 0.15f).Glowing()
            .Box(Palette.Ink, 0.75f, 0.16f, 0.2f).Turned(0, 0, 22).At(0, 0.26f, 0.04f))
        .At(0.55f, 0.6f, 1.5f).Mirrored().Around(2).SeenFromAfar());

    /// <summary>An arch to walk under.</summary>
    public static Prop Rainbow { get; } = new(mesh =>
    {
        Color[] bands = [Red, Orange, Yellow, Leaf.Lighter(0.2f), Blue, Purple];
        // Red is outermost at 6 and purple innermost at 4.25. The steps of 0.35 are less than a
        // tube's thickness of 0.48, so no daylight shows between bands.
        for (int i = 0; i < bands.Length; i++)
            mesh.Torus(bands[i], 6 - i * 0.35f, 0.24f, degrees: 180).Turned(-90, 0, 0).Glowing(0.7f);
        // The clouds sit at 5.1, about midway between the outer and inner bands, and hide the cut
        // ends of them all.
        mesh.Add(Cloud.Mesh).Scaled(0.7f).At(5.1f, 0, 0).Mirrored();
    })
    { IsSeenThrough = true };

    /// <summary>
    /// Worked out on each read, so it does not depend on the order in which static properties are
    /// initialised.
    /// </summary>
    static Color Cinder => Color.Hex(0x40354A);

    /// <summary>
    /// The last point of the profile dips inside the rim, and the lava disc at 1.15 meets that
    /// inner slope at about its own radius. Only the lava is in the glowing group, so the rock
    /// stays dark. Callers may scale the result by wrapping it in a Group.
    /// </summary>
    static MeshBuilder Crater(MeshBuilder mesh) => mesh
        .Lathe(Cinder.Lighter(0.12f), [new(1.4f, 0), new(0.8f, 0.5f), new(0.45f, 1.2f), new(0.33f, 1.1f)], sides: 9)
        .Group(lava => lava
            .Disc(Yellow, 0.4f).At(0, 1.15f, 0)
            .Tube(Color.Hex(0xFF6A2B), 0.11f, 0.03f, [new(0.36f, 1.15f, 0), new(0.56f, 0.8f, 0.06f), new(0.8f, 0.47f, -0.04f)])
            .Around(3))
        .Glowing();

    static MeshBuilder Crystals(MeshBuilder mesh, Color color)
    {
        // Starts 0.1 below the ground, which hides the open foot even on a slight slope.
        Vector2[] shard = [new(0.22f, -0.1f), new(0.38f, 1.3f), new(0, 1.9f)];
        // One tall shard with three small ones leaning out round it, all from the same profile. At
        // 0.58 of the size, the small ones are about 1.1 long.
        return mesh.Lathe(color, shard, sides: 5).Glowing(0.5f)
            .Lathe(color.Lighter(0.3f), shard, sides: 4).Scaled(0.58f).Turned(28, 0, 0).At(0, 0, 0.25f).Around(3).Glowing(0.5f);
    }
}

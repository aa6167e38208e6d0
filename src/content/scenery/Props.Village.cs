/*
 * Furnishes the village with nests, egg-shaped buildings and things for the pond. PaintedEgg is
 * the shared base: it makes an egg 1 tall, and GiantEgg, EggPost and EggCottage scale it, so the
 * factor they use is the egg's height. Nest is likewise reused through its mesh, in CushionedNest
 * and under GiantEgg. Props that come in several paints are methods that build a new one on each
 * call, while the rest are static properties.
 */
namespace ToteTown.Content.Scenery;

// The egg world's village, where whatever can be is shaped like an egg.
public static partial class Props
{
    /// <summary>
    /// The ring is squashed to 0.8 of its height, and the darker disc closes the hole in it. Seven
    /// tilted twigs break up the smooth outline.
    /// </summary>
    public static Prop Nest { get; } = new(mesh => mesh
        .Torus(Straw, 0.95f, 0.24f).Scaled(1, 0.8f, 1).At(0, 0.14f, 0).Disc(Straw.Darker(0.25f), 0.95f).At(0, 0.07f, 0)
        .Box(Wood, 1, 0.07f, 0.07f).Turned(0, 14, 12).At(0, 0.27f, 1.02f).Around(7));

    /// <summary>
    /// The cushion's top is at 0.42, well above the nest's own floor, which ends up at 0.23 once
    /// the nest is raised by 0.16.
    /// </summary>
    public static Prop CushionedNest { get; } = new(mesh => mesh
        .Cone(Wood, 1, 0.2f, 1.15f).At(0, 0.1f, 0).Add(Nest.Mesh).At(0, 0.16f, 0)
        .Ball(Pink, 0.85f, 0.16f, 0.85f).At(0, 0.26f, 0));

    /// <summary>
    /// The trough is a solid box, not hollow. The water is a sheet laid 0.01 above its top, without
    /// which the two would share a plane.
    /// </summary>
    public static Prop Trough { get; } = new(mesh => mesh
        .RoundedBox(Wood, 2.6f, 0.6f, 0.9f).At(0, 0.3f, 0).Quad(Palette.Water, 2.2f, 0.55f).At(0, 0.61f, 0))
    { IsBlock = true };

    /// <summary>
    /// The roof's size times 0.5 is 1.5 by 1.3, the same as the walls. The dark oval reaches below
    /// the ground, so only an arched doorway shows, and the half turn puts another at the back.
    /// </summary>
    public static Prop Kennel { get; } = new(mesh => mesh
        .Box(Cream, 1.5f, 1.1f, 1.3f).At(0, 0.55f, 0)
        .Group(roof => Roof(roof, Red, Cream, new(3, 1.4f, 2.6f))).Scaled(0.5f).At(0, 1.1f, 0)
        .Ball(Iron, 0.42f, 0.6f, 0.05f).At(0, 0.35f, 0.65f).Around(2))
    { Trunk = 0.8f };

    /// <summary>Treetops in a clump, to be seen from far off.</summary>
    public static Prop BlossomGrove { get; } = new(mesh => mesh
        .Ball(Pink, 4.5f).Smoothed(0.4f).At(0, 5, 0).Ball(Pink.Lighter(0.3f), 3.4f).Smoothed(0.4f).At(4.5f, 2.8f, 1)
        .Ball(Leaf, 3.6f).Smoothed(0.4f).At(-3, 2.6f, 3).Ball(Leaf.Lighter(0.15f), 3).Smoothed(0.4f).At(-1, 2.2f, -4));

    /// <summary>Hangs by its middle.</summary>
    public static Prop NameBoard { get; } = new(mesh => mesh
        .RoundedBox(White, 5.5f, 2.1f, 0.2f, 0.09f).Glowing(0.3f).RoundedBox(Wood, 5.2f, 1.8f, 0.3f, 0.1f).Glowing(0.3f)
        .Box(Bark, 0.16f, 0.16f, 1).At(1.4f, 0, -0.55f).Mirrored());

    public static Prop RopePost { get; } = new(mesh => mesh
        .Cylinder(Bark, 0.14f, 0.7f).At(0, 0.35f, 0).Ball(Cream, 0.2f).At(0, 0.8f, 0));

    /// <summary>
    /// The pads' centres are about 1.07 apart and their radii add up to 0.98, which leaves a narrow
    /// strip of water between them.
    /// </summary>
    public static Prop WaterLily { get; } = new(mesh => mesh
        .Cylinder(Leaf, 0.6f, 0.05f).Cylinder(Leaf.Lighter(0.2f), 0.38f, 0.05f).At(0.5f, 0, 0.95f)
        .Cone(Pink, 0.13f, 0.42f, sides: 4).Turned(50, 0, 0).At(0, 0.18f, 0.18f).Around(6).Ball(Yellow, 0.11f).At(0, 0.16f, 0));

    /// <summary>
    /// Each reed is tilted at its foot before it is moved out and copied round, so all three lean
    /// away from the middle.
    /// </summary>
    public static Prop Reeds { get; } = new(mesh => mesh.Group(blades => Blades(blades, Leaf, 1.1f))
        .Group(reed => reed.Box(Fir, 0.05f, 1.3f, 0.05f).At(0, 0.65f, 0).Capsule(Bark, 0.09f, 0.45f).At(0, 1.4f, 0))
        .Turned(10, 0, 0).At(0, 0, 0.15f).Around(3));

    public static Prop Duck { get; } = new(mesh => mesh
        .Ball(Yellow, 0.34f, 0.28f, 0.46f).At(0, 0.14f, 0).Ball(Yellow, 0.26f).At(0, 0.56f, 0.24f)
        .Ball(Orange, 0.14f, 0.05f, 0.14f).At(0, 0.52f, 0.52f).Cone(Yellow, 0.16f, 0.3f).Turned(-50, 0, 0).At(0, 0.34f, -0.44f)
        .Group(eye => Gem(eye, Palette.Ink, 0.05f)).At(0.14f, 0.64f, 0.43f).Mirrored());

    /// <summary>A rainbow that spans a gate, from the top of one <see cref="GiantEgg"/> to the other.</summary>
    public static Prop GateBow { get; } = new(mesh =>
    {
        // Counted from the inside out, so purple is the smallest arc and red the largest. Index
        // supplies the position that sets the radius.
        foreach (var (band, color) in new[] { Purple, Blue, Leaf, Yellow, Red }.Index())
        {
            // The half ring is stood up inside the group and squashed outside it, so 0.8 lowers
            // the arch and leaves its depth alone. Radii step by 0.45 while the tubes are 0.6
            // thick, so neighbours overlap. The red arc's centre line peaks at 3.4 + 0.8 * 8.9,
            // about 10.5.
            mesh.Group(bow => bow.Torus(color, 7.1f + 0.45f * band, 0.3f, degrees: 180).Smoothed(1.6f).Turned(-90, 0, 0))
                .Scaled(1, 0.8f, 1).At(0, 3.4f, 0).Glowing(0.35f).SeenFromAfar();
        }
    });

    public static Prop GiantEgg(Color paint) => new(mesh => mesh
        .Group(egg => PaintedEgg(egg, paint, White)).Scaled(5).Add(Nest.Mesh).Scaled(1.9f))
    { Trunk = 2.8f };

    /// <summary>
    /// The egg starts at 1.45, slightly inside the post that ends at 1.5, so its narrow bottom does
    /// not seem to float. Seven sides replace the usual 16 on this small egg.
    /// </summary>
    public static Prop EggPost(Color paint) => new(mesh => mesh
        .RoundedBox(White, 0.55f, 1.5f, 0.55f).At(0, 0.75f, 0)
        .Group(egg => PaintedEgg(egg, paint, White, sides: 7)).Scaled(0.9f).At(0, 1.45f, 0).Glowing(0.4f))
    { Trunk = 0.35f };

    /// <summary>
    /// The rails are twice as long as the gap between the posts, so fences set 3 apart keep a post
    /// every 1.5.
    /// </summary>
    public static Prop PaintedFence(Color paint) => new(mesh => mesh
        .Box(White, 0.26f, 1.05f, 0.26f).At(-0.75f, 0.52f, 0).Repeated(2, 1.5f, 0, 0).SeenFromAfar()
        .Box(paint, 3, 0.2f, 0.12f).At(0, 0.36f, 0).Repeated(2, 0, 0.42f, 0).SeenFromAfar())
    { IsBlock = true };

    /// <summary>
    /// The egg is 8.4 tall but sunk by 1.6, so it tops out at 6.8 and meets the ground where it is
    /// wide. The white oval behind the door is larger but 0.12 less far forward, and so frames it.
    /// Each window is turned by 40 degrees to match its direction from the middle, or it would cut
    /// into the curved wall.
    /// </summary>
    public static Prop EggCottage(Color paint) => new(mesh => mesh
        .Group(egg => PaintedEgg(egg, Cream, paint)).Scaled(8.4f).At(0, -1.6f, 0).Glowing(0.35f)
        .Dome(paint, 2.75f).Smoothed(1.6f).At(0, 4.5f, 0).Glowing(0.3f)
        .Ball(paint, 0.55f).At(0, 4.55f, 2.55f).Glowing(0.3f).Around(12)
        .Cylinder(Stone, 0.4f, 1.6f).Turned(0, 0, -14).At(1.5f, 7, 0)
        .Ball(White, 1.15f, 1.6f, 0.5f).At(0, 1.05f, 3.05f).Ball(Wood, 0.92f, 1.36f, 0.5f).At(0, 1.05f, 3.17f)
        .Ball(Yellow, 0.11f).At(0.5f, 1, 3.62f)
        .Group(window => window.Ball(White, 0.66f, 0.66f, 0.2f).Ball(Color.Hex(0xBDEBFF), 0.5f, 0.5f, 0.26f).Glowing(0.7f))
        .Turned(-10, 40, 0).At(2.05f, 3, 2.45f).Mirrored())
    { Trunk = 3.3f, IsRound = true };

    /// <summary>An egg 1 tall on the origin, with two stripes.</summary>
    static MeshBuilder PaintedEgg(MeshBuilder mesh, Color shell, Color stripes, int sides = 16)
    {
        Color[] coats = [shell, stripes, shell, stripes, shell];
        // Heights within each band, as shares of the egg. A band starts at the height where the
        // last one ended, which keeps the shell closed; the second stripe, from 0.52 to 0.6, runs
        // from 2.6 to 3 on an egg scaled by 5.
        float[][] heights =
            [[0, 0.06f, 0.15f, 0.24f], [0.24f, 0.31f], [0.31f, 0.42f, 0.52f], [0.52f, 0.6f], [0.6f, 0.76f, 0.9f, 0.97f, 1]];
        // Coats and bands are paired by position, and Zip stops at the shorter list, so a new band
        // needs an entry in both. Every height becomes a point of the profile through RadiusAt,
        // and each band is a lathe of its own because a lathe has one colour.
        foreach (var (coat, band) in coats.Zip(heights))
            mesh.Lathe(coat, [.. band.Select(height => new Vector2(EggModels.RadiusAt(height), height))], sides).SeenFromAfar();
        return mesh;
    }
}

/*
 * Builds each prop from a chain of MeshBuilder calls: a shape is added, the calls after it move,
 * turn, copy or light it, and Group lets several shapes take those calls as one. Sunshade and Tent
 * hold what the colour variants share, and Star draws the outline used by both the starfish and
 * the tent top. FerrisWheel alone has moving parts here: its own mesh is the still frame, while
 * its Rotor carries the wheel and the Cabin props on the rim.
 */
namespace ToteTown.Content.Scenery;

// The beach and the fairground.
public static partial class Props
{
    /// <summary>
    /// The crown is built round its own origin and then moved to (0.7, 4.4, 0), the last point of
    /// the trunk's tube, so the fronds circle the tip of the leaning trunk. Change both points
    /// together.
    /// </summary>
    public static Prop Palm { get; } = new(mesh => mesh
        .Tube(Wood.Lighter(0.1f), 0.36f, 0.2f, [new(0, -0.1f, 0), new(0.05f, 1.6f, 0), new(0.3f, 3.1f, 0), new(0.7f, 4.4f, 0)])
        .Group(crown => crown
            .Group(frond => Frond(frond, Leaf, 2.4f)).Turned(-5, 0, 0).Around(5)
            .Group(frond => Frond(frond, Leaf.Lighter(0.18f), 1.7f)).Turned(-35, 36, 0).Around(3)
            .Ball(Bark, 0.22f).At(0.28f, -0.25f, 0).Around(3))
        .At(0.7f, 4.4f, 0))
    { Trunk = 0.4f };

    public static Prop Parasol { get; } = new(mesh => Sunshade(mesh, Red, towel: Teal)) { Trunk = 0.1f };

    public static Prop BlueParasol { get; } = new(mesh => Sunshade(mesh, Blue, towel: Pink)) { Trunk = 0.1f };

    public static Prop Sandcastle { get; } = new(mesh => mesh
        .Box(Straw, 1.1f, 0.5f, 1.1f).At(0, 0.25f, 0)
        .Lathe(Straw.Darker(0.06f), [new(0.28f, 0), new(0.22f, 0.7f), new(0, 0.95f)], sides: 6).At(0.55f, 0, 0.55f).Around(4)
        .Lathe(Straw, [new(0.35f, 0.5f), new(0.3f, 1.1f), new(0, 1.45f)], sides: 6)
        .Prism(Red, 0.03f, [new(0, 1.4f), new(0.4f, 1.58f), new(0, 1.75f)]))
    { Trunk = 0.8f };

    public static Prop Starfish { get; } = new(mesh => mesh
        .Prism(Color.Hex(0xFF7F6B), 0.12f, Star(0.45f)).Turned(90, 0, 0).At(0, 0.05f, 0));

    public static Prop Shell { get; } = new(mesh => mesh
        .Lathe(Pink.Lighter(0.4f), [new(0, 0), new(0.22f, 0.18f), new(0.14f, 0.35f), new(0, 0.65f)], sides: 6)
        .Turned(80, 0, 0).At(0, 0.1f, 0));

    /// <summary>
    /// Each colour fills two opposite quarters of the ring. The white pair is turned by 90 degrees
    /// into the gaps the red pair leaves.
    /// </summary>
    public static Prop SwimRing { get; } = new(mesh => mesh
        .Torus(Red, 0.5f, 0.2f, degrees: 90).At(0, 0.18f, 0).Around(2)
        .Torus(White, 0.5f, 0.2f, degrees: 90).Turned(0, 90, 0).At(0, 0.18f, 0).Around(2));

    public static Prop Surfboard { get; } = new(mesh => mesh.Group(board => board
        .Ball(Yellow, 0.45f, 1.4f, 0.1f).Ball(Red, 0.13f, 1.3f, 0.125f)).Turned(-10, 0, 6).At(0, 0.95f, 0))
    { Trunk = 0.3f };

    /// <summary>
    /// Teal courses are centred at 0.2, 1 and 1.8 and white ones at 0.6, 1.4 and 2.2. At 0.4 high
    /// they stack without gaps up to 2.4, where the roof sits.
    /// </summary>
    public static Prop BeachHut { get; } = new(mesh => mesh
        .Box(Teal, 2.6f, 0.4f, 2.6f).At(0, 0.2f, 0).Repeated(3, 0, 0.8f, 0)
        .Box(White, 2.6f, 0.4f, 2.6f).At(0, 0.6f, 0).Repeated(3, 0, 0.8f, 0)
        .Group(roof => Roof(roof, Red, Teal, new(3.7f, 1.4f, 3.7f))).Scaled(0.7f).At(0, 2.4f, 0)
        .RoundedBox(Yellow, 1, 2, 0.2f).At(0, 0.95f, 1.3f))
    { IsBlock = true, Walls = new(2.6f, 2.15f, 2.6f) };

    public static Prop Lighthouse { get; } = new(mesh =>
    {
        for (int band = 0; band < 4; band++)
        {
            // A band narrows by 0.16 over its height, which is also the step between bands, so its
            // top matches the foot of the next: 1.7 to 1.54, then 1.54 to 1.38.
            float radius = 1.7f - band * 0.16f;
            mesh.Lathe(band % 2 == 0 ? Red : White, [new(radius, 0), new(radius - 0.16f, 1.8f)], 12).At(0, band * 1.8f, 0);
        }
        mesh.Cylinder(Iron, 1.5f, 0.3f).At(0, 7.3f, 0).Cylinder(Color.Hex(0xFFE9A0), 0.85f, 1.2f).At(0, 8, 0).Glowing()
            .Cone(Red, 1.3f, 1.1f).At(0, 9.1f, 0).RoundedBox(Iron, 0.9f, 1.6f, 0.4f).At(0, 0.7f, 1.55f);
    })
    { Trunk = 1.7f };

    public static Prop BigTop { get; } = new(mesh => Tent(mesh, Red)) { Trunk = 2.6f };

    /// <summary>
    /// Scaling the mesh leaves Trunk alone, so it is given anew: 2.6 * 0.7 is about 1.85.
    /// </summary>
    public static Prop PurpleTent { get; } = new(mesh => mesh.Group(tent => Tent(tent, Purple)).Scaled(0.7f)) { Trunk = 1.85f };

    public static Prop Balloons { get; } = new(mesh =>
    {
        mesh.Cone(Iron, 0.22f, 0.25f, 0.12f).At(0, 0.12f, 0);
        foreach (var (color, x, y, z) in new[]
            { (Red, 0.5f, 2.5f, 0.1f), (Yellow, -0.45f, 2.7f, 0.25f), (Blue, 0f, 3.1f, -0.35f) })
            mesh.Rod(White, 0.02f, Vector3.Zero, new(x, y, z)).SeenFromAfar().Ball(color, 0.42f, 0.5f, 0.42f).At(x, y, z);
    });

    /// <summary>
    /// The narrower discs are thicker, so each shows as a ring on both faces of the wider one.
    /// </summary>
    public static Prop Lollipop { get; } = new(mesh => mesh
        .Cylinder(White, 0.1f, 2.4f).At(0, 1.2f, 0)
        .Group(sweet => sweet.Cylinder(Pink, 0.95f, 0.3f).Cylinder(White, 0.66f, 0.34f).Cylinder(Teal, 0.36f, 0.38f))
        .Turned(90, 0, 0).At(0, 3, 0))
    { Trunk = 0.15f };

    /// <summary>
    /// Mirroring one leg makes an A-frame, and the half turn puts a second frame behind it, leaving
    /// room for the wheel between them.
    /// </summary>
    public static Prop FerrisWheel { get; } = new(mesh => mesh
        .RoundedBox(Purple, 6, 0.5f, 3).At(0, 0.2f, 0)
        .Rod(White, 0.2f, new(2.5f, 0, 1), new(0, 7, 0.7f)).Mirrored().Around(2))
    {
        // The wheel is modelled lying flat and turned upright to spin about Z. Its hub is at the
        // height where the legs meet, 7. With a radius of 5, the lowest cabin ends at about 0.57,
        // just above the base's top at 0.45.
        Trunk = 2.6f,
        Rotor = new(Hub: new(0, 7, 0), Seconds: 30, Part: new(mesh => mesh.Group(wheel => wheel
            .Torus(Pink, 5, 0.18f).Smoothed(1.3f).Cylinder(Yellow, 0.7f, 1.8f)
            .Box(White, 0.14f, 0.14f, 5).At(0, 0, 2.5f).Around(8)).Turned(90, 0, 0)))
        {
            // Eight cabins match the eight spokes, so each hangs at the end of one.
            Cabins = [.. Enumerable.Range(0, 8).Select(Cabin)],
            CabinRadius = 5,
        },
    };

    /// <summary>
    /// The origin is the point on the rim, and the body hangs below it. Paint repeats after four,
    /// so cabins 0 and 4, opposite each other, are both red.
    /// </summary>
    static Prop Cabin(int number) => new(mesh =>
    {
        var paint = new[] { Red, Yellow, Teal, Blue }[number % 4];
        mesh.Cone(paint, 0.8f, 0.5f, sides: 6).At(0, -0.1f, 0).Box(White, 0.1f, 0.8f, 0.1f).At(0, -0.6f, 0)
            .Cone(paint, 0.5f, 0.55f, 0.72f, sides: 6).At(0, -1.15f, 0);
    });

    /// <summary>
    /// Ten points stand 36 degrees apart, starting straight up. Even ones are tips at the full
    /// radius and odd ones are notches at 0.45 of it: a radius of 0.5 gives notches at 0.225.
    /// </summary>
    static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10)
            .Select(i => (Quaternion.Euler(0, 0, i * 36) * Vector3.Up).XY * radius * (i % 2 == 0 ? 1 : 0.45f))];

    /// <summary>
    /// Only the pole and canopy are in the tilted group, so the towel stays level. The towel's
    /// stripes are 0.02 wider and thicker than the towel, or they would be lost in its surface.
    /// </summary>
    static MeshBuilder Sunshade(MeshBuilder mesh, Color stripes, Color towel) => mesh
        .Group(shade => shade
            .Cylinder(White, 0.06f, 2.6f).At(0, 1.3f, 0)
            .Group(top => Canopy(top, stripes, White, 1.6f, 0.65f)).At(0, 2.2f, 0))
        .Turned(0, 0, 8)
        .Box(towel, 0.9f, 0.14f, 1.9f).At(0.8f, 0, 0).Box(White, 0.92f, 0.16f, 0.2f).At(0.8f, 0, -0.6f).Repeated(2, 0, 0, 1.2f);

    /// <summary>
    /// The trim has ten sides of 36 degrees, and is turned by half a side, 18 degrees. Being added
    /// straight to the mesh, the parts need a Group round the call when a caller wants to scale the
    /// whole tent.
    /// </summary>
    static MeshBuilder Tent(MeshBuilder mesh, Color stripes) => mesh
        .Cone(Cream, 2.6f, 2.5f, 2.5f, sides: 10).At(0, 1.25f, 0)
        .Group(top => Canopy(top, stripes, White, 3.2f, 2.2f)).At(0, 2.3f, 0)
        .Lathe(Yellow, [new(3.2f, 2), new(3.22f, 2.32f)], sides: 10).Turned(0, 18, 0)
        .Prism(stripes.Darker(0.35f), 0.4f, [new(-0.9f, 0), new(0.9f, 0), new(0, 2.1f)]).At(0, 0, 2.45f)
        .Prism(Yellow, 0.15f, Star(0.5f)).At(0, 4.85f, 0).Glowing(0.6f);
}

/*
 * Builds the roadside and water props, among them a carousel whose seats reuse the duck's mesh.
 * Reading one prop's Mesh inside another's recipe builds it on the spot if need be and keeps it,
 * so such uses must never form a circle.
 */
namespace ToteTown.Content.Scenery;

// What stands along the road, and on the water beside it.
public static partial class Props
{
    public static Prop RubberDuck { get; } = new(mesh => mesh
        .Ball(Yellow, 1, 0.75f, 1.3f).At(0, 0.5f, 0).Ball(Yellow, 0.7f).At(0, 1.6f, 0.6f)
        .Cone(Yellow, 0.45f, 0.9f).Turned(-50, 0, 0).At(0, 1, -1.2f).Ball(Orange, 0.4f, 0.15f, 0.45f).At(0, 1.5f, 1.25f)
        .Ball(Iron, 0.12f).At(0.42f, 1.8f, 1.08f).Mirrored().SeenFromAfar());

    /// <summary>
    /// The dome is turned over to make a hull with its rim at 0.7 and its keel at -0.3, below the
    /// waterline. The sails are drawn across X and turned to lie along Z, with the mast at 0.3 in
    /// the gap between their edges at 0.1 and 0.5.
    /// </summary>
    public static Prop Sailboat { get; } = new(mesh => mesh
        .Dome(Red, 1).Scaled(1.2f, 1, 3).Turned(180, 0, 0).At(0, 0.7f, 0).Rod(Bark, 0.1f, new(0, 0.5f, 0.3f), new(0, 5.6f, 0.3f))
        .Prism(White, 0.08f, [new(-2.6f, 1.3f), new(0.1f, 1.3f), new(0.1f, 5.4f)]).Turned(0, -90, 0)
        .Prism(Yellow, 0.08f, [new(0.5f, 1.3f), new(2.6f, 1.3f), new(0.5f, 4.6f)]).Turned(0, -90, 0));

    /// <summary>
    /// A change to RubberDuck shows here too, at 0.55 of its size. The post matches the deck's
    /// upper radius of 3.3, while the canopy reaches 3.7.
    /// </summary>
    public static Prop Carousel { get; } = new(mesh => mesh
        .Cone(Teal, 3.4f, 0.5f, 3.3f, sides: 10).At(0, 0.25f, 0).Cylinder(Pink, 0.7f, 4).At(0, 2.4f, 0)
        .Group(seat => seat
            .Cylinder(Yellow, 0.07f, 4).At(0, 2.4f, 0).Add(RubberDuck.Mesh).Scaled(0.55f).At(0, 1, 0).SeenFromAfar())
        .At(2.4f, 0, 0).Around(4)
        .Group(top => Canopy(top, Yellow, Red, 3.7f, 1.8f)).At(0, 4.3f, 0).Ball(Teal, 0.4f).At(0, 6.3f, 0))
    { Trunk = 3.3f };

    /// <summary>A crag, to be set into a cliff, down whose front lava runs into a crusted puddle.</summary>
    public static Prop LavaFall { get; } = new(mesh => mesh
        .RoundedBox(Cinder.Lighter(0.1f), 5, 8, 2, 0.6f).At(0, 3.6f, -0.5f).Disc(Cinder.Darker(0.3f), 2.4f).At(0, 0.04f, 0)
        .Group(lava => lava
            .RoundedBox(Color.Hex(0xFF5A1F), 2.4f, 7.9f, 1.6f, 0.5f).At(0, 3.9f, 0)
            .Disc(Color.Hex(0xFF5A1F), 1.9f).At(0, 0.08f, 0)
            .Box(Yellow, 0.3f, 3, 0.1f).At(-0.4f, 5.2f, 0.8f).Repeated(2, 0.75f, -2.8f, 0))
        .Glowing());

    /// <summary>Glowing seams in a floor.</summary>
    public static Prop Cracks { get; } = new(mesh => mesh.Group(seam => seam
        .Quad(Orange, 0.22f, 1.3f).At(0, 0, 0.6f).Quad(Color.Hex(0xFF5A1F), 0.14f, 1).Turned(0, 40, 0).At(0.3f, 0, 1.6f))
        .At(0, 0.03f, 0).Around(3).Glowing().SeenFromAfar());
}

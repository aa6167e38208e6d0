/*
 * Builds the large landmarks of the egg world's habitats and the things that roll there. Each
 * recipe stacks simple solids by height, so a change to one piece moves the join with the next,
 * and Wheel and Turret hold the shapes that are used more than once at different scales. Trunk is
 * often much narrower than the mesh, which lets a walker go in under a crown or a cap, while
 * IsBlock closes the whole bounding box up to the highest point. The peak, the waterfall, the
 * cabbage and the rolling props set neither, so AddTo gives them no collider.
 */
namespace ToteTown.Content.Scenery;

// What the egg world's habitats are known by, and what rolls through them.
public static partial class Props
{
    /// <summary>
    /// The legs end at 1 and the floor lies at 0.9, so the two overlap. The ramp is 1.5 long and
    /// tilted by 42 degrees: it drops from about 1 at the door to the ground at z 2.36, well
    /// outside the 1.6 post.
    /// </summary>
    public static Prop HenHouse { get; } = new(mesh => mesh
        .Box(Bark, 0.25f, 1, 0.25f).At(1, 0.5f, 1).Around(4).RoundedBox(Cream, 2.6f, 1.8f, 2.6f, 0.12f).At(0, 1.8f, 0)
        .Group(roof => Roof(roof, Red, Cream, new(2.6f, 1.2f, 2.6f))).At(0, 2.7f, 0)
        .Disc(Iron, 0.55f).Turned(90, 0, 0).At(0, 1.7f, 1.32f).Box(Wood, 0.9f, 0.1f, 1.5f).Turned(42, 0, 0).At(0, 0.5f, 1.8f))
    { Trunk = 1.6f };

    public static Prop Cabbage { get; } = new(mesh => mesh
        .Ball(Leaf.Lighter(0.4f), 0.34f).At(0, 0.3f, 0).Lathe(Leaf, [new(0.2f, 0), new(0.6f, 0.3f), new(0, 0.15f)], sides: 5));

    /// <summary>
    /// Wheel has a radius of 0.95, so an axle at 0.95 rests it on the ground. The front pair is
    /// scaled to 0.58, a radius of 0.55, and its axle is lowered to match.
    /// </summary>
    public static Prop Tractor { get; } = new(mesh => mesh
        .RoundedBox(Blue, 1.3f, 1, 3).At(0, 1.1f, 0.2f).RoundedBox(Yellow, 1.7f, 0.2f, 1.6f).At(0, 2.9f, -0.6f)
        .Box(Iron, 0.12f, 1.4f, 0.12f).At(0.6f, 2.2f, -1.15f).Mirrored().Repeated(2, 0, 0, 1.1f)
        .Cylinder(Iron, 0.12f, 1).At(0.3f, 2, 1.1f)
        .Group(Wheel).At(0.95f, 0.95f, -0.7f).Mirrored().Group(Wheel).Scaled(0.58f).At(0.8f, 0.55f, 1.2f).Mirrored())
    { IsBlock = true };

    /// <summary>Somebody lives in it.</summary>
    public static Prop GreatOak { get; } = new(mesh => mesh
        .Lathe(Bark, [new(4, 0), new(2.7f, 1.4f), new(2.2f, 6), new(3, 10)], sides: 9)
        .Ball(Leaf, 6.5f, 4.2f, 6.5f).At(0, 13.5f, 0).Ball(Leaf.Lighter(0.15f), 3.8f, 3, 3.8f).At(4.6f, 11, 1.5f).Around(3)
        .RoundedBox(Red, 1.7f, 2.8f, 1.4f, 0.5f).At(0, 1.2f, 2.9f).Ball(Yellow, 0.15f).At(0.45f, 1.3f, 3.6f)
        .Ball(Yellow, 0.55f, 0.55f, 0.3f).At(0.9f, 4.2f, 2.2f).Repeated(2, -1.6f, 2, -0.05f).Glowing()
        .Group(lantern => Gem(lantern, Yellow, 0.45f)).At(4.6f, 7.4f, 1.5f).Around(3).Glowing().SeenFromAfar())
    { Trunk = 3 };

    /// <summary>
    /// Trunk follows the stem, which scaling by 5 makes 0.75 wide at the foot and 0.55 at the top.
    /// The cap's rim is 2 out and 2.1 up, beyond the post.
    /// </summary>
    public static Prop RedToadstool { get; } = new(mesh => mesh.Group(cap => Mushroom(cap, Red)).Scaled(5)) { Trunk = 0.7f };

    /// <summary>
    /// A four-sided cone has its corners on the axes, so the shaft and tip are turned by 45 degrees
    /// to lie square with the plinth. The teal marks are 1.4 deep and run right through the shaft,
    /// so that one box shows on both front and back.
    /// </summary>
    public static Prop Obelisk { get; } = new(mesh => mesh
        .Box(Terrain.Dunes.Side, 2, 0.8f, 2).At(0, 0.4f, 0)
        .Cone(Cream, 1.05f, 5.4f, 0.7f, sides: 4).Turned(0, 45, 0).At(0, 3.5f, 0)
        .Cone(Yellow, 0.7f, 1, sides: 4).Turned(0, 45, 0).At(0, 6.7f, 0).Glowing(0.5f)
        .Box(Teal, 0.4f, 0.4f, 1.4f).Turned(0, 0, 45).At(0, 2.2f, 0).Repeated(3, 0, 1.1f, 0))
    { Trunk = 1 };

    /// <summary>
    /// As a block it is solid from the plinth to the tips of the ears, so a walker can't step up
    /// onto the plinth or the paws.
    /// </summary>
    public static Prop StoneCat { get; } = new(mesh => mesh
        .Box(Terrain.Dunes.Side, 4, 1, 7).At(0, 0.5f, 0).RoundedBox(Straw, 2.8f, 2.2f, 4.4f, 0.7f).At(0, 2, -0.9f)
        .RoundedBox(Straw, 0.9f, 0.8f, 2.6f, 0.3f).At(0.9f, 1.4f, 2).Mirrored().Torus(Teal, 1.1f, 0.3f).At(0, 3.1f, 0.9f)
        .Ball(Straw.Lighter(0.2f), 1.7f, 1.4f, 1.4f).At(0, 4.3f, 1).Smoothed(1.4f)
        .Cone(Straw, 0.6f, 1.2f).Turned(0, 0, -20).At(1.05f, 5.7f, 1).Mirrored()
        .Group(face => face.Ball(Teal, 0.28f, 0.34f, 0.15f).At(0.62f, 4.5f, 2.25f).Mirrored()
            .Ball(Pink, 0.18f).At(0, 4.1f, 2.36f))
        .SeenFromAfar())
    { IsBlock = true };

    /// <summary>
    /// The battlements start at x -2.1 and step by 1.4 to 2.1, sunk 0.05 into the wall top at 4.
    /// The middle turret, at 1.5 times the size, raises the block's top to 13.2.
    /// </summary>
    public static Prop IceCastle { get; } = new(mesh => mesh
        .Box(Frost, 7, 4, 5).At(0, 2, 0).Box(White, 0.8f, 0.7f, 5.2f).At(-2.1f, 4.3f, 0).Repeated(4, 1.4f, 0, 0)
        .Group(Turret).At(3.6f, 0, 2).Mirrored().Group(Turret).Scaled(1.5f).At(0, 0, -0.8f)
        .RoundedBox(Blue.Darker(0.3f), 2, 3.4f, 0.8f, 0.4f).At(0, 1.2f, 2.3f))
    { IsBlock = true };

    /// <summary>
    /// The hook's centre is offset by its own radius of 0.55, so that one end meets the stem at x
    /// 0. The post stays on the stem, and the mesh is too narrow for its length to get a blob
    /// shadow.
    /// </summary>
    public static Prop CandyCane { get; } = new(mesh => mesh
        .Cone(White, 0.2f, 3, 0.2f, sides: 6).At(0, 1.5f, 0).Lathe(Red, [new(0.22f, 0), new(0.22f, 0.4f)], sides: 6)
        .At(0, 0.3f, 0).Repeated(3, 0, 0.9f, 0)
        .Torus(Red, 0.55f, 0.21f, degrees: 180).Turned(-90, 0, 0).At(0.55f, 3, 0).SeenFromAfar())
    { Trunk = 0.2f };

    /// <summary>A mountain for the skyline, beyond the walls.</summary>
    public static Prop Peak { get; } = new(mesh => mesh
        .Lathe(Terrain.Snow.Side.Darker(0.1f), [new(24, 0), new(11, 20)], sides: 7)
        .Lathe(White, [new(11.6f, 19.4f), new(0, 36)], sides: 7));

    /// <summary>A ring of columns under a dome.</summary>
    public static Prop SkyTemple { get; } = new(mesh => mesh
        .Cylinder(White, 3.2f, 0.5f).At(0, 0.25f, 0).Repeated(2, 0, 4, 0).Smoothed(1.5f)
        .Cone(Cream, 0.35f, 3.6f, 0.3f, sides: 6).At(0, 2.3f, 2.6f).Around(6)
        .Dome(Purple.Lighter(0.15f), 2.9f).At(0, 4.5f, 0).Smoothed(1.5f).Ball(Yellow, 0.5f, 0.7f, 0.5f).At(0, 7.9f, 0).Glowing()
        .Group(gem => Gem(gem, Teal.Lighter(0.3f), 1.1f)).At(0, 2.2f, 0).Glowing())
    { Trunk = 3.1f };

    /// <summary>Pours over an edge at the origin, toward +Z, and far down.</summary>
    public static Prop Waterfall { get; } = new(mesh => mesh
        .Box(Palette.Water, 2.4f, 0.1f, 4).At(0, 0.03f, -1.6f)
        .Box(Palette.Water.Lighter(0.2f), 2.4f, 34, 0.5f).At(0, -16.9f, 0.5f)
        .Glowing(0.5f).Box(White, 0.25f, 3, 0.6f).At(-0.6f, -2.5f, 0.5f).Repeated(2, 1.1f, -2.5f, 0).Repeated(5, 0, -6, 0)
        .Glowing(0.6f).SeenFromAfar());

    /// <summary>Centred on its origin, so as to roll.</summary>
    public static Prop RollingLog { get; } = new(mesh => mesh
        .Cone(Bark, 0.9f, 2.4f, 0.9f, sides: 9).Turned(90, 0, 0)
        .Group(end => end.Disc(Straw, 0.75f).Torus(Wood, 0.42f, 0.05f).Box(Wood, 0.7f, 0.04f, 0.08f).At(0.35f, 0, 0))
        .Turned(90, 0, 0).At(0, 0, 1.22f).Around(2).SeenFromAfar());

    /// <inheritdoc cref="RollingLog"/>
    public static Prop Snowball { get; } = new(mesh => mesh
        .Ball(White, 1).Smoothed(1.5f)
        .Group(chip => Gem(chip, Blue, 0.24f)).At(0.66f, 0, 0.66f).Around(5, Vector3.Forward).Around(2)
        .SeenFromAfar());

    static Color Frost => Color.Hex(0xA4DEFA);

    /// <summary>
    /// Returns nothing so that it can be handed to Group by name. The cylinders stand upright when
    /// made and are laid along X, the axle, with the hub 0.035 proud of the tyre on each side. The
    /// inner Group lets the caller scale and place the wheel as a whole.
    /// </summary>
    static void Wheel(MeshBuilder mesh) =>
        mesh.Group(wheel => wheel.Cylinder(Iron, 0.95f, 0.55f).Cylinder(Yellow, 0.5f, 0.62f)).Turned(0, 0, 90);

    /// <summary>
    /// Stands on its origin: the tower fills 0 to 6 and the roof 6 to 8.8. A single yellow box, 2.2
    /// deep, passes through the tower to make a window at front and back.
    /// </summary>
    static void Turret(MeshBuilder mesh) => mesh
        .Cone(Frost.Lighter(0.35f), 1.3f, 6, 1.15f, sides: 6).At(0, 3, 0)
        .Cone(Blue, 1.6f, 2.8f, sides: 6).At(0, 7.4f, 0).Glowing(0.3f)
        .Box(Yellow, 0.5f, 0.9f, 2.2f).At(0, 4.7f, 0).Glowing().SeenFromAfar();
}

/*
 * Makes the large pieces of the square, some as fixed props and some through methods that take a
 * size or colours. TownHouse derives its heights from the number of storeys and draws its windows
 * with Pane, while GateTower takes the framed Window that the cottage also uses. Bunting works out
 * its own pennants from a length. FlowerBed copies in the finished meshes of Tulips and Daisies,
 * so changes to those flowers show up here too.
 */
namespace ToteTown.Content.Scenery;

// The buildings and finery of the town square.
public static partial class Props
{
    /// <summary>Keeps the fronts that face away from the sun from turning grey.</summary>
    const float Sunniness = 0.3f;

    /// <summary>Each is 7 wide, to stand shoulder to shoulder with the others.</summary>
    public static IReadOnlyList<Prop> TownHouses { get; } =
    [
        TownHouse(Color.Hex(0xFFD9A8), Red, storeys: 2), TownHouse(Color.Hex(0xBFE6FF), Blue, storeys: 3),
        TownHouse(Color.Hex(0xFFC9DE), Purple, storeys: 2), TownHouse(Color.Hex(0xFFF0A6), Orange, storeys: 3),
        TownHouse(Color.Hex(0xC6F2D5), Teal, storeys: 2),
    ];

    /// <summary>
    /// The four-sided roof is turned by 45 degrees to bring its flat sides in line with the walls.
    /// The dial is built lying flat, with face, marks and hands at rising heights so that none
    /// share a plane. It is then stood up against the front wall, which turns its -Z into up.
    /// </summary>
    public static Prop ClockTower { get; } = new(mesh => mesh
        .Box(Cream, 6, 11, 6).At(0, 5.5f, 0).Glowing(Sunniness).Box(Stone, 6.5f, 1, 6.5f).At(0, 0.5f, 0)
        .Box(Red, 6.6f, 0.45f, 6.6f).At(0, 5.4f, 0).Repeated(2, 0, 5.5f, 0)
        .Cone(Blue, 5.2f, 4.5f, sides: 4).Turned(0, 45, 0).At(0, 13.3f, 0).Ball(Yellow, 0.5f).At(0, 15.7f, 0).SeenFromAfar()
        .RoundedBox(Wood, 2.4f, 3.8f, 0.6f, 0.28f).At(0, 1.9f, 3.1f)
        .Group(dial => dial
            .Cylinder(Yellow, 2.2f, 0.3f).Smoothed(2).Disc(White, 1.85f).Smoothed(2).At(0, 0.2f, 0).Glowing(0.7f)
            .Quad(Iron, 0.16f, 0.4f).At(0, 0.23f, 1.5f).Around(12)
            .Quad(Iron, 0.2f, 1.3f).At(0, 0.25f, -0.55f).Quad(Iron, 0.95f, 0.26f).At(-0.38f, 0.26f, 0))
        .Turned(90, 0, 0).At(0, 8.2f, 3.05f).SeenFromAfar());

    /// <summary>
    /// The wall tapers from 2.4 to 2.1 over a height of 7, so at 4.6 it is about 2.2 from the
    /// middle, which is where the windows go. A new taper means a new distance.
    /// </summary>
    public static Prop GateTower { get; } = new(mesh => mesh
        .Cone(Cream, 2.4f, 7, 2.1f, sides: 10).At(0, 3.5f, 0).Glowing(0.3f).Cone(Stone, 2.6f, 0.9f, 2.5f, sides: 10).At(0, 0.45f, 0)
        .Cone(Yellow, 2.2f, 0.7f, 2.7f, sides: 10).At(0, 7, 0)
        .Group(roof => Canopy(roof, Red, White, 3.1f, 3.4f)).At(0, 7.3f, 0).SeenFromAfar()
        .Cylinder(White, 0.08f, 2).At(0, 11.4f, 0).Prism(Yellow, 0.06f, [new(0, 11.4f), new(1.5f, 11.9f), new(0, 12.4f)])
        .Group(Window).At(0, 4.6f, 2.2f).Around(4))
    { Trunk = 2.4f };

    /// <summary>
    /// The green disc is wider than the rim's inner edge, 1.35 against 1.25, which hides its
    /// border. Tulips and daisies start on opposite sides, so their threes alternate every 60
    /// degrees.
    /// </summary>
    public static Prop FlowerBed { get; } = new(mesh => mesh
        .Lathe(Cream, [new(1.5f, 0), new(1.5f, 0.3f), new(1.25f, 0.3f)], sides: 10).Disc(Leaf, 1.35f).At(0, 0.24f, 0)
        .Add(Tulips.Mesh).At(0.65f, 0.2f, 0).Around(3).Add(Daisies.Mesh).At(-0.7f, 0.2f, 0).Around(3));

    public static Prop Topiary { get; } = new(mesh => mesh
        .Cone(Orange.Darker(0.1f), 0.4f, 0.6f, 0.55f, sides: 8).At(0, 0.3f, 0)
        .Ball(Leaf, 0.65f).At(0, 1.15f, 0).Ball(Leaf.Lighter(0.2f), 0.42f).At(0, 2, 0))
    { Trunk = 0.5f };

    /// <summary>
    /// Each section starts at the radius and height where the one below ends, which keeps the
    /// envelope closed. The ropes stand about 0.7 from the middle, the radius of its mouth.
    /// </summary>
    public static Prop HotAirBalloon { get; } = new(mesh => mesh
        .Lathe(Red, [new(0.7f, 2), new(2.2f, 4)], sides: 10).Lathe(Cream, [new(2.2f, 4), new(2.8f, 5.4f)], sides: 10)
        .Lathe(Yellow, [new(2.8f, 5.4f), new(2.5f, 6.9f)], sides: 10)
        .Lathe(Red, [new(2.5f, 6.9f), new(1.5f, 8), new(0, 8.4f)], sides: 10)
        .Box(Wood, 1.2f, 0.9f, 1.2f).At(0, 0.45f, 0).Box(Bark, 0.08f, 1.3f, 0.08f).At(0.5f, 1.5f, 0.5f).Around(4));

    /// <summary>A sagging string of pennants, with its ends on the X axis.</summary>
    public static Prop Bunting(float length) => new(mesh =>
    {
        Color[] colors = [Red, Yellow, Teal, Blue, Pink];
        // Rounds down, so pennants come out at least 0.9 wide: a length of 10 gives 11 of about
        // 0.91. A length under 0.9 gives none, and the loop that divides by the count is skipped.
        int count = (int)(length / 0.9f);
        // A parabola that is 0 at both ends and deepest halfway, at 0.055 of the length: 0.55 for
        // a length of 10.
        Vector3 Along(float share) => new((share - 0.5f) * length, -length * 0.22f * share * (1 - share), 0);
        for (int i = 0; i < count; i++)
        {
            // The end of one pennant is the start of the next, so the string has no gaps.
            var (from, to) = (Along((float)i / count).XY, Along((i + 1f) / count).XY);
            mesh.Prism(colors[i % colors.Length], 0.03f, [from, (from + to) / 2 - new Vector2(0, 0.75f), to])
                .SeenFromAfar().Glowing(0.4f);
        }
    });

    /// <summary>
    /// Walls, roof, chimney and gable window all follow from 2.6 a storey: three storeys put the
    /// eaves at 7.8. The ledge above the ground floor stays at 2.7 whatever the height.
    /// </summary>
    static Prop TownHouse(Color walls, Color tiles, int storeys) => new(mesh => mesh
        .Box(walls, 6.8f, storeys * 2.6f, 6).At(0, storeys * 1.3f, 0).Glowing(Sunniness)
        .Group(roof => Roof(roof, tiles, walls, new(6.4f, 2.6f, 6))).At(0, storeys * 2.6f, 0)
        .Box(White, 7, 0.25f, 6.2f).At(0, 2.7f, 0).SeenFromAfar()
        .Box(Stone, 0.8f, 2, 0.8f).At(1.9f, storeys * 2.6f + 2, 0).SeenFromAfar()
        .Box(tiles.Darker(0.15f), 1.3f, 2.2f, 0.2f).At(0, 1.1f, 3).SeenFromAfar()
        .Group(floor => floor.Group(Pane).At(2, 1.5f, 3.02f).Mirrored()).Repeated(storeys, 0, 2.6f, 0)
        .Group(Pane).Scaled(0.75f).Turned(0, 0, 45).At(0, storeys * 2.6f + 0.8f, 3.02f));

    /// <summary>
    /// Both glass halves lie 0.04 in front of the white backing, which shows between them as a bar
    /// 0.1 wide. The origin is the window's centre, so callers can turn or scale it in place.
    /// </summary>
    static void Pane(MeshBuilder mesh) => mesh
        .Quad(White, 1.4f, 1.5f).Turned(90, 0, 0).SeenFromAfar()
        .Quad(Color.Hex(0x6FB7F5), 0.48f, 1.15f).Turned(90, 0, 0).At(0.29f, 0, 0.04f).Glowing(0.8f).SeenFromAfar().Mirrored();
}

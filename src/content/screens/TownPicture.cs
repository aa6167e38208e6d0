/*
 * Paints the town backdrop that LoadingScreen puts behind its loading bar and its ad page. Paint
 * adds the layers from back to front, so the order of its calls decides what covers what. The sky,
 * hills, cloud, tree and tote are drawn once into static sprites, while House draws one for each
 * roof colour asked of it. Bob adds the icons that sway.
 */
using static ToteTown.Content.Kit.Figure;
using static ToteTown.Content.Kit.IconPainter;

namespace ToteTown.Content.Screens;

/// <summary>A sunny view of the town, with a worker in a tote on the road. It fills a canvas of any width.</summary>
static class TownPicture
{
    /// <summary>
    /// The curves in Hills are written out for this width, ending at 2609, so a new value needs new
    /// curves.
    /// </summary>
    const float Widest = 2600;

    /// <summary>Pairs of houses that face each other across the road: how far out they stand, and their roofs.</summary>
    static readonly (float X, Color Left, Color Right)[] Streets =
        [(275, Palette.Danger, Palette.WatchAd), (485, Skin.Royal, Skin.Plain), (700, Skin.Plain, Palette.Danger)];

    /// <summary>
    /// Eight wide is enough, as the sky has no detail across and is stretched to fill the canvas.
    /// The gradient stops at 200 of 256, and below that the plate in the same horizon colour shows
    /// through.
    /// </summary>
    static readonly Sprite Sky =
        Sprite.Painted(8, 256, canvas => canvas.Round(new(-4, -4, 12, 200), 0, Palette.SkyTop, Palette.Horizon));

    /// <summary>
    /// Shapes run about 9 past the sides and 10 past the bottom, which keeps their inked outlines
    /// out of the picture there.
    /// </summary>
    static readonly Sprite Hills = Sprite.Painted(Widest, 330, canvas =>
    {
        canvas.Inked("M-9 90 Q250 -20 560 70 Q800 -40 1080 70 Q1300 130 1520 70 Q1800 -40 2040 70 Q2350 -20 2609 90 V340 H-9Z",
            Palette.Grass.Lighter(0.3f));
        canvas.Inked("M-9 150 Q650 110 1300 126 Q1950 110 2609 150 V340 H-9Z", Palette.Grass);
        canvas.Inked("M1240 125 H1360 Q1480 220 1730 340 H870 Q1120 220 1240 125Z", Palette.Path);
        canvas.Inked("M-9 300 Q450 200 760 262 Q880 290 960 340 H-9Z", Palette.GrassShade);
        canvas.Inked("M2609 300 Q2150 200 1840 262 Q1720 290 1640 340 H2609Z", Palette.GrassShade);
    });

    /// <summary>
    /// Corners are given, not sizes. The base is 50 high with a radius of 25, a pill; the puffs are
    /// 70 and 90 square with radii of 35 and 45, so they are circles.
    /// </summary>
    static readonly Sprite Cloud = Sprite.Painted(220, 100, canvas =>
    {
        canvas.Round(new(4, 48, 216, 98), 25, Color.White);
        canvas.Round(new(40, 22, 110, 92), 35, Color.White);
        canvas.Round(new(84, 2, 174, 92), 45, Color.White);
    });

    static readonly Sprite Tree = Icon(() =>
    [
        Piece(Palette.Wood, Slab(43, 56, 57, 93, 3)),
        Piece(Palette.Buy, Disc(50, 29, 22) + Disc(33, 50, 19).Paired() + Disc(50, 52, 19)),
        Mark(Palette.Danger, Disc(34, 50, 3.5f) + Disc(58, 28, 3.5f) + Disc(66, 54, 3.5f)),
        Shine("M37 25 Q40 16 48 15"),
    ]).Enlarged(170);

    static readonly Sprite Tote = Icon(() =>
    [
        Piece(Palette.Money, Area("M12 50 H88 L80 91 H20Z").Plump()),
        Mark(Skin.Plain, Line("M16 72 H84 M19 83 H81", 4)),
        Piece(Palette.Danger, Slab(7, 45, 93, 58, 6)),
        Piece(Palette.Panel, Burst(50, 76, 11, 5.5f, 5).Plump(1)),
        Shine("M15 50 H32"),
    ]).Enlarged(330);

    public static void Paint(Canvas canvas)
    {
        canvas.Plate(null).Filling().Tinted(Palette.Horizon).Solid();
        canvas.Plate(Sky).Filling();
        canvas.Rays(1300, Color.White.WithAlpha(0.45f)).At(0, -70);
        foreach (var (x, y) in new[] { (-760, 230), (-500, 110), (450, 90), (740, 190) }) canvas.Plate(Cloud, 220, 100).At(x, y);
        Bob(canvas, Icons.Sun, 140, 555, 266, sway: 8);
        canvas.Plate(Hills, Widest, 330).At(Anchor.Bottom, 0, -4);

        // Trees come before the houses, which overlap them: the tree at 375 starts at 300, while
        // the house at 275 reaches 365.
        foreach (int x in new[] { -800, -590, -375, 375, 590, 800 }) canvas.Icon(Tree, 150).At(x, -78);
        // One entry gives two houses at the same distance on either side of the road.
        foreach (var (x, left, right) in Streets)
        {
            canvas.Icon(House(left), 180).At(-x, -100);
            canvas.Icon(House(right), 180).At(x, -100);
        }

        Bob(canvas, Icons.Egg, 150, -88, -58, sway: -5);
        Bob(canvas, Icons.Cash, 140, 92, -62, sway: 6);
        Bob(canvas, Icons.Worker, 210, 0, -4, sway: 5);
        // The tote is drawn after the egg, cash and worker, so its front hides their lower parts
        // and they seem to sit inside.
        canvas.Icon(Tote, 330).At(0, -112);
        Bob(canvas, Icons.Hatch, 130, -385, -256, sway: -7);
        Bob(canvas, Icons.MoneyBag, 130, 385, -256, sway: 6);
        // The sway follows the position, so coins on the two sides lean opposite ways: -165 gives
        // -13.75 and 160 gives about 13.3.
        foreach (var (x, y, size) in new[] { (-165, 40, 62), (-245, 36, 42), (160, 48, 54), (232, 30, 44) })
            Bob(canvas, Icons.Coin, size, x, y, sway: x / 12f);
    }

    /// <summary>
    /// The door is a rounded slab cut off at 92, the foot of the wall, which leaves its top round
    /// and its bottom flat.
    /// </summary>
    static Sprite House(Color roof) => Icon(() =>
    [
        Piece(Palette.Wood, Slab(64, 14, 75, 40, 2)),
        Piece(Palette.Panel, Slab(17, 44, 83, 92, 4)),
        Piece(roof, Area("M10 50 L28 24 H72 L90 50Z").Plump()),
        Piece(roof, Slab(54, 63, 73, 110, 9) & Slab(0, 0, 100, 92)),
        Piece(Palette.Horizon, Slab(27, 63, 43, 79, 3)),
        Shine("M24 42 L31 31 H42"),
    ]).Enlarged(180);

    /// <summary>
    /// Throb and period are the same for all these icons; size, place and sway set them apart, and
    /// the sign of the sway sets its direction.
    /// </summary>
    static void Bob(Canvas canvas, Sprite icon, float size, float x, float y, float sway) =>
        canvas.Icon(icon.Enlarged(size), size).At(x, y).With(new Fidget { sway = sway, throb = 0.02f, period = 1.6f });
}

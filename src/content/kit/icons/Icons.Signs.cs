/*
 * Draws the signs for buttons, notices and settings. Simple ones are single pieces, while the
 * arrows and padlocks come from helpers that take what differs between them. Arrow returns a
 * finished sprite, but Padlock returns only layers and is called inside Icon's lambda, so that its
 * work also waits until painting.
 */
using static ToteTown.Content.Kit.Figure;
using static ToteTown.Content.Kit.IconPainter;

namespace ToteTown.Content.Kit;

// Signs for screens and settings. The white ones are meant for coloured buttons, or for tinting.
public static partial class Icons
{
    public static readonly Sprite Check = Icon(() => [Piece(Green, Line("M18 54 L40 76 L82 26", 20)), Shine("M70 34 L79 24")]);

    /// <summary>
    /// Four copies are needed for two bars: Around(2) would turn the bar by 180 degrees, back onto
    /// itself.
    /// </summary>
    public static readonly Sprite Plus = Icon(() => [Piece(White, Line("M50 19 V81", 22).Around(4))]);

    public static readonly Sprite ArrowUp = Arrow(0);

    public static readonly Sprite ArrowRight = Arrow(90);

    public static readonly Sprite ArrowDown = Arrow(180);

    public static readonly Sprite ArrowLeft = Arrow(270);

    public static readonly Sprite Play = Icon(() => [Piece(White, Area("M27 17 L82 50 L27 83Z").Plump(6))]);

    public static readonly Sprite Warning = Icon(() =>
    [
        Piece(Yellow, Area("M50 17 L86 81 H14Z").Plump(7)),
        Mark(Ink, Line("M50 35 V56", 10) + Disc(50, 72, 6)),
    ]);

    public static readonly Sprite News = Icon(() =>
        [Piece(Blue, Disc(50, 50, 40)), Mark(White, Line("M50 47 V71", 13) + Disc(50, 28, 7.5f))]);

    /// <summary>
    /// A five-pointed star reaches less far down than up: from centre 53 with radius 41 it runs
    /// from y 12 to about 86, so the low centre balances it on the grid.
    /// </summary>
    public static readonly Sprite Star = Icon(() => [Piece(Yellow, Burst(50, 53, 41, 21, 5).Plump(4)), Shine("M43 37 L49 24")]);

    /// <summary>
    /// It repeats the burst and plumping of Star, so that the two match in outline when one takes
    /// the other's place; change both together.
    /// </summary>
    public static readonly Sprite StarEmpty = Icon(() => [Piece(Steel, Burst(50, 53, 41, 21, 5).Plump(4))]);

    public static readonly Sprite Video = Icon(() =>
    [
        Piece(Steel, Line("M34 11 L50 27 L66 11", 6)),
        Piece(Orange, Slab(7, 26, 93, 90, 15)),
        Piece(White, Slab(18, 37, 82, 77, 8)),
        Mark(Ink, Area("M42 46 L61 56 L42 66Z").Plump(2.5f)),
    ]);

    /// <summary>Its fingertip is at 41% of the width and 7% of the height, from the top left.</summary>
    public static readonly Sprite Hand = Icon(() =>
    [
        Piece(White, Line("M41 16 V60", 17) + Line("M56 44 V60 M69 48 V62 M80 54 V64", 14) + Slab(33, 50, 87, 84, 16)
            + Line("M19 52 L42 73", 16)),
        Mark(Ink, Line("M49.5 39 V52 M62.5 43 V54 M75 49 V57", 2.5f)),
        Piece(Blue, Slab(38, 81, 80, 93, 5)),
    ]);

    public static readonly Sprite Sound = Icon(() =>
    [
        Piece(Blue, Area("M11 39 H27 L48 19 V81 L27 61 H11Z").Plump(4)),
        Piece(White, Line("M65 38 Q73 50 65 62 M77 24 Q98 50 77 76", 7)),
        Shine("M15 43 H28 L39 33"),
    ]);

    public static readonly Sprite Music = Icon(() =>
    [
        Piece(Pink, Area("M35 21 L86 10 V70 H79 V32 L42 40 V78 H35Z").Plump(1.5f) + Oval(27, 78, 16, 13) + Oval(71, 69, 16, 13)),
        Shine("M44 26 L62 22"),
    ]);

    /// <summary>
    /// Paired mirrors the zigzag from the left edge to the right, leaving the phone between them.
    /// </summary>
    public static readonly Sprite Vibration = Icon(() =>
    [
        Piece(Yellow, Line("M16 30 L9 40 L16 50 L9 60 L16 70", 5).Paired()),
        Piece(Purple, Slab(29, 10, 71, 90, 10)),
        Mark(Cream, Slab(35, 19, 65, 71, 4) + Disc(50, 79, 3.5f)),
    ]);

    public static readonly Sprite Camera = Icon(() =>
    [
        Piece(Orange, Slab(8, 28, 92, 85, 12) + Area("M31 30 L38 17 H62 L69 30Z").Plump(2)),
        Piece(White, Disc(50, 54, 21)),
        Piece(Blue, Disc(50, 54, 11)),
        Mark(White, Disc(46, 50, 3.5f) + Disc(81, 39, 4)),
    ]);

    /// <summary>
    /// Plus and minus run from left to right, so the hole is cut last, from disc and teeth
    /// together. Each tooth starts 20 from the middle, inside the disc of 32 and outside the hole
    /// of 14, so it joins the one without filling the other.
    /// </summary>
    public static readonly Sprite Gear = Icon(() =>
    [
        Piece(Steel, Disc(50, 50, 32) + Slab(41, 7, 59, 30, 5).Around(8) - Disc(50, 50, 14)),
        Shine("M27 43 Q30 31 42 27"),
    ]);

    /// <summary>
    /// Both legs of the shackle run down to y 48, behind the body, whose top is at 44.
    /// </summary>
    public static readonly Sprite Lock = Icon(() => Padlock("M32 48 V32 A18 18 0 0 1 68 32 V48", Yellow));

    /// <summary>
    /// The arc stops in the air at (67, 24), so only the left leg reaches the body and the lock
    /// looks open.
    /// </summary>
    public static readonly Sprite Unlock = Icon(() => Padlock("M32 48 V30 A18 18 0 0 1 67 24", Green));

    public static readonly Sprite Clock = Icon(() =>
    [
        Piece(Blue, Disc(50, 50, 42)),
        Piece(White, Disc(50, 50, 30)),
        Mark(Ink, Line("M50 31 V50 L63 58", 7)),
    ]);

    /// <summary>
    /// The cross shrinks about the middle first and then moves by 26, which centres it on (76, 76),
    /// over the end of the arcs.
    /// </summary>
    public static readonly Sprite Offline = Icon(() =>
    [
        Piece(Ice, Line("M12 34 Q50 0 88 34 M28 53 Q50 33 72 53", 11) + Disc(48, 73, 9)),
        Piece(Red, Cross.Scaled(0.42f).Moved(26, 26)),
    ]);

    /// <summary>
    /// The lambda keeps the angle until painting. Degrees run clockwise from straight up, so 90
    /// points right.
    /// </summary>
    static Sprite Arrow(float degrees) => Icon(() => [Piece(White, UpArrow.Turned(degrees))]);

    /// <summary>
    /// The shackle must come before the body, which hides the ends of its legs. It is open path
    /// data, stroked 10 wide, not an outline to fill.
    /// </summary>
    static IconLayer[] Padlock(string shackle, Color body) =>
    [
        Piece(Steel, Line(shackle, 10)),
        Piece(body, Slab(16, 44, 84, 92, 12)),
        Mark(Ink, Disc(50, 62, 8) + Line("M50 64 V77", 7)),
        Shine("M24 64 V55 Q24 52 29 52"),
    ];
}

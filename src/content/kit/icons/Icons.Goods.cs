/*
 * Draws the icons for money, prizes and menu entries from layered figures, many of them built on
 * shared motifs such as DollarSign, PawPrint and UpArrow. Motifs are centred near (50, 50), so a
 * chain scales one first and then moves it to its place. Lettering and patterns are marks, flat
 * and without ink, and so must come after the piece that they lie on.
 */
using static ToteTown.Content.Kit.Figure;
using static ToteTown.Content.Kit.IconPainter;

namespace ToteTown.Content.Kit;

// Money, prizes and the things that the menus lead to.
public static partial class Icons
{
    /// <summary>
    /// The ring and the dollar sign are both centred on y 48, not 50: the painter leaves a darker
    /// lip of 4.5 along the bottom of the disc, so the middle of the lit face is about 2 higher.
    /// </summary>
    public static readonly Sprite Coin = Icon(() =>
    [
        Piece(Yellow, Disc(50, 50, 42)),
        Mark(Amber, Disc(50, 48, 31).Edge(3.5f) + DollarSign.Scaled(0.85f).Moved(0, -2)),
        Shine("M16 38 Q21 22 36 15"),
    ]);

    /// <summary>
    /// Here Moved comes before Turned, so that the sign's offset tilts with the note. The upper
    /// note and both of its marks must keep the same -14 degrees to stay in line.
    /// </summary>
    public static readonly Sprite Cash = Icon(() =>
    [
        Piece(Pine, Slab(10, 36, 90, 80, 6).Turned(-4)),
        Piece(Green, Slab(10, 24, 90, 70, 6).Turned(-14)),
        Mark(Cream, (Disc(50, 45, 17) + Disc(22, 45, 4).Paired()).Turned(-14)),
        Mark(Pine, DollarSign.Scaled(0.5f).Moved(0, -5).Turned(-14)),
    ]);

    public static readonly Sprite MoneyBag = Icon(() =>
    [
        Piece(Yellow, Area("M40 33 L31 12 Q41 17 50 10 Q59 17 69 12 L60 33 C92 52 98 91 64 91 H36 C2 91 8 52 40 33Z").Plump(1)),
        Piece(Red, Line("M37 32 H63", 7)),
        Mark(Ink, DollarSign.Scaled(0.66f).Moved(0, 13)),
        Shine("M23 66 Q24 57 31 50"),
    ]);

    /// <summary>
    /// The hole is cut after plumping; the other way round, swelling by 4 would shrink its radius
    /// from 6 to 2. The outer ink reaches 5 into it, which leaves only a pinhole clear. The sign
    /// has no turn, so it stays upright on the tilted tag.
    /// </summary>
    public static readonly Sprite Sell = Icon(() =>
    [
        Piece(Red, (Area("M50 7 L71 27 V84 H29 V27Z").Plump(4) - Disc(50, 23, 6)).Turned(40).Moved(3, -2)),
        Mark(White, DollarSign.Scaled(0.72f).Moved(-3, 5)),
    ]);

    public static readonly Sprite Gift = Icon(() =>
    [
        Piece(Yellow, Area("M50 31 C40 2 16 8 23 23 Q28 32 50 31Z").Paired()),
        Piece(Red, Slab(17, 46, 83, 92, 7)),
        Piece(Red, Slab(10, 32, 90, 51, 6)),
        Piece(Yellow, Slab(43, 30, 57, 92, 2)),
        Shine("M18 39 H30"),
    ]);

    public static readonly Sprite LuckyBox = Icon(() =>
    [
        Piece(Purple, Slab(15, 30, 85, 92, 9)),
        Piece(Pink, Slab(9, 13, 91, 33, 7)),
        Piece(Yellow, QuestionMark.Scaled(0.48f).Moved(0, 12)),
        Glint(76, 23, 8),
    ]);

    /// <summary>
    /// Around carries one pip to the other three corners, and the turn of 12 degrees matches the
    /// die's.
    /// </summary>
    public static readonly Sprite Dice = Icon(() =>
    [
        Piece(White, Slab(14, 14, 86, 86, 16).Turned(12)),
        Mark(Ink, Disc(33, 33, 7).Around(4).Turned(12).Moved(0, -2)),
        Mark(Red, Disc(50, 48, 7.5f)),
    ]);

    public static readonly Sprite Crown = Icon(() =>
    [
        Piece(Yellow, Area("M21 76 L14 34 L35 51 L50 22 L65 51 L86 34 L79 76Z").Plump(2)
            + Disc(14, 31, 7).Paired() + Disc(50, 19, 7)),
        Piece(Orange, Slab(17, 73, 83, 87, 5)),
        Piece(Red, Burst(50, 56, 8, 6, 2)),
    ]);

    /// <summary>
    /// The door is rounded at all four corners and then cut at y 91, which takes off the lower two
    /// and ends it level with the walls, whose base at 88 is plumped by 3.
    /// </summary>
    public static readonly Sprite Home = Icon(() =>
    [
        Piece(Cream, Area("M22 48 L50 24 L78 48 V88 H22Z").Plump()),
        Piece(Red, Line("M14 48 L50 16 L86 48", 15)),
        Piece(Blue, Slab(39, 57, 61, 100, 10) & Slab(0, 0, 100, 91)),
        Shine("M30 31 L44 19"),
    ]);

    public static readonly Sprite Upgrade = Icon(() => [Piece(Green, UpArrow), Shine("M31 41 L48 23"), Glint(57, 64, 8)]);

    public static readonly Sprite Shirt = Icon(() =>
    [
        Piece(Pink, Area("M35 15 Q50 32 65 15 L90 31 L81 48 L71 43 V86 H29 V43 L19 48 L10 31Z").Plump()),
        Piece(Yellow, Burst(50, 57, 13, 6.5f, 5).Plump(1)),
        Shine("M18 32 L31 24"),
    ]);

    public static readonly Sprite Bike = Icon(() =>
    [
        Piece(Slate, Disc(23, 74, 15).Paired()),
        Mark(White, Disc(23, 73, 6).Paired()),
        Piece(Steel, Line("M53 16 H65 L77 72", 6)),
        Piece(Red, Area("M9 62 Q9 44 28 44 H41 V61 H56 Q66 52 62 30 H72 Q76 44 90 60 Q68 58 62 72 H42 Q36 60 9 62Z").Plump(1.5f)),
        Piece(Cream, Slab(13, 34, 44, 43, 4.5f)),
        Piece(Yellow, Disc(76, 28, 6)),
    ]);

    /// <summary>
    /// The ink strokes start at (74, 43), (59, 63) and (41, 78), which are the notches between
    /// feathers in the outline above, so both sets of numbers must change together.
    /// </summary>
    public static readonly Sprite Wing = Icon(() =>
    [
        Piece(Ice, Area("M14 76 C4 40 36 28 90 12 Q94 34 74 43 Q82 45 82 47 Q76 62 59 63 "
            + "Q64 66 64 69 Q54 80 41 78 C36 92 18 90 14 76Z")),
        Mark(Ink, Line("M74 43 L54 48 M59 63 L45 63 M41 78 Q40 66 30 66", 3.5f)),
        Shine("M22 56 Q27 42 46 34"),
    ]);

    /// <summary>
    /// The middle panel overshoots the folds by 2 at top and bottom to meet the plumped edge. The
    /// pin's arc of radius 18 is centred on (66, 27), where its white dot sits.
    /// </summary>
    public static readonly Sprite Map = Icon(() =>
    [
        Piece(Green, Area("M10 26 L36 18 L64 28 L90 20 V80 L64 88 L36 78 L10 86Z").Plump(2)),
        Mark(Palette.Path, Area("M36 16 L64 26 V90 L36 80Z")),
        Mark(White, Line("M19 72 Q28 54 42 64 T64 64", 5)),
        Piece(Red, Area("M66 62 C56 48 48 40 48 27 A18 18 0 0 1 84 27 C84 40 76 48 66 62Z")),
        Mark(White, Disc(66, 27, 7)),
    ]);

    public static readonly Sprite Rebirth = Icon(() =>
    [
        Piece(Purple, TurningArrow),
        Piece(Pink, TurningArrow.Turned(180)),
        Piece(Yellow, Burst(50, 51, 12, 6, 5).Plump(1)),
    ]);

    /// <summary>
    /// The second, square slab fills in the right-hand corners of the pages, so that only the spine
    /// side is rounded.
    /// </summary>
    public static readonly Sprite Book = Icon(() =>
    [
        Piece(Blue, Slab(16, 8, 84, 92, 10)),
        Piece(Cream, Slab(24, 74, 84, 85, 5) + Slab(60, 74, 84, 85)),
        Mark(Ink.WithAlpha(0.35f), Slab(26, 8, 30, 71)),
        Mark(White, PawPrint.Scaled(0.5f).Moved(6, -10)),
    ]);

    /// <summary>
    /// The arc keeps about 33 from the grid's middle, so a copy turned by 180 degrees carries on
    /// the same ring.
    /// </summary>
    static Figure TurningArrow => Line("M18 42 A33 33 0 0 1 72 26", 13) + Area("M85 13 L86 40 L60 35Z").Plump(2);
}

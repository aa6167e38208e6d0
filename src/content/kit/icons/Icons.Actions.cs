/*
 * Draws the icons for moving, carrying, eggs, tools and building as layers on the 100 by 100 grid,
 * listed from back to front. Each field gives Icon a lambda, so the figures and colours are read
 * when the icon is painted, not while the static fields are being set. The painter first strokes
 * wide ink around the pieces, then paints the layers in order, so a later piece hides what lies
 * beneath it, while a mark gets no ink of its own.
 */
using static ToteTown.Content.Kit.Figure;
using static ToteTown.Content.Kit.IconPainter;

namespace ToteTown.Content.Kit;

// What the avatar does, and what it does it with.
public static partial class Icons
{
    public static readonly Sprite Jump = Icon(() =>
    [
        Piece(Steel, Line("M36 62 L66 70 L34 79 L66 88 H34", 7)),
        Piece(Orange, Area("M50 10 L81 41 H62 V57 H38 V41 H19Z").Plump()),
        Shine("M34 34 L48 20"),
    ]);

    public static readonly Sprite Speed = Icon(() =>
    [
        Piece(Yellow, Area("M47 10 H73 L59 39 H80 L35 91 L44 56 H23Z").Plump()),
        Shine("M50 17 L39 38"),
    ]);

    public static readonly Sprite Carry = Icon(() =>
    [
        Piece(Peach, Disc(50, 32, 21)),
        Mark(Ink, Oval(42, 30, 3, 4.5f).Paired()),
        Piece(Yellow, Area("M28 22 C30 3 70 3 72 22Z")),
        Piece(Orange, Area("M14 48 H86 L78 89 H22Z").Plump()),
        Mark(Cream, Line("M35 59 C35 82 65 82 65 59", 6)),
    ]);

    /// <summary>
    /// Moved comes last because Turned and Scaled work about (50, 50) and would change the offset
    /// too. The arrow's tip goes from y 10 to 90, then to 79.6 and 67.6, just clear of the tray.
    /// </summary>
    public static readonly Sprite Drop = Icon(() =>
    [
        Piece(Yellow, Line("M14 68 V86 H86 V68", 11)),
        Piece(White, UpArrow.Turned(180).Scaled(0.74f).Moved(0, -12)),
    ]);

    public static readonly Sprite Ride = Icon(() =>
    [
        Piece(Yellow, Line("M31 19 C4 56 22 82 50 82 C78 82 96 56 69 19", 19) + Slab(17, 9, 42, 22, 5).Paired()),
        Mark(Ink, (Disc(23, 38, 3) + Disc(21, 56, 3) + Disc(31, 74, 3)).Paired() + Disc(50, 80, 3)),
    ]);

    public static readonly Sprite Shield = Icon(() =>
    [
        Piece(White, ShieldPlate),
        Piece(Blue, ShieldPlate.Scaled(0.72f)),
        Mark(Yellow, Burst(50, 47, 15, 7, 5).Plump(1.5f)),
    ]);

    public static readonly Sprite Worker = Icon(() =>
    [
        Piece(Peach, Slab(19, 30, 81, 91, 28)),
        Mark(Ink, Oval(38, 61, 4, 6).Paired() + Line("M42 74 Q50 82 58 74", 4)),
        Mark(Pink, Oval(29, 71, 5, 3.5f).Paired()),
        Piece(Yellow, Area("M18 42 C18 0 82 0 82 42Z") + Slab(10, 36, 90, 47, 5)),
        Shine("M29 29 Q32 21 41 18"),
    ]);

    public static readonly Sprite Paw = Icon(() => [Piece(Orange, PawPrint), Shine("M37 64 Q42 55 48 54")]);

    public static readonly Sprite Egg = Icon(() =>
    [
        Piece(Cream, EggShell),
        Mark(Palette.Water, (Disc(65, 36, 10) + Disc(30, 64, 11) + Disc(63, 72, 8)) & EggShell),
        Shine("M31 38 Q36 24 44 19"),
    ]);

    /// <summary>
    /// A burst of two points is a diamond: radii 6 and 7 make the beak 12 high and 14 wide. The
    /// zigzag area keeps only the shell's lower part, which must follow the chick to cover its
    /// underside.
    /// </summary>
    public static readonly Sprite Hatch = Icon(() =>
    [
        Piece(Yellow, Disc(50, 38, 26) + Line("M50 16 L55 9", 6)),
        Mark(Ink, Oval(39, 33, 3.5f, 5).Paired()),
        Mark(Orange, Burst(50, 42, 6, 7, 2)),
        Piece(Cream, EggShell & Area("M0 40 L31 63 L41 54 L51 64 L61 54 L70 63 L100 40 V100 H0Z")),
    ]);

    /// <summary>
    /// The triangle cuts the disc to the 45 degrees clockwise from straight up, and the hand lies
    /// along its leading edge: 31 long plus a round cap of 2, it ends at the screen's rim of 33.
    /// </summary>
    public static readonly Sprite Radar = Icon(() =>
    [
        Piece(Steel, Disc(50, 50, 42)),
        Piece(Pine, Disc(50, 50, 33)),
        Mark(Lime.WithAlpha(0.6f), Disc(50, 50, 33) & Area("M50 50 V0 H100Z")),
        Mark(Lime, Disc(50, 50, 18).Edge(3) + Line("M50 50 L72 28", 4) + Disc(50, 50, 5)),
        Piece(Red, Disc(33, 62, 5)),
    ]);

    public static readonly Sprite Search = Icon(() =>
    [
        Piece(Brown, Line("M64 64 L85 85", 14)),
        Piece(Yellow, Disc(42, 42, 34)),
        Piece(Ice, Disc(42, 42, 24)),
        Piece(Cream, EggShell.Scaled(0.36f).Moved(-8, -8)),
    ]);

    public static readonly Sprite Clover = Icon(() =>
    [
        Piece(Pine, Line("M50 52 Q52 76 44 90", 7)),
        Piece(Green, Area("M50 48 C16 26 28 -2 50 14 C72 -2 84 26 50 48Z").Around(4).Turned(45).Scaled(0.95f).Moved(0, -4)),
        Shine("M19 30 Q21 26 26 26"),
    ]);

    /// <summary>
    /// Picket is centred on x 50, so the moved one stands at 22, its mirror image at 78 and the
    /// plain one between them.
    /// </summary>
    public static readonly Sprite Fence = Icon(() =>
    [
        Piece(Brown, Slab(7, 38, 93, 48, 3) + Slab(7, 66, 93, 76, 3)),
        Piece(Cream, Picket.Moved(-28, 0).Paired() + Picket),
    ]);

    public static readonly Sprite Stairs = Icon(() =>
    [
        Piece(Orange, Area("M12 88 V70 H37 V48 H62 V26 H88 V88Z").Plump()),
        Piece(Green, UpArrow.Scaled(0.46f).Turned(45).Moved(-23, -24)),
    ]);

    static Figure ShieldPlate => Area("M50 8 Q68 20 87 20 C89 58 76 80 50 93 C24 80 11 58 13 20 Q32 20 50 8Z");

    static Figure Picket => Area("M50 14 L57 25 V86 H43 V25Z").Plump(2);
}

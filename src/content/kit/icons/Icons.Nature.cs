/*
 * Draws the sun and moon and the badges of worker qualities, and looks up a badge by quality. Of
 * returns one of the shared sprites, or null for a quality without a case, so callers must allow
 * for no badge. A new quality needs both a sprite and a case there.
 */
using static ToteTown.Content.Kit.Figure;
using static ToteTown.Content.Kit.IconPainter;

namespace ToteTown.Content.Kit;

// The sky's clock, and the badges of the qualities. A night event shows the badge of the quality that it brings.
public static partial class Icons
{
    public static readonly Sprite Sun = Icon(() =>
    [
        Piece(Orange, Burst(50, 50, 41, 29, 10).Plump(2)),
        Piece(Yellow, Disc(50, 50, 25)),
        Mark(Ink, Oval(41, 46, 3, 4.5f).Paired() + Line("M42 57 Q50 65 58 57", 3.5f)),
    ]);

    public static readonly Sprite Moon = Icon(() =>
    [
        Piece(Color.Hex(0xFFF0A8), (Disc(49, 51, 39) - Disc(70, 35, 32)).Plump(1.5f)),
        Piece(Ice, Burst(72, 32, 14, 6, 4).Plump(1)),
        Mark(Yellow, Disc(25, 52, 5) + Disc(42, 73, 6)),
    ]);

    /// <summary>
    /// Three separate pieces rather than one joined figure, so that each ingot gets its own ink,
    /// shading and lip.
    /// </summary>
    public static readonly Sprite Gold = Icon(() =>
    [
        Piece(Yellow, Ingot.Moved(-21, 16)),
        Piece(Yellow, Ingot.Moved(21, 16)),
        Piece(Yellow, Ingot.Moved(0, -15)),
        Glint(44, 32, 9),
    ]);

    public static readonly Sprite Diamond = Icon(() =>
    [
        Piece(Ice, Area("M28 18 H72 L90 41 L50 88 L10 41Z").Plump(2)),
        Mark(Palette.Water, Area("M34 41 H66 L50 88Z")),
        Mark(White, Line("M12 41 H88 M30 20 L34 41 L50 19 L66 41 L70 20", 3)),
    ]);

    /// <summary>
    /// Each band is painted over the wider one before it, so the order must run from large to
    /// small: red shows from radius 42 to 34, yellow to 26.5, green to 19 and blue to 12. Each
    /// takes away Arch(12) to keep the opening clear. The clouds come last and cover the feet.
    /// </summary>
    public static readonly Sprite Rainbow = Icon(() =>
    [
        Piece(Red, Arch(42) - Arch(12)),
        Mark(Yellow, Arch(34) - Arch(12)),
        Mark(Green, Arch(26.5f) - Arch(12)),
        Mark(Blue, Arch(19) - Arch(12)),
        Piece(White, Cloud.Scaled(0.42f).Moved(-26, 19).Paired()),
    ]);

    public static readonly Sprite Heaven = Icon(() =>
    [
        Piece(White, Cloud.Moved(0, 13)),
        Piece(Yellow, Oval(50, 20, 26, 9).Edge(7)),
        Mark(Ink, Line("M33 66 Q38 72 43 66", 3.5f).Paired()),
    ]);

    public static readonly Sprite Lava = Icon(() =>
    [
        Piece(Red, Flame),
        Mark(Orange, Flame.Scaled(0.68f).Moved(0, 10)),
        Mark(Yellow, Area("M50 54 C72 74 60 84 50 84 C40 84 28 74 50 54Z")),
    ]);

    /// <summary>
    /// The triangle spans about 60 degrees, as 29 across to 50 down is a half angle of 30, so three
    /// copies leave gaps as wide as the blades. The inner brackets matter, because &amp; binds more
    /// loosely than + and -.
    /// </summary>
    public static readonly Sprite Radioactive = Icon(() =>
    [
        Piece(Lime, Disc(50, 50, 42)),
        Mark(Ink, ((Disc(50, 50, 33) - Disc(50, 50, 11)) & Area("M50 50 L21 100 H79Z")).Around(3) + Disc(50, 50, 6.5f)),
    ]);

    static Figure Ingot => Area("M38 39 H62 L68 61 H32Z").Plump(2);

    static Figure Cloud => Slab(8, 42, 92, 76, 17) + Disc(39, 45, 18) + Disc(62, 46, 15);

    static Figure Flame =>
        Area("M52 8 C54 26 66 30 69 42 Q75 38 76 30 C98 62 80 92 50 92 C18 92 6 62 27 34 Q29 42 34 45 C32 28 40 16 52 8Z");

    /// <summary>The badge of a quality; the normal one has none.</summary>
    public static Sprite? Of(WorkerQuality quality) => quality switch
    {
        WorkerQuality.Gold => Gold,
        WorkerQuality.Diamond => Diamond,
        WorkerQuality.Rainbow => Rainbow,
        WorkerQuality.Heaven => Heaven,
        WorkerQuality.Lava_Qex => Lava,
        WorkerQuality.Radioactive => Radioactive,
        _ => null,
    };

    /// <summary>
    /// The cut at y 68 lies 6 below the centre, so any radius above 6 gets flat feet at the same
    /// height.
    /// </summary>
    static Figure Arch(float radius) => Disc(50, 62, radius) & Slab(0, 0, 100, 68);
}

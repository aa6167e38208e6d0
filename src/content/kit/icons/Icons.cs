/*
 * Holds the colours and figures that the icons have in common. Colours are fields, set once, while
 * motifs are properties that build a new figure at each read, so no path is kept between
 * paintings. C# sets no order between static initialisers in different files of a partial class,
 * so icons should read these colours only inside their lambdas.
 */
using static ToteTown.Content.Kit.Figure;
using static ToteTown.Content.Kit.IconPainter;

namespace ToteTown.Content.Kit;

/// <summary>The game's square vector icons. This file holds the paints and motifs that they share.</summary>
public static partial class Icons
{
    /// <summary>
    /// The painter takes its outline colour straight from Palette.Ink, so a change here alone would
    /// part the marks from the outlines.
    /// </summary>
    static readonly Color Ink = Palette.Ink;
    static readonly Color White = Color.White;
    static readonly Color Cream = Palette.Panel;
    static readonly Color Yellow = Palette.Money;
    static readonly Color Green = Palette.Buy;
    static readonly Color Blue = Palette.WatchAd;
    static readonly Color Red = Palette.Danger;
    static readonly Color Brown = Palette.Wood;
    static readonly Color Amber = Color.Hex(0xE08A12);
    static readonly Color Orange = Color.Hex(0xFF8F33);
    static readonly Color Pine = Color.Hex(0x1E8C46);
    static readonly Color Lime = Color.Hex(0xA6F03C);
    static readonly Color Ice = Color.Hex(0x9FE6FF);
    static readonly Color Purple = Color.Hex(0xB266FF);
    static readonly Color Pink = Color.Hex(0xFF8FB8);
    static readonly Color Peach = Color.Hex(0xFFCFA3);
    static readonly Color Steel = Color.Hex(0xC3CFE6);
    static readonly Color Slate = Color.Hex(0x655F8F);

    /// <summary>
    /// It points straight up, as the angles given to Turned assume.
    /// </summary>
    static Figure UpArrow => Area("M50 13 L84 49 H63 V86 H37 V49 H16Z").Plump();

    static Figure Cross => Line("M22 22 L78 78", 20).Paired();

    static Figure DollarSign =>
        Line("M61 37 C56 29 39 30 39 41 C39 53 62 46 62 59 C62 71 43 71 38 62", 8) + Line("M50 25 V75", 6);

    static Figure EggShell => Area("M50 8 C68 8 83 38 83 60 C83 80 69 92 50 92 C31 92 17 80 17 60 C17 38 32 8 50 8Z");

    static Figure PawPrint =>
        Area("M50 47 C63 47 66 58 74 66 C84 78 74 92 62 87 Q50 82 38 87 C26 92 16 78 26 66 C34 58 37 47 50 47Z")
        + (Oval(37, 26, 10, 14) + Oval(16, 47, 9, 12)).Paired();

    static Figure QuestionMark => Line("M32 33 C32 10 69 10 69 33 C69 47 50 45 50 60", 16) + Disc(50, 84, 9);

    /// <summary>
    /// The waist is 0.3 of the radius, so a radius of 8 narrows to 2.4 between its four points.
    /// </summary>
    static IconLayer Glint(float x, float y, float radius) => Mark(White, Burst(x, y, radius, radius * 0.3f, 4));
}

/*
 * Names the colours that models are drawn in, each built once from a 0xRRGGBB number. The fields
 * are shared, so a change to one recolours whatever is drawn with it. They are run-time values,
 * not constants, and so cannot be default arguments.
 */
namespace ToteTown.Content.Models;

/// <summary>The paint box of all the characters.</summary>
static class Paints
{
    /// <summary>
    /// Slightly warm, not pure: blue is 0xF8 against a red of 0xFF.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Color.Hex(0xFFF0CF);
    /// <summary>
    /// From here to Coal the greys darken, with blue as their strongest channel, so a neutral grey
    /// looks warm beside them.
    /// </summary>
    public static readonly Color Silver = Color.Hex(0xC9D3E0);
    public static readonly Color Steel = Color.Hex(0x8896AD);
    public static readonly Color Slate = Color.Hex(0x565F7E);
    public static readonly Color Coal = Color.Hex(0x35304F);
    public static readonly Color Peach = Color.Hex(0xFFD2AE);
    public static readonly Color Tan = Color.Hex(0xE9AE7E);
    public static readonly Color Cocoa = Color.Hex(0xB57A52);
    public static readonly Color Umber = Color.Hex(0x8A573B);
    public static readonly Color Blush = Color.Hex(0xFF9C9C);
    public static readonly Color Red = Color.Hex(0xF2484F);
    public static readonly Color Wine = Color.Hex(0xB02C50);
    public static readonly Color Orange = Color.Hex(0xFF8A33);
    public static readonly Color Ginger = Color.Hex(0xE2702F);
    /// <summary>
    /// Also colours the halo that ModelKind adds for the Heaven finish.
    /// </summary>
    public static readonly Color Yellow = Color.Hex(0xFFDD4A);
    public static readonly Color Gold = Color.Hex(0xFFC22E);
    public static readonly Color Straw = Color.Hex(0xF0CC72);
    public static readonly Color Lime = Color.Hex(0xA5E24C);
    public static readonly Color Green = Color.Hex(0x45BE5A);
    public static readonly Color Pine = Color.Hex(0x258A5A);
    public static readonly Color Mint = Color.Hex(0x8FF0CE);
    public static readonly Color Teal = Color.Hex(0x22BDB4);
    public static readonly Color Ice = Color.Hex(0xC8F0FF);
    public static readonly Color Azure = Color.Hex(0x6CC6FF);
    public static readonly Color Blue = Color.Hex(0x3D86F5);
    public static readonly Color Navy = Color.Hex(0x33448F);
    public static readonly Color Lilac = Color.Hex(0xC7A6FF);
    public static readonly Color Purple = Color.Hex(0x8A52E8);
    public static readonly Color Plum = Color.Hex(0x55309A);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Rose = Color.Hex(0xFFC6DA);
    /// <summary>
    /// Close to Umber, at 150, 96, 58 against 138, 87, 59, so the two barely contrast where they
    /// touch.
    /// </summary>
    public static readonly Color Brown = Color.Hex(0x96603A);
    public static readonly Color Bark = Color.Hex(0x5F3C2A);
}

/*
 * Fixes the shared colours in one place, so changing one recolours scenery and interface alike.
 * Rarities is read by position, as a podium does with a rarity cast to int, so its order must
 * follow that enum's numbers, and a value past its nine entries would throw.
 */
namespace ToteTown.Content.Kit;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.Hex(0x4DA8FF);
    public static readonly Color Horizon = Color.Hex(0xD6F0FF);
    public static readonly Color Grass = Color.Hex(0x6CCB4F);
    public static readonly Color GrassShade = Color.Hex(0x5FBD45);
    public static readonly Color Path = Color.Hex(0xF2D9A0);
    public static readonly Color Wood = Color.Hex(0xB9794A);
    public static readonly Color Water = Color.Hex(0x3CC3E8);

    public static readonly Color Panel = Color.Hex(0xFFF7E6);

    /// <summary>Edges of panels and outlines of text.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2350);

    public static readonly Color Buy = Color.Hex(0x3FCB5A);
    /// <summary>
    /// Also colours moving platforms and the base of prize podiums.
    /// </summary>
    public static readonly Color WatchAd = Color.Hex(0x3D9BFF);
    public static readonly Color Danger = Color.Hex(0xFF5A5F);
    /// <summary>
    /// Besides prices that can be paid, this rims the ledges that can be climbed, so it should
    /// stand out from block colours.
    /// </summary>
    public static readonly Color Money = Color.Hex(0xFFC93C);

    /// <summary>Commonest first.</summary>
    public static readonly IReadOnlyList<Color> Rarities =
    [
        Color.Hex(0xC9D1DB), Color.Hex(0x4DA8FF), Color.Hex(0xB266FF), Color.Hex(0xFFB02E), Color.Hex(0xFF4F7B),
        Color.Hex(0xFFF27A), Color.Hex(0x35E0C2), Color.Hex(0xFF7A2E), Color.Hex(0xFFD700),
    ];
}

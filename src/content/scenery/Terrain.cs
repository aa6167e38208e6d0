/*
 * Defines the kinds of ground as shared, ready-made values, each joining a patterned surface
 * material to a plain side colour. All are made by the two Of methods: the one for hex numbers
 * turns them into colours and passes them to the other, which builds the material. Unless told
 * otherwise, a ground gets a checker pattern of size 2 without glow, so the entries name only what
 * differs. Some props read their colours from here as well.
 */
namespace ToteTown.Content.Scenery;

/// <summary>A kind of ground: its two-tone surface and the colour of its sides.</summary>
public sealed record Terrain(Material Surface, Color Side)
{
    /// <summary>
    /// Goes to the overload that takes colours, because Palette supplies them ready-made. The side
    /// must then be a Color too, since the two overloads cannot be mixed.
    /// </summary>
    public static readonly Terrain Grass = Of(Palette.Grass, Palette.GrassShade, side: Color.Hex(0xC9935F));
    public static readonly Terrain Path = Of(Palette.Path, Color.Hex(0xEBCE90), side: Color.Hex(0xD5B273), size: 1.5f);
    public static readonly Terrain Paving = Of(0xFBEBCB, 0xF1DAB2, side: 0xCDB48C);
    public static readonly Terrain Cobbles = Of(0xFFC7AE, 0xF7B59B, side: 0xD98F78, size: 1);
    public static readonly Terrain Planks = Of(0xD59A62, 0xC78A54, side: 0x94603A, Pattern.Stripes, size: 0.6f);
    public static readonly Terrain Sand = Of(0xFCE7AC, 0xF5DA96, side: 0xDDB873);
    /// <summary>
    /// Has the same side colour as Sand, so where the two meet only the surface changes.
    /// </summary>
    public static readonly Terrain WetSand = Of(0xF3D384, 0xEAC672, side: 0xDDB873);
    public static readonly Terrain Carpet = Of(0xE8485E, 0xDB3C54, side: 0xB02E44, Pattern.Stripes, size: 1.5f);
    public static readonly Terrain Orchard = Of(0x9BD64F, 0x8BC945, side: 0xC9935F, Pattern.Stripes);
    public static readonly Terrain Fairground = Of(0xFFD9EC, 0xE9C4F7, side: 0xB07AD9);
    public static readonly Terrain Arena = Of(0x8FE3E0, 0xC4F4F0, side: 0xFFC93C);
    /// <summary>
    /// The side colour is also that of RedRock, RockSpire and Urn, so a change here recolours them
    /// too.
    /// </summary>
    public static readonly Terrain Canyon = Of(0xF0A867, 0xE69A5A, side: 0xC8663F);
    public static readonly Terrain Basalt = Of(0x6A5870, 0x5D4C64, side: 0x45374D);
    /// <summary>
    /// Shares its side colour with Basalt. Here the second tone is the redder of the two.
    /// </summary>
    public static readonly Terrain Cinders = Of(0x5E4458, 0x6E4A56, side: 0x45374D);
    public static readonly Terrain Soil = Of(0xAE7A4E, 0x98673F, side: 0x7D5232, Pattern.Stripes, size: 0.9f);
    public static readonly Terrain Pasture = Of(0xB4DB5A, 0xA5CF4E, side: 0xC9935F);
    public static readonly Terrain Spring = Of(0x7EDB7A, 0x71D070, side: 0xD9A8A0, Pattern.Stripes, size: 2.5f);
    public static readonly Terrain Clover = Of(0xA3E67A, 0x96DD6E, side: 0x5FBD45, size: 1);
    public static readonly Terrain Straw = Of(0xFBE9A6, 0xF5DE92, side: 0xD9B45F, size: 1);
    public static readonly Terrain Moss = Of(0x46AB5C, 0x3C9D53, side: 0x7A5A40);
    public static readonly Terrain Dunes = Of(0xF9CE7A, 0xF0C068, side: 0xD99A52);
    public static readonly Terrain Snow = Of(0xF6FAFF, 0xE2EEFB, side: 0x9FC0E3);
    /// <summary>
    /// Igloo takes the first tone for its entrance, but neither the second tone nor the pattern.
    /// </summary>
    public static readonly Terrain Ice = Of(0xB5E9FA, 0xD3F4FF, side: 0x7CC8EA, size: 1.5f);
    public static readonly Terrain SkyMeadow = Of(0x8FE8BC, 0x7FDCAF, side: 0xB79BDB);
    /// <summary>
    /// The side repeats the first tone, so the edge of the water looks like more water and not like
    /// a bank.
    /// </summary>
    public static readonly Terrain Water = Of(Palette.Water, Color.Hex(0x7FDCF5), Palette.Water, Pattern.Ripples, size: 2);

    /// <summary>Paler than open water, so that it reads as water to wade through.</summary>
    public static readonly Terrain Shallows = Of(0x8FE6EE, 0xBFF3F5, side: 0x8FE6EE, Pattern.Ripples, size: 1.5f);
    /// <summary>
    /// The only ground with a glow; the others keep the default of 0.
    /// </summary>
    public static readonly Terrain Lava = Of(0xFF5A1F, 0xFFC23C, side: 0xE0401A, Pattern.Ripples, size: 1.6f, glow: 1);

    /// <summary>
    /// Hex literals are constants that fit in a uint, so they select this overload without a cast.
    /// Its defaults must stay equal to those below, or a ground would change with the way its
    /// colours are written.
    /// </summary>
    static Terrain Of(uint tone, uint secondTone, uint side, Pattern pattern = Pattern.Checker, float size = 2, float glow = 0) =>
        Of(Color.Hex(tone), Color.Hex(secondTone), Color.Hex(side), pattern, size, glow);

    /// <summary>
    /// The first tone becomes the material's base colour and the second its pattern colour. The
    /// side stays outside the material, so pattern and glow do not come with it.
    /// </summary>
    static Terrain Of(
        Color tone, Color secondTone, Color side, Pattern pattern = Pattern.Checker, float size = 2, float glow = 0) =>
        new(new Material { Color = tone, PatternColor = secondTone, Pattern = pattern, PatternSize = size, Glow = glow }, side);
}

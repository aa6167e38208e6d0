using SkiaSharp;

namespace ToteTown.Engine.UI;

/// <summary>The game's one typeface, and the texture that holds a distance field for each of its glyphs.</summary>
public sealed class Typeface : Texture
{
    /// <summary>The side of the texture, in pixels.</summary>
    public const int AtlasSize = Columns * CellSize;

    /// <summary>How fast the field changes across an edge, for the texture's whole width.</summary>
    public const float FieldPerUv = AtlasSize / (2 * Spread * EmSize);

    /// <summary>How far the field reaches on either side of a glyph's edge, in ems.</summary>
    internal const float Spread = 14f / EmSize;

    /// <summary>In ems. The font's own space is so narrow that outlines close it.</summary>
    const float SpaceWidth = 0.28f;

    const int EmSize = 64;
    const int CellSize = 96;
    const int Columns = 15;
    const string Punctuation = "–—‘’“”•…€−";

    static readonly Lazy<Typeface> Loaded = new(() => new());

    readonly SKFont face;
    readonly Dictionary<char, Glyph> glyphs = [];

    Typeface()
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream("LilitaOne.ttf");
        var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data);
        face = new(typeface, EmSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // The font holds what it needs by then; until it does, the collector could free either under the library's hands.
        GC.KeepAlive(data);
        GC.KeepAlive(typeface);
        var latin = Enumerable.Range(' ', 256 - ' ').Select(code => (char)code).Where(HasInk);
        foreach (char character in latin.Concat(Punctuation).Append(' '))
        {
            if (face.ContainsGlyph(character)) glyphs[character] = Measure(character, cell: glyphs.Count);
        }
        glyphs[' '] = glyphs[' '] with { Advance = SpaceWidth };
        face.MeasureText("H", out var capital);
        CapHeight = -capital.Top / EmSize;
    }

    public static Typeface Default => Loaded.Value;

    /// <summary>In ems.</summary>
    internal float CapHeight { get; }

    internal Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[char.IsWhiteSpace(character) ? ' ' : '?'];

    /// <summary>One byte to a pixel, top row first: the middle value on an edge, more inside and less outside.</summary>
    public byte[] RenderAtlas()
    {
        var pixels = new byte[AtlasSize * AtlasSize];
        var outlines = glyphs.Select(each => (each.Value, face.GetGlyphPath(face.GetGlyph(each.Key)))).ToArray();
        Parallel.ForEach(outlines, each =>
        {
            var (glyph, outline) = each;
            var corner = Vector2.Round(new Vector2(glyph.Uv.X, 1 - glyph.Uv.Max.Y) * AtlasSize);
            var size = Vector2.Round(glyph.Box.Size * EmSize);
            outline.Offset(-glyph.Box.X * EmSize, glyph.Box.Max.Y * EmSize);
            new DistanceField(outline, (int)size.X, (int)size.Y, Spread * EmSize)
                .CopyTo(pixels.AsSpan((int)corner.Y * AtlasSize + (int)corner.X), AtlasSize);
            outline.Dispose();
        });
        return pixels;
    }

    static bool HasInk(char character) => !char.IsControl(character) && !char.IsWhiteSpace(character);

    Glyph Measure(char character, int cell)
    {
        float advance = face.MeasureText(character.ToString(), out var ink);
        var field = new Vector2(ink.Width, ink.Height) + new Vector2(2 * Spread * EmSize);
        var size = Vector2.Min(Vector2.Round(field), new(CellSize));
        var box = new Rect((new Vector2(ink.MidX, -ink.MidY) - size / 2) / EmSize, size / EmSize);
        var corner = new Vector2(cell % Columns, cell / Columns) * CellSize;
        return new(advance / EmSize, box, new(corner / AtlasSize, size / AtlasSize));
    }
}

/// <param name="Box">Around the whole field, in ems from the pen on the baseline.</param>
sealed record Glyph(float Advance, Rect Box, Rect Uv);

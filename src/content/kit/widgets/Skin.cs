/*
 * Paints the sprites of the kit with Skia, layer upon layer from back to front, so that each later
 * shape leaves only a rim of the one before it. Shapes of one look are static fields. Those that
 * come in many colours are methods that go through Variant, which paints a shape once for a colour
 * and then hands out the same sprite. Rectangles are given as left, top, right and bottom, with y
 * growing downwards, and the borders name the parts that keep their size when a sprite is
 * stretched.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace ToteTown.Content.Kit;

/// <summary>The sprites that widgets are made of: inked edges, faces lit from above, and a darker lip below.</summary>
public static class Skin
{
    /// <summary>Hollows in a panel, such as the bed of a list.</summary>
    public static readonly Color Sand = Color.Hex(0xF3DFB9);

    public static readonly Color Plain = Color.Hex(0xFFB02E);
    public static readonly Color Quiet = Color.Hex(0xA9A3CF);
    public static readonly Color Royal = Color.Hex(0x9B5CFF);

    /// <summary>
    /// Slab, Disc and Ribbon share this cache, so the shape's name is part of the key. Entries are
    /// never removed: a colour that changes from frame to frame would add a sprite for each shade.
    /// </summary>
    static readonly ConcurrentDictionary<(string Shape, Color Color), Sprite> Variants = [];

    public static readonly Sprite Panel = Sprite.Painted(96, 112, canvas =>
    {
        // The shadow shows for 8 below the ink, the brown lip from 88 to 98, and the white layer
        // as a thin light edge from 6 to 11. The face's lower corners begin to curve at 58, which
        // is why the bottom border is 56 and the others 44.
        canvas.Round(new(0, 12, 96, 112), 36, Palette.Ink.WithAlpha(0.35f));
        canvas.Round(new(0, 0, 96, 104), 36, Palette.Ink);
        canvas.Round(new(6, 6, 90, 98), 30, Color.Hex(0xE9C995));
        canvas.Round(new(6, 6, 90, 88), 30, Color.White);
        canvas.Round(new(6, 11, 90, 88), 30, Palette.Panel);
    }, new Edges(44, 56, 44, 44));

    public static readonly Sprite Well = Sprite.Painted(56, 56, canvas =>
    {
        canvas.Round(new(0, 0, 56, 56), 20, Color.Hex(0xDFC291));
        // The sand starts 5 lower than the darker plate, whose strip along the top looks like a
        // shadow cast into the hollow.
        canvas.Round(new(0, 5, 56, 56), 20, Sand);
    }, border: 26);

    /// <summary>White, for tinting. Its ends stay half circles up to a height of 64.</summary>
    public static readonly Sprite Pill =
        Sprite.Painted(66, 66, canvas => canvas.Round(new(0, 0, 66, 66), 32, Color.White), border: 32);

    /// <summary>Pale, for tinting with a rarity's colour.</summary>
    public static readonly Sprite Card = Sprite.Painted(56, 128, canvas =>
    {
        canvas.Round(new(0, 0, 56, 128), 22, Palette.Ink);
        canvas.Round(new(4, 4, 52, 124), 18, new Color(0.7f, 0.68f, 0.78f));
        canvas.Round(new(4, 4, 52, 117), 18, Color.White, new Color(0.88f, 0.87f, 0.92f));
    }, new Edges(24, 30, 24, 24));

    /// <summary>
    /// The borders leave 2 by 1 in the middle to stretch, so the round ends keep their shape.
    /// </summary>
    public static readonly Sprite Track = Sprite.Painted(40, 36, canvas =>
    {
        canvas.Round(new(0, 0, 40, 36), 18, Palette.Ink);
        canvas.Round(new(4, 4, 36, 32), 14, Color.Hex(0x3A3168), Color.Hex(0x554B8C));
    }, new Edges(19, 17.5f));

    /// <summary>Pale, for tinting: what fills a <see cref="Track"/>.</summary>
    public static readonly Sprite Fill = Sprite.Painted(32, 28, canvas =>
    {
        canvas.Round(new(0, 0, 32, 28), 14, new Color(0.78f, 0.76f, 0.82f));
        canvas.Round(new(0, 0, 32, 22), 12, Color.White);
    }, new Edges(15, 13.5f));

    public static readonly Sprite KeyCap = Sprite.Painted(30, 32, canvas =>
    {
        canvas.Round(new(0, 0, 30, 32), 10, Palette.Ink);
        canvas.Round(new(3, 3, 27, 29), 7, Quiet);
        canvas.Round(new(3, 3, 27, 25), 7, Color.White);
    }, border: 14);

    /// <summary>
    /// Static fields are set in the order of the text, and Switch is given its colour at once, so
    /// Quiet must stay declared above these two.
    /// </summary>
    public static readonly Sprite SwitchOn = Switch(Palette.Buy, knobLeft: 64);
    public static readonly Sprite SwitchOff = Switch(Quiet, knobLeft: 0);

    public static readonly Sprite Cross = Sprite.Painted(36, 36, canvas =>
    {
        var cross = Figure.Line("M9 9 L27 27 M27 9 L9 27", 12);
        canvas.Inked(cross.Path.ToSvgPathData(), Color.White);
        // Keeps the figure from being collected while its path is still being read.
        GC.KeepAlive(cross);
    });

    /// <summary>A white sunburst that fades outwards, to stand behind a prize.</summary>
    public static readonly Sprite Rays = Sprite.Painted(256, 256, canvas =>
    {
        // The stops are evenly spread: opaque in the middle, an alpha of 170 at a radius of 63,
        // and nothing left at 126, short of the tile's edge.
        using var fade = SKShader.CreateRadialGradient(new(128, 128), 126,
            [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { IsAntialias = true, Shader = fade };
        // Twelve wedges of 16 degrees, with gaps of 14 between them.
        for (int angle = 0; angle < 360; angle += 30) canvas.DrawArc(new(0, 0, 256, 256), angle, 16, useCenter: true, brush);
    });

    /// <summary>The face of a fat button.</summary>
    public static Sprite Slab(Color color) => Variant(nameof(Slab), color, new(64, 72), new Edges(30, 30, 30, 24), canvas =>
    {
        canvas.Round(new(0, 0, 64, 72), 22, Palette.Ink);
        canvas.Round(new(4, 4, 60, 68), 18, Shade(color));
        canvas.Round(new(4, 4, 60, 60), 18, color.Lighter(0.55f), color);
        // Starting 3 lower than the layer before, this one leaves that layer's paler top as a
        // shiny edge.
        canvas.Round(new(4, 7, 60, 60), 18, color.Lighter(0.22f), color);
        canvas.Gleam(17, 15);
    });

    /// <summary>The face of a round button.</summary>
    public static Sprite Disc(Color color) => Variant(nameof(Disc), color, new(96, 96), default, canvas =>
    {
        canvas.Round(new(1, 1, 95, 95), 47, Palette.Ink);
        canvas.Round(new(7, 7, 89, 89), 41, Shade(color));
        canvas.Round(new(8, 7, 88, 81), 40, color.Lighter(0.3f), color);
        canvas.Gleam(29, 23);
    });

    public static Sprite Ribbon(Color color) => Variant(nameof(Ribbon), color, new(176, 88), new Edges(84, 0), canvas =>
    {
        const string tails = "M5 24 H70 V83 H5 L22 54Z M171 24 H106 V83 H171 L154 54Z";
        // The tails and their dark folds come first, since the band painted over them hides where
        // they join. Of the width of 176 only the middle 8 stretch, so the tails keep their shape
        // under a long title.
        canvas.Inked(tails, Shade(color));
        canvas.Inked("M44 66 H70 V83Z M132 66 H106 V83Z", Shade(color).Darker(0.35f));
        canvas.Round(new(38, 0, 138, 74), 18, Palette.Ink);
        canvas.Round(new(43, 5, 133, 69), 13, Shade(color));
        canvas.Round(new(43, 5, 133, 62), 13, color.Lighter(0.55f), color);
        canvas.Round(new(43, 8, 133, 62), 13, color.Lighter(0.2f), color);
        canvas.Gleam(56, 17);
    });

    static Sprite Switch(Color color, float knobLeft) => Sprite.Painted(120, 56, canvas =>
    {
        canvas.Round(new(2, 4, 118, 52), 24, Palette.Ink);
        canvas.Round(new(6, 8, 114, 48), 20, Shade(color));
        canvas.Round(new(6, 13, 114, 48), 20, color);
        // This moves all that is painted after it, so the track has to come first. The knob is 56
        // wide: moved by 64, it ends at 120, the tile's right edge.
        canvas.Translate(knobLeft, 0);
        canvas.Round(new(0, 0, 56, 56), 28, Palette.Ink);
        canvas.Round(new(4, 4, 52, 52), 24, Color.Hex(0xCFC8E8));
        canvas.Round(new(5, 4, 51, 47), 23, Color.White);
    });

    /// <summary>Darker without turning muddy: the colour deepens and leans to the ink's violet.</summary>
    static Color Shade(Color color) => color * Color.Lerp(Color.Hex(0xB4A8CC), color, 0.25f);

    /// <summary>
    /// Size, border and paint are not in the key and count only when the sprite is first made, so a
    /// shape must use the same ones on every call.
    /// </summary>
    static Sprite Variant(string shape, Color color, Vector2 size, Edges border, Action<SKCanvas> paint) =>
        Variants.GetOrAdd((shape, color), _ => Sprite.Painted(size.X, size.Y, paint, border));
}

using SkiaSharp;

namespace ToteTown.Content.Kit;

/// <summary>Gives every icon the family's look: a thick ink silhouette, and pieces lit from above with a darker lip.</summary>
static class IconPainter
{
    const float NativeSize = 128;
    const float OuterInk = 10;
    const float InnerInk = 6;

    /// <summary>The layers are listed from back to front, and worked out only when the icon is first shown.</summary>
    public static Sprite Icon(Func<IconLayer[]> layers) =>
        Sprite.Painted(NativeSize, NativeSize, canvas => Paint(canvas, layers()));

    /// <summary>The icon painted anew at another size, so that it stays crisp when it is shown large.</summary>
    public static Sprite Enlarged(this Sprite icon, float size) => Sprite.Painted(size, size, canvas =>
    {
        canvas.Scale(size / NativeSize);
        ((PaintedTexture)icon.Texture).DrawOn(canvas);
    });

    /// <summary>An outlined, shaded piece.</summary>
    public static IconLayer Piece(Color color, Figure figure) => new(color, figure, IsPiece: true);

    /// <summary>Flat colour on top of a piece.</summary>
    public static IconLayer Mark(Color color, Figure figure) => new(color, figure, IsPiece: false);

    /// <summary>A highlight along SVG path data.</summary>
    public static IconLayer Shine(string data) => Mark(Color.White.WithAlpha(0.8f), Figure.Line(data, 4.5f));

    static void Paint(SKCanvas canvas, IconLayer[] layers)
    {
        canvas.Scale(NativeSize / Figure.Grid);
        foreach (var piece in layers.Where(layer => layer.IsPiece)) Outline(canvas, piece.Figure, OuterInk);
        foreach (var (color, figure, isPiece) in layers)
        {
            if (isPiece) PaintPiece(canvas, color, figure);
            else Fill(canvas, color, figure);
        }

        // The last figures are drawn after the last look at the layers.
        GC.KeepAlive(layers);
    }

    static void PaintPiece(SKCanvas canvas, Color color, Figure figure)
    {
        var bounds = figure.Path.TightBounds;
        float lip = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.09f, 1.5f, 4.5f);
        using var light = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.MidY),
            [color.Lighter(0.3f).ToSkia(), color.ToSkia()], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = light };

        Outline(canvas, figure, InnerInk);
        Fill(canvas, color * Color.Lerp(Color.Hex(0xCCC4E0), color, 0.25f), figure);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(figure.Path, antialias: true);
        canvas.Translate(0, -lip);
        canvas.DrawPath(figure.Path, face);
    }

    static void Outline(SKCanvas canvas, Figure figure, float width)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Palette.Ink.ToSkia(),
        };
        canvas.DrawPath(figure.Path, pen);
    }

    static void Fill(SKCanvas canvas, Color color, Figure figure)
    {
        using var brush = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawPath(figure.Path, brush);
    }
}

readonly record struct IconLayer(Color Color, Figure Figure, bool IsPiece);

using SkiaSharp;

namespace ToteTown.Content.Kit;

/// <summary>An area on an icon's grid of 100 by 100, +Y down. Figures join with +, cut with - and overlap with &amp;.</summary>
/// <remarks>
/// The collector frees a path as soon as nothing refers to its figure, even while the painting library is still reading it,
/// and most figures are steps on the way to an icon, dropped as soon as they are used. So each call that hands paths to the
/// library holds their figures until it returns.
/// </remarks>
sealed class Figure(SKPath path)
{
    public const float Grid = 100;

    const float Middle = Grid / 2;

    /// <summary>Hold the figure until the painting library is done with its path.</summary>
    public SKPath Path => path;

    /// <summary>The inside of SVG path data.</summary>
    public static Figure Area(string data) => new(SKPath.ParseSvgPathData(data));

    /// <summary>A round-ended stroke along SVG path data.</summary>
    public static Figure Line(string data, float width) => Area(data).Edge(width);

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY)
    {
        var path = new SKPath();
        path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return new(path);
    }

    public static Figure Slab(float left, float top, float right, float bottom, float corner = 0)
    {
        var path = new SKPath();
        path.AddRoundRect(new(left, top, right, bottom), corner, corner);
        return new(path);
    }

    public static Figure Burst(float x, float y, float outer, float inner, int points)
    {
        var path = new SKPath();
        path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(Corner)]);
        return new(path);

        SKPoint Corner(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.PI / points);
            float radius = index % 2 == 0 ? outer : inner;
            return new(x + sin * radius, y - cos * radius);
        }
    }

    public static Figure operator +(Figure a, Figure b) => a.Op(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Op(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Op(b, SKPathOp.Intersect);

    public Figure Edge(float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var stroke = pen.GetFillPath(path, resScale: 8);
        GC.KeepAlive(this);
        return new(stroke.Simplify());
    }

    /// <summary>Swollen all round, which also rounds its corners.</summary>
    public Figure Plump(float by = 3) => this + Edge(2 * by);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise about the middle of the grid.</summary>
    public Figure Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees, Middle, Middle));

    public Figure Scaled(float factor) => Transformed(SKMatrix.CreateScale(factor, factor, Middle, Middle));

    public Figure Mirrored() => Transformed(SKMatrix.CreateScale(-1, 1, Middle, Middle));

    /// <summary>The figure together with its mirror image.</summary>
    public Figure Paired() => this + Mirrored();

    /// <summary>Copies spread evenly around the middle of the grid.</summary>
    public Figure Around(int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, index) => all + Turned(360f * index / count));

    Figure Op(Figure other, SKPathOp op)
    {
        var result = path.Op(other.Path, op);
        GC.KeepAlive(this);
        GC.KeepAlive(other);
        return new(result);
    }

    Figure Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(path);
        GC.KeepAlive(this);
        copy.Transform(matrix);
        return new(copy);
    }
}

/*
 * Turns a glyph outline into bytes that encode distance from its edge. The constructor splits the
 * outline into straight lines, and AddLine lowers the nearest squared distance of the pixels
 * around each and marks where rows cross it. CopyTo then sums the marks along each row to tell
 * inside from outside and writes the result.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace ToteTown.Engine.UI;

/// <summary>The signed distance from each pixel to a glyph's outline, measured against the outline itself.</summary>
sealed class DistanceField
{
    const int StepsPerCurve = 4;

    readonly int width;
    readonly int height;
    readonly float spread;
    readonly float[] squaredDistances;

    /// <summary>Summed along a row, these give the winding number, which is 0 outside the glyph.</summary>
    readonly int[] crossings;

    public DistanceField(SKPath outline, int width, int height, float spread)
    {
        (this.width, this.height, this.spread) = (width, height, spread);
        squaredDistances = new float[width * height];
        crossings = new int[width * height];
        // Starting at the square of the spread caps the distance, so pixels no line reaches come
        // out as 0 outside and 255 inside, while an edge gives 127.
        Array.Fill(squaredDistances, spread * spread);

        using var steps = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Line) AddLine(points[0], points[1]);
            else if (verb == SKPathVerb.Quad) AddCurve(points[0], points[1], points[2]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyTo(Span<byte> pixels, int stride)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0, winding = 0; x < width; x++)
            {
                winding += crossings[y * width + x];
                float distance = MathF.Sqrt(squaredDistances[y * width + x]) / spread;
                pixels[y * stride + x] = (byte)(127.5f * (winding == 0 ? 1 - distance : 1 + distance) + 0.49f);
            }
        }
    }

    void AddCurve(Vector2 start, Vector2 control, Vector2 end)
    {
        Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

        // Neighbouring chords compute their shared point from the same step value, so they meet
        // exactly and no row slips between them.
        for (float step = 0; step < StepsPerCurve; step++) AddLine(At(step / StepsPerCurve), At((step + 1) / StepsPerCurve));
    }

    // Runs once, at start-up, before the JIT would have come back to optimise it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddLine(Vector2 from, Vector2 to)
    {
        var along = to - from;
        // The floor on the divisor keeps a line of no length from dividing by zero; its projector
        // is zero and it acts as a point.
        var projector = along / Math.Max(along.LengthSquared(), 1e-9f);
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(spread), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(spread), new(width, height));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            float middle = y + 0.5f;
            // Counting an end on one side only makes two lines that meet at a row's middle cross
            // it once. Level lines never pass, so along.Y is not zero below.
            if (from.Y <= middle != to.Y <= middle)
            {
                // The first pixel whose centre is at or past the crossing: at 3.2 this is 3, with
                // its centre at 3.5. Crossings left of the field count from column 0.
                int firstBeyond = (int)MathF.Ceiling(from.X + (middle - from.Y) / along.Y * along.X - 0.5f);
                crossings[y * width + Math.Clamp(firstBeyond, 0, width - 1)] += Math.Sign(along.Y);
            }

            for (int x = (int)min.X; x < max.X; x++)
            {
                float dx = x + 0.5f - from.X, dy = middle - from.Y;
                float t = float.ClampNative(dx * projector.X + dy * projector.Y, 0, 1);
                (dx, dy) = (dx - along.X * t, dy - along.Y * t);
                ref float nearest = ref squaredDistances[y * width + x];
                nearest = float.MinNative(nearest, dx * dx + dy * dy);
            }
        }
    }
}

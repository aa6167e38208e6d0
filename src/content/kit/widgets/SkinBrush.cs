/*
 * Adds to a Skia canvas the strokes that sprites are painted with; each one disposes of its
 * shaders, brushes and paths and leaves the canvas's transform as it was.
 */
using SkiaSharp;

namespace ToteTown.Content.Kit;

/// <summary>The few strokes that the <see cref="Skin"/> is painted with.</summary>
static class SkinBrush
{
    extension(SKCanvas canvas)
    {
        public void Round(SKRect rect, float radius, Color top, Color? bottom = null)
        {
            // The gradient runs from the rectangle's top to its bottom; without a second colour
            // both stops are equal and the fill is flat.
            using var shade = SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom),
                [top.ToSkia(), (bottom ?? top).ToSkia()], SKShaderTileMode.Clamp);
            using var brush = new SKPaint { IsAntialias = true, Shader = shade };
            canvas.DrawRoundRect(rect, radius, radius, brush);
        }

        /// <summary>Fills SVG path data and inks its edge.</summary>
        public void Inked(string data, Color color)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var brush = new SKPaint { IsAntialias = true, Color = color.ToSkia(), StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, brush);
            (brush.IsStroke, brush.StrokeWidth, brush.Color) = (true, 5, Palette.Ink.ToSkia());
            // The line is centred on the outline, 2.5 to either side, so it must follow the fill
            // to cover its edge.
            canvas.DrawPath(path, brush);
        }

        /// <summary>The spot of light on something glossy.</summary>
        public void Gleam(float x, float y)
        {
            // Undoes the rotation on return; otherwise later strokes would be tilted too.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(-35, x, y);
            canvas.Round(new(x - 6, y - 3, x + 6, y + 3), 3, Color.White.WithAlpha(0.75f));
        }
    }
}

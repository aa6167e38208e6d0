namespace ToteTown.Engine.UI;

/// <summary>Draws placed letters: all the outlines first, so that a fat one never bites into its neighbour.</summary>
readonly struct TextPainter(DrawList list, Vector2 origin, float fontSize)
{
    /// <summary>The outline sits low by this share of its width, which reads as a shadow.</summary>
    const float OutlineDrop = 0.35f;

    /// <summary>How much of the field around a shape is kept for smoothing its edge, in ems.</summary>
    const float Fringe = 0.06f;

    public void Paint(ReadOnlySpan<Letter> letters, Color color, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0)
        {
            // The outline is solid behind the letters, so it has to fade faster than they do.
            list.UseGlyphs(outline.WithAlpha(outline.A * color.A * color.A * list.State.Alpha), EdgeAt(outlineWidth));
            for (int i = 0; i < letters.Length; i++) Add(letters[i], i, outlineWidth);
        }

        for (int i = 0; i < letters.Length; i++)
        {
            var own = letters[i].IsRainbow ? Color.FromHsv(i * 0.07f - Cycle(2), 0.65f, 1) : letters[i].Color;
            list.UseGlyphs(own?.WithAlpha(own.Value.A * color.A) ?? color, EdgeAt(0));
            Add(letters[i], i, 0);
        }
    }

    static float EdgeAt(float distance) => 0.5f - 0.5f * distance / Typeface.Spread;

    static float Cycle(float seconds) => (float)(Clock.UnscaledTime / seconds % 1);

    void Add(in Letter letter, int index, float swell)
    {
        if (char.IsWhiteSpace(letter.Character)) return;
        float hop = letter.Bounces ? 0.16f * Math.Max(0, MathF.Sin(Cycle(0.9f) * MathF.Tau - index * 0.6f)) : 0;
        var pen = letter.Position + new Vector2(0, hop - swell * OutlineDrop);

        var (_, box, uv) = letter.Glyph;
        var trim = new Vector2(Math.Max(0, Typeface.Spread - swell - Fringe));
        var uvTrim = trim * uv.Size / box.Size;
        list.Add(new(origin + (pen + box.Min + trim) * fontSize, (box.Size - 2 * trim) * fontSize),
            new(uv.Min + uvTrim, uv.Size - 2 * uvTrim));
    }
}

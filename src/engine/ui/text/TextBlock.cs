using System.Runtime.InteropServices;

namespace ToteTown.Engine.UI;

/// <summary>A text broken into letters and set in lines. Lengths are in ems.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.12f;
    const float Tracking = 0.015f;

    readonly List<Letter> letters = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public void Parse(ReadOnlySpan<char> text) => RichText.Parse(text, letters);

    /// <summary>Places the letters and returns the size that they take. A word wider than the limit is not broken.</summary>
    public Vector2 Arrange(float widthLimit, Vector2 alignment)
    {
        var size = Vector2.Zero;
        for (var rest = Letters; !rest.IsEmpty; size.Y += LineHeight)
        {
            var line = rest[..LineLength(rest, widthLimit)];
            rest = rest[Math.Min(line.Length + 1, rest.Length)..];
            float width = 0;
            foreach (ref var letter in line)
            {
                letter.Position = new(width, -size.Y - (LineHeight + Typeface.Default.CapHeight) / 2);
                width += letter.Glyph.Advance + Tracking;
            }
            foreach (ref var letter in line) letter.Position.X -= width * alignment.X;
            size.X = Math.Max(size.X, width);
        }
        foreach (ref var letter in Letters) letter.Position.Y += size.Y * (1 - alignment.Y);
        return size;
    }

    /// <summary>The number of letters before the space or line break at which the first line ends.</summary>
    static int LineLength(ReadOnlySpan<Letter> text, float widthLimit)
    {
        float width = 0;
        for (int i = 0, lastSpace = 0; i < text.Length; i++)
        {
            if (text[i].Character == '\n') return i;
            if (text[i].Character == ' ') lastSpace = i;
            width += text[i].Glyph.Advance + Tracking;
            if (width > widthLimit && lastSpace > 0) return lastSpace;
        }
        return text.Length;
    }
}

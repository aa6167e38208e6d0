/*
 * Splits marked-up text into letters that carry their own style. Parse scans once, keeping a stack
 * of colours and two flags, and stamps the current state on each letter it adds. Plain recognises
 * tags through the same helpers but only drops them. A '<' that opens no known tag stays as text,
 * and the scan goes on with the next character.
 */
namespace ToteTown.Engine.UI;

/// <summary>Reads the tags <c>color=#RRGGBB</c>, <c>bounce</c> and <c>rainb</c> in any case. Anything else is text.</summary>
static class RichText
{
    const int DeepestNesting = 8;

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[DeepestNesting];
        int depth = 0;
        bool bounces = false, isRainbow = false;
        letters.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            // Without a closing '>' IndexOf gives -1, so the slice is empty and matches no tag.
            var tag = text[i] == '<' ? text.Slice(i, text[i..].IndexOf('>') + 1) : [];
            // A flag, not a count: one closing tag ends the effect however often it was opened.
            if (Is(tag, "<bounce>") || Is(tag, "</bounce>")) bounces = tag[1] != '/';
            else if (Is(tag, "<rainb>") || Is(tag, "</rainb>")) isRainbow = tag[1] != '/';
            else if (Is(tag, "</color>")) depth = Math.Max(0, depth - 1);
            else if (depth < DeepestNesting && OpensColor(tag, out colors[depth])) depth++;
            else
            {
                letters.Add(new(text[i], Typeface.Default[text[i]], depth > 0 ? colors[depth - 1] : null, bounces, isRainbow));
                continue;
            }
            // The loop's own step covers the last character of the tag.
            i += tag.Length - 1;
        }
    }

    /// <summary>The text without its tags, for a log.</summary>
    public static string Plain(string text)
    {
        if (!text.Contains('<')) return text;
        var plain = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' ? text.AsSpan(i, text.AsSpan(i).IndexOf('>') + 1) : [];
            if (IsTag(tag)) i += tag.Length - 1;
            else plain.Append(text[i]);
        }
        return plain.ToString();
    }

    static bool IsTag(ReadOnlySpan<char> tag) =>
        Is(tag, "<bounce>") || Is(tag, "</bounce>") || Is(tag, "<rainb>") || Is(tag, "</rainb>") || Is(tag, "</color>")
        || OpensColor(tag, out _);

    static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);

    static bool OpensColor(ReadOnlySpan<char> tag, out Color color)
    {
        const string opening = "<color=";
        color = default;
        // The prefix has no '>', so a matching tag is longer than it and the range that drops the
        // final '>' is valid.
        return tag.StartsWith(opening, StringComparison.OrdinalIgnoreCase) && Color.TryParse(tag[opening.Length..^1], out color);
    }
}

/// <summary>
/// Color is null outside colour tags, and the painter then uses the label's colour.
/// </summary>
record struct Letter(char Character, Glyph Glyph, Color? Color, bool Bounces, bool IsRainbow)
{
    /// <summary>The pen's place on the baseline, in ems from the point of the text that is aligned.</summary>
    public Vector2 Position;
}

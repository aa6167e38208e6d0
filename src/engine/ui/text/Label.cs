using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ToteTown.Engine.UI;

/// <summary>Outlined rich text, on the screen or in the world, that shrinks rather than leave its rectangle.</summary>
public sealed class Label : Graphic
{
    const float SmallestShare = 0.2f;

    readonly List<char> characters = [];
    readonly TextBlock block = new();
    string? text = "";
    bool isParsed = true;
    Setting? arrangedFor;
    float shownSize;
    Vector2 preferredSize;

    public string Text
    {
        get => text ??= new(CollectionsMarshal.AsSpan(characters));
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The height of an em in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems, up to about 0.17.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Shows only the first so many characters, tags not counted, in the places they have in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags are not counted.</summary>
    public int CharacterCount => Arranged().block.Letters.Length;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arranged().shownSize;

    /// <summary>The room that the text needs in order not to shrink.</summary>
    public Vector2 PreferredSize => Arranged().preferredSize;

    internal override Rect Extent
    {
        get
        {
            var (rect, size) = (RectTransform.Rect, PreferredSize * (ShownFontSize / FontSize));
            return new(rect.Min + (rect.Size - size) * Alignment, size);
        }
    }

    /// <summary>Sets an interpolated text, as in <c>SetText($"{seconds}s")</c>, without making a string.</summary>
    public void SetText(ref DefaultInterpolatedStringHandler value)
    {
        SetText(value.Text);
        value.Clear();
    }

    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(characters))) return;
        characters.Clear();
        characters.AddRange(value);
        (text, isParsed, arrangedFor) = (null, false, null);
    }

    internal override void Draw(DrawList list)
    {
        var letters = Arranged().block.Letters;
        var rect = RectTransform.Rect;
        new TextPainter(list, rect.Min + rect.Size * Alignment, shownSize)
            .Paint(letters[..Math.Clamp(VisibleCharacters, 0, letters.Length)], Color, OutlineColor, OutlineWidth);
    }

    Label Arranged()
    {
        var setting = new Setting(RectTransform.Size, FontSize, Alignment, Wraps);
        if (setting == arrangedFor) return this;
        if (!isParsed) block.Parse(CollectionsMarshal.AsSpan(characters));
        (isParsed, arrangedFor, shownSize) = (true, setting, FontSize);

        var size = preferredSize = Arrange();
        while (Overflow(size) > 1.001f && shownSize > FontSize * SmallestShare)
        {
            // Smaller wrapped text breaks in other places, so its size can only be found by trying.
            shownSize *= Wraps ? 0.95f : 1 / Overflow(size);
            size = Arrange();
        }
        return this;
    }

    Vector2 Arrange() => block.Arrange(Wraps ? RectTransform.Size.X / shownSize : float.MaxValue, Alignment) * shownSize;

    /// <summary>A side of no length sets no limit.</summary>
    float Overflow(Vector2 size)
    {
        var box = RectTransform.Size;
        return Math.Max(box.X > 0 ? size.X / box.X : 0, box.Y > 0 ? size.Y / box.Y : 0);
    }

    readonly record struct Setting(Vector2 Box, float FontSize, Vector2 Alignment, bool Wraps);
}

/*
 * Builds a pager whose pages scroll sideways and snap into place. Pages lays a clear, masked
 * window inside the parent, lets the caller fill one window-sized box for each item, then gives
 * ScrollSnapRect the arrows and the dots. Those hang from the parent, not from the window, so the
 * mask does not clip them.
 */
namespace ToteTown.Content.Kit;

public static partial class Widgets
{
    static readonly Sprite LitDot = Dot(26, Palette.Money);
    static readonly Sprite UnlitDot = Dot(18, Skin.Quiet);
    static readonly ITemplate<Image> PageDot =
        Template.Of(() => Kit.Box.Create("Dot", 26, 26).With(new Image { Sprite = LitDot }));

    /// <summary>Fills its parent with a page for each item, turned by a swipe or by the arrows at its sides.</summary>
    public static ScrollSnapRect Pages<T>(this UIComponent parent, IEnumerable<T> items, Action<Box, T> fill)
    {
        var window = parent.Plate(null).Named("Pages").Filling(new Edges(76, 40, 76, 0)).Tinted(Color.Clear).Solid();
        // Read once, so the parent needs its final size before the call: nothing here resizes the
        // pages later.
        var (content, size) = (window.Box("Content"), window.RectTransform.Size);
        foreach (var item in items) fill(content.Box("Page", size.X, size.Y), item);
        window.With(new Mask());
        window.With(new ScrollView { content = content.RectTransform, horizontal = true, vertical = false });

        return window.With(new ScrollSnapRect
        {
            autoInit = true,
            unscaledTime = true,
            prevButton = parent.RoundButton("Previous", Icons.ArrowLeft, Skin.Plain, 64).At(Anchor.Left, 0, 20),
            nextButton = parent.RoundButton("Next", Icons.ArrowRight, Skin.Plain, 64).At(Anchor.Right, 0, 20),
            _showPageSelection = true,
            pageSelectionIcons = parent.Row(10).Astride(Anchor.Bottom, 0, 13).Transform,
            pageSelectionTemplate = PageDot,
            selectedPage = LitDot,
            unselectedPage = UnlitDot,
        });
    }

    static Sprite Dot(int size, Color color) => Sprite.Painted(size, size, canvas =>
    {
        canvas.Round(new(0, 0, size, size), size / 2f, Palette.Ink);
        // Inset by 3 with a radius shorter by 3, which leaves an even rim of ink: at size 26 the
        // disc spans 3 to 23 with radius 10.
        canvas.Round(new(3, 3, size - 3, size - 3), size / 2f - 3, color);
    });
}

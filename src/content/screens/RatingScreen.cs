/*
 * Builds the popup that asks for a rating, with five star buttons along a shallow arch. Star makes
 * one button from its place, and RateGUI gets the stars from left to right with the full and empty
 * sprites. The close button goes to RateGUI too, as the popup is told not to close by itself.
 */
namespace ToteTown.Content.Screens;

/// <summary>Asks for one to five stars.</summary>
static class RatingScreen
{
    public static RateGUI Build()
    {
        var popup = new Popup("RATE US", 620, 400, Skin.Royal, SortOrder.Offer) { ClosesByItself = false };
        popup.Body.Text($"Having fun in <color={Palette.Money}>{App.ProductName}</color>?", 38).Across(Anchor.Top, -12);
        popup.Body.Paragraph("Tap a star to tell us how we are doing!", lines: 1).Across(Anchor.Bottom, 8);
        var arch = popup.Body.Well(0, 164).Across(Anchor.Center, -10);

        return popup.RunBy(new RateGUI
        {
            activeSprite = Resized(Icons.Star),
            deactiveSprite = Resized(Icons.StarEmpty),
            stars = [.. Enumerable.Range(-2, 5).Select(place => Star(arch, place))],
            closeButton = popup.CloseButton,
        });
    }

    /// <param name="place">Counted from the middle of the arch.</param>
    static RateStar Star(UIComponent arch, int place)
    {
        // Places run from -2 to 2. The middle star is at (0, 12) and the outer ones at x -212 and
        // 212, y -16, tilted by 18 and -18. The step of 106 leaves 2 between buttons of 104.
        var button = arch.Pressable("Star", null, 104, 104).At(106 * place, 12 - 7 * place * place);
        return button.With(new RateStar { starImage = button.Face.Icon(null).Tilted(-9 * place) });
    }

    static Sprite Resized(Sprite star) => new(star.Texture, new(104));
}

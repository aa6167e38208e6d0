/*
 * Builds the popup that shows the eggs out in the world, as a grid of narrow cards over a line of
 * advice. The card template gives WorldEggItemView_Qex its picture, count and luck, while the name
 * and the background go to a KindCard on the same box.
 */
namespace ToteTown.Content.Screens;

/// <summary>What is out there to be fetched.</summary>
static class EggsInWorldScreen
{
    const float CardHeight = 212;

    static readonly ITemplate<WorldEggItemView_Qex> Card = Template.Of(() =>
    {
        var card = Box.Create("World egg card", CardParts.NarrowCard, CardHeight);
        var back = card.Card(Color.White).Filling();
        return card.With(new WorldEggItemView_Qex
        {
            avatarImage = card.Box("Picture", 96, 96).At(Anchor.Top, 0, -38).Sitter(),
            card = card.With(new KindCard { back = back, nameText = card.Text("", 21).Across(Anchor.Top, -10, margin: 8) }),
            countText = card.Text("", 24).Across(Anchor.Bottom, 46, margin: 8),
            luckText = card.Box("Luck", 120, 28).At(Anchor.Bottom, 0, 17).Stat(Icons.Clover, Color.White),
        });
    });

    public static EggsInWorldGUI_Qex Build()
    {
        var popup = new Popup("EGG WATCH", 920, 610, Palette.WatchAd);
        // Edges run left, bottom, right, top. The 34 keeps the grid clear of the advice at the
        // bottom.
        var grid = popup.Body.Box("Eggs").Filling(new Edges(0, 34, 0, 0)).ScrollGrid(CardParts.NarrowCard, CardHeight);
        popup.Body.Paragraph("New eggs appear every morning. Luckier eggs hatch rarer pets!", 22, lines: 1)
            .Across(Anchor.Bottom, -2);
        return popup.RunBy(new EggsInWorldGUI_Qex { contentContainer = grid.Transform, itemTemplate = Card });
    }
}

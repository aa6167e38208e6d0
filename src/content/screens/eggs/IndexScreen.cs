/*
 * Builds the index popup: a row of tabs above a grid of cards, with the number found and a luck
 * caption beside the tabs. Tabs and cards come from separate templates. IndexGUI_Qex gets the tab
 * template with its parent, and the cards through a list component on the grid.
 */
namespace ToteTown.Content.Screens;

/// <summary>The collector's book.</summary>
static class IndexScreen
{
    const float CardHeight = 184;

    static readonly ITemplate<IndexTab_Qex> Tab = Template.Of(() =>
    {
        var holder = Box.Create("Index tab", 180, 60);
        // The clear image covers the whole holder, while the visible face is a child that the
        // button takes as its target graphic. The face starts without a sprite; its two
        // backgrounds go to the tab as bgSprites, quiet first and plain second.
        holder.With(new Image { Color = Color.Clear }).Solid();
        var face = holder.Plate(null).Named("Face").Filling();
        holder.With(new ButtonScale { TargetGraphic = face });
        return holder.With(new IndexTab_Qex
        {
            bgImage = face,
            bgSprites = [Skin.Slab(Skin.Quiet), Skin.Slab(Skin.Plain)],
            avatarImage = face.Icon(null, 42).At(Anchor.Left, 18, 3),
            nameText = face.Text("", 28).Filling(new Edges(62, 8, 18, 0)),
        });
    });

    static readonly ITemplate<IndexView_Qex> Card = Template.Of(() =>
    {
        var card = Box.Create("Index card", CardParts.NarrowCard, CardHeight);
        var back = card.Card(Color.White).Filling();
        // The ride button starts hidden, so a card offers no ride until something shows it.
        return card.With(new IndexView_Qex
        {
            avatarImage = card.Box("Picture", 104, 104).At(Anchor.Top, 0, -34).Sitter(),
            card = card.With(new KindCard
            {
                back = back,
                nameText = card.Text("", 21).Across(Anchor.Top, -9, margin: 8),
                flierMark = card.FlierMark().At(Anchor.TopRight, -6, -34).SceneObject,
            }),
            luckText = card.Box("Luck", 134, 28).At(Anchor.Bottom, 1, 16).Stat(Icons.Clover, Color.White),
            rideButton = card.SmallButton("RIDE", Skin.Royal, 78).Hidden(),
            lockColor = Palette.Ink.Darker(0.75f).WithAlpha(0.8f),
        });
    });

    public static IndexGUI_Qex Build()
    {
        var popup = new Popup("INDEX", 920, 610, Palette.WatchAd);
        // The top 68 is left for the tabs, which are 60 high, and a gap of 8. Taller tabs need a
        // larger inset here.
        var grid = popup.Body.Box("Kinds").Filling(new Edges(0, 0, 0, 68)).ScrollGrid(CardParts.NarrowCard, CardHeight);
        return popup.RunBy(new IndexGUI_Qex
        {
            list = grid.With(new ListIndexView_Qex { itemTemplate = Card, itemParent = grid.Transform }),
            tabTemplate = Tab,
            tabParent = popup.Body.Row().Named("Tabs").At(Anchor.TopLeft).Transform,
            foundText = popup.Body.Box("Found", 230, 44).At(Anchor.TopRight, -4, -8).Stat(Icons.Star, Color.White),
            luckCaption = popup.Body.Paragraph("", 17, lines: 2).Sized(232, 52).At(Anchor.Top, 68, -6),
        });
    }
}

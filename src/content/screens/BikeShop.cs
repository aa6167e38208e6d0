/*
 * Builds the bike popup: a row of cards in a Popup that a BikeGUI_Qex runs. Build places no card
 * itself; it gives ListBikeView_Qex the Card template and the row's own transform as the parent
 * for its items. The template lays out a WareCard and wires its picture, buttons and status groups
 * into a BikeView_Qex.
 */
namespace ToteTown.Content.Screens;

/// <summary>A card for each bike.</summary>
static class BikeShop
{
    static readonly ITemplate<BikeView_Qex> Card = Template.Of(() =>
    {
        var card = new WareCard("Bike card", new(164, 300), Palette.Water, take: "0/0", use: "CHOOSE", inUse: "CHOSEN");
        // The speed text below is inset by 44, which is the icon's offset of 8 plus its width of
        // 36, so the two do not overlap. Change these numbers together.
        var boost = card.Box.Pill(136, 40).At(Anchor.Bottom, 0, 74);
        boost.Icon(Icons.Speed, 36).At(Anchor.Left, 8);
        return card.Box.With(new BikeView_Qex
        {
            avatarImage = card.Picture,
            nameText = card.Name,
            speedText = boost.Text("", 26).Filling(new Edges(44, 0, 10, 0)).Tinted(Palette.Money),
            watchButton = card.TakeButton,
            adsTxt = card.Box.With(new AdsTxt_Qex { text = card.TakeButton.Caption }),
            equipButton = card.UseButton,
            usingGroup = card.InUse,
            lockGroup = card.Status("LOCKED", Icons.Lock),
            standGroup = card.Status("AT A STAND", Icons.Map),
        });
    });

    public static BikeGUI_Qex Build()
    {
        var popup = new Popup("BIKES", 920, 490);
        var cards = popup.Body.Row(spacing: 12).At(Anchor.Top, 0, -4);
        popup.Body.Paragraph("Each bike unlocks the next, and some wait at stands along the road.\nHop on at the bike stop by the town gate.", 22)
            .Across(Anchor.Bottom, 6);
        var list = cards.With(new ListBikeView_Qex { itemTemplate = Card, itemParent = cards.Transform });
        return popup.RunBy(new BikeGUI_Qex { view = list });
    }
}

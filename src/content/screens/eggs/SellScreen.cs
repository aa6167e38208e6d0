/*
 * Builds the popup for selling pets, with the same PetCard layout as the pet screen but a single
 * button in the strip. The card's parts go to an AnimalSellView, the grid's list and a note for an
 * empty list to AnimalSellGUI.
 */
namespace ToteTown.Content.Screens;

/// <summary>Every owned pet with its price.</summary>
static class SellScreen
{
    static readonly ITemplate<AnimalSellView> Card = Template.Of(() =>
    {
        var card = new PetCard("Sell card");
        // As wide as the strip, 268. Its caption also serves as priceText, so the price goes on
        // the button itself and "SELL" stands there until then.
        var sell = card.Strip.Button("SELL", Palette.Buy, Icons.Cash, 268, 54).Sounding(Sfx.Sell);
        return card.Root.With(new AnimalSellView
        {
            card = card.Kind,
            myRect = card.Root.RectTransform,
            avatarImage = card.Portrait,
            nameText = card.Name,
            incomeText = card.Income,
            speedText = card.Speed,
            equipingToggler = card.InPen,
            deleteButton = sell,
            priceText = sell.Caption,
        });
    });

    public static AnimalSellGUI Build()
    {
        var popup = new Popup("SELL PETS", 920, 610, Palette.Danger);
        var grid = popup.Body.ScrollGrid(CardParts.WideCard, PetCard.Height);
        return popup.RunBy(new AnimalSellGUI
        {
            animals = grid.With(new ListAnimalSell { itemTemplate = Card, itemParent = grid.Transform }),
            emptyNote = popup.Body.EmptyNote(Icons.Paw, "You have no pets left.\nHatch an egg to get one!"),
        });
    }
}

/*
 * Builds the popup of owned pets and the template for its cards. Each card starts as a PetCard;
 * the template fills its strip with buttons and a riding note, then gives all the parts to an
 * AnimalView_Qex. The popup puts the grid between a rate line at the top and the pens' count with
 * two buttons at the bottom.
 */
namespace ToteTown.Content.Screens;

/// <summary>Every owned pet on a card, with the pens' count and their two buttons below.</summary>
static class PetScreen
{
    static readonly ITemplate<AnimalView_Qex> Card = Template.Of(() =>
    {
        var card = new PetCard("Pet card");
        var buttons = card.Strip.Box("Buttons").Filling();
        // EQUIP and UNEQUIP share one place, since only one of them is to show. The strip is full:
        // 106 + 78 + 78 for three buttons and two gaps of 3 make 268.
        var equip = buttons.SmallButton("EQUIP", Palette.Buy, 106).At(Anchor.Left).Sounding(Sfx.Equip);
        var unequip = buttons.SmallButton("UNEQUIP", Skin.Plain, 106).At(Anchor.Left).Sounding(Sfx.Drop);
        var swap = buttons.With(new OnOffGroupToggler { onGroup = unequip.SceneObject, offGroup = equip.SceneObject });
        // Joins the swap to the group that already shows the fence, so one change of state sets
        // both. In a pen means the fence and UNEQUIP, out of it EQUIP alone.
        card.InPen.toggles.Add(swap);
        // A sibling of the buttons' box, not a child, so the note can stay up while the buttons
        // are hidden.
        var riding = card.Strip.Box("Riding", 250, 38).At(0, 2);
        riding.Stat(Icons.Ride, Color.White).Text = "YOUR RIDE";

        return card.Root.With(new AnimalView_Qex
        {
            card = card.Kind,
            myRect = card.Root.RectTransform,
            avatarImage = card.Portrait,
            nameText = card.Name,
            incomeText = card.Income,
            speedText = card.Speed,
            equipingToggler = card.InPen,
            parentButtons = buttons.SceneObject,
            equipButton = equip,
            unequipButton = unequip,
            rideButton = buttons.SmallButton("RIDE", Skin.Royal, 78).At(Anchor.Left, 109).Sounding(Sfx.Chirp),
            deleteButton = buttons.SmallButton("SELL", Palette.Danger, 78).At(Anchor.Right).Sounding(Sfx.Sell),
            notiEquipRide = riding.SceneObject,
            notiObj = NewMark(card.Root).SceneObject,
        });
    });

    public static AnimalGUI_Qex Build()
    {
        var popup = new Popup("MY PETS", 920, 610, Skin.Plain);
        var grid = popup.Body.Box("Pets").Filling(new Edges(0, 72, 0, 34)).ScrollGrid(CardParts.WideCard, PetCard.Height);
        var rate = popup.Body.Paragraph("", 22, lines: 1).Across(Anchor.Top);
        var pens = popup.Body.Box("Pens", 220, 52).At(Anchor.BottomLeft, 4, 4);
        // Stat insets its label by the pill's height and 2, here 54. The second Filling widens
        // that to 130, where the word "Pens" ends (60 + 70).
        var count = pens.Stat(Icons.Fence, Color.White).Filling(new Edges(130, 0, 14, 0));
        pens.Text("Pens", 30).Sized(70, 40).At(Anchor.Left, 60).Tinted(Palette.Money);
        return popup.RunBy(new AnimalGUI_Qex
        {
            animals = grid.With(new ListAnimalView_Qex { itemTemplate = Card, itemParent = grid.Transform }),
            countText = count,
            rateText = rate,
            addSlotButton = popup.Body.AdButton("+1 PEN", 190, 64).At(Anchor.BottomLeft, 236, -4),
            equipBestButton = popup.Body.Button("EQUIP BEST", Palette.Buy, Icons.Crown, 260, 64)
                .At(Anchor.BottomRight, 0, -4).Sounding(Sfx.Equip),
        });
    }

    static Image NewMark(Box card)
    {
        var mark = card.Pill(62, 28).Named("New").Tinted(Palette.Danger).At(Anchor.TopLeft, -4, 4).Tilted(10);
        mark.Text("NEW", 20);
        return mark;
    }
}

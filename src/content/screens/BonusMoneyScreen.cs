/*
 * Builds the popup that offers a ladder of cash steps, with one button to take the money and one
 * to get more for a video. Build passes the ladder and the multiplier from BonusTable to
 * GetMoneyGUIVun_Qex, so the amounts are changed there and not here. Step is the template for one
 * rung, which the item list parents to the row inside the well.
 */
namespace ToteTown.Content.Screens;

/// <summary>The ladder of money gifts. It has no close button, since either answer is a gift.</summary>
static class BonusMoneyScreen
{
    public static GetMoneyGUIVun_Qex Build()
    {
        var popup = new Popup("BONUS CASH!", 620, 470, Skin.Plain) { ClosesByItself = false };
        popup.CloseButton.Hidden();
        popup.Body.Paragraph("Time for a break, and the town pays for it!", 26, lines: 1).Across(Anchor.Top, -2);
        var steps = popup.Body.Well(0, 216).Across(Anchor.Top, -48).Row(spacing: 22).At(0, -8);
        // Kept in a local because the screen needs both the button and its caption. The caption
        // starts empty and goes over as getMoreText.
        var more = popup.Body.AdButton("", 270, 80).At(Anchor.BottomRight, -8);
        return popup.RunBy(new GetMoneyGUIVun_Qex
        {
            rewardData = BonusTable.Ladder,
            listItem = steps.With(new GetMoneyItemListVun_Qex { itemTemplate = Template.Of(Step), itemParent = steps.Transform }),
            moneyButton = popup.Body.Button("Take", Palette.Buy, Icons.Cash, 270, 80).At(Anchor.BottomLeft, 8),
            getMoreButton = more,
            getMoreText = more.Caption,
            bonusMultiplier = BonusTable.VideoMultiplier,
            getSound = Sfx.Cash,
        });
    }

    /// <summary>
    /// Lays out one rung with no picture, amount or backing of its own; GetMoneyItemVun_Qex
    /// receives the empty parts together with the three backings to choose from.
    /// </summary>
    static GetMoneyItemVun_Qex Step()
    {
        var step = Box.Create("Bonus step", 92, 140);
        var card = step.Plate(null).Filling();
        var rays = card.Rays(120, Color.White).At(0, 22);
        var picture = card.Icon(null, 72).At(0, 22);
        var pointer = step.Icon(Icons.ArrowDown, 44).Astride(Anchor.Top, 0, 14);
        // The arrow to the next rung sits 11 beyond the right edge, half of the row's spacing of
        // 22, so it is centred in the gap. Change both together.
        return step.With(new GetMoneyItemVun_Qex
        {
            avatar = picture,
            next = step.Icon(Icons.ArrowRight, 22).Astride(Anchor.Right, 11).SceneObject,
            rewardText = card.Text("").Sized(80, 40).At(Anchor.Bottom, 0, 12),
            highlightObjects = [rays.SceneObject, pointer.SceneObject],
            higlightAnim = pointer.With(new ScaleAnim { targetScale = new(1.2f), time = 0.35f, time2 = 0.35f }),
            bgImage = card,
            collectedBGSprite = Skin.Slab(Skin.Quiet),
            normalBGSprite = Skin.Slab(Palette.WatchAd),
            highlightBGSprite = Skin.Slab(Palette.Buy),
            hightlightTextColor = Palette.Money,
            textSizeNormal = 25,
            textSizeHighlight = 33,
        });
    }
}

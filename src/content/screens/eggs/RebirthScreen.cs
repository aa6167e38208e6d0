/*
 * Builds the rebirth popup with two full-size groups in one body: the offer, and a panel for a
 * player at the top of the ladder. RebirthGUI_Qex receives them as group and maxGroup, along with
 * the labels, bar and buttons of the offer. Both are built visible and cover the same area, so it
 * takes that component to show just one.
 */
namespace ToteTown.Content.Screens;

/// <summary>What a rebirth gives, what it takes, and how far off it is.</summary>
static class RebirthScreen
{
    public static RebirthGUI_Qex Build()
    {
        var popup = new Popup("REBIRTH", 620, 550, Skin.Royal);
        var offer = popup.Body.Box("Offer").Filling();
        var now = Multiplier(offer, "NOW", Icons.Coin, Skin.Quiet.Lighter(0.3f), Anchor.TopLeft);
        var next = Multiplier(offer, "NEXT", Icons.MoneyBag, Palette.Money, Anchor.TopRight);
        offer.Icon(Icons.ArrowRight, 72).At(Anchor.Top, 0, -66).Tinted(Palette.Buy.Lighter(0.3f))
            .With(new Fidget { throb = 0.1f });
        offer.Paragraph("Your cash and egg luck start over.\nYou keep your pets, eggs and pens.", 23).At(Anchor.Top, 0, -218);

        var bar = offer.Box("Progress", 540, 48).At(Anchor.Bottom, 0, 100);
        var fill = bar.Bar(Palette.Buy);
        // Two buttons of 260 and a gap of 20 come to 540, the width of the bar above. Change one
        // and the edges no longer line up.
        var buttons = offer.Row(spacing: 20).At(Anchor.Bottom, 0, 4);

        var top = popup.Body.Box("Top of the ladder").Filling();
        top.Rays(360, Palette.Money).At(0, 70);
        top.Icon(Icons.Crown.Enlarged(200), 200).At(0, 80).With(new Fidget { sway = 5, period = 2.4f });
        top.Text("MAX REBIRTH!", 52).Across(Anchor.Bottom, 84).Tinted(Palette.Money);
        top.Paragraph("Your pets earn as much as pets can.", 24, lines: 1).Across(Anchor.Bottom, 40);

        return popup.RunBy(new RebirthGUI_Qex
        {
            cashMultCurrentText = now,
            cashMultNextText = next,
            moneyFill = fill,
            moneyText = bar.Text("", 28),
            rebirthButton = buttons.Button("REBIRTH", Skin.Royal, Icons.Rebirth, 260, 80),
            watchRebirthButton = buttons.AdButton("FREE NOW", 260, 80),
            group = offer.SceneObject,
            maxGroup = top.SceneObject,
        });
    }

    /// <summary>
    /// Makes one of the two cards and returns only its empty figure, as the title and icon are
    /// settled here. The corner is an anchor, so the same offset serves the left and the right
    /// card.
    /// </summary>
    static Label Multiplier(Box offer, string title, Sprite icon, Color color, Vector2 corner)
    {
        var card = offer.Card(color, 232, 200).At(corner, 0, -4);
        card.Box("Picture", 96, 96).At(0, 8).Sitter().Sprite = icon;
        card.Text(title, 24).Across(Anchor.Top, -10);
        return card.Text("", 36).Across(Anchor.Bottom, 16, margin: 10);
    }
}

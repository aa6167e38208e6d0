/*
 * Builds the radar popup, a grid of wide cards under one line of explanation. The card template
 * offers two ways to get a radar, a priced button and a video button, and passes them to
 * RadarView_Qex with the texts, the mark for an empty signal and the sound to use.
 */
namespace ToteTown.Content.Screens;

/// <summary>A radar for each rarity of egg.</summary>
static class RadarScreen
{
    const float CardHeight = 136;
    const float Indent = 128;

    static readonly ITemplate<RadarView_Qex> Card = Template.Of(() =>
    {
        var card = Box.Create("Radar card", CardParts.WideCard, CardHeight);
        card.Card(Color.Hex(0x463C8C)).Filling();
        var frame = card.Box("Picture", 104, 104).At(Anchor.Left, 12, 3);
        var portrait = frame.Sitter();
        frame.Icon(Icons.Radar, 46).At(Anchor.BottomRight, 6, -4);
        var buy = card.BuyButton("", 156, 56).At(Anchor.BottomLeft, Indent, 13);
        // Buy ends at 128 + 156 = 284 and this button starts at 412 - 10 - 114 = 288. Only 4 lies
        // between them, so neither can grow alone.
        var watch = card.AdButton("", 114, 56).At(Anchor.BottomRight, -10, 13);
        // Shares a line with the rarity, which ends at 256 where this box starts at 258. A longer
        // text in either has no room to spread.
        var noSignal = card.Text("None left today", 18).Sized(140, 24).At(Anchor.TopRight, -14, -41).Aligned(Anchor.Right);
        return card.With(new RadarView_Qex
        {
            avatarImage = portrait,
            nameText = card.Text("", 26).Sized(270, 32).At(Anchor.TopLeft, Indent + 4, -9).Aligned(Anchor.Left),
            rarityText = card.Text("", 21).Sized(124, 26).At(Anchor.TopLeft, Indent + 4, -39).Aligned(Anchor.Left),
            priceText = buy.Priced(Palette.Danger.Lighter(0.3f)),
            adsText = watch.With(new AdsTxt_Qex { text = watch.Caption }),
            buyButton = buy,
            watchButton = watch,
            noSignalMark = noSignal.SceneObject,
            useSound = Sfx.Radar,
        });
    });

    public static RadarGUI_Qex Build()
    {
        var popup = new Popup("EGG RADAR", 920, 610, Palette.Buy);
        var grid = popup.Body.Box("Radars").Filling(new Edges(0, 0, 0, 36)).ScrollGrid(CardParts.WideCard, CardHeight);
        popup.Body.Paragraph("A radar shows you the way to one egg of its rarity.", 22, lines: 1).Across(Anchor.Top);
        var list = grid.With(new ListRadarView_Qex { itemTemplate = Card, itemParent = grid.Transform });
        return popup.RunBy(new RadarGUI_Qex { listView = list });
    }
}

/*
 * Builds the upgrade popup and the rows that fill it. Build passes Row to the list as its item
 * template. Row lays out the widgets with their changing texts left empty, then hands them to an
 * UpgradeItem_Qex as its fields. It also ties the row's icon to StatsData_Qex.OnChangeLevel, so
 * that a change of level shows as a bounce.
 */
namespace ToteTown.Content.Screens;

/// <summary>The stats for sale, one offer to a row.</summary>
static class UpgradeScreen
{
    const float RowWidth = 568;
    const float RowHeight = 112;

    public static UpgradeGUI_Qex Build()
    {
        var popup = new Popup("UPGRADES", 620, 590, Palette.Buy);
        var rows = popup.Body.Column(spacing: 10);
        var list = rows.With(new ListUpgradeItem_Qex { itemTemplate = Template.Of(Row), itemParent = rows.Transform });
        return popup.RunBy(new UpgradeGUI_Qex { upgradeList = list });
    }

    static UpgradeItem_Qex Row()
    {
        var row = Box.Create("Upgrade row", RowWidth, RowHeight);
        row.Well().Filling();

        // The row shows its icon at the sprite's own size, so it is the holder that is scaled.
        var holder = row.Box("Picture").Astride(Anchor.Left, 56);
        holder.Transform.LocalScale = new(0.7f);
        var icon = holder.Icon(null);

        var title = row.Row(spacing: 8).At(Anchor.Left, 108, 20);
        var name = title.Text("", 32).Snug();
        var gain = title.Text("", 32).Snug().Tinted(Palette.Money);
        var levels = row.Row(spacing: 5).At(Anchor.Left, 108, -22);
        levels.Paragraph("Lv", 22, lines: 1).Unwrapped();
        var now = levels.Paragraph("", 24, lines: 1).Unwrapped();
        levels.Icon(Icons.ArrowRight, 24);
        var next = levels.Paragraph("", 24, lines: 1).Unwrapped();

        // The offset of 182 is Buy's margin of 12, its width of 164 and a gap of 6. A wider Buy
        // button needs this number raised with it, or the two will overlap.
        var watch = row.AdButton("", 116, 72).At(Anchor.Right, -182);
        var buy = row.Button("", Palette.Buy, width: 164).Named("Buy").At(Anchor.Right, -12);
        var price = buy.Priced(Color.Hex(0xFFC9CB));

        var hand = buy.Icon(Icons.Hand, 60).Named("Advice").Astride(Anchor.BottomRight, -14, 4).Tilted(25);
        hand.With(new Fidget { throb = 0.14f, period = 0.7f });

        var item = row.With(new UpgradeItem_Qex
        {
            Claim = buy,
            ClaimRW = watch,
            moneyReward = price,
            speedCurrent = now,
            speedUp = next,
            adsText = watch.With(new AdsTxt_Qex { text = watch.Caption }),
            tutorial = hand.SceneObject,
            valueText = gain,
            nameText = name,
            iconImage = icon,
        });

        var bounce = icon.With(new SpringAnimation());
        StatsData_Qex.OnChangeLevel.Listen(item, (id, _) =>
        {
            // The event reaches the listener of every row, so the ID picks out the one whose stat
            // changed. The active check comes first, and an inactive row's HoldingData is
            // therefore not read.
            if (item.IsActiveAndEnabled && item.HoldingData.Data.HasSameID(id)) bounce.Play();
        });
        return item;
    }

    static Label Unwrapped(this Label label)
    {
        // Wrapping goes off before Snug, so that the label is fitted to one unbroken line.
        label.Wraps = false;
        return label.Snug();
    }
}

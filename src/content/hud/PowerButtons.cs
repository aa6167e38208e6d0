namespace ToteTown.Content.Screens;

/// <summary>The HUD's part in stats and boosters.</summary>
public static class PowerButtons
{
    const float TileSize = 76;

    extension(Hud hud)
    {
        /// <summary>
        /// The button, with a badge while a level is affordable, and the stats under the menu. Each shows its level, as the
        /// upgrade screen does: carrying shown as a count there and a level here seemed to disagree.
        /// </summary>
        public void AddUpgrades()
        {
            var button = hud.Gui.upgradeButton = hud.MenuButton("Upgrade", Icons.Upgrade, Palette.Buy);
            var badge = button.Face.RedDot().SceneObject;
            button.With(new UpgradeNoti_Qex { toggler = button.SceneObject.Switching(whenOpen: [badge]) });

            var stats = hud.Canvas.Column(spacing: 6).Named("Stats").At(Anchor.TopLeft, 16, -276).CoveringSigns();
            Gauge(stats, StatTable.Speed);
            Gauge(stats, StatTable.Jump);
            Gauge(stats, StatTable.Carry);
        }

        public void AddBoosters()
        {
            Booster(hud.Boosters, BoosterTable.Jump, "2x Jump", Skin.Plain);
            Booster(hud.Boosters, BoosterTable.Shield, "Shield", Palette.Water);
        }
    }

    static void Gauge(UIComponent stats, StatsData_Qex stat)
    {
        var chip = stats.Pill(104, 30).Named(stat.Name);
        chip.Icon(stat.Avatar, 36).Astride(Anchor.Left, 14);
        var reading = chip.Row(spacing: 3).At(Anchor.Left, 38);
        reading.Text("Lv", 17).Snug();
        chip.With(new StatsBar_Qex { stats = stat, showLevel = true, valueText = reading.Text("", 21).Snug(maxWidth: 36) });
    }

    /// <summary>A button for a video. While the booster lasts a dial takes its place, with the time left under it.</summary>
    static void Booster(UIComponent column, BoosterVun_Qex booster, string caption, Color color)
    {
        var place = column.Box(booster.Name, TileSize, TileSize);
        var button = place.IconButton(caption, booster.Avatar!, color, TileSize);
        button.Face.Icon(Icons.Video, 34).Astride(Anchor.TopLeft, 4, -6);

        var dial = place.Icon(Skin.Disc(Skin.Quiet), TileSize).Named("Dial");
        dial.With(new SpringAnimation { playOnEnable = true, scaleUp = new(1.35f) });
        var fill = dial.Icon(Skin.Disc(Palette.Buy), TileSize);
        fill.FillMethod = FillMethod.Radial;

        place.With(new BoosterButtonYul_Qex
        {
            booster = booster,
            rewardButton = button,
            unuseGroup = button.SceneObject,
            useGroup = dial.Hidden().SceneObject,
            countDown = dial.With(new CountDownGroupVun_Qex { progressImage = fill }),
        });
        var clock = place.Pill(TileSize, 26).Named("Time left").Tinted(Palette.Ink).Astride(Anchor.Bottom, 0, 6);
        clock.With(new BoosterCountDownVun_Qex
        {
            booster = booster,
            avatar = [dial.Icon(null, 46).At(0, 6)],
            countDown = clock.With(new CountDownGroupVun_Qex { timeText = clock.Text("", 21), minuteFormat = true }),
        });
    }
}

namespace ToteTown.Content.Screens;

/// <summary>The HUD's part in stats and boosters.</summary>
public static class PowerButtons
{
    const float TileSize = 76;

    extension(Hud hud)
    {
        /// <summary>With a badge while a level is affordable, and the speed level beside the money.</summary>
        public void AddUpgradeButton()
        {
            var button = hud.Gui.upgradeButton = hud.MenuButton("Upgrade", Icons.Upgrade, Palette.Buy);
            var badge = button.Face.RedDot().With(new ActiveToggler { activeOnOpen = true });
            button.With(new UpgradeNoti_Qex { toggler = button.With(new TogglerGroup { toggles = [badge] }) });
        }

        /// <summary>A button for a video, which turns into a dial while the booster lasts.</summary>
        public void AddBoosterButton(BoosterVun_Qex booster, string caption, Color color)
        {
            var place = hud.Boosters.Box(booster.Name, TileSize, TileSize);
            var button = place.IconButton(caption, booster.Avatar!, color, TileSize);
            button.Face.Icon(Icons.Video, 34).Astride(Anchor.TopLeft, 4, -6);

            var dial = place.Icon(Skin.Disc(Skin.Quiet), TileSize).Named("Dial").Hidden();
            var fill = dial.Icon(Skin.Disc(Palette.Buy), TileSize);
            fill.FillMethod = FillMethod.Radial;
            dial.Icon(booster.Avatar, 48).At(0, 5).With(new Fidget { throb = 0.06f });
            var time = dial.Text("", 24).Astride(Anchor.Bottom, 0, 8);

            place.With(new BoosterButtonYul_Qex
            {
                booster = booster,
                rewardButton = button,
                unuseGroup = button.SceneObject,
                useGroup = dial.SceneObject,
                countDown = place.With(new CountDownGroupVun_Qex { progressImage = fill, timeText = time, suffixes = "s" }),
            });
        }
    }
}

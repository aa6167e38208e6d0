namespace ToteTown.Content.Screens;

/// <summary>The hands and key caps that show a new player how the game is worked.</summary>
static class FirstHints
{
    extension(Hud hud)
    {
        /// <summary>How to move, and, until the player has done it, how to look around.</summary>
        public void AddControlHints(Func<bool> when)
        {
            var hints = hud.Canvas.Box("Control hints").Filling().Hidden();
            hud.Canvas.With(new ShownWhile { shown = hints.SceneObject, condition = when });

            // Clear of the stick's knob at the top of its ring.
            var keys = hints.Row(spacing: 3).Astride(Anchor.BottomLeft, 140, 258).CoveringSigns();
            foreach (string key in (string[])["W", "A", "S", "D"])
                keys.Plate(Skin.KeyCap, 32, 34).Paragraph(key, 18, lines: 1).At(0, 2);
            keys.Text(" to move", 22).Snug();

            var look = hints.Box("Look hint", 200, 110).At(Anchor.Right, -130, 10).CoveringSigns();
            look.Text("Drag to look", 24).At(Anchor.Bottom);
            look.Icon(Icons.Hand, 64).At(Anchor.Top, 0, -8)
                .With(new YoYoAnimation { axis = AnimAxis.X, pivot = AnimPivot.Center, distance = 90 });
            hints.With(new TouchPanelTutorial { tutorial = look.SceneObject });
        }

        /// <summary>
        /// Points at the lit upgrade button until a first upgrade has been bought. Returns whether it is pointing. Which row the
        /// screen advises depends on the cash, so the words must not name one.
        /// </summary>
        public Func<bool> PointAtFirstUpgrade()
        {
            var button = hud.Gui.upgradeButton ?? throw new InvalidOperationException("This HUD has no upgrade button.");
            var badge = button.Require<UpgradeNoti_Qex>().toggler.toggles[0].SceneObject;
            var hand = button.Face.Icon(Icons.Hand, 64).Astride(Anchor.Bottom, 22, -22).Tilted(20).Hidden();
            hand.With(new Fidget { throb = 0.14f, period = 0.7f });
            return button.With(new ShownWhile
            {
                shown = hand.SceneObject,
                condition = () => badge.IsActive && !StatTable.IsAnyBought,
            }).condition;
        }
    }
}

namespace ToteTown.Content.Screens;

/// <summary>What the HUD tells along its upper edge. Each fills the box that it is given.</summary>
static class HudGauges
{
    /// <param name="bar">The cash to show.</param>
    /// <param name="before">What the chip of saved videos, beside the cash, keeps clear of in a narrow window.</param>
    public static void MoneyBar(this Box bar, UIComponent before)
    {
        var pill = bar.Pill(0).Filling(new Edges(20, 3, 0, 3));
        var coin = bar.Icon(Icons.Coin, 68).Astride(Anchor.Left, 30);
        bar.With(new CoinBarVun_Qex
        {
            coinText = pill.Text("0", 36).Filling(new Edges(50, 0, 16, 0)).Tinted(Palette.Money),
            getPoint = bar.CoinTarget(coin),
            getCoinPosition = bar.SceneObject.GetInParents<Canvas>()!.Box("Coin source").Transform,
        });

        var chip = bar.Pill(VideoTally.Widest, 40).Named("Videos").At(Anchor.Left, bar.RectTransform.Size.X + VideoTally.Gap);
        chip.Icon(Icons.Video, 40).At(Anchor.Left, 4);
        bar.With(new VideoTally
        {
            chip = chip,
            count = chip.Text("", 24).Filling(new Edges(42, 0, 10, 0)),
            after = bar,
            before = before,
        });
    }

    /// <summary>A click on it shows or hides the time played, which stands aside for a notice under the clock.</summary>
    /// <returns>Its sun, or moon, which stands out over its left end.</returns>
    public static UIComponent DayClock(this Box clock)
    {
        var button = clock.Pressable("Clock", null, 0, 0).Filling();
        var pill = button.Face.Pill(0).Filling(new Edges(20, 3, 0, 3));
        clock.With(new DayTimeBoard
        {
            timeText = pill.Text("", 32).Filling(new Edges(44, 0, 12, 0)),
            image = button.Face.Icon(Icons.Sun, 68).Astride(Anchor.Left, 30),
            daySprite = Icons.Sun,
            nightSprite = Icons.Moon,
        });

        var played = clock.Pill(176, 32).Named("Time played").At(Anchor.Bottom, 0, -38);
        played.Text("Played", 20).Sized(70, 26).At(Anchor.Left, 14);
        played.With(new TimeDisplayVun_Qex { timeText = played.Text("", 20).Sized(76, 26).At(Anchor.Right, -12) });
        bool isWanted = false;
        button.Clicked += () => isWanted = !isWanted;
        clock.With(new ShownWhile { shown = played.SceneObject, condition = () => isWanted && !UnderTheClock.IsTaken });
        return clock.Get<DayTimeBoard>()!.image;
    }
}

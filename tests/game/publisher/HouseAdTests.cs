/*
 * Checks the game's ads on a small stage: loading, input and time during an ad, rewards, the
 * banner and how often unasked ads interrupt. Launch writes the ad settings into a folder in
 * memory and returns once the stage has loaded. Clock.Time stands still during a full-screen ad
 * while Clock.UnscaledTime runs on, and several tests build on that difference.
 */
using ToteTown.Playtest;
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests;

public sealed class HouseAdTests
{
    static AdStage Stage => Scene.Find<AdStage>()!;

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"noFill":true}""", false)]
    [InlineData("""{"isCheating":true}""", true)]
    public void Loading_ends_well_within_eight_seconds_whatever_the_provider_does(string settings, bool paysRewards)
    {
        using var play = Launch(settings);
        Assert.InRange(Clock.UnscaledTime, 2, 5.5);

        // Long enough for a provider without fill to have refused.
        play.Wait(12).Click(Stage.video.getButton).WatchAnyAd();

        Assert.Equal(paysRewards ? 1 : 0, Stage.Rewards);
    }

    [Fact]
    public void A_full_screen_ad_takes_all_input_and_holds_game_time()
    {
        using var play = Launch();
        // The point is taken before the ad covers the popup, so the later click lands where the
        // popup's button lies underneath.
        var behind = Stage.popup.PointAt(Anchor.Center);
        play.Wait(0.3f).Click(Stage.video.getButton).Step();
        double heldAt = Clock.Time;

        play.Click(behind).Wait(4);
        Assert.Equal((heldAt, true, false), (Clock.Time, WorldInput.IsBlocked, BasePopupGUI.HasOpeningPopup));

        play.SkipAd();
        Assert.Equal((true, false, 0), (Clock.Time > heldAt, WorldInput.IsBlocked, Stage.Rewards));
    }

    [Fact]
    public void A_second_click_just_after_the_one_that_opened_a_video_does_not_close_it_unseen()
    {
        using var play = Launch();
        play.Wait(0.3f).Click(Stage.video.getButton).Step();
        // The close button is clicked by its place on the screen, as a hasty double click would,
        // about 0.15 seconds after the ad opened. The ad must stay, and skipping it later must pay
        // nothing.
        var close = play.AdOnScreen!.closeButton!;

        play.Wait(0.15f).Click(close.PointAt(Anchor.Center)).Step(3);
        Assert.NotNull(play.AdOnScreen);

        play.SkipAd();
        Assert.Equal((null, 0), (play.AdOnScreen, Stage.Rewards));
    }

    [Fact]
    public void The_banner_turns_to_the_next_tip_by_itself_and_at_a_click_and_leaves_at_the_fifth()
    {
        using var play = Launch();
        var banner = Scene.Find<HouseAds>()!.banner;
        HashSet<string> tips = [];

        play.Wait(0.3f);
        tips.Add(banner.headline.Text);
        // Twenty seconds without a click must bring a second tip.
        play.Wait(20);
        // The first pass notes the tip that came by itself, and four clicks bring four more. With
        // the one noted at the start that makes six, and the fifth click closes the banner.
        for (int i = 0; i < 5; i++)
        {
            tips.Add(banner.headline.Text);
            play.Click(banner.button).Step(2);
        }

        Assert.Equal((6, false), (tips.Count, banner.SceneObject.IsActive));
    }

    [Fact]
    public void Unasked_ads_take_under_two_percent_of_an_hour_in_which_the_game_never_stops_offering_them()
    {
        using var play = Launch();
        play.FrameLength = 0.1f;
        int interruptions = 0;

        while (Clock.UnscaledTime < 3600)
        {
            // An ad is asked for on every round, about 5.5 seconds apart, so the pauses between
            // ads are the game's own doing.
            AdManager.Required.ShowFull("nag", null);
            if (play.AdOnScreen is { } ad)
            {
                interruptions++;
                // A player takes a moment to find the button.
                play.WaitUntil(() => ad.IsOver).Wait(1.5f).WatchAd();
            }
            // Coming back from the background is another moment at which an ad may appear, so one
            // is watched here if it does.
            play.Wait(5).Minimise(TimeSpan.Zero).Wait(0.5f).WatchAnyAd();
        }

        Assert.True(interruptions > 10);
        // The share of time lost is what the game clock lacks: 0.02 of an hour is 72 seconds. The
        // lower bound makes sure that the ads did hold the clock.
        Assert.InRange(1 - Clock.Time / Clock.UnscaledTime, 0.005, 0.02);
        Assert.Empty(play.Device.RequestedAddresses);
    }

    /// <summary>
    /// The settings are wrapped as the "ads" object, so "{}" is written as {"ads":{}}.
    /// </summary>
    static Playthrough Launch(string adSettings = "{}")
    {
        var files = new MemoryFolder();
        files.Write("settings.json", $$"""{"ads":{{adSettings}}}""");
        return new Playthrough(AdStage.Options with { Files = files }).Step().WaitUntil(() => Stage.IsLoaded);
    }
}

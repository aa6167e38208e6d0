/*
 * Checks when ads may show, by playing the ad service's callbacks against a stepped clock and
 * reading what was shown or loaded. A test launches through the fixture, which replaces sdk each
 * time, so its lists hold the current launch alone. Files outlast a launch, which lets a second
 * one in the same test see what the first stored. LaunchAndFill has already used three seconds,
 * and the times below allow for that.
 */
using static ToteTown.Services.Ads.Port.AdFormat;

namespace ToteTown.Tests;

public sealed class AdPacingTests : AdFixture
{
    [Theory]
    [InlineData("interstitial", 60)]
    [InlineData("app-open", 20)]
    [InlineData("reward", 25)]
    [InlineData("video closed", 60)]
    public void An_ad_keeps_interstitials_away(string happening, float seconds)
    {
        LaunchAndFill(new() { TimeDelayInterAfterRW = 25 });
        // With the three seconds of the launch this makes 59, just short of the default 60; two
        // more pass it.
        engine.Run(56);
        Assert.False(Ads.CanShowFull());
        engine.Run(2);
        Assert.True(Ads.CanShowFull());

        if (happening == "interstitial") sdk[Interstitial].Hidden!();
        if (happening == "app-open") sdk[AppOpen].Hidden!();
        if (happening == "reward") sdk[Rewarded].RewardReceived!();
        if (happening == "video closed") sdk[Rewarded].Hidden!();
        // Asks half a second before the wait is over and again when it is, so the expected list
        // pins the length from both sides. The 25 for a reward is the setting given above; the
        // others are defaults.
        engine.Run(seconds - 0.5f);
        Ads.ShowFull("early", null);
        engine.Run(0.5f);
        Ads.ShowFull("due", null);

        Assert.Equal(["due"], sdk.Shows);
    }

    [Theory]
    [InlineData(5, false, 1, 1)]
    [InlineData(14, false, 0, 0)]
    [InlineData(5, true, 0, 1)]
    public void The_start_ad_shows_once_if_it_loads_in_time(float loadsAfter, bool skipsFirst, int firstLaunch, int secondLaunch)
    {
        // Called twice, it plays a first launch and then a later one on the same stored data.
        int ShowsInALaunch()
        {
            LaunchAndFill(new() { SkipAOAInFirstTimeLogin = skipsFirst });
            // Three seconds are gone already, so an ad that loads after 5 needs 2 more.
            engine.Run(loadsAfter - 3);
            sdk.Fill(AppOpen);
            // A second load must not bring a second show.
            sdk.Fill(AppOpen);
            return sdk.Shows.Count(placement => placement == "first_open");
        }

        Assert.Equal((firstLaunch, secondLaunch), (ShowsInALaunch(), ShowsInALaunch()));
    }

    [Fact]
    public void A_return_to_the_game_shows_an_ad_unless_one_was_just_seen_or_took_the_player_away()
    {
        bool ReturnAfter(float seconds)
        {
            // Cleared so that the answer is about this return alone.
            sdk.Shows.Clear();
            engine.Run(seconds).Engine.SetPaused(true);
            engine.Engine.SetPaused(false);
            // The ad does not have to come in the very frame of the return.
            engine.Run(0.3f);
            return sdk.Shows.Contains("app_unpause");
        }
        LaunchAndFill();
        // Set directly and not through Fill, whose Loaded callback could set off the start ad.
        sdk.Ready.Add(AppOpen);

        Assert.True(ReturnAfter(30));
        Assert.False(ReturnAfter(10));
        // The ad shown at the first return has not been reported hidden, and even 30 seconds more
        // do not allow another.
        Assert.False(ReturnAfter(30));
        sdk[Interstitial].Hidden!();
        // The wait runs from the hiding of the interstitial: 14 seconds are too few, while the
        // next call, about 15.3 after it with the 0.3 of this one, is enough.
        Assert.False(ReturnAfter(14));
        Assert.True(ReturnAfter(1));
    }

    [Fact]
    public void The_banner_gives_way_to_an_app_open_ad_and_goes_for_good_at_the_fifth_click()
    {
        LaunchAndFill();
        Ads.ActiveBanner(true);
        sdk[AppOpen].Displayed!(ScriptedAds.Ad(AppOpen));
        Assert.Empty(sdk.Visible);
        sdk[AppOpen].Hidden!();

        for (int click = 1; click <= 5; click++)
        {
            // Looked at before each click, so the banner must survive four and be gone after the
            // fifth.
            Assert.Equal([Banner], sdk.Visible);
            sdk[Banner].Clicked!(ScriptedAds.Ad(Banner));
        }
        // Asking again must not bring it back.
        Ads.ActiveBanner(true);
        Ads.ShowMREC();

        Assert.Empty(sdk.Visible);
    }

    [Fact]
    public void The_interstitial_cap_refuses_only_the_first_request_and_the_stored_counts_stop_at_three()
    {
        LaunchAndFill();
        for (int i = 0; i < 6; i++)
        {
            sdk[Interstitial].Clicked!(ScriptedAds.Ad(Interstitial));
            sdk[Interstitial].Hidden!();
            sdk[Rewarded].RewardReceived!();
        }
        // LaunchAndFill emptied the list, so these six are the reloads after each hiding; the
        // clicks stop none of them.
        Assert.Equal(6, sdk.Loads.Count(format => format == Interstitial));
        Assert.Equal((3, 3), (Store.GetInt("NumInterShowed"), Store.GetInt("NumRewardShowed")));

        Launch(new() { MaxClickFull = 0, MaxClickBanner = 0 });
        sdk.FinishInitializing!();
        engine.Run(3);
        // A cap of 0 already refuses the first load. A banner would be listed here as well, since
        // creating its view counts as a load.
        Assert.Equal([AppOpen, Rewarded], sdk.Loads);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_banner_and_the_rectangle_show_only_while_the_settings_allow(bool areOn)
    {
        // The rectangle needs an ID before it can show, which AddRectangle supplies.
        LaunchAndFill(new() { IsShowBanner = areOn, IsShowMREC = areOn }, AddRectangle);
        Ads.ActiveBanner(true);
        Ads.ShowMREC();

        Assert.Equal(areOn ? [Banner, Mrec] : [], sdk.Visible);
    }

    [Fact]
    public void Fetched_pacing_is_kept_for_the_next_launch_and_a_bad_one_is_ignored()
    {
        void LaunchWith(string remote)
        {
            // Written before the launch so that the fetch finds it. Doubled braces mark the hole,
            // and single ones belong to the JSON.
            engine.Files.Write(LocalRemoteConfig.FileName, $$"""{"test_android":{{remote}}}""");
            Launch(addMore: root => root.Add(new RemoteConfigManager { sdk = new LocalRemoteConfig("") }));
        }

        // The value is a JSON string that itself holds JSON, line break included.
        LaunchWith(""" "{\r\n\"TimeBetweenShowFull\":7}" """);
        Assert.Equal(60, Ads.RemoteSettings.TimeBetweenShowFull);
        engine.RunUntil(() => Ads.SettingComplete);
        Assert.Equal(7, Ads.RemoteSettings.TimeBetweenShowFull);

        LaunchWith(""" "nonsense" """);
        // Launch passes default settings with 60, so the 7 can only come from what the previous
        // launch saved.
        Assert.Equal(7, Ads.RemoteSettings.TimeBetweenShowFull);
        // Without this wait the check would run before the bad value had arrived.
        engine.RunUntil(() => RemoteConfigManager.Required.IsFetchedDatas);
        Assert.Equal((7, 7), (Ads.RemoteSettings.TimeBetweenShowFull, AdSavedSettings.Settings!.TimeBetweenShowFull));
    }

    /// <summary>
    /// An ad closed at 2 ends loading at 3, unless the caller is ready only at 9. A fetch that does
    /// not finish, or an ad still open, holds it until the limit of 14.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 3)]
    [InlineData(2, 9, false, 9)]
    [InlineData(2, 0, true, 14)]
    [InlineData(99, 0, false, 14)]
    public void Loading_ends_a_second_after_the_start_ad_but_not_before_its_caller(
        float adClosesAt, float callerReadyAt, bool waitsForFetch, float closesAt)
    {
        // With autoInit off the fetch is not started, which is what the third case waits for in
        // vain.
        Launch(addMore: root => root.Add(new RemoteConfigManager { sdk = new LocalRemoteConfig(""), autoInit = false }));
        sdk.FinishInitializing!();
        sdk.Fill(AppOpen);
        Ads.ActiveBanner(true);
        Tween.After(adClosesAt, sdk[AppOpen].Hidden);
        var canvas = Canvas.Create("Loading").RectTransform;
        canvas.Add<GUIAnim>();
        var screen = canvas.Add(new LoadingGUI { loadImage = canvas.Add<Image>(), waitRemoteConfig = waitsForFetch });
        double? closedAt = null;

        screen.Open();
        screen.SetWait(() => Clock.Time >= callerReadyAt).OnClose(() => closedAt = Clock.Time);
        // The banner was asked for at the start but is held back until loading ends. Were it to
        // appear sooner, closedAt would still be null, count as 0 and fail the check.
        engine.RunUntil(() => sdk.Visible.Contains(Banner));

        Assert.Equal(closesAt, closedAt.GetValueOrDefault(), 0.2);
        Assert.Equal(1, screen.loadImage.FillAmount);
    }
}

/*
 * Drives the ad service through a scripted SDK whose callbacks the tests raise by hand, on an
 * engine clock that moves as a test steps or runs it. Watch and Interrupt ask for an ad, and their
 * callbacks append to the shared answers list. The tests then compare that list, order included,
 * with the loads and shows that the SDK recorded. LaunchAndFill must come before any request that
 * is meant to find an ad.
 */
using static ToteTown.Services.Ads.Port.AdFormat;

namespace ToteTown.Tests;

public sealed class AdRequestTests : AdFixture
{
    /// <summary>
    /// Videos and interstitials write to the same list, so its order is the order of completion
    /// across both kinds.
    /// </summary>
    readonly List<string> answers = [];

    [Theory]
    [InlineData("reward close", true)]
    [InlineData("reward wait close", true)]
    [InlineData("close reward", false)]
    [InlineData("close wait reward", false)]
    [InlineData("close", false)]
    [InlineData("fail", false)]
    public void A_video_answers_once_and_never_inside_a_callback(string script, bool isEarned)
    {
        LaunchAndFill();
        Watch("first");

        foreach (string step in script.Split(' '))
        {
            // The count is taken around the callback alone, so an answer given inside it fails
            // here. In "close wait reward" the refusal arrives during the wait, and the late
            // reward must not add a second answer.
            int before = answers.Count;
            if (step == "reward") sdk[Rewarded].RewardReceived!();
            if (step == "close") sdk[Rewarded].Hidden!();
            if (step == "fail") sdk[Rewarded].DisplayFailed!(new(AdErrorCode.NotReady, "gone"));
            Assert.Equal(before, answers.Count);
            if (step == "wait") engine.Run(1);
        }
        engine.Step();

        Assert.Equal([$"first {isEarned}"], answers);
        Assert.Contains(Rewarded, sdk.Loads);
    }

    [Fact]
    public void A_second_video_is_refused_until_the_first_has_closed()
    {
        LaunchAndFill();
        Watch("first");
        Watch("second");
        // The reward is answered on the next frame, yet "third" is still refused, because the
        // first video holds the screen until Hidden. "fourth" then shows and stays open, so it has
        // no answer.
        sdk[Rewarded].RewardReceived!();
        engine.Step();
        Watch("third");
        sdk[Rewarded].Hidden!();
        Watch("fourth");
        engine.Run(1);

        Assert.Equal(["second False", "first True", "third False"], answers);
        Assert.Equal(["first", "fourth"], sdk.Shows);
    }

    [Fact]
    public void A_second_interstitial_completes_next_frame_and_the_first_at_its_close()
    {
        // The waiting times are zero so that "third", asked for just after the first one closes,
        // is not held back.
        LaunchAndFill(new() { TimeBetweenShowFull = 0, TimeDelayInterAfterAOA = 0, TimeDelayInterAfterRW = 0 });
        Interrupt("first");
        Interrupt("second");
        Assert.Empty(answers);
        engine.Run(1);
        sdk[Interstitial].Hidden!();
        engine.Step();
        Interrupt("third");
        sdk[Interstitial].DisplayFailed!(new(AdErrorCode.NotReady, "gone"));
        engine.Run(1);

        Assert.Equal(["second", "first", "third"], answers);
        Assert.Equal(["first", "third"], sdk.Shows);
        Assert.Equal(["gone"], engine.TakeErrors());
    }

    [Fact]
    public void A_service_that_never_initialises_keeps_nobody_waiting()
    {
        Launch();
        Interrupt("break");
        Watch("video");
        // The video asked for second is answered first. The two runs bracket a limit: the flag is
        // still false after 12.9 seconds and true by 13.1.
        engine.Run(12.9f);
        Assert.Equal(["video False", "break"], answers);
        Assert.False(Ads.IsAOAShowed);

        engine.Run(0.2f);
        Assert.True(Ads.IsAOAShowed);
    }

    [Fact]
    public void Cheating_grants_at_once_and_shows_nothing()
    {
        LaunchAndFill();
        Ads.IsCheating = true;
        // An app open ad is made ready and given 100 seconds, so the absence of a show is not for
        // want of an ad.
        sdk.Fill(AppOpen);
        engine.Run(100);
        Watch("video");
        Interrupt("break");
        Ads.ActiveBanner(true);
        engine.Step();

        Assert.Equal(["video True", "break"], answers);
        Assert.True(Ads.IsAOAShowed && sdk.Shows.Count == 0 && sdk.Visible.Count == 0);
    }

    [Fact]
    public void Interstitial_loads_back_off_until_one_succeeds()
    {
        LaunchAndFill();
        double FailAndTimeTheRetry()
        {
            double failedAt = Clock.Time;
            // Clearing the record makes the wait end on a new load and not on an earlier one.
            sdk.Loads.Clear();
            sdk.FailLoad(Interstitial);
            engine.RunUntil(() => sdk.Loads.Contains(Interstitial), timeout: 100);
            return Clock.Time - failedAt;
        }

        // Seven failures in a row double the delay from 2 up to 64 seconds, where it stays. A
        // successful load then brings it back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => FailAndTimeTheRetry()));
        sdk.Fill(Interstitial);
        Assert.Equal(2, FailAndTimeTheRetry());
    }

    [Fact]
    public void Video_loads_are_retried_three_times_and_again_when_one_is_asked_for()
    {
        LaunchAndFill();
        sdk.Ready.Clear();
        // Six failures bring only three loads. Asking for a video starts the fourth and is refused
        // at once, with no frame in between.
        for (int i = 0; i < 6; i++) sdk.FailLoad(Rewarded);
        Assert.Equal(3, sdk.Loads.Count);

        Watch("video");
        Assert.Equal((4, "video False"), (sdk.Loads.Count, answers.Single()));
    }

    [Fact]
    public void An_app_open_ad_is_loaded_again_after_every_failure()
    {
        LaunchAndFill();
        // Nine failed loads and one failed show make ten new loads, all requested without a frame
        // passing.
        for (int i = 0; i < 9; i++) sdk.FailLoad(AppOpen);
        sdk[AppOpen].DisplayFailed!(new(AdErrorCode.NotReady, "gone"));

        Assert.Equal(Enumerable.Repeat(AppOpen, 10), sdk.Loads);
    }

    void Watch(string placement) => Ads.ShowRewardedVideo(placement, isEarned => answers.Add($"{placement} {isEarned}"));

    void Interrupt(string placement) => Ads.ShowFull(placement, () => answers.Add(placement));
}

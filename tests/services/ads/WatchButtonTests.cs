/*
 * Clicks a watch button on a small canvas, then raises the SDK's reward and close callbacks by
 * hand, to check that the button shows a video under its own location and raises OnGetReward only
 * if the reward came.
 */
using static ToteTown.Services.Ads.Port.AdFormat;

namespace ToteTown.Tests;

public sealed class WatchButtonTests : AdFixture
{
    [Theory]
    [InlineData(true, 1), InlineData(false, 0)]
    public void A_watch_button_plays_its_placement_and_pays_only_for_a_video_seen_to_its_reward(bool isEarned, int rewards)
    {
        LaunchAndFill();
        var rect = Canvas.Create("Shop").RectTransform.AddChild("Watch").Pin(Anchor.Center, default, new(200, 80));
        rect.Add(new Image { RaycastTarget = true });
        var watch = rect.Add(new WatchButton { location = "free_cash", getButton = rect.Add<Button>() });
        int paid = 0;
        watch.OnGetReward += () => paid++;

        engine.Step().Click(watch);
        if (isEarned) sdk[Rewarded].RewardReceived!();
        sdk[Rewarded].Hidden!();
        // The payment is counted after a frame, since no answer arrives inside a callback.
        engine.Step();

        Assert.Equal(["free_cash"], sdk.Shows);
        Assert.Equal(rewards, paid);
    }
}

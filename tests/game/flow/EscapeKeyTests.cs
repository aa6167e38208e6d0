/*
 * Presses Escape in a running game with popups and ads stacked on each other, and checks which of
 * them reacts. Each test first brings up an ad or a popup, waits until it accepts input and then
 * taps the key.
 */
namespace ToteTown.Tests.Flow;

public sealed class EscapeKeyTests : IDisposable
{
    readonly Playthrough play = new Playthrough().Start();

    static UpgradeGUI_Qex Upgrades => GUIController.Ins.GetGUI<UpgradeGUI_Qex>()!;

    public void Dispose() => play.Dispose();

    /// <summary>An ad is on top of every popup, and Escape closes it as its ✕ does, early and so without the reward.</summary>
    [Fact]
    public void Escape_closes_the_popup_on_top_and_nothing_that_an_ad_covers()
    {
        play.OpenUpgrades();
        List<int> ratings = [];
        RateGUI.OnRate.Listen(ratings.Add);
        GameExtensions.RateApp();
        play.Wait(seconds: 1).Tap(Key.Escape).Wait(seconds: 1);
        // Escape counts as a rating of 0, and a single tap leaves the upgrades beneath open.
        Assert.Equal(("0", false, true), (string.Join(" ", ratings), GUIController.Ins.GetGUI<RateGUI>()!.IsOpen, Upgrades.IsOpen));

        var claim = play.Row(StatTable.Speed, levels: 5).ClaimRW;
        play.Press(claim).WaitUntil(() => play.AdOnScreen is not null, timeout: 3);
        // The close button appears only after this delay, so an earlier tap would not stand for
        // pressing it.
        play.Wait(FullScreenAd.CloseButtonDelay).Tap(Key.Escape).Wait(seconds: 1);
        Assert.Equal((false, true, 0), (play.AdOnScreen is not null, Upgrades.IsOpen, StatTable.Speed.Level));

        play.Press(claim).WaitUntil(() => play.AdOnScreen is not null, timeout: 3);
        play.WatchAd().Wait(seconds: 1).Tap(Key.Escape).Wait(seconds: 1);
        // With the ad watched and gone, the upgrades are on top, and the same key now closes them.
        Assert.False(Upgrades.IsOpen);
    }

    /// <summary>An ad between plays has no ✕: Escape does nothing while it runs, and then presses its CONTINUE.</summary>
    [Fact]
    public void Escape_ends_an_ad_between_plays_once_it_is_over()
    {
        AdManager.Required.RemoteSettings.TimeBetweenShowFull = 1;
        play.FrameLength = 0.1f;
        // An interstitial is held back for a time after an app-open ad, so that time has to pass
        // first; the longer frames make the wait cheaper.
        play.Wait(seconds: AdManager.Required.RemoteSettings.TimeDelayInterAfterAOA + 1);
        int closed = 0;
        AdManager.Required.ShowFull("home", () => closed++);
        play.WaitUntil(() => play.AdOnScreen is not null, timeout: 3);

        play.Tap(Key.Escape).Wait(seconds: 0.5f);
        Assert.NotNull(play.AdOnScreen);

        play.Wait(seconds: 3).Tap(Key.Escape).Wait(seconds: 0.5f);
        // The callback has run exactly once, although Escape was tapped twice.
        Assert.Equal((false, 1), (play.AdOnScreen is not null, closed));
    }
}

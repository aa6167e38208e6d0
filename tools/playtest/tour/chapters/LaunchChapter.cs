namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>What a new player sees first, and that the game comes back from being minimised and from being closed.</summary>
sealed class LaunchChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Wait(seconds: 1).Screenshot("loading");
        play.WaitUntil(() => play.AdOnScreen is not null, timeout: 2).Wait(seconds: 0.5f).Screenshot("app-open-ad").WatchAd();
        play.WaitUntil(() => AppManagerVun_Qex.Required.IsInitialized, timeout: 4).Wait(seconds: 0.5f).Screenshot("plaza");

        var start = PlayerHub_Qex.Required.CurrentPos;
        play.Hold(0.5f, Key.W).Expect(Vector3.Distance(start, PlayerHub_Qex.Required.CurrentPos) > 2);
        play.Minimise(TimeSpan.FromMinutes(5)).Restart().Wait(seconds: 1).Screenshot("second-launch");
    }
}

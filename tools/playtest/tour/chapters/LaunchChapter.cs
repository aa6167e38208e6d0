namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>What a new player sees first, and that the game comes back from being minimised and from being closed.</summary>
sealed class LaunchChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Wait(seconds: 1).Screenshot("first-second");
        play.Minimise(TimeSpan.FromMinutes(5)).Restart().Wait(seconds: 1).Screenshot("second-launch");
    }
}

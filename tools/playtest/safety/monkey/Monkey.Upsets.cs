namespace ToteTown.Playtest.Safety;

// What happens to the game from outside.
public sealed partial class Monkey
{
    static readonly Vector2[] ScreenSizes = [new(1280, 720), new(960, 540), new(1024, 768), new(2560, 1080)];

    /// <summary>From a second to four months.</summary>
    TimeSpan AnyWhile => TimeSpan.FromSeconds(Math.Pow(10, dice.Range(0f, 7f)));

    void Meddle() => Draw((3, Restart), (2, Minimise), (2, MoveTheClock), (2, SwitchAds), (1, Resize))();

    void Restart()
    {
        tally.Count("upsets", "restarts");
        watchdog.Restart(Chance(0.25f) ? -AnyWhile : AnyWhile, seed: dice.Range(0, int.MaxValue));
    }

    void Minimise()
    {
        tally.Count("upsets", "minimisings");
        play.Minimise(AnyWhile);
    }

    void MoveTheClock()
    {
        bool isBack = Chance(0.5f);
        tally.Count("upsets", isBack ? "clocks set back" : "clocks set forward");
        play.Calendar += isBack ? -AnyWhile : AnyWhile;
    }

    void SwitchAds()
    {
        if (AdManager.Ins?.sdk is not HouseAds ads) return;
        ads.hasFill = !ads.hasFill;
        if (!ads.hasFill) tally.Count("upsets", "ad failures");
    }

    void Resize() => play.Device.ScreenSize = Any(ScreenSizes);
}

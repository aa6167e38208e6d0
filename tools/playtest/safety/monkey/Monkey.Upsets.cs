/*
 * Disturbs the game by way of Meddle, which draws one upset by weight. Most upsets are tallied,
 * and the lengths of time come from AnyWhile, which is drawn afresh at each use.
 */
namespace ToteTown.Playtest.Safety;

// What happens to the game from outside.
public sealed partial class Monkey
{
    static readonly Vector2[] ScreenSizes = [new(1280, 720), new(960, 540), new(1024, 768), new(2560, 1080)];

    /// <summary>From a second to four months.</summary>
    TimeSpan AnyWhile => TimeSpan.FromSeconds(Math.Pow(10, dice.Range(0f, 7f)));

    /// <summary>Some launches last seconds, and others long enough for the slow timers to run out.</summary>
    float restlessness = 0.3f;

    /// <summary>
    /// Restart has 4 of the 13 parts, but then has to pass its own chance: at a restlessness of
    /// 0.3, about 9 in 100 meddlings restart the game.
    /// </summary>
    void Meddle() => Draw((4, Restart), (2, Minimise), (2, MoveTheClock), (2, SwitchAds), (2, HurryTheSun), (1, Resize))();

    void Restart()
    {
        if (!Chance(restlessness)) return;
        restlessness = dice.Range(0.1f, 1f);
        // Without this, Age could throw in the middle of the restart.
        attention = float.PositiveInfinity;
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
        // Failing ads stay until a later draw turns them on again.
        bool fails = Chance(0.4f);
        play.TurnAds(on: !fails);
        if (fails) tally.Count("upsets", "ad failures");
    }

    void HurryTheSun()
    {
        if (DayTimeManager_Qex.Ins is not { } sun) return;
        // Counted before the cycle ends, while IsDay still tells which half is being cut short.
        tally.Count("upsets", sun.IsDay ? "early nights" : "early mornings");
        sun.EndCycle();
    }

    void Resize() => play.Device.ScreenSize = Any(ScreenSizes);
}

/*
 * Presses the developer shortcuts in a running game, once with the keys enabled and once without,
 * and compares the effect of each with the state before it. The steps share one playthrough, so
 * each starts from where the last one left the player, the money and the clock.
 */
using ToteTown.Content.Demo;

namespace ToteTown.Tests.Flow;

public sealed class DeveloperKeyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shortcuts_work_for_developers_and_for_nobody_else(bool isDeveloper)
    {
        using var play = new Playthrough(new() { DeveloperKeys = isDeveloper }).Start();
        // Home is noted before the walk to the bikes, so that Backspace has a distance to cover.
        var (home, wallet) = (play.Feet, CurrencyManager_Qex.Required);
        var (money, logins) = (wallet.Money.ToDouble(), PlayerDatas.DayLogin);

        play.Hold(0.1f, Key.C, Key.Digit2);
        Assert.Equal(isDeveloper ? 100_000 : 0, wallet.Money.ToDouble() - money, tolerance: 0.5);

        play.Tap(Key.I).Wait(seconds: 0.2f);
        Assert.Equal((isDeveloper, isDeveloper), (!DayTimeManager_Qex.Required.IsDay, PlayerDatas.DayLogin > logins));

        play.WalkTo(PlazaPlan.BikeZone.Position + Vector3.Back * 8).Hold(0.1f, Key.E, Key.Digit2);
        Assert.Equal(isDeveloper, play.Player.movement.HasBike);
        // Holds in both runs: a developer has the bike taken away again, and others never got one.
        Assert.False(play.Hold(0.1f, Key.E, Key.Digit1).Player.movement.HasBike);

        Assert.Equal(isDeveloper, play.Tap(Key.Backspace).Step().Feet.IsInRange(home, 0.5f));

        play.Hold(0.1f, Key.F, Key.Digit3);
        Assert.Equal(isDeveloper ? 5 : 1, Clock.TimeScale);

        play.Tap(Key.O).Step();
        Assert.Equal(isDeveloper, Scene.Find<GetMoneyGUIVun_Qex>() is { IsOpen: true });
    }

    [Fact]
    public void In_the_demo_F_switches_flight_on_and_off()
    {
        using var play = new Playthrough(new() { Scene = DemoCourse.SceneName, DeveloperKeys = true });
        // A second of Space climbs, and the two seconds of waiting show that the height is kept
        // without it.
        play.Step().Tap(Key.F).Hold(1, Key.Space).Wait(seconds: 2);
        var feet = Scene.Find<SimpleCharacterController>()!.Transform;
        Assert.InRange(feet.Position.Y, 7, 9);

        play.Tap(Key.F).Wait(seconds: 1);
        Assert.Equal(0, feet.Position.Y, 0.1f);
    }
}

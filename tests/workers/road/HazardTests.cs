/*
 * Puts the player in a practice yard with one kind of danger at a time and checks when it strikes,
 * whom it spares and how it recovers. Furnish builds a hazard as a template and then places it in
 * the yard, so that its parts are wired together before any of them wakes. The tests steer by keys
 * or teleport and measure against Clock.Time, with small tolerances because states change only
 * from frame to frame. Hazards that should not touch the player go into FarField, away from the
 * starting point at the origin.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Worlds;

public sealed class HazardTests : IDisposable
{
    static readonly Rect FarField = new(20, 20, 20, 20);

    readonly Playthrough play = new();
    readonly SceneObject yard;

    public HazardTests() => yard = PracticeYard.Enter(play).SceneObject;

    PlayerStats Stats => play.Player.stats;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_trap_spares_whoever_it_appears_around_until_they_enter_it_again()
    {
        var trap = Furnish(place => place.Pit(new(-2, -2, 4, 4), height: 1));
        // The pit spans -2 to 2 around the player but is hidden at once and shown again 0.1
        // seconds later, so it appears with them already inside.
        trap.SceneObject.SetActive(false);
        Tween.After(0.1f, () => trap.SceneObject.SetActive(true));
        play.Wait(seconds: 1);
        Assert.True(Stats.IsAlive);

        // Running out and then back gives the trap a fresh entry, and this one must kill.
        play.RunThrough(new Vector3(0, 0, 4)).Hold(seconds: 0.5f, Key.S);
        Assert.False(Stats.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shield_saves_from_flames_and_not_from_a_pit(bool isPit)
    {
        BoosterManagerVun_Qex.Required.UseBooster(BoosterTable.Shield, "test");
        Furnish<Component>(place => isPit ? place.Pit(new(-2, 1, 4, 4), height: 1) : place.FireTrap(new(0, 0, 3), new(4, 4)));

        // Both hazards begin one unit ahead, so 0.4 seconds of walking is enough to get in. Flames
        // strike in turns, and waiting a whole period makes sure that one falls due; a pit needs
        // no wait.
        play.Step().Hold(seconds: 0.4f, Key.W).Wait(seconds: isPit ? 0 : Striker.Period);

        Assert.Equal((!isPit, false), (Stats.IsAlive, WorldInput.IsBlocked));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fall_into_a_pit_is_told_once_and_still_ends_at_home_two_seconds_later(bool onAPet)
    {
        if (onAPet) play.Player.animator.Ride(PetModels.All["puppy"].Skin(), size: 2);
        Furnish(place => place.Pit(new(-2, 1, 4, 4), height: 1, "SPLASH!"));

        play.Input.Press(Key.W);
        play.WaitUntil(() => !Stats.IsAlive, timeout: 1).Input.Release(Key.W);
        double death = Clock.Time;
        Assert.Equal("SPLASH! Back home you go!", play.Toast);

        // The timeout of 2.1 lies just above the expected two seconds, so a late return fails here
        // and an early one at the next check.
        play.WaitUntil(() => Stats.IsAlive, timeout: 2.1f);
        Assert.Equal(2, Clock.Time - death, 0.05f);
        Assert.True(play.Feet.Length() < 0.1f);
        Assert.Equal("SPLASH! Back home you go!", play.Toast);

        // Told once: a second telling would keep it up for longer. It closes a second after the return, and shrinks away.
        play.WaitUntil(() => play.Toast is null, timeout: 1.3f).Wait(seconds: 2);
        Assert.Null(play.Toast);
    }

    [Fact]
    public void Lava_warns_rises_stays_and_sinks_on_its_timetable_and_a_forced_rise_replaces_the_countdown()
    {
        // The times add up from the start: calm to 10, warning to 12, rising to 15, staying to 20,
        // sinking to 23, then calm until the next warning at 33. Halfway through the rise, at
        // 13.5, the level is 1.5 of 3.
        var lava = Furnish(place => place.RisingLava(FarField, floor: 0.3f, rim: 3.5f, calmFor: 10));
        (lava.timeWarning, lava.timeUp, lava.stayTime, lava.timeDown) = (2, 3, 5, 3);
        (float At, bool Warns, float Level)[] timetable =
        [
            (9.8f, false, 0), (10.2f, true, 0), (13.5f, true, 1.5f), (15.2f, false, 3),
            (21.5f, false, 1.5f), (32.8f, false, 0), (33.3f, true, 0),
        ];
        double start = Clock.Time;
        foreach (var (at, warns, level) in timetable)
        {
            play.WaitUntil(() => Clock.Time - start >= at);
            // The time stands on both sides of the comparison only so that a failure names the
            // moment it happened.
            Assert.Equal((at, warns), (at, lava.warning.IsActive));
            Assert.Equal(level, lava.surface.Position.Y, 0.12f);
        }

        // This leads to about 53.3, in the calm before the warning due at 56. Had that countdown
        // lived on beside the forced rise, the lava would be on its way up at 59.3 and not resting
        // at 3.
        play.Wait(seconds: 20);
        lava.DoLava();
        play.Wait(seconds: 6);
        Assert.Equal((3, false), (lava.surface.Position.Y, lava.warning.IsActive));
    }

    [Fact]
    public void Waves_wait_for_the_player_to_come_near_and_then_run_either_way_when_they_may()
    {
        var surf = Furnish(place => place.Surf(FarField, every: 1));
        (surf.minDistance, surf.time, surf.canSwapPoint) = (40, 0.5f, true);
        play.Wait(seconds: 1.2f);
        Assert.Null(Scene.Find<Wave_Qex>());

        // The middle of the field lies about 42 units from the origin and 31 from here, on either
        // side of the minimum distance of 40.
        play.Teleport(new(8, 0, 8));
        play.WaitUntil(() => Scene.Find<Wave_Qex>() is not null, timeout: 0.05f);

        (surf.useRandTimer, surf.randTimer) = (true, new(0.6f, 0.7f));
        // The timer already holds a time drawn from the old setting, so it is reset to make the
        // new range count from the first wave.
        surf.GetTimer().ResetNextTime();
        List<float> headings = [];
        double start = Clock.Time;
        while (headings.Count < 12)
        {
            play.WaitUntil(() => Scene.Find<Wave_Qex>() is not null);
            var wave = Scene.Find<Wave_Qex>()!.Transform;
            // The direction is taken from one frame of movement, not from the wave's facing, which
            // is then checked against it.
            float from = wave.Position.X;
            play.Step();
            headings.Add(Math.Sign(wave.Position.X - from));
            Assert.Equal(headings[^1], wave.Forward.X, 0.01f);
            play.WaitUntil(() => Scene.Find<Wave_Qex>() is null);
        }
        Assert.Equal([-1, 1], headings.Distinct().Order());
        // Twelve gaps of 0.6 to 0.7 seconds come to between 7.2 and 8.4, and the bounds leave some
        // room on both sides.
        Assert.InRange(Clock.Time - start, 6, 9);
    }

    [Fact]
    public void A_chaser_runs_at_an_intruder_and_goes_back_to_its_post_when_they_die()
    {
        var post = new Vector3(20, 0, 0);
        var chaser = Furnish(place => place.Chaser(
            FoeModels.All["bull"], place.Territory(new(-5, -5, 30, 10)), post, yaw: 45, speed: 5, knock: Vector3.Back));

        play.Wait(seconds: 2);
        // Two seconds at speed 5 bring it from x = 20 to 10, still short of the player at the
        // origin.
        Assert.Equal(10, chaser.Transform.Position.X, 0.3f);
        Assert.Equal(270, chaser.Transform.EulerAngles.Y, 1f);

        Stats.Die(ignoreShield: true);
        // The check falls just before the player returns at two seconds: 1.9 * 5 = 9.5 units back
        // from x = 10 gives 19.5.
        play.Wait(seconds: 1.9f);
        Assert.Equal(19.5f, chaser.Transform.Position.X, 0.3f);
        // The player is moved out of the territory as soon as they are alive, or the chaser would
        // set off again before reaching its post.
        play.WaitUntil(() => Stats.IsAlive).Teleport(new(0, 0, -20));

        play.Wait(seconds: 1);
        Assert.Equal((post, false), (chaser.Transform.Position, chaser.isMoving));
        Assert.Equal(45, chaser.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void Glass_fades_in_game_time_and_grows_back_even_in_a_pause()
    {
        var tile = Furnish(place => place.GlassTile(new(0, 0.1f, 0), new(4, 4), holdsFor: 0.4f));
        var other = Furnish(place => place.GlassTile(new(9, 0.1f, 0), new(4, 4)));
        play.Wait(seconds: 0.25f);
        Assert.Equal(0.5f, tile.renderer.Material.Color.A, 0.15f);
        Assert.Equal(1, other.renderer.Material.Color.A);

        play.WaitUntil(() => !tile.renderer.SceneObject.IsActive, timeout: 0.25f);
        Clock.TimeScale = 0;
        // Game time stands still here, so only a regrowth that runs on real time can be finished
        // by the end of this wait.
        play.Wait(tile.timeRegen + 0.05f);

        Assert.Equal((true, false, 1), (tile.renderer.SceneObject.IsActive, tile.isBroken, tile.renderer.Material.Color.A));
    }

    /// <summary>Wires a hazard up before any of it wakes, as a scene does.</summary>
    T Furnish<T>(Func<SceneObject, T> build) where T : Component =>
        Template.Of(() => build(new SceneObject("Hazard"))).Instantiate(yard.Transform);
}

/*
 * Drives cooldown timers, nested pauses, a state machine and an observable variable, mostly by
 * stepping a simulated clock. Timers read the clock the engine advances, so elapsed time is exact
 * and no test really waits. Walk and Rest write each lifecycle call into the list that owns their
 * machine, which turns the order of calls into one comparable text.
 */
namespace ToteTown.Tests;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so sixteen frames add up to precisely one second and the
    /// strict comparison can be tested.
    /// </summary>
    readonly TestEngine engine = new() { FrameLength = 1 / 16f };

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.03f)]
    public void A_timer_passes_once_it_is_strictly_past_its_interval(bool fixedTime, float interval)
    {
        var timer = new FixedCooldownTimer(interval) { fixedTime = fixedTime };
        Assert.False(timer.CanCall);

        // After passing at frame 1, an interval of 1 is only reached at frame 17, not exceeded, so
        // the next pass comes at frame 18.
        Assert.Equal([1, 18, 35], [PassAgain(), PassAgain(), PassAgain()]);

        long PassAgain()
        {
            engine.RunUntil(timer.Call);
            return Clock.Frame;
        }
    }

    [Fact]
    public void A_pause_stops_game_timers_and_not_real_ones()
    {
        CooldownTimer game = new FixedCooldownTimer(5), real = new RandomCooldownTimer(5, 5) { unscaledTime = true };
        game.ResetNextTime();
        real.ResetNextTime();

        MolEManager.Ins.Time.Pause();
        engine.Run(2);

        // The paused game timer keeps its full 5 seconds, while the unscaled one has used 2 of
        // them.
        Assert.Equal((5, 3), (game.GetTimeLeft(), real.GetTimeLeft()));
    }

    [Fact]
    public void A_changed_interval_counts_from_the_next_pass_and_a_plain_timer_stays_open()
    {
        var (steady, random, plain) = (new FixedCooldownTimer(1), new RandomCooldownTimer(new(1, 1)), new CooldownTimer());
        engine.Step();
        Assert.True(steady.Call() && random.Call() && plain.Call() && plain.Call());

        // The pass just made has already fixed the next one a second ahead, so the new intervals
        // show only after the pass at 1.1 seconds.
        steady.SetDelayTime(3);
        random.SetConfig(new(4, 5));
        engine.Run(1.1f);

        Assert.True(steady.Call() && random.Call());
        Assert.Equal(3, steady.GetTimeLeft());
        Assert.InRange(random.GetTimeLeft(), 4, 5);
    }

    [Fact]
    public void Pauses_nest_also_after_a_surplus_unpause()
    {
        var time = new TimeSystem { TimeScale = 2 };
        // With nothing paused this must not count below zero, or it would cancel the first of the
        // two pauses that follow.
        time.UnPause();
        time.Pause();
        time.Pause();

        time.UnPause();
        Assert.Equal((true, 0), (time.IsPaused, Clock.TimeScale));
        time.UnPause();
        Assert.Equal((false, 2), (time.IsPaused, Clock.TimeScale));
    }

    [Fact]
    public void A_state_machine_keeps_its_states_and_throttles_their_logic()
    {
        var machine = new StateMachine<List<string>>([], handleLogicInterval: 2);

        machine.ChangeState<Walk>();
        for (int i = 0; i < 5; i++) machine.FrameUpdate();
        machine.ChangeState<Rest>();
        machine.BackToPrevState();
        machine.ChangeState<Walk>();

        // Returning to Walk logs no second "new Walk" because the instance is kept. Changing to
        // the state already active still exits and enters it again.
        Assert.Equal("new Walk, +Walk, think, -Walk, new Rest, +Rest, -Rest, +Walk, -Walk, +Walk",
            string.Join(", ", machine.Owner));
    }

    [Fact]
    public void A_variable_announces_every_assignment_once_it_holds_the_value()
    {
        var name = new EventVariableYul<string>("none");
        List<string> heard = [];
        name.OnChangeValue += value => heard.Add(value + name.Value);

        (name.Value, name.Value) = ("a", "a");

        // Each entry joins the announced value with the one held at that moment; announcing before
        // storing would give "anone" first.
        Assert.Equal(["aa", "aa"], heard);
    }

    class Walk : BaseState<List<string>>
    {
        public override void OnCreated() => Owner.Add("new " + GetType().Name);

        public override void Enter() => Owner.Add("+" + GetType().Name);

        public override void HandleLogic() => Owner.Add("think");

        public override void Exit() => Owner.Add("-" + GetType().Name);
    }

    sealed class Rest : Walk;
}

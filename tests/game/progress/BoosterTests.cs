/*
 * Tests boosters in play: how long they run, when the shield is offered and what it stops, and the
 * countdowns, speed pads and stock that go with them. The constructor enters a practice yard, and
 * the tests act through the booster manager or the player's stats while play lets game time pass.
 * Offer looks for the gift screen afresh at each use and is null once that has closed, so a test
 * that needs the screen while it closes keeps a reference of its own.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Progress;

public sealed class BoosterTests : IDisposable
{
    readonly Playthrough play = new();

    public BoosterTests() => PracticeYard.Enter(play);

    static BoosterManagerVun_Qex Boosters => BoosterManagerVun_Qex.Required;

    static GiftGUIWov_Qex? Offer => Scene.Find<GiftGUIWov_Qex>() is { IsOpen: true } gift ? gift : null;

    PlayerStats Life => play.Player.stats;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_booster_used_again_runs_its_full_time_and_ends_once_whatever_others_do()
    {
        var (first, second) = (Booster("first", seconds: 3), Booster("second", seconds: 4));
        List<string> ends = [];
        double start = Clock.Time;
        BoosterManagerVun_Qex.OnUpdateBoosterState.Listen((booster, isActive) =>
        {
            // Times are rounded to whole seconds, so an end that comes a frame late still reads
            // the same.
            if (!isActive) ends.Add($"{booster.ID} at {Clock.Time - start:0}");
        });

        Boosters.UseBooster(first, "map");
        Boosters.UseBooster(second, "map");
        play.Wait(seconds: 2);
        // Used again at 2 s, the first booster gets its full 3 s from now and ends at 5, neither
        // at 3 as first planned nor at 6 with both times added. The wait runs to 9 to catch any
        // second end.
        Boosters.UseBooster(first, "button");
        play.Wait(seconds: 7);

        Assert.Equal(["second at 4", "first at 5"], ends);
        Assert.False(Boosters.IsBoosting(first));
    }

    [Fact]
    public void A_booster_waits_through_a_pause_and_is_cleared_without_a_word()
    {
        var booster = Booster("brief", seconds: 1);
        var listener = play.Player.SceneObject.Listener(booster);
        Boosters.UseBooster(booster, "map");
        MolEManager.Ins.Time.Pause();
        // Twice the booster's time passes, yet it still runs because the game's time is paused.
        play.Wait(seconds: 2);
        Assert.True(Boosters.IsBoosting(booster));

        MolEManager.Ins.Time.UnPause();
        Boosters.ClearBooster();
        play.Wait(seconds: 2);
        // The manager has dropped the booster, but the listener still believes it in use: clearing
        // sends no event, not even after its time would have run out.
        Assert.Equal((false, true), (Boosters.IsBoosting(booster), listener.IsUsing));
    }

    [Fact]
    public void A_world_entered_under_the_shield_shows_it_and_the_time_that_is_left()
    {
        Boosters.UseBooster(BoosterTable.Shield, "map");
        play.Wait(seconds: 20);
        WorldLoader_Qex.Required.LoadWorld(new() { ID = "workers", Name = WorkerWorld.SceneName });
        play.Step().ClearTheWay();

        var clock = Assert.Single(Scene.FindAll<BoosterCountDownVun_Qex>());
        // The countdown shows what is left of the running booster, rounded up to a full second,
        // not its whole time.
        Assert.Equal(MathF.Ceiling(Boosters.GetTimeLeft(BoosterTable.Shield)).ToMinuteFormat(), clock.countDown.timeText!.Text);
        var inUse = Scene.FindAll<BoosterButtonYul_Qex>().Single(button => button.useGroup.IsActive);
        Assert.Same(BoosterTable.Shield, inUse.booster);
        Assert.True(Life.shield.IsActive);
        // This was the time left when the new world was asked for, so the shield has run out by
        // the end of the wait.
        Assert.False(play.Wait(BoosterTable.Shield.TimeUse - 20).Player.stats.shield.IsActive);
    }

    [Fact]
    public void Each_refusal_of_the_shield_lengthens_the_peace_and_taking_it_starts_over()
    {
        (Boosters.baseShieldDelay, Boosters.increaseShieldDelay, Boosters.shieldBooster) = (3, 2, Booster("shield", seconds: 1));
        List<bool> answers = [];

        // Only brings up the first offer; its own delay is not checked.
        SecondsToNextOffer();
        play.Press(Offer!.noThanksButton);
        // The base delay is 3 and each refusal adds 2, so the waits are 3 + 2 = 5, then 3 + 2 + 2
        // = 7, and 3 again once the offer is taken.
        Assert.Equal(5, SecondsToNextOffer(), 0.1);
        // Letting the offer's time run out counts as a refusal, just as the button does.
        play.WaitUntil(() => Offer is null, timeout: Offer!.timeWait + 0.1f);
        Assert.Equal(7, SecondsToNextOffer(), 0.1);
        play.WatchFor(Offer!.acceptButton);
        Assert.Equal(3, SecondsToNextOffer(), 0.1);
        Assert.Single(answers, isTaken => isTaken);

        double SecondsToNextOffer()
        {
            double start = Clock.Time;
            // Asks at every step, as the manager shows nothing until the delay has passed. The
            // steps taken until then measure that delay.
            for (; Offer is null; play.Step()) Boosters.ShowShield(answers.Add);
            return Clock.Time - start;
        }
    }

    [Fact]
    public void The_shield_stops_blows_and_traps_but_not_a_death_that_ignores_it()
    {
        // Without a shield, the first of these brings up the offer, and two more blows arrive
        // before it is answered.
        Life.Die(ignoreShield: false);
        Life.Die(ignoreShield: true);
        Life.KnockOut(Vector3.Left, 12, 9);
        play.WatchFor(Offer!.acceptButton).AwaitControl();

        Life.Die(ignoreShield: false);
        Life.KnockOut(Vector3.Left, 12, 9);
        play.Player.movement.KnockOut(Vector3.Left, 12, 9);
        // The missing offer matters too: a blow that the shield stops must not bring up another
        // one.
        Assert.Equal((true, false, null), (Life.IsAlive, play.Player.movement.IsKnockedOut, Offer));

        Life.Die(ignoreShield: true);
        Assert.False(Life.IsAlive);
    }

    [Fact]
    public void A_skipped_video_stops_the_offers_bar_and_a_refused_offer_cannot_be_taken_as_it_closes()
    {
        Life.Die(ignoreShield: false);
        var offer = Offer!;
        // The wait is longer than the offer's own time, so an offer still open proves that
        // skipping the video stopped its bar. The player stays alive while the choice is open.
        play.Press(offer.acceptButton).SkipAd().Wait(offer.timeWait + 1);
        Assert.Equal((true, true), (offer.IsOpen, Life.IsAlive));

        // The second click hits the accept button while the offer is closing. It must neither
        // start a video nor undo the death.
        play.Click(offer.noThanksButton).Click(offer.acceptButton).Wait(seconds: 0.5f);
        Assert.Equal((false, null), (Life.IsAlive, play.AdOnScreen));
    }

    [Theory]
    [InlineData(false, "65s", "1s")]
    [InlineData(true, "01:05s", "00:01s")]
    public void A_countdown_rounds_up_and_only_the_latest_finishes(bool inMinutes, string first, string last)
    {
        var canvas = Canvas.Create("Countdown");
        var (text, bar) = (canvas.Text(""), canvas.Bar(Color.White));
        var group = canvas.With(
            new CountDownGroupVun_Qex { timeText = text, progressImage = bar, suffixes = "s", minuteFormat = inMinutes });
        List<string> finished = [];

        // Replaced at once by the longer one. Its 5 s pass during the wait, so a callback left
        // behind would show up in the list.
        group.CountDown(5, () => finished.Add("replaced"));
        group.CountDown(65, () => finished.Add("latest"));
        play.Step();
        Assert.Equal(first, text.Text);
        play.Wait(seconds: 64.8f);
        Assert.Equal(last, text.Text);
        // About 0.2 s of 65 is left: the text rounds that up to 1, while the bar shows the true
        // share, 0.2 / 65, or about 0.003.
        Assert.InRange(bar.FillAmount, 0.001f, 0.005f);
        play.Wait(seconds: 0.3f);
        Assert.Equal(["latest"], finished);
    }

    [Fact]
    public void A_speed_pad_that_is_taken_comes_back_elsewhere_half_a_second_later()
    {
        var spawner = new SceneObject("Spawner").Add(new BoostSpawner
        {
            rangeX = 4,
            template = Template.Of(() => new SceneObject("Pad").Add(new SpeedUpTrigger { effect = BoosterModels.Spring })),
        });
        play.Step();
        var pad = spawner.SceneObject.GetInChildren<SpeedUpTrigger>()!;
        var first = pad.Transform.Position;

        // Calling the trigger directly spares the walk and fixes the moment from which the half
        // second counts: nothing at 0.4 s, a new pad at 0.6 s.
        pad.OnEntityEnter(play.Player.SceneObject);
        play.Wait(seconds: 0.4f);
        Assert.Empty(spawner.Transform.Children);
        play.Wait(seconds: 0.2f);
        var second = Assert.Single(spawner.Transform.Children).Position;
        Assert.NotEqual(first, second);
        Assert.InRange(second.X, -4, 4);
    }

    [Fact]
    public void The_stock_of_a_booster_never_goes_below_nothing()
    {
        BoosterTable.Jump.Get(1);

        Assert.Equal((true, false), (BoosterTable.Jump.Consume(), BoosterTable.Jump.Consume()));
        // The fallback of -1 tells a stored zero from a key that was never written.
        Assert.Equal(0, Store.GetInt("booster_quantity_jump", -1));
    }

    /// <summary>
    /// The tests look at time and identity only, so every booster made here borrows the shield's
    /// model.
    /// </summary>
    static BoosterVun_Qex Booster(string id, int seconds) =>
        new() { ID = id, TimeUse = seconds, ModelTemplate = BoosterModels.Shield };
}

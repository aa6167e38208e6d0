/*
 * Checks which workers the region generators put out, when and where, and what the worker tables
 * hold. Most tests launch a game through the fixture, then read or alter the meadow's generator.
 * PlainMeadow takes away its rare chances and pities, so that Draw, which asks for the baker again
 * and again, gives one exact sequence. Pity counts live on between draws, so an expected list
 * depends on the draws before it.
 */
namespace ToteTown.Tests.Workers;

public sealed class GeneratorTests : WorkerWorldFixture
{
    static readonly WorkerDataVun_Qex Baker = WorkerTable.Get("baker");

    [Fact]
    public void A_region_stays_stocked_from_its_own_window_with_lives_that_end_one_by_one()
    {
        Launch();
        var meadow = Play.Meadow;
        Play.Wait(1);
        var lives = meadow.SpawnedWorkers.ConvertAll(pawn => pawn.waitTime);
        Assert.Equal(meadow.maxWorkerNumb, lives.Count);
        // Each worker waits one equal share of timeRecycle longer than the one before it, so they
        // leave in turn and not all at once.
        Assert.All(lives.Zip(lives.Skip(1)), pair =>
            Assert.Equal(meadow.timeRecycle / lives.Count, pair.Second - pair.First, 0.2));

        Play.FrameLength = 0.1f;
        for (int second = 0; second < 150; second++)
        {
            Assert.InRange(Play.Wait(1).Meadow.SpawnedWorkers.Count, lives.Count - 1, lives.Count + 1);
            Assert.All(meadow.SpawnedWorkers, pawn => Assert.InRange(pawn.Data.Index, meadow.minIndex, meadow.maxIndex));
        }
    }

    [Fact]
    public void Free_workers_come_and_go_without_two_standing_in_one_place()
    {
        Launch();
        var generators = Scene.FindAll<WorkerGeneratorVun_Qex>();
        Play.FrameLength = 0.1f;
        for (int second = 0; second < 150; second++)
        {
            var feet = generators.SelectMany(generator => generator.SpawnedWorkers).Select(pawn => pawn.Transform.Position).ToList();
            // Each place is measured only against later ones, so none meets itself. Min throws on
            // an empty sequence, so at least two workers must stand there right after the launch.
            var nearest = feet.SelectMany((one, i) => feet.Skip(i + 1).Select(other => Vector3.Distance(one, other))).Min();
            Assert.True(nearest > 2, $"Two free workers stand {nearest:0.00} apart after {second} s.");
            Play.Wait(1);
        }
    }

    [Fact]
    public void Scripted_kinds_come_first_and_an_overdue_quality_is_forced()
    {
        var meadow = PlainMeadow();
        meadow.cheatSpawnWorkers = [WorkerTable.Get("robot"), WorkerTable.Get("fairy")];
        meadow.rarePities = [new(WorkerQuality.Gold, new() { MaxTry = 2 }), new(WorkerQuality.Diamond, new() { MaxTry = 3 })];

        // Only plain draws count as misses; the two scripted ones do not bring gold forward. Two
        // bakers make gold due, the third makes diamond due, and the fourth is gold's second miss
        // since its last turn.
        Assert.Equal(
            ["robot", "fairy", "baker", "baker", "baker_gold", "baker", "baker_diamond", "baker", "baker_gold"], Draw(9));
    }

    [Fact]
    public void The_nights_variant_comes_only_by_night_and_at_the_latest_when_overdue()
    {
        var meadow = PlainMeadow();
        (meadow.eventRate, meadow.eventPity) = (0, new() { MaxTry = 2 });
        Assert.All(Draw(6), id => Assert.Equal("baker", id));

        var days = DayTimeManager_Qex.Required;
        days.EndCycle();
        Play.WaitUntil(() => !days.IsDay);
        string nightly = Baker.GetEventWorker(days.CurrentEvent.WorkerType)!.ID;

        // Draws by day add nothing to the count: after six of them the night still begins with two
        // bakers. The third draw is forced, and the count starts over.
        Assert.Equal(["baker", "baker", nightly, "baker", "baker", nightly], Draw(6));
    }

    [Theory]
    [InlineData(0, "lucky_parcel")]
    [InlineData(26, "lucky_gift")]
    [InlineData(27, "lucky_treasure")]
    public void The_box_to_spawn_is_the_first_that_holds_the_players_best(int best, string box)
    {
        Launch(() => Store.SetInt("highest_own_workers", best));
        var pawn = FreeWorker();
        Play.Meadow.SetUpLuckyBox(pawn);
        Assert.Equal((box, 0), (pawn.Data.ID, pawn.Level));
    }

    [Fact]
    public void A_kinds_own_draw_follows_the_fixed_weights_and_passes_over_a_fifth_variant()
    {
        const int Draws = 5000;
        Launch();
        var kind = new WorkerDataVun_Qex { Skin = Baker.Skin, RareWorkers = WorkerTable.Kinds.Datas[..5] };

        var drawn = Enumerable.Range(0, Draws).Select(_ => kind.GetRandomData()).ToList();

        // The weights add up to 98, so the first entry is expected at 15/98, about 0.153, and the
        // last at 70/98, about 0.714. The entry of weight 0 must not come up at all, so it gets no
        // tolerance.
        Assert.All(kind.NormalWorkers().Zip([15, 7, 5, 1, 0, 70]), each =>
            Assert.Equal(each.Second / 98.0, (double)drawn.Count(each.First.Equals) / Draws, each.Second == 0 ? 0 : 0.02));
    }

    [Fact]
    public void Every_variant_can_be_saved_and_every_kind_is_better_than_the_last_and_found_somewhere()
    {
        var kinds = WorkerTable.Kinds.Datas;
        Assert.Distinct(WorkerTable.All.Datas.Select(kind => kind.ID));
        Assert.All(kinds, kind =>
        {
            Assert.Equal(Enum.GetValues<WorkerQuality>(), kind.AllWorkers().Select(variant => variant.Quality).Order());
            Assert.Contains(WorkerEconomy.Regions, region => kind.Index.InRange(region));
        });
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.True(pair.First.Income < pair.Second.Income));
    }

    [Fact]
    public void A_worker_that_is_drawn_anew_is_found_under_its_new_kind()
    {
        var meadow = PlainMeadow();
        var (pawn, wizard) = (FreeWorker(), WorkerTable.Get("wizard"));
        // Fetched once and read again after the change, so this must be the generator's live list
        // and not a copy.
        var wizards = meadow.GetWorker(wizard);
        Assert.Empty(wizards);

        meadow.cheatSpawnWorkers.Add(wizard);
        meadow.SetUpWorkerData(pawn);

        Assert.Same(pawn, Assert.Single(wizards));
    }

    [Fact]
    public void A_reminder_of_a_missed_worker_is_due_once_in_each_base_time()
    {
        Launch();
        var reminders = WorkerUtilitiesVun_Qex.Required;

        // The waits add up to 0.6, 1.2 and 1.8 base times. The second passes the limit and starts
        // the time anew, so the third comes only 0.6 after it.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(_ => IsDueAfter(0.6f * reminders.baseTime)).ToList());

        bool IsDueAfter(float seconds)
        {
            Play.Wait(seconds);
            return reminders.CheckShowMissWorker(Baker);
        }
    }

    /// <summary>The meadow once it is stocked, with neither chance nor pity for any rare variant.</summary>
    WorkerGeneratorVun_Qex PlainMeadow()
    {
        Launch();
        var meadow = Play.Wait(1.5f).Meadow;
        (meadow.RareWorkerRate, meadow.rarePities) = ([1, 0, 0, 0], []);
        return meadow;
    }

    List<string> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => Play.Meadow.GetRareWorker(Baker).ID)];
}

/*
 * Checks how the egg spawner refills its nests at daybreak, how the radar picks and follows an
 * egg, and how an egg is sized, labelled and given a quality. The tests drive a launched game
 * through Play, Spawner and Carrier, then read the live objects back. Eggs are pooled, so one that
 * has been recycled leaves the spawner's workers list, and tests that recycle in a loop work from
 * a copied list. Radar effects show only after the game has been stepped, which is why Play.Step
 * stands between an action and its check.
 */
namespace ToteTown.Tests.Eggs;

public sealed class SpawnerTests : EggWorldFixture
{
    static readonly RadarData_Qex CommonRadar = new() { Rarity = Rarity.Common };

    /// <summary>
    /// xUnit constructs the class anew for every test and every theory row, so each starts from a
    /// freshly launched world.
    /// </summary>
    public SpawnerTests() => Launch();

    [Fact]
    public void Morning_clears_away_a_dropped_egg_and_leaves_a_carried_one_with_its_carrier()
    {
        // With the cap above the number of nests, the nests become the limit, so the last
        // assertion expects createPoints.Count and not 99.
        Spawner.maxSpawn = 99;
        CarryAnEgg();
        Carrier.TryDrop();
        var carried = Spawner.workers.First(egg => egg.Transform.Parent == Spawner.Transform);
        carried.Collect();
        float size = carried.currentSize;

        BreakOfDay();

        Assert.Equal((carried, false, size), (Play.CarriedEgg, carried.IsInPool, carried.currentSize));
        // Equal sets here and equal counts below together mean one egg to a nest: a doubled nest
        // would leave another without an egg. The carried egg still holds its own SpawnPoint and
        // so fills that place.
        Assert.Equal(Spawner.createPoints.ToHashSet(), Spawner.workers.Select(egg => egg.SpawnPoint!).ToHashSet());
        Assert.All(Spawner.workers.Except([carried]), egg => Near.Equal(egg.SpawnPoint!.Position, egg.Transform.Position));
        Assert.Equal(Spawner.createPoints.Count, Spawner.workers.Count);
    }

    [Fact]
    public void An_egg_that_is_sent_back_lies_in_its_nest_and_can_be_taken_again()
    {
        var egg = CarryAnEgg();

        Carrier.Pop()!.BackSpawnPoint();

        Near.Equal(egg.SpawnPoint!.Position, egg.Transform.Position);
        Play.PickUp(egg);
    }

    /// <summary>
    /// The rows read: replace only what is missing; resetAllEggs wins over resetMissingEggsOnly
    /// when both are set; with neither set the two gaps stay; with isResetWhenDaychange off the
    /// other two flags do nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 0, true)]
    [InlineData(true, true, true, 0, false)]
    [InlineData(true, false, false, 2, true)]
    [InlineData(false, true, true, 2, true)]
    public void The_flags_decide_what_the_morning_lays(bool resets, bool all, bool missingOnly, int missing, bool keepsTheRest)
    {
        (Spawner.isResetWhenDaychange, Spawner.resetAllEggs, Spawner.resetMissingEggsOnly) = (resets, all, missingOnly);
        // Recycling takes the egg out of workers, so index 0 names a different egg the second time
        // and two nests end up empty.
        Spawner.workers[0].Recycle();
        Spawner.workers[0].Recycle();
        // Sizes serve as the eggs' fingerprints. ConvertAll builds a new list, so this one does
        // not change with the spawner.
        var rest = Sizes();

        // Nightfall must change nothing; only the start of the day lays eggs.
        DayTimeManager_Qex.Required.StartCycle(isDay: false);
        Assert.Equal(rest, Sizes());
        DayTimeManager_Qex.Required.StartCycle(isDay: true);

        Assert.Equal("All eggs have been reset!", Play.Toast);
        Assert.Equal(Spawner.MaxSpawn - missing, Spawner.workers.Count);
        Assert.Equal(keepsTheRest, rest.All(Sizes().Contains));
        Assert.Distinct(Spawner.workers.Select(egg => egg.SpawnPoint));

        List<float> Sizes() => Spawner.workers.ConvertAll(egg => egg.currentSize);
    }

    [Fact]
    public void The_radar_finds_only_eggs_that_lie_in_the_world()
    {
        var (world, carried) = (Play.EggWorld, CarryAnEgg());
        var lying = world.EggCreators.SelectMany(spawner => spawner.workers).Where(egg => egg != carried).ToList();
        var last = lying.First(egg => egg.Data.Rarity == Rarity.Common);
        // One Common egg is left lying, so the radar has a single right answer, while the carried
        // egg remains a possible wrong one through ten uses.
        foreach (var egg in lying.Except([last])) egg.Recycle();

        for (int i = 0; i < 10; i++)
        {
            world.UseRadar(CommonRadar);
            Assert.Same(last.Transform, Play.Step().EggWorld.radarTutorial.end);
        }

        last.Recycle();
        Assert.False(world.CanUseRadar(CommonRadar));
    }

    /// <summary>A player who follows the radar's line out of the market walks onto no other stall's mat, whose popup stops them.</summary>
    [Fact]
    public void The_radars_line_out_to_any_nest_crosses_no_other_stalls_mat()
    {
        var from = Scene.Find<GearCounter>()!.Transform.Position.XZ;
        Vector2[] mats = [Scene.Find<TrackCounter>()!.Transform.Position.XZ, Scene.Find<SellCounter>()!.Transform.Position.XZ];
        foreach (var nest in Play.EggWorld.EggCreators.SelectMany(spawner => spawner.createPoints))
        {
            var way = nest.Position.XZ - from;
            foreach (var mat in mats)
            {
                // Projects the mat onto the segment from counter to nest. With from (0,0), way
                // (10,0) and mat (4,3), the factor is 40/100 = 0.4, the nearest point (4,0) and
                // the distance 3, which passes. Clamping keeps the point from falling beyond
                // either end.
                var nearest = from + way * Math.Clamp(Vector2.Dot(mat - from, way) / way.LengthSquared(), 0, 1);
                Assert.True(Vector2.Distance(nearest, mat) > 2, $"The line to {nest.Position} passes over the mat at {mat}");
            }
        }
    }

    /// <summary>The morning takes every egg away and lays new ones, and a radar bought before then is not lost with its egg.</summary>
    [Fact]
    public void The_radar_points_on_at_a_new_egg_of_its_rarity_after_the_reset_and_lets_go_once_one_is_picked_up()
    {
        Play.EggWorld.UseRadar(CommonRadar);
        BreakOfDay();
        var after = Play.Step(2).EggWorld.radarWorker;
        Assert.Equal(Rarity.Common, after?.Data.Rarity);
        Assert.Same(after!.Transform, Play.EggWorld.radarTutorial.end);
        // Being in a workers list shows that the radar holds a newly laid egg and not the one
        // taken away in the morning.
        Assert.Contains(after, Play.EggWorld.EggCreators.SelectMany(spawner => spawner.workers));

        Play.EggWorld.UseRadar(CommonRadar);
        Play.Teleport(VillagePlan.Green.Position + Vector3.Up);
        Play.Step(3).EggWorld.radarWorker!.Collect();
        Assert.Null(Play.Step(2).EggWorld.radarTutorial.end);
    }

    /// <summary>The egg is carried to the camera's foot and then a little off, as a player who stands by it would bring it.</summary>
    [Fact]
    public void The_radar_beacon_stands_whole_from_afar_and_fades_away_round_a_camera_that_comes_up_to_it()
    {
        Play.EggWorld.UseRadar(CommonRadar);
        var egg = Play.Step(2).EggWorld.radarWorker!;
        var shaft = Scene.Find<RadarBeacon>()!.shaft;
        float whole = shaft.Material.Color.A;
        Assert.True(shaft.Enabled && whole > 0.5f);

        // Only the height is kept, so the horizontal distance between egg and camera becomes zero.
        egg.Transform.Position = Camera.Main!.Transform.Position with { Y = egg.Transform.Position.Y };
        Play.Step(1);
        Assert.False(shaft.Enabled);

        egg.Transform.Position += Camera.Main.Transform.Right * 14;
        Play.Step(1);
        Assert.True(shaft.Enabled);
        // The upper bound is relative to the alpha read from afar: a whole of 0.8 would allow 0.6
        // at most, so a beacon that is merely switched on again fails.
        Assert.InRange(shaft.Material.Color.A, 0.05f, whole * 0.75f);
    }

    [Fact]
    public void An_egg_is_drawn_at_its_kinds_size_times_its_own_and_says_what_it_is()
    {
        var egg = Play.NearestEgg;

        egg.SetData(Kind("blossom_egg"), WorkerQuality.Normal);
        egg.SetSize(1.5f);

        Near.Equal(new Vector3(1.5f * egg.Data.Size), egg.graphic.Model!.main!.WorldScale);
        Assert.Equal(("EPIC", $"{egg.Data.Luck}"), (egg.inforBar.rarityText.Text, egg.inforBar.luckyText.Text));
    }

    [Fact]
    public void Qualities_come_at_their_rates_and_without_a_table_all_are_normal()
    {
        var drawn = Enumerable.Range(0, 20_000).CountBy(_ => Play.EggWorld.GetRandomQuality()).OrderBy(count => count.Key);
        // For 20,000 independent draws at 0.75 the standard deviation is about 0.003, so a
        // tolerance of 0.01 spans some three of them. A quality that never came up would shorten
        // the list and fail too.
        Assert.Equal([0.75, 0.15, 0.08, 0.02], drawn.Select(count => count.Value / 20_000.0), (a, b) => Math.Abs(a - b) < 0.01);

        Play.EggWorld.qualityRates.Clear();
        Assert.Equal(WorkerQuality.Normal, Play.EggWorld.GetRandomQuality());
    }
}

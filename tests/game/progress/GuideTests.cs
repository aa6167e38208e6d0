/*
 * Plays whole games through Playthrough and checks where the guide arrows lead, which hint goes
 * with them and what ends a guide. A test starts a new game, or through Graduate one whose first
 * lesson is already saved as done, or through HousedAt one picked by the place of its house. It
 * then changes money, levels or positions and lets frames run before it reads Arrows or Hint. The
 * last point of an arrow line is its goal raised by TutorialLineVun_Qex.Lift, while
 * AssertNoWallOnThePlaza checks the stretches between bends.
 */
namespace ToteTown.Tests.Progress;

public sealed class GuideTests
{
    [Fact]
    public void From_every_house_the_arrows_can_be_run_along_to_a_worker_and_back()
    {
        // Houses are told apart by position, and seeds are tried until as many positions as there
        // are plots have been seen. The loop has no other end, so it relies on the seeds reaching
        // every plot.
        HashSet<Vector3> tried = [];
        for (int seed = 1; tried.Count < PlazaPlan.Plots.Count; seed++)
        {
            using var play = new Playthrough(new() { Seed = seed }).Start().Wait(seconds: 1);
            // A seed that gives a house already tried is skipped, and the using disposes its game
            // before the next one starts.
            if (!tried.Add(play.Home.Transform.Position)) continue;

            AssertNoWallOnThePlaza(play.Arrows);
            // The first walk ends at a worker, which E picks up. Two frames later the arrows are
            // read anew, since they must now lead home.
            play.FollowTheArrows().Tap(Key.E).Step(2);
            AssertNoWallOnThePlaza(play.Arrows);
            Assert.True(play.FollowTheArrows().Home.HasWorker());
        }
    }

    [Theory]
    [InlineData(27, 12, 44)]
    [InlineData(27, 18, 56)]
    [InlineData(0, 12, 48)]
    [InlineData(-27, 12, 52)]
    public void Carrying_a_worker_past_the_town_gate_on_the_side_of_home_the_arrows_lead_on_and_not_back_across(
        float homeZ, float across, float z)
    {
        using var play = HousedAt(homeZ);
        var home = play.Home.Transform.Position;
        // CopySign puts the player on the same side of the street as the house: across 12 becomes
        // -12 when home.X is negative.
        var feet = new Vector3(MathF.CopySign(across, home.X), 0, z);
        var arrows = play.PickUp(play.SpotWorker()).Teleport(feet).Step(2).Arrows;

        // Only the first stretch is judged, and without height. A positive dot product means that
        // it points less than 90 degrees away from home, so a detour round a wall passes but a
        // turn back does not.
        var (firstStretch, homeward) = ((arrows[1] - arrows[0]).Flat, (home - feet).Flat);
        Assert.True(Vector3.Dot(firstStretch, homeward) > 0, $"From {feet} the arrows turn back along {firstStretch}.");
        AssertNoWallOnThePlaza(arrows);
    }

    /// <summary>
    /// From behind the sell stall, from the way between two houses beside the side wall of the player's own, and from beyond
    /// the sandcastle on the beach, the line has no bend in sight, and leads out round what stands in the way.
    /// </summary>
    [Theory]
    [InlineData(33, 27, true, -14, 17)]
    [InlineData(-33, 27, false, -40.5f, 15)]
    [InlineData(-33, 27, true, -40.5f, 15)]
    [InlineData(-33, 0, true, -8, 110)]
    public void With_no_bend_in_sight_the_arrows_lead_round_what_is_in_the_way(
        float homeX, float homeZ, bool carrying, float x, float z)
    {
        // HousedAt takes Z first and then X, the reverse of this test's own parameters. Only the
        // sign of homeX counts there.
        using var play = HousedAt(homeZ, homeX);
        var worker = play.SpotWorker();
        // Carrying decides the goal of the line: the house with a worker in hand, a worker
        // without.
        if (carrying) play.PickUp(worker);

        GuideLines.AssertWalkable(play.Teleport(new(x, 0, z)).Step(2).Arrows);
    }

    [Fact]
    public void A_first_guide_that_needs_a_bike_leads_to_the_bike_stop_and_only_then_to_a_worker()
    {
        using var play = new Playthrough().Start().Wait(seconds: 1);
        var guide = Scene.Find<BuyTutorialVun_Qex>()!;
        guide.needBike = true;

        // The goal is read once, before the walk begins, and the walk breaks off as soon as the
        // player has the bike. The two further frames let the guide choose its next goal.
        play.WalkTo(play.Step(2).Arrows[^1], until: () => play.Player.movement.HasBike).Step(2);

        Assert.True(play.Player.movement.HasBike);
        // The nearest worker is worked out after the bike is won, from where the player then
        // stands, and compared by reference with the end of the guide's line.
        Assert.Same(play.Meadow.NearestInTime(play.Feet)!.Transform, guide.line.end);
    }

    /// <summary>Both the first lesson and the later bidding to fetch another pass over a worker about to leave.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_lead_past_a_worker_that_will_be_gone_before_the_player_gets_there(bool graduated)
    {
        // Graduate runs the given save step first and then marks the first lesson done, both as
        // part of preparing the game. A steal_count of 1 keeps the later hints going, so both
        // kinds of guide face the same two workers.
        using var play = graduated ? Graduate(save: () => Store.SetInt("steal_count", 1)) : new Playthrough().Start();
        var (leaving, staying) = (play.Meadow.SpawnWorker(life: 2), play.Meadow.SpawnWorker(life: 30));
        // The leaving worker stands 1 unit away and the staying one 4, so a choice by distance
        // alone would pick the wrong one.
        leaving.Transform.Position = play.Feet + new Vector3(1, 0, 0);
        staying.Transform.Position = play.Feet + new Vector3(0, 0, 4);

        Assert.Equal(staying.Transform.Position + TutorialLineVun_Qex.Lift, play.Step(2).Arrows[^1]);
    }

    [Fact]
    public void The_cash_guide_leads_only_to_a_pad_worth_the_walk_and_ends_only_with_one()
    {
        using var play = Graduate(save: () => Saves.SeatWorker(1, "baker"));
        var (guide, pad) = (Scene.Find<CollectMoneyTutorialVun_Qex>()!, play.Home.slots[0].moneyProducer);
        var onPad = pad.Transform.Position + TutorialLineVun_Qex.Lift;
        // With no income the pad holds just what the test puts on it, so the amounts below stay
        // exactly at or under the threshold.
        pad.SetIncome(BigNumber.Zero);

        // Nine tenths of the threshold must not bring up the arrows, and collecting it must not
        // end the guide either, which the next block shows by still getting its arrows.
        pad.CurrentValue = guide.tutorialMoney * 0.9;
        Assert.DoesNotContain(onPad, play.Step(2).Arrows);
        pad.Collect();

        pad.CurrentValue = guide.tutorialMoney;
        Assert.Equal(onPad, play.Step(2).Arrows[^1]);
        // This time the full amount is collected, which ends the guide. The same amount again then
        // draws no arrows, and the flag is in the store.
        pad.Collect();

        pad.CurrentValue = guide.tutorialMoney;
        Assert.DoesNotContain(onPad, play.Step(2).Arrows);
        Assert.True(Store.GetBool("completed_collect_money_tutorial_workers"));
    }

    [Fact]
    public void The_lock_guide_is_not_passed_by_stepping_on_the_pad_before_it_shows_nor_shown_while_locked()
    {
        // One Jump level counts as the first upgrade that the lock guide waits for, leaving money
        // and the state of the lock to decide.
        using var play = Graduate(save: () => StatTable.Jump.Level = 1);
        var guide = Scene.Find<LockHouseTutorialVun_Qex>()!;
        var onPad = guide.Transform.Position + TutorialLineVun_Qex.Lift;

        // The pad is stepped on before the guide has shown, and the walk back to the start point
        // ends with the house locked. Neither may use the guide up.
        play.WalkTo(guide.Transform.Position).WalkTo(play.Home.StartPoint.Position).Expect(guide.locker.IsLocked);
        CurrencyManager_Qex.Required.Get(guide.tutorialMoney, quantity: 0);
        Assert.DoesNotContain(onPad, play.Step(2).Arrows);

        play.WaitUntil(() => !guide.locker.IsLocked);
        // The money for the guide came while the house was locked, and one more unit follows after
        // it opens. The guide must show now, which proves that the early step on the pad did not
        // pass it.
        CurrencyManager_Qex.Required.Get(new(1), quantity: 0);
        Assert.Equal(onPad, play.Step(2).Arrows[^1]);
    }

    /// <summary>The marker and the caption both hang over the middle of the pad, and the marker bounces up and down.</summary>
    [Fact]
    public void The_marker_over_the_lock_pad_bounces_clear_of_its_caption()
    {
        using var play = Graduate(save: () => StatTable.Jump.Level = 1);
        var guide = Scene.Find<LockHouseTutorialVun_Qex>()!;
        CurrencyManager_Qex.Required.Get(guide.tutorialMoney, quantity: 0);
        play.Step(2);
        // The sign is found by its exact caption, so a change to that text must be made here too.
        var sign = guide.SceneObject.GetAllInChildren<WorldCanvas>()
            .Single(each => each.SceneObject.GetInChildren<Label>()?.Text == "LOCK THE GATE");
        // Its icon and words, whose places and sizes are in the sign's own units.
        var parts = sign.SceneObject.GetAllInChildren<Graphic>().Select(part => part.RectTransform).ToList();
        float middle = sign.Transform.Position.Y;
        // Gives the world height of a part's lower edge for side -1 and its upper edge for 1. The
        // offset from the sign's middle is in sign units and has to be scaled: with a UnitSize of
        // 0.01, a part 10 high and 20 above the middle runs from 0.15 to 0.25 above it.
        float Height(RectTransform part, int side) => middle + (part.Position.Y - middle + side * part.Size.Y / 2) * sign.UnitSize;
        // The lowest and highest edges of all parts make one block, so a marker showing through a
        // gap between icon and words would fail too.
        float captionBottom = parts.Min(part => Height(part, -1)), captionTop = parts.Max(part => Height(part, 1));
        var pointer = Scene.FindAll<GuideMarker>().Single(marker => marker.marker.IsActive).pointer.SceneObject
            .Require<MeshRenderer>();

        // The marker moves, so its bounds are read anew after each frame for a second and a half.
        // It has to be wholly below or wholly above the caption, and merely touching it fails.
        for (int frame = 0; frame < play.FramesIn(1.5f); frame++)
        {
            play.Step();
            var bounds = pointer.Bounds;
            Assert.True(bounds.Max.Y < captionBottom || bounds.Min.Y > captionTop, $"The marker from {bounds.Min.Y:0.00} to "
                + $"{bounds.Max.Y:0.00} high, the caption from {captionBottom:0.00} to {captionTop:0.00}");
        }
    }

    [Fact]
    public void Riding_a_bike_over_the_lock_pad_passes_the_lock_guide()
    {
        using var play = Graduate(save: () => StatTable.Jump.Level = 1);
        var guide = Scene.Find<LockHouseTutorialVun_Qex>()!;
        CurrencyManager_Qex.Required.Get(guide.tutorialMoney, quantity: 0);
        Assert.Equal("Step on the lock pad!", play.Step(2).Hint);

        // The bike's wheels reach the pad, while the rider's seat is still short of it.
        play.Player.movement.SpawnBike();
        // The trigger is raised by hand on the vehicle's own CollideManager, so the guide must
        // accept the bike's contact and not only the player's.
        play.Player.movement.vehicle!.Require<CollideManager>().OnTriggerEnter(guide.Require<Collider>());
        Assert.True(guide.locker.IsLocked);
        Assert.DoesNotContain(guide.Transform.Position + TutorialLineVun_Qex.Lift, play.Step(2).Arrows);
        Assert.True(Store.GetBool("completed_lock_house_tutorial"));
    }

    [Fact]
    public void The_lock_guide_waits_for_a_first_upgrade_however_much_the_first_pad_paid()
    {
        using var play = Graduate();
        CurrencyManager_Qex.Required.Get(new(5000), quantity: 0);
        // The upgrade hint comes without arrows, even with 5000 in hand, because no stat has been
        // raised yet.
        Assert.Equal(("Upgrade yourself!", 0), (play.Step(2).Hint, play.Arrows.Count));

        play.OpenUpgrades().Step(2);
        // Buys the row that carries the marker and clears the screen, after which the lock guide
        // may take over the hint and the arrows.
        play.Press(Scene.FindAll<UpgradeItem_Qex>().Single(row => row.tutorial.IsActive).Claim).ClearTheWay().Step(2);

        var pad = Scene.Find<LockHouseTutorialVun_Qex>()!.Transform.Position;
        Assert.Equal("Step on the lock pad!", play.Hint);
        Assert.Equal(pad + TutorialLineVun_Qex.Lift, play.Arrows[^1]);
    }

    [Fact]
    public void The_upgrade_hint_ends_with_whichever_row_the_screen_advises()
    {
        using var play = Graduate();
        // Five percent over the price of one Carry level makes Carry the advised row, which the
        // level check at the end confirms.
        CurrencyManager_Qex.Required.Get(StatTable.Carry.GetTotalCost(1) * 1.05, quantity: 0);
        Assert.Equal("Upgrade yourself!", play.Step(2).Hint);

        play.OpenUpgrades().Step(2);
        var advised = Scene.FindAll<UpgradeItem_Qex>().Single(row => row.tutorial.IsActive);
        play.Press(advised.Claim).ClearTheWay().Step(2);

        Assert.Equal(1, StatTable.Carry.Level);
        Assert.NotEqual("Upgrade yourself!", play.Hint);
    }

    /// <summary>Once the first lesson is over, the arrows still lead out to a worker and home for as long as the hints bid.</summary>
    [Fact]
    public void Bidden_to_fetch_another_worker_and_carry_it_home_a_new_player_is_led_out_and_home()
    {
        using var play = Graduate(save: () => Store.SetInt("steal_count", 1));
        Assert.Equal("Fetch another worker!", play.Step(2).Hint);
        var worker = play.Meadow.SpawnedWorkers.Nearest(play.Feet)!;
        Assert.Equal(worker.Transform.Position + TutorialLineVun_Qex.Lift, play.Arrows[^1]);
        GuideLines.AssertWalkable(play.Arrows);

        play.PickUp(worker).Step(2);
        Assert.Equal("Carry it to your house!", play.Hint);
        // The line ends at the lift's height over the ground, whatever the Y of the house itself,
        // so Y is replaced here and not added.
        Assert.Equal(play.Home.Transform.Position with { Y = TutorialLineVun_Qex.Lift.Y }, play.Arrows[^1]);

        play.CarryHome().Step(2);
        Assert.Equal("Fetch another worker!", play.Hint);
        Assert.NotEmpty(play.Arrows);

        // After the one delivery the hints still show. A count of 3 ends them, and hint and arrows
        // go together.
        DataManagerVun_Qex.Required.StealCount = 3;
        Assert.Equal((null, 0), (play.Step(2).Hint, play.Arrows.Count));
    }

    [Fact]
    public void A_house_with_a_lock_guide_finishes_opening_and_closing()
    {
        using var play = Graduate();
        int finished = 0;

        // Open follows Close at once, with no frame between them or before the check. Both
        // callbacks must therefore have run by the time Open returns, including that of the
        // closing that was cut short.
        play.Home.toggler.Close(() => finished++);
        play.Home.toggler.Open(() => finished++);

        Assert.Equal(2, finished);
    }

    /// <summary>
    /// A new player whose house is one of the pair at <paramref name="z"/> along the street, or the one of them on the side
    /// of <paramref name="x"/>.
    /// </summary>
    static Playthrough HousedAt(float z, float x = 0)
    {
        // Tries seeds until a house fits, with no limit, so z must be the exact Z of a plot. An x
        // of 0 accepts either side. Games that do not fit are disposed before the next starts; the
        // one returned is the caller's to dispose.
        for (int seed = 1; ; seed++)
        {
            var play = new Playthrough(new() { Seed = seed }).Start();
            var home = play.Home.Transform.Position;
            if (home.Z == z && (x == 0 || Math.Sign(home.X) == Math.Sign(x))) return play;
            play.Dispose();
        }
    }

    /// <summary>A player who has seated a first worker.</summary>
    static Playthrough Graduate(Action? save = null) =>
        new Playthrough(new() { Prepare = save + (() => Store.SetBool("complete_steal_tut_workers", true)) }).Start();

    /// <summary>
    /// Checks the part of the line in the town and up to 7 units beyond the gate's Z; bends further
    /// out are left to other checks.
    /// </summary>
    static void AssertNoWallOnThePlaza(IReadOnlyList<Vector3> line)
    {
        var inTown = line.Where(bend => bend.Z < PlazaPlan.Gate.Z + 7).ToList();
        // Pairs each bend with the next: A, B, C give A to B and B to C. With fewer than two bends
        // there is nothing to pair and the check passes, so it does not prove that a line exists.
        foreach (var (from, to) in inTown.Zip(inTown.Skip(1)))
            Assert.False(IsBlocked(from + Vector3.Up / 2, to - from), $"The line from {from} to {to} is blocked.");

        // Two bends on one spot count as free, since a zero vector has no direction to cast along.
        // The ray stops at the next bend, so a wall beyond it does not count.
        static bool IsBlocked(Vector3 from, Vector3 way) =>
            way != Vector3.Zero && Casts.Ray(from, way.Normalized, out _, way.Length(), Layers.Ground);
    }

    /// <summary>The first lesson ends with the first egg home, but a new player is told again where the next ones go.</summary>
    [Fact]
    public void A_carried_egg_is_seen_home_by_its_hint_for_the_first_few_trips()
    {
        using var play = new Playthrough().Start().ChangeWorld(EggWorld.SceneName);
        play.PickUp(play.NearestEgg).Step(2);
        Assert.Equal("Carry it to your yard!", play.Hint);
        play.CarryEggHome().PickUp(play.NearestEgg).Step(2);
        Assert.Equal("Carry it to your yard!", play.Hint);

        // Two more eggs go home, three in all, so the hint has to be gone when the fourth is
        // picked up.
        play.CarryEggHome().PickUp(play.NearestEgg).CarryEggHome().PickUp(play.NearestEgg);
        Assert.NotEqual("Carry it to your yard!", play.Step(2).Hint);
    }
}

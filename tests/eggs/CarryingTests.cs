/*
 * Plays through the carrying of eggs in a launched game: the way home and its arrows, the stalls
 * and ad stands on the way, and the time after which an egg breaks. xUnit builds the class anew
 * for each case, so the constructor gives each test a fresh launch. The tests drive the player
 * through Play and then look at the scene, the toast or the event log. Those about the offer of
 * more time mostly start from RunOutOfTime, and those about the view measure it with Off.
 */
namespace ToteTown.Tests.Eggs;

public sealed class CarryingTests : EggWorldFixture
{
    /// <summary>
    /// The scene is searched at each read, so a test sees the offer come and go; null means that
    /// none was found.
    /// </summary>
    static BonusTimeGUI? Offer => Scene.Find<BonusTimeGUI>();

    static BreakEggBar_Qex? Bar => Scene.Find<BreakEggBar_Qex>();

    /// <summary>
    /// The target of the guide line: the yard while an egg is carried, null once the hands are
    /// empty.
    /// </summary>
    static Transform? WayHome => Scene.Find<EggGuideLineController_Qex>()!.line.end;

    public CarryingTests() => Launch();

    /// <summary>
    /// Runs from outside the yard at its fence just beside a post of the gate, leaning this far toward the gate, as a player
    /// does who heads straight for home.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(-1, 40)]
    public void An_egg_is_carried_in_along_the_fence_round_the_post_of_the_gate(int side, float lean)
    {
        CarryAnEgg();
        var yard = Play.Yard.Transform;
        // In the yard's own space the sign of X tells the two sides of the gate apart, and the
        // post nearest the origin is the one beside the opening.
        var post = Scene.FindAll<Collider>().Where(each => each.SceneObject.Name == "EggPost")
            .Select(each => yard.InverseTransformPoint(each.Transform.Position)).Where(each => Math.Sign(each.X) == side)
            .MinBy(each => each.Length());
        // Half a turn from the yard's own heading, plus the lean: 210 degrees for side 1 and lean
        // 30, 140 for side -1 and lean 40, so both runs slant toward the gate.
        var aim = yard.Rotation * Quaternion.Euler(0, 180 + side * lean, 0);
        // The run is aimed 0.6 outside the post, where the fence is, and begins 4 back from there.
        var start = yard.TransformPoint(post + Vector3.Right * side * 0.6f) - aim * Vector3.Forward * 4;

        Play.Player.movement.SetPosition(start, aim);
        Play.Face(start + aim * Vector3.Forward * 100);
        Play.Player.movement.SetPosition(start, aim);
        Play.Wait(0.3f).Hold(2, Key.W);

        // Inside lies toward lower Z in the yard's space. The empty hands then show that the egg
        // was delivered, not just brought past the post.
        Assert.True(yard.InverseTransformPoint(Play.Feet).Z < post.Z - 1, $"Held up at {Play.Feet} by the post at {post}");
        Assert.Null(Play.CarriedEgg);
    }

    /// <summary>
    /// From the farm just beyond the fence that runs out from the village's gate, from the green beside the front fence of the
    /// yard, and from a neighbour's yard, the way home is fenced off in a straight line.
    /// </summary>
    [Theory]
    [InlineData(-11.5f, 47)]
    [InlineData(12, 52)]
    [InlineData(12, -14)]
    [InlineData(-23.5f, -15)]
    public void The_arrows_home_lead_through_the_gates_and_over_no_fence(float x, float z)
    {
        CarryAnEgg();
        Play.Teleport(new(x, 0, z)).Step(2);
        // Repeated points are dropped, since they would make legs of no length, which have no
        // direction to cast along.
        var arrows = Scene.Find<EggGuideLineController_Qex>()!.line.line.Positions.Distinct().ToList();

        // Pairs each point with the next: a, b, c gives the legs a to b and b to c.
        foreach (var (from, to) in arrows.Zip(arrows.Skip(1)))
        {
            var way = to - from;
            // The ray runs half a unit above the line, so that it meets fences rather than the
            // ground under the arrows.
            Assert.False(Casts.Ray(from + Vector3.Up / 2, way.Normalized, out var hit, way.Length(), Layers.Ground),
                $"The line from {from} to {to} runs into {hit.Collider?.SceneObject.Name}.");
        }
        // Clear rays do not prove that a body fits through, so the player also runs the route, and
        // must arrive without the egg.
        Play.RunThrough([.. arrows.Skip(1)]).Wait(0.5f);
        Assert.Null(Play.CarriedEgg);
    }

    /// <summary>From either side of the lane, beyond the pond on the green, the way home lies straight over the water.</summary>
    [Theory]
    [InlineData(6, 13)]
    [InlineData(-7, 14)]
    public void The_arrows_home_cross_the_pond_by_the_bridge(float x, float z)
    {
        CarryAnEgg();
        Play.Teleport(new(x, 0, z)).Step(2);
        var arrows = Scene.Find<EggGuideLineController_Qex>()!.line.line.Positions;

        // A fence check with rays would not notice water, so the route is tested for being
        // walkable before it is run.
        GuideLines.AssertWalkable(arrows);
        Play.RunThrough([.. arrows.Distinct().Skip(1)]).Wait(0.5f);
        Assert.Null(Play.CarriedEgg);
    }

    /// <summary>An egg picked up out in the fields turns the view along the arrows home, unless the player drags it elsewhere.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Taking_an_egg_turns_the_view_toward_the_yard(bool drags, bool turns)
    {
        var yard = Play.Yard.StartPoint.Position;
        // More than 30 from the yard, so that the egg counts as one out in the fields.
        var egg = Play.EggWorld.EggCreators.SelectMany(spawner => spawner.workers)
            .First(each => !each.BeCollected && Vector3.Distance(each.Transform.Position, yard) > 30);
        // Twice the feet less the yard is the yard mirrored through the player: with the feet at
        // 10 and the yard at 0 it is 20, straight away from home. Feet is read after the teleport,
        // as the calls run in order.
        Play.Teleport(egg.Transform.Position + Vector3.Back).Face(2 * Play.Feet - yard);
        // Makes sure that the view starts turned away; otherwise the last check could pass without
        // any turn.
        Assert.InRange(Off(yard), 150, 180);

        egg.Collect();
        Play.Step(3);
        if (drags) Play.Drag(new(900, 300), new(920, 300), seconds: 0.1f);
        Play.Wait(1);

        // The view counts as turned if it points within 5 degrees of any bend after the line's
        // first point.
        Assert.Equal(turns, Play.Arrows.Skip(1).Any(bend => Off(bend) < 5));
    }

    /// <summary>
    /// Taken on the far side of the pond on the green, an egg is to go home by the bridge, and the view turns to where the
    /// arrows lead onto it rather than straight at the yard, which lies across the water.
    /// </summary>
    [Fact]
    public void Across_the_pond_the_view_turns_along_the_arrows_and_not_straight_at_the_yard()
    {
        var (yard, green) = (Play.Yard.StartPoint.Position, VillagePlan.Green.Position);
        var away = (green - yard).Flat.Normalized;
        var egg = Play.EggWorld.EggCreators.SelectMany(spawner => spawner.workers).First(each => !each.BeCollected);
        // Ten beyond the middle of the green and six to the side, looking away from the yard, so
        // the way home has to go round by the bridge.
        Play.Teleport(green + away * 10 + Vector3.Cross(away, Vector3.Up) * 6).Face(Play.Feet + away);

        egg.Collect();
        Play.Step(3).Wait(1);

        // Bends within 5 of the feet are passed over; the first one farther off is where the view
        // should point.
        var bend = Play.Arrows.Skip(1).First(each => !each.Flat.IsInRange(Play.Feet.Flat, 5));
        // The bend must lie at least 35 degrees off the straight way to the yard. A view within 5
        // degrees of the bend is then at least 30 off the yard, so the two outcomes cannot be
        // confused.
        Assert.InRange(Vector3.Angle((bend - Play.Feet).Flat, (yard - Play.Feet).Flat), 35, 180);
        Assert.InRange(Off(bend), 0, 5);
    }

    /// <summary>Degrees about the upright between the view and the way to a point.</summary>
    float Off(Vector3 point) => Vector3.Angle(TPSCameraTarget.Required.Transform.Forward.Flat, (point - Play.Feet).Flat);

    [Fact]
    public void Another_egg_offers_its_button_only_while_the_hands_are_free()
    {
        CarryAnEgg();
        var other = Scene.FindAll<AnimalWorker_Qex>().First(egg => !egg.BeCollected);
        Play.Player.movement.SetPosition(other.Transform.Position + Vector3.Back, Quaternion.Identity);
        Play.Wait(0.5f);
        // The player stands beside the egg here and does not move before the second check, so only
        // the emptied hands can bring the button out.
        Assert.False(IsOffered());

        Play.Tap(Key.Q).Wait(0.3f);

        Assert.True(IsOffered());

        bool IsOffered() => other.buyButton.ShownButton is { SceneObject.IsActive: true };
    }

    [Fact]
    public void The_stalls_let_an_egg_pass_over_their_mats_and_open_for_empty_hands()
    {
        var egg = CarryAnEgg();
        Component[] mats = [Scene.Find<GearCounter>()!, Scene.Find<TrackCounter>()!, Scene.Find<SellCounter>()!];
        // All three mats are crossed before the check, so a popup opened by any of them and still
        // open would fail it.
        foreach (var mat in mats) StepOnto(mat);
        Assert.Equal((egg, false, TrackCounter.BusyHands), (Play.CarriedEgg, BasePopupGUI.HasOpeningPopup, Play.Toast));

        Play.Tap(Key.Q).Wait(0.3f);
        // The same mat as before, now with empty hands: this shows that the egg kept the stall
        // shut, not a mat that never works.
        StepOnto(mats[1]);

        Assert.True(Scene.Find<EggsInWorldGUI_Qex>() is { IsOpen: true });
    }

    /// <summary>A player who walks up to an ad stand from any side, as after an egg broke on the way past, stands clear of its figure.</summary>
    [Fact]
    public void A_player_who_walks_up_to_a_stand_stands_outside_the_figure_on_it()
    {
        foreach (var stand in Scene.FindAll<GetAnimalPoint_Qex>())
        {
            var middle = stand.Transform.Position;
            // The box around all mesh parts together, as a figure may be made of several.
            var figure = stand.worker!.graphic.Model!.SceneObject.GetAllInChildren<MeshRenderer>()
                .Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));
            // The farthest that the figure extends from the middle along X or Z. If it spans -1 to
            // 2 in X and -1.5 to 1 in Z about the middle, the reach is 2, and it is asked of all
            // four sides.
            float reach = Math.Max(Math.Max(figure.Max.X - middle.X, middle.X - figure.Min.X),
                Math.Max(figure.Max.Z - middle.Z, middle.Z - figure.Min.Z));
            foreach (var side in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
            {
                Play.Teleport(middle + side * 5).Face(middle).Hold(1.5f, Key.W);
                // The distance is measured to the player's centre, so the body's radius comes off
                // to give its near edge.
                Assert.True((Play.Feet - middle).Flat.Length() - AvatarBody.Radius >= reach,
                    $"From {side} the player stands at {Play.Feet}, inside {stand.data.ID}, which reaches {reach} out.");
                // Keeping the player clear of the figure must not put the stand's button out of
                // reach.
                Assert.True(stand.watchButton.ShownButton is { SceneObject.IsActive: true });
            }
        }
    }

    [Fact]
    public void A_stall_opens_for_a_player_who_steps_onto_the_edge_of_its_mat()
    {
        var watch = Scene.Find<TrackCounter>()!.Transform;
        // The first teleport puts the player well off the mat, so that the second is a real step
        // onto it.
        Play.Teleport(watch.Position + watch.Right * 5).Wait(0.2f).Teleport(watch.Position + watch.Right * 1.25f).Wait(0.3f);

        Assert.True(Scene.Find<EggsInWorldGUI_Qex>() is { IsOpen: true });
    }

    /// <summary>Ridden straight at, each stall opens as the pet's nose comes onto its mat, the rider behind, off it.</summary>
    [Fact]
    public void A_stall_opens_for_a_rider_whose_pet_stands_on_its_mat()
    {
        Play.Mount(PetTable.All.GetData("piglet")!);
        foreach (var mat in (Component[])[Scene.Find<TrackCounter>()!, Scene.Find<SellCounter>()!, Scene.Find<GearCounter>()!])
        {
            var (middle, edge) = (mat.Transform.Position, mat.Require<BoxCollider>().Size.Z / 2);
            // Six out from the mat on the side away from the stall's parent, so the ride comes
            // from the front.
            var before = middle + (middle - mat.Transform.Parent!.Position).Flat.Normalized * 6;
            Play.Teleport(before).Wait(0.3f);

            float nose = RideNoseTo(middle, within: 0);

            var (rider, name) = (Play.Feet.DistanceXZ(middle), mat.GetType().Name);
            Assert.True(BasePopupGUI.HasOpeningPopup, $"{name} stays shut at {Play.Feet}");
            // The rider's whole body is still off the mat, so only the pet can have opened the
            // stall.
            Assert.True(rider > edge + AvatarBody.Radius, $"The rider is on the mat at {Play.Feet}.");
            // The rider's distance less the nose's lead is how far the nose is from the middle: 3
            // less 2 gives 1. It must not have passed the middle, and may be at most 0.05 short of
            // the edge.
            Assert.True(rider - nose > 0 && rider - nose < edge + 0.05f, $"{name} opened with the nose {rider - nose} in");
            Play.ClearTheWay();
        }
    }

    /// <summary>Ridden at from behind, a big pet's head goes through the counter and over the mat, out of reach.</summary>
    [Fact]
    public void A_stall_stays_shut_for_a_rider_whose_pet_puts_its_head_through_the_counter()
    {
        Play.Mount(PetTable.All.GetData("puppy")!, 3);
        var mat = Scene.Find<TrackCounter>()!;
        var (middle, edge) = (mat.Transform.Position, mat.Require<BoxCollider>().Size.Z / 2);
        // The opposite direction to the ride from the front: this start lies on the counter's side
        // of the mat.
        Play.Teleport(middle + (mat.Transform.Parent!.Position - middle).Flat.Normalized * 6).Wait(0.3f);

        Play.Face(middle).Hold(2, Key.W);

        // Shows that the nose did come over the mat; without this the stall might be shut merely
        // because the pet stopped too far away.
        Assert.True(Play.Feet.DistanceXZ(middle) - NoseReach() < edge, $"The nose is off the mat, the rider at {Play.Feet}");
        Assert.False(BasePopupGUI.HasOpeningPopup, $"Open from {Play.Feet}");
    }

    [Fact]
    public void The_time_played_stands_aside_under_the_clock_while_an_egg_is_carried()
    {
        var clock = Scene.FindAll<Control>().Single(control => control.SceneObject.Name == "Clock");
        // The search includes inactive objects, as the display may be hidden when it is looked up.
        var played = Scene.Find<TimeDisplayVun_Qex>(includeInactive: true)!.SceneObject;
        Play.Press(clock).Wait(0.3f);
        Assert.True(played.IsActive);

        CarryAnEgg();
        Play.Wait(0.3f);
        Assert.False(played.IsActive);

        Play.Tap(Key.Q).Wait(0.3f);
        // The display returns without another press of the clock, so carrying hides it only for a
        // while.
        Assert.True(played.IsActive);
    }

    [Fact]
    public void A_dropped_egg_lies_on_the_ground_and_keeps_the_time_that_it_had_left()
    {
        var egg = CarryAnEgg();
        // A second egg is tried with the hands full; the way home must still lead to the yard, and
        // the first egg is the one dropped below.
        Play.NearestEgg.Collect();
        Assert.Same(Play.Yard.Transform, WayHome);

        // Carried for 9.8 seconds, then left on the ground for 5 that must not count.
        Play.Wait(9.8f).Tap(Key.Q).Wait(5);
        Near.Equal(Play.Feet, egg.Transform.Position, tolerance: 0.1f);
        Assert.Null(Bar);
        Assert.Null(WayHome);

        Play.PickUp(egg);
        // With 60 seconds at first, 50.2 are left, and the bar must show 51, which is rounded up.
        // Had the time on the ground counted, about 45 would be left.
        Assert.Equal($"Egg breaks in {egg.Data.TimeBreak - 9}s", Bar?.timeText.Text);
        Assert.Equal((2, 1), (Play.Logged("steal_worker_boss").Count, Play.Logged("drop_animal").Count));
    }

    /// <summary>Each time the offer opens it shows the egg whose time has run out, and not just any egg.</summary>
    [Fact]
    public void The_offer_of_more_time_shows_the_egg_that_is_about_to_break()
    {
        // Two kinds in turn, so that a picture left over from the first offer fails the second
        // round.
        foreach (string id in (string[])["striped_egg", "speckled_egg"])
        {
            var egg = CarryAnEgg();
            egg.SetData(Kind(id), WorkerQuality.Normal);
            // timeBreak is read after SetData, so the cut goes by what the egg holds as its new
            // kind, leaving half a second.
            egg.ReduceTimeBreak(egg.timeBreak - 0.5f);
            Play.Wait(1);

            Assert.Contains(Kind(id).Avatar, Offer!.SceneObject.GetAllInChildren<Image>().Select(image => image.Sprite));
            // Refusing gives up this egg, so that the next round starts with free hands.
            Play.Press(Offer.denyButton).Step();
        }
    }

    [Fact]
    public void Even_a_skipped_video_gives_fifteen_seconds_but_an_egg_never_has_more_than_it_began_with()
    {
        var egg = RunOutOfTime();

        Play.Press(Offer!.acceptButton).SkipAd();
        // The lower bound leaves room for the half second that may tick away after the gift.
        Assert.InRange(egg.timeBreak, 14.5f, 15);

        egg.AddTimeBreak(1000);
        // A gift far larger than the egg's full time shows the cap: the result is exactly
        // Data.TimeBreak.
        Assert.Equal(egg.Data.TimeBreak, egg.timeBreak);
    }

    [Fact]
    public void An_egg_that_leaves_the_hands_vanishes_in_a_puff_there()
    {
        var egg = CarryAnEgg();
        var before = Puffs();

        Assert.Same(egg, Carrier.Pop());

        // Only puffs that were not there before are counted, and Single fails on none as well as
        // on two.
        var puff = Assert.Single(Puffs().Except(before));
        Near.Equal(Carrier.Slot.Position, puff.Transform.Position);
    }

    [Fact]
    public void Declining_breaks_the_egg_and_with_none_in_hand_nothing_breaks()
    {
        // With empty hands the call must pass quietly, without the toast that a broken egg brings.
        Carrier.BreakEgg();
        Assert.Null(Play.Toast);

        var egg = RunOutOfTime();
        Play.Press(Offer!.denyButton).Step();

        Assert.Equal("Egg broken!!!!!", Play.Toast);
        Assert.DoesNotContain(egg, Spawner.workers);
        // The broken egg is back in the pool, and the hands, the bar and the guide line have all
        // let go of it.
        Assert.True(egg.IsInPool && Play.CarriedEgg is null && Bar is null && WayHome is null);
    }

    [Fact]
    public void An_egg_that_is_gone_when_the_video_ends_does_not_make_the_next_unbreakable()
    {
        RunOutOfTime();
        Play.Press(Offer!.acceptButton);
        // The egg goes while the video is still running, so the reward finds nothing to give time
        // to.
        Carrier.Clear();
        Play.WatchAd().WaitUntil(() => Offer is null);

        // If the reward had left some protection behind, this second egg would not run out and no
        // offer would open.
        RunOutOfTime();

        Assert.NotNull(Offer);
    }

    [Fact]
    public void An_egg_that_reaches_the_yard_as_its_time_runs_out_takes_back_the_offer_of_more()
    {
        RunOutOfTime();
        // Delivers the egg directly while the offer is open, without the walk home.
        Play.Yard.Steal(Carrier);
        Play.Wait(1);

        // The offer is gone, the game's time runs again and the egg sits in an incubator.
        Assert.Equal((null, false, 1), (Offer, MolEManager.Ins.Time.IsPaused, Play.Yard.incubators.Count));
        RunOutOfTime();
        Assert.NotNull(Offer);
    }

    [Fact]
    public void Time_that_runs_out_as_the_world_changes_opens_no_popup_in_the_next()
    {
        var egg = CarryAnEgg();
        // Half a second is left, so the time is due to run out around the change of world.
        egg.ReduceTimeBreak(egg.timeBreak - 0.5f);

        ModeManager_Qex.Required.PlayMode(ModeManager_Qex.Required.Modes!.DefaultMode);
        Play.WaitUntil(() => Scene.Name == WorkerWorld.SceneName);

        Assert.Null(Offer);
    }

    /// <summary>
    /// Starts 3 away from the mat, so that the arrival counts as stepping onto it, and leaves a
    /// moment for the stall to respond.
    /// </summary>
    void StepOnto(Component mat) =>
        Play.Teleport(mat.Transform.Position + Vector3.Back * 3).Wait(0.2f).Teleport(mat.Transform.Position).Wait(0.3f);

    /// <summary>
    /// Leaves the egg half a second and waits a whole one: from 30 seconds, 29.5 are taken off. The
    /// egg is still in the hands when this returns, with the offer awaiting an answer. The hands
    /// must be free before the call.
    /// </summary>
    AnimalWorker_Qex RunOutOfTime()
    {
        var egg = CarryAnEgg();
        egg.ReduceTimeBreak(egg.timeBreak - 0.5f);
        Play.Wait(1);
        return egg;
    }
}

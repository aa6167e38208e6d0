namespace ToteTown.Tests.Workers;

public sealed class HouseTests : WorkerWorldFixture
{
    static WorldManagerVun_Qex World => StealManager_Qex.Required.World;

    [Fact]
    public void The_houses_go_to_the_player_and_four_bots_whose_workers_keep_changing()
    {
        Launch();
        var bots = World.GetBotHouses();
        Assert.Equal((4, 1, "YOUR HOUSE"), (bots.Count, World.EmptyCount(), Play.Home.nameText.Text));
        Assert.True(Play.Player.stats.InHomeZone);
        Assert.All(bots, house => Assert.InRange(house.GetUsingSlots().Count, 4, 6));

        WorkerManager_Qex.Required.HighestOwnIndex = 20;
        for (int i = 0; i < 200; i++)
        {
            World.refreshWorkerTimer.SetNextTime(0);
            Play.Step();
        }

        Assert.All(bots, house => Assert.Equal(3, house.AvailableCount()));
        Assert.All(bots.SelectMany(house => house.GetUsingSlots()), slot =>
            Assert.True(slot.worker is { Data.Index: >= 16 and <= 22, Level: >= 5 and <= 19 }));
        Assert.False(Play.Home.HasWorker());
    }

    [Theory]
    [InlineData(-3, 0, 2)]
    [InlineData(9, 5, 11)]
    [InlineData(34, 29, 35)]
    public void Bots_hold_kinds_around_the_best_ever_owned(int best, int first, int last)
    {
        Launch(() => Store.SetInt("highest_own_workers", best));
        WorkerTable.Get("baker").Own();
        var window = WorkerManager_Qex.Required.BotBuyableWorkers();
        Assert.Equal(Enumerable.Range(first, last - first + 1), window.Select(kind => kind.Index));
    }

    /// <summary>Between two houses a player may walk up to their backs, but not on into the narrow strip before the hedge.</summary>
    [Theory]
    [InlineData(-1), InlineData(1)]
    public void Nobody_squeezes_between_the_backs_of_the_houses_and_the_hedge(int side)
    {
        Launch();
        var gap = new Vector3(side * 43, 0, -13.5f);
        Play.Teleport(gap).Face(gap + Vector3.Right * side * 10).Hold(1.5f, Key.W);
        Assert.InRange(Math.Abs(Play.Feet.X), 43, 45.05f);
    }

    [Fact]
    public void A_full_house_offers_its_locked_slots_but_none_of_a_floor_that_is_not_built()
    {
        Launch(() =>
        {
            for (int slot = 1; slot <= 11; slot++) Saves.SeatWorker(slot, "baker");
        });
        GoOutside();
        Carrier.Collect(FreeWorker("robot"));
        Carrier.Collect(FreeWorker("fairy"));

        GoTo(Play.Home.StartPoint.Position);
        Assert.Equal("Full slot!", Play.Toast);
        Assert.NotNull(Scene.Find<GetMoreSlotGUI_Qex>());

        Play.Home.UnlockNextSlot();
        Play.ClearTheWay().Step(2);
        Assert.Equal(("robot", "fairy"), (Play.Home.slots[11].worker?.Data.ID, Assert.Single(Play.Carried).Data.ID));
        Assert.False(Play.Home.CanUnlockSlot());
    }

    [Fact]
    public void A_house_sums_and_ranks_its_workers_by_their_base_income()
    {
        Launch(() =>
        {
            Saves.SeatWorker(2, "farmer");
            Saves.SeatWorker(4, "baker", level: 9);
            Saves.SeatWorker(5, "baker");
        });

        Assert.Equal(7, Play.Home.GetTotalIncome().ToDouble());
        Assert.Same(Play.Home.slots[3], Play.Home.GetCheapestSlot());
        Assert.Equal(3, Play.Home.GetStealableSlots().Count);
    }

    [Fact]
    public void A_worker_seated_in_a_bots_house_keeps_its_level_and_is_not_owned()
    {
        Launch();
        GoOutside();
        var (house, pawn) = (World.GetBotHouses()[0], FreeWorker("robot"));
        var (slot, level) = (house.GetAvailableSlot()!, pawn.Level);
        Carrier.Collect(pawn);

        house.Steal(Carrier, isPlayer: true, "player");

        Assert.Equal(("robot", level, true), (slot.worker?.Data.ID, slot.worker?.Level, slot.stealButton.Interactable));
        Assert.Equal(0, WorkerManager_Qex.Required.HighestOwnIndex);
    }

    [Fact]
    public void A_bought_floor_stands_in_the_players_house_alone()
    {
        Launch(() => Saves.SetCash(WorkerEconomy.UpperFloorPrice.ToDouble()));
        Press(Scene.Find<HouseFloor_Qex>()!.buyButton);
        Play.Restart().Start();

        Assert.Equal(17, Play.Home.GetAvailableSlots().Count(slot => slot.SceneObject.IsActive));
        Assert.All(World.houses, house =>
            Assert.Equal(house != Play.Home, house.SceneObject.FindByName("Roof")?.IsActive == true));
        Assert.Single(Play.Logged("unlock_floor"));
    }

    /// <summary>
    /// A player who buys the upper floor goes on from its pad, the way they came in from the gate, up the stairs that it brings,
    /// on foot or on a bike; one who walks into the flight from beside it is stopped at its side.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void The_buyer_of_the_upper_floor_goes_on_up_its_stairs_which_nobody_climbs_from_the_side(
        bool onBike, bool fromBeside, bool climbs)
    {
        const float UpperFloor = 3.3f, HalfFlight = 1.8f;
        Launch(() => Saves.SetCash(WorkerEconomy.UpperFloorPrice.ToDouble()));
        Press(Scene.Find<HouseFloor_Qex>()!.buyButton);
        var (movement, home) = (Play.Player.movement, Play.Home.Transform);
        var start = fromBeside ? home.TransformPoint(new(-4, 0, -2)) : Play.Feet;
        var ahead = home.TransformDirection(fromBeside ? Vector3.Right : Vector3.Back);
        if (onBike) movement.SpawnBike();

        movement.SetPosition(start, Quaternion.LookRotation(ahead));
        Play.Face(start + ahead * 100);
        movement.SetPosition(start, Quaternion.LookRotation(ahead));
        Play.Wait(0.3f).Hold(3, Key.W);

        var reached = home.InverseTransformPoint(Play.Feet);
        if (climbs) Assert.True(reached.Y > UpperFloor - 0.1f, $"Left at {reached} in the house");
        else Assert.True(reached.Y < 0.5f && reached.X < -HalfFlight, $"Got to {reached} in the house");
    }

    /// <summary>
    /// Under each window of the upper floor's back wall hangs a box of flowers, 0.55 out from the wall and from 1 to 1.45 over
    /// the deck. A player who walks up to the wall there stops at the box, and the camera behind one who turns round from it
    /// stays out of it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-8)]
    public void A_window_box_on_the_upper_floor_stops_the_player_and_the_camera(float x)
    {
        const float UpperFloor = 3.3f, WallFace = -11.6f, BoxFront = WallFace + 0.55f, HalfBox = 0.8f;
        Launch(() => Saves.SetCash(WorkerEconomy.UpperFloorPrice.ToDouble()));
        Press(Scene.Find<HouseFloor_Qex>()!.buyButton);
        var home = Play.Home.Transform;
        var start = home.TransformPoint(new(x, UpperFloor + 0.1f, -10));
        GoTo(start);
        Play.Face(start + home.TransformDirection(Vector3.Back) * 30).Hold(1.5f, Key.W);

        var feet = home.InverseTransformPoint(Play.Feet);
        Assert.True(feet.Z - AvatarBody.Radius > BoxFront - 0.05f, $"Walked into the box, to {feet} in the house");

        // Pressed against the wall behind, the camera would pass into the box if it were not solid, and see only that.
        Play.Face(Play.Feet + home.TransformDirection(Vector3.Forward) * 30).Wait(1.5f);
        var eye = home.InverseTransformPoint(Camera.Main!.Transform.Position);
        var box = Bounds.Around(new(x, UpperFloor + 1.225f, (WallFace + BoxFront) / 2), new(2 * HalfBox, 0.45f, 0.55f));
        float clear = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        Assert.True(clear > 0.25f, $"The camera is at {eye} in the house, {clear:0.00} from the box");
    }

    /// <summary>
    /// In a back corner of the court, between the cottage and a side wall, the view has no room behind the player, and turns
    /// round to where it has some: inside the court, never out through the wall.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void In_a_back_corner_of_the_court_the_camera_stays_inside_the_house(int side)
    {
        const float HalfWidth = 11.5f;
        Launch();
        var home = Play.Home.Transform;
        var corner = home.TransformPoint(new(side * 10.8f, 0.1f, -4.6f));
        GoTo(corner);
        Play.Face(corner + home.TransformDirection(new(-side, 0, 1)) * 30);

        for (int frame = 0; frame < Play.FramesIn(4); frame++)
        {
            Play.Step();
            var eye = home.InverseTransformPoint(Camera.Main!.Transform.Position);
            Assert.True(Math.Abs(eye.X) < HalfWidth, $"The camera is out at {eye} in the house");
        }
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, Play.Feet), 3, 12);
    }

    /// <summary>
    /// The caption of the upper floor names its pad and then the stairs that it brings, and stands by both, low enough to be
    /// seen to belong there rather than float over the court.
    /// </summary>
    [Fact]
    public void The_upper_floors_caption_stands_by_the_foot_of_its_stairs_before_and_after_it_is_bought()
    {
        const float StairsFoot = 1, HalfFlight = 1.8f;
        Launch(() => Saves.SetCash(WorkerEconomy.UpperFloorPrice.ToDouble()));
        var home = Play.Home.Transform;
        Vector3 Caption() => home.InverseTransformPoint(Play.Home.SceneObject.GetAllInChildren<WorldCanvas>()
            .Single(sign => sign.SceneObject.GetInChildren<Label>()?.Text == "UPPER FLOOR").Transform.Position);

        foreach (bool bought in (bool[])[false, true])
        {
            if (bought) Press(Scene.Find<HouseFloor_Qex>()!.buyButton);
            var caption = Caption();
            Assert.InRange(caption.Z, StairsFoot - 1, StairsFoot + 1.5f);
            Assert.InRange(Math.Abs(caption.X), 0, HalfFlight + 1.5f);
            Assert.InRange(caption.Y, 1, 2.2f);
        }
    }

    /// <summary>It is read over the head of a player who stays on the pad once the short lock that it began is over.</summary>
    [Fact]
    public void The_lock_pads_caption_hangs_clear_over_the_head_of_the_player_on_it()
    {
        Launch();
        var pad = Scene.Find<LockerGroupVun_Qex>()!;
        var caption = pad.SceneObject.SelfAndDescendants().Select(part => part.Get<Label>()).Single(label => label?.Text == "LOCK THE GATE")!;
        GoOutside();
        var outward = Play.Home.Transform.TransformDirection(Vector3.Forward);
        Play.Teleport(pad.Transform.Position + outward * 3).Face(pad.Transform.Position).WalkTo(pad.Transform.Position).Wait(4);
        Assert.True(caption.SceneObject.IsActive);

        var camera = Camera.Main!;
        float textBottom = camera.WorldToScreen(caption.Transform.Position - Vector3.Up * caption.PreferredSize.Y / 200).Y;
        float headTop = camera.WorldToScreen(Play.Feet + Vector3.Up * AvatarBody.Height).Y;
        Assert.True(textBottom > headTop, $"The caption's text reaches down to {textBottom}, the head up to {headTop}");
        Assert.Equal(1, caption.SceneObject.Parent!.Get<CanvasGroup>()?.Alpha ?? 1);
    }

    [Fact]
    public void An_ad_that_is_closed_early_grants_nothing()
    {
        Launch(withRealAds: true);
        FirstSlot.Welcome(WorkerTable.Get("lucky_treasure"), level: 0);
        Play.Home.slots[1].Welcome(WorkerTable.Get("baker"), level: 0);
        var (saver, post) = (Play.Home.savers[9], Scene.Find<AddBarrierTimeVun_Qex>()!);

        Play.Use(FirstSlot.skipWaitButton).SkipAd().Use(saver.unlockButton).SkipAd();
        var cash = Play.Approach(Scene.Find<CollectAllGroup_Qex>()!.button).Cash;
        Play.Use(Scene.Find<CollectAllGroup_Qex>()!.button).SkipAd();
        Assert.Equal(cash, Play.Cash);
        Play.Use(post.addTimeButton).SkipAd();

        Assert.True(!FirstSlot.randomButton.Interactable && saver.IsLocked && !post.locker.IsLocked);
    }

    [Fact]
    public void Collecting_all_doubles_the_pads_and_clears_them()
    {
        Launch(() =>
        {
            Saves.SeatWorker(1, "baker");
            Saves.SeatWorker(2, "baker");
        });
        foreach (var (slot, money) in Play.Home.slots.Zip([100, 50]))
            (slot.moneyProducer.generateValue, slot.moneyProducer.CurrentValue) = (BigNumber.Zero, new(money));
        var chest = Scene.Find<CollectAllGroup_Qex>()!;
        Play.Step();
        Assert.Equal("$150", chest.totalMoneyText.Text);

        Press(chest.button);

        Assert.Equal((300, "$0"), (Play.Cash.ToDouble(), chest.totalMoneyText.Text));
    }

    /// <summary>A player who walks up to the chest from its side or from behind, off the way from the gate, is offered it too.</summary>
    [Theory]
    [InlineData(0, 0.95f)]
    [InlineData(-1.25f, 0)]
    [InlineData(1.25f, 0)]
    [InlineData(1.25f, -0.6f)]
    [InlineData(0, -0.95f)]
    public void The_collect_all_chest_is_offered_to_a_player_beside_it_on_any_side(float across, float along)
    {
        Launch(() => Saves.SeatWorker(1, "baker"));
        var chest = Scene.FindAll<CollectAllGroup_Qex>().Single(each => each.house == Play.Home);
        var body = chest.Transform;
        var spot = body.Position + body.Right * across + body.Forward * along;

        Play.Teleport(spot).Wait(0.3f);

        Assert.True(chest.button.ShownButton is { SceneObject.IsActive: true }, $"Standing at {Play.Feet}, by {body.Position}");
    }

    /// <summary>
    /// The cottage's window boxes hang 0.55 out from its front, from 0.9 to 1.35 over the court. A player walks along behind the
    /// collect-all chest, under them, without jumping, and does not stick there.
    /// </summary>
    [Fact]
    public void A_player_walks_along_behind_the_collect_all_chest_under_the_window_boxes()
    {
        const float BoxFront = -5 + 0.55f, HalfChest = 0.9f;
        Launch(() => Saves.SeatWorker(1, "baker"));
        var home = Play.Home.Transform;
        var chest = home.InverseTransformPoint(Scene.FindAll<CollectAllGroup_Qex>().Single(each => each.house == Play.Home).Transform.Position);
        var start = home.TransformPoint(new(chest.X + HalfChest + 1.6f, 0.1f, BoxFront + AvatarBody.Radius + 0.2f));
        GoTo(start);
        Play.Face(start + home.TransformDirection(Vector3.Left) * 30).Hold(2.5f, Key.W);

        var feet = home.InverseTransformPoint(Play.Feet);
        Assert.True(feet.X < chest.X - HalfChest - 0.5f, $"Stuck at {feet} in the house, behind the chest at {chest}");
    }

    /// <summary>A low camera, looking up at a player beyond the chest, would see only the chest.</summary>
    [Fact]
    public void The_collect_all_chest_fades_while_it_stands_between_the_camera_and_the_player_at_every_plot()
    {
        HashSet<Vector3> tried = [];
        for (int seed = 1; tried.Count < PlazaPlan.Plots.Count; seed++)
        {
            MemoryFolder files = new();
            files.Write("settings.json", """{"ads":{"isCheating":true}}""");
            using var play = new Playthrough(new() { Seed = seed, Files = files }).Start();
            if (!tried.Add(play.Home.Transform.Position)) continue;

            var own = Scene.FindAll<CollectAllGroup_Qex>().Single(each => each.house == play.Home);
            var (chest, body) = (own.Transform.Position, own.Require<MeshRenderer>());
            var inward = Vector3.Normalize((play.Home.Transform.Position - chest).Flat);
            bool IsFadedSeenFrom(float along, float facing)
            {
                play.Teleport(chest.Flat + inward * along).Wait(0.2f).Face(chest + inward * facing);
                TPSCameraTarget.Required.SetTargetAngleX(-10);
                play.Wait(2);
                return body.Material.IsTransparent;
            }

            string at = $"at the house at {play.Home.Transform.Position}";
            Assert.True(IsFadedSeenFrom(along: 1.5f, facing: 30), $"Beyond the chest, {at}");
            Assert.False(IsFadedSeenFrom(along: 4, facing: -30), $"Before the chest, {at}");
        }
    }

    [Fact]
    public void The_pad_starts_a_lock_an_ad_lengthens_it_and_three_ads_end_it()
    {
        Launch();
        var pad = Scene.Find<LockerGroupVun_Qex>()!;
        var locker = pad.locker;
        GoTo(pad);
        GoOutside();
        GoTo(pad);
        Assert.Equal("Locked: 00:02", pad.timeText.Text);

        Press(Scene.Find<AddBarrierTimeVun_Qex>()!.addTimeButton);
        Assert.InRange(locker.timeLock, 3601, 3603);

        for (int ads = 0; ads < 3; ads++)
        {
            Assert.True(locker.IsLocked);
            Press(locker.unlockButton!);
        }
        Assert.False(locker.IsLocked);
    }

    [Fact]
    public void A_random_lock_raises_the_beams_for_three_to_fifteen_seconds_and_the_owner_still_gets_out()
    {
        Launch();
        var locker = Scene.Find<HouseLockerVun_Qex>()!;
        var beams = Play.Home.SceneObject.SelfAndDescendants().Single(part => part.Name == "Barrier");

        locker.RandLock();
        Play.Face(beams.Transform.Position).Hold(1.5f, Key.W);

        Assert.True(beams.IsActive);
        Assert.True(beams.Transform.InverseTransformPoint(Play.Feet).Z > 1);
        Play.WaitUntil(() => !beams.IsActive, timeout: 13.5f);
    }

    /// <summary>The beams close behind a player who walks in onto the pad, with the camera still out in the square.</summary>
    [Fact]
    public void The_beams_are_seen_through_while_they_come_between_the_camera_and_the_player()
    {
        Launch();
        var (pad, home) = (Scene.Find<LockerGroupVun_Qex>()!, Play.Home.Transform);
        var beams = Play.Home.SceneObject.SelfAndDescendants().Single(part => part.Name == "Barrier").Require<MeshRenderer>();

        GoTo(home.TransformPoint(home.InverseTransformPoint(pad.Transform.Position) with { Z = 17 }));
        Play.Face(pad.Transform.Position).WalkTo(pad.Transform.Position);
        pad.locker.Lock(60);
        Play.Wait(0.5f);
        Assert.True(beams.SceneObject.IsActive && beams.Material.IsTransparent);

        Play.Face(home.TransformPoint(new(0, 0, 30))).Wait(0.5f);
        Assert.True(beams.SceneObject.IsActive && !beams.Material.IsTransparent);
    }

    /// <summary>A player could walk into it from any side and stand there, under its caption.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(200)]
    public void The_time_post_stops_the_player_at_its_foot_where_its_button_shows(float bearing)
    {
        Launch();
        var post = Scene.Find<AddBarrierTimeVun_Qex>()!;
        var middle = post.Transform.Position;

        GoTo(middle + Quaternion.Euler(0, bearing, 0) * Play.Home.Transform.TransformDirection(Vector3.Forward) * 1.6f);
        Play.Face(middle).Hold(0.8f, Key.W);

        Assert.InRange(Vector3.Distance(Play.Feet.Flat, middle.Flat), 0.8f, 1);
        Assert.True(post.addTimeButton.playerInside);
    }

    /// <summary>Between the time post and the gate's tower there is room for a bike, which is wider than a walker.</summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3.5f, false)]
    [InlineData(4, false)]
    public void A_bike_rides_through_the_gate_beside_its_tower_and_past_the_time_post(float x, bool inward)
    {
        Launch();
        var (movement, home) = (Play.Player.movement, Play.Home.Transform);
        movement.SpawnBike();
        var (start, ahead) = (home.TransformPoint(new(x, 0, inward ? 16 : 5)), home.TransformDirection(new(0, 0, inward ? -1 : 1)));

        movement.SetPosition(start, Quaternion.LookRotation(ahead));
        Play.Face(start + ahead * 100);
        movement.SetPosition(start, Quaternion.LookRotation(ahead));
        Play.Wait(0.3f).Hold(3, Key.W);

        float reached = home.InverseTransformPoint(Play.Feet).Z;
        Assert.True(inward ? reached < 6 : reached > 11.5f, $"Held up at {home.InverseTransformPoint(Play.Feet)} in the house");
    }

    /// <summary>The time post stands just inside the gate, and its caption hangs at the height of a face.</summary>
    [Fact]
    public void A_caption_fades_while_it_hangs_between_the_camera_and_the_player()
    {
        Launch();
        var post = Scene.Find<AddBarrierTimeVun_Qex>()!.Transform;
        var outward = Play.Home.Transform.TransformDirection(Vector3.Forward);
        float Caption() => post.SceneObject.GetInChildren<WorldCanvas>()!.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1;

        GoTo(post.Position + outward * 2.4f);
        Play.Face(Play.Feet + outward).Wait(0.5f);
        Assert.Equal(0, Caption());

        Play.Face(post.Position).Wait(0.5f);
        Assert.Equal(1, Caption());
    }

    [Fact]
    public void A_lock_renewed_in_its_last_frame_runs_down_at_the_usual_speed()
    {
        Launch();
        var locker = Scene.Find<HouseLockerVun_Qex>()!;
        locker.Lock();
        Play.WaitUntil(() => locker.timeLock <= 0);

        locker.Lock(10);
        Play.Wait(4);

        Assert.Equal(6, locker.timeLock, 0.1);
    }
}

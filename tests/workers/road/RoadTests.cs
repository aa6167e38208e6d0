namespace ToteTown.Tests.Worlds;

public sealed class RoadTests
{
    [Theory]
    [InlineData(1, 30, 0)]
    [InlineData(2, 144, 0)]
    [InlineData(3, 60, 70)]
    public void Workers_can_be_fetched_from_every_region_at_any_frame_rate_and_at_top_speed(int seed, int frameRate, int level)
    {
        using var play = new Playthrough(new() { Seed = seed }).Start();
        play.FrameLength = 1f / frameRate;
        foreach (var region in Road.Regions)
        {
            RoadTrips.TrainFor(region);
            if (level > 0) StatTable.Speed.Level = StatTable.Jump.Level = level;
            Assert.True(play.TravelTo(region.Origin + region.Stops[1]), $"Struck at {play.Feet} on the way to {region.Name}");

            var worker = play.WorkersOf(region).MaxBy(worker => worker.waitTime)!;
            Assert.True(play.Fetch(worker), $"Empty-handed at {play.Feet} in {region.Name}");
            Assert.True(play.TravelHome(), $"Struck at {play.Feet} on the way from {region.Name}");
            play.CarryHome();
        }
    }

    [Fact]
    public void The_beach_waves_break_on_the_VIP_shelter_rather_than_run_through_it()
    {
        using var play = new Playthrough().Start();
        var shelter = Scene.Find<VipZoneJump_Qex>()!;
        var surf = Scene.FindAll<WaveSpawner_Qex>().MinBy(surf => Vector3.Distance(surf.Transform.Position, shelter.Transform.Position))!;
        float wall = shelter.Transform.Position.X - shelter.Require<BoxCollider>().Size.X / 2;

        // The wave's middle stops short of the glass by the depth of its curl.
        Assert.InRange(surf.endPoint.Position.X, wall - 2, wall - 1);
    }

    /// <summary>
    /// A player on a deck who reads the notice as a wave passes under them, and sets out at once, has the time that it shows
    /// for the walk to the far side of the field and back up onto the deck.
    /// </summary>
    [Fact]
    public void The_lull_that_the_wave_notice_shows_as_a_wave_passes_a_deck_is_enough_to_cross_the_field_and_be_back_up()
    {
        var deck = Beach.Region.Origin + Beach.Region.Stops[2];
        using var play = At(deck);
        var surf = Scene.FindAll<WaveSpawner_Qex>().First(surf => RoadTrips.RegionAt(surf.Transform.Position) == Beach.Region);
        play.WaitUntil(() => Scene.Find<Wave_Qex>()?.Transform.Position.X > deck.X + 3, timeout: 20);
        int shown = int.Parse(surf.countDown!.timeText!.Text.TrimEnd('s'), System.Globalization.CultureInfo.InvariantCulture);

        double start = Clock.Time;
        play.WalkTo(deck with { X = Beach.Region.Origin.X + Beach.Region.Field.X, Y = 0 }, until: () => play.IsStruck)
            .WalkTo(deck, until: () => play.IsStruck);

        Assert.False(play.IsStruck);
        Assert.True(Clock.Time - start < shown, $"{Clock.Time - start:0.0} s there and back, {shown} s shown");
    }

    [Fact]
    public void A_beach_wave_runs_under_the_planks_of_a_deck_rather_than_showing_over_them()
    {
        using var play = At(Beach.Region.Origin + Beach.Region.Stops[2]);
        var decks = Scene.FindAll<Collider>().Where(deck => deck.SceneObject.Name == "Deck"
            && RoadTrips.RegionAt(deck.Transform.Position) == Beach.Region).Select(deck => deck.Bounds).ToList();
        play.WaitUntil(() => Scene.Find<Wave_Qex>() is not null);
        var wave = Scene.Find<Wave_Qex>()!.SceneObject.GetAllInChildren<MeshRenderer>();

        int crossings = 0;
        for (; Scene.Find<Wave_Qex>() is not null; play.Step())
        {
            foreach (var (part, deck) in wave.SelectMany(part => decks.Select(deck => (part.Bounds, deck))))
            {
                if (part.Max.X < deck.Min.X || part.Min.X > deck.Max.X || part.Max.Z < deck.Min.Z || part.Min.Z > deck.Max.Z) continue;
                crossings++;
                Assert.True(part.Max.Y < deck.Max.Y, $"A wave {part.Max.Y} high over a deck {deck.Max.Y} high");
            }
        }
        Assert.True(crossings > decks.Count, $"{crossings} frames over {decks.Count} decks");
    }

    /// <summary>
    /// A wave throws a player off the low steps of the first deck onto the sand beside it; turned back to the deck and a
    /// little along the beach, they walk on round it rather than stay wedged where the steps meet the deck's side.
    /// </summary>
    [Theory]
    [InlineData(11, 1)]
    [InlineData(23, -1)]
    public void A_player_thrown_off_a_decks_steps_by_a_wave_walks_on_round_the_deck(float z, int along)
    {
        using var play = At(Beach.Region.Origin + new Vector3(4.5f, 0.6f, z));
        // By the time the first wave comes, the shield is offered first.
        play.WaitUntil(() => WorldInput.IsBlocked, timeout: 20).Press(Scene.Find<GiftGUIWov_Qex>()!.noThanksButton)
            .WaitUntil(() => play.IsStruck, timeout: 1).WaitUntil(() => !play.IsStruck, timeout: 5);
        var landing = play.Feet;

        play.Face(landing + new Vector3(-3, 0, along)).Hold(2, Key.W);

        Assert.True(Vector3.Distance(play.Feet, landing) > 4, $"Held at {play.Feet - Beach.Region.Origin}");
    }

    [Fact]
    public void A_wave_that_knocks_a_carried_worker_loose_says_so()
    {
        using var play = new Playthrough().Start();
        var worker = play.SpotWorker();
        play.PickUp(worker).Teleport(Beach.Region.Origin + new Vector3(4.5f, 0.6f, 11)).Step(2);
        Assert.Contains(worker, play.Carried);

        play.WaitUntil(() => WorldInput.IsBlocked, timeout: 20).Press(Scene.Find<GiftGUIWov_Qex>()!.noThanksButton)
            .WaitUntil(() => play.IsStruck, timeout: 1);

        Assert.Equal((0, "Knocked over! You dropped what you carried."), (play.Carried.Count, play.Toast));
    }

    [Fact]
    public void The_VIP_shelters_awning_fades_for_a_camera_that_looks_across_it_but_not_for_one_under_it()
    {
        using var play = new Playthrough().Start();
        var shelter = Scene.Find<VipZoneJump_Qex>()!;
        var awning = Scene.FindAll<MeshRenderer>().Single(part => part.SceneObject.Name == "Awning");
        var middle = shelter.Transform.Position with { Y = 0 };
        var beside = middle + Vector3.Right * (shelter.Require<BoxCollider>().Size.X / 2 + 1.5f);

        // Looking down on the player from high over the shelter.
        play.Teleport(beside).Wait(0.2f).Face(beside + Vector3.Right * 30);
        TPSCameraTarget.Required.SetTargetAngleX(50);
        play.Wait(0.5f);
        Assert.True(awning.Material.IsTransparent, $"Camera at {Camera.Main!.Transform.Position}");

        TPSCameraTarget.Required.SetTargetAngleX(15);
        play.Teleport(middle).Wait(0.2f).Face(middle + Vector3.Forward * 30).Wait(0.5f);
        Assert.False(awning.Material.IsTransparent, $"Camera at {Camera.Main!.Transform.Position}");
    }

    [Fact]
    public void A_post_of_the_VIP_shelter_fades_by_itself_while_it_stands_between_the_camera_and_the_player()
    {
        using var play = new Playthrough().Start();
        var shelter = Scene.Find<VipZoneJump_Qex>()!.Transform.Position with { Y = 0 };
        var posts = Scene.FindAll<MeshRenderer>().Where(part => part.SceneObject.Name == "Post"
            && Vector3.Distance(part.Transform.Position, shelter) < 30).ToList();
        var post = posts.MinBy(part => Vector3.Distance(part.Transform.Position, shelter))!;
        var inward = Vector3.Normalize((shelter - post.Transform.Position).Flat);

        play.Teleport(post.Transform.Position.Flat + inward * 1.5f).Wait(0.2f).Face(shelter + inward * 30).Wait(0.5f);
        Assert.True(post.Material.IsTransparent);
        Assert.Single(posts, part => part.Material.IsTransparent);
    }

    /// <summary>As when the player goes on turning the view while the video that the VIP shelter's doorstep asks for opens.</summary>
    [Fact]
    public void A_drag_across_the_doorsteps_video_keeps_its_card_and_a_click_on_the_card_turns_it()
    {
        using var play = new Playthrough().Start();
        var doorstep = Scene.Find<VipZoneJump_Qex>()!.Require<Collider>().Bounds;
        play.Teleport(new(doorstep.Center.X, 0, doorstep.Min.Z + 1)).WaitUntil(() => play.AdOnScreen is not null, timeout: 5);
        var card = play.AdOnScreen!.card;
        string tip = card.headline.Text;

        play.Wait(0.5f).Drag(new(500, 420), new(800, 440));
        Assert.Equal(tip, card.headline.Text);

        play.Click(card.button);
        Assert.NotEqual(tip, card.headline.Text);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(4, 33)]
    public void A_runner_who_is_too_slow_does_not_get_through(int number, int speedLevel)
    {
        var region = Road.Regions[number];
        using var play = At(region.Origin + region.Stops[0]);
        StatTable.Speed.Level = speedLevel;

        Assert.False(play.Cross(region));
    }

    /// <summary>
    /// A guard cries out a moment before it charges, so a runner at the speed that the gateway asks for crosses each plot
    /// straight along the gateway's notice, while one who stops among the guards for a second is caught.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, false)]
    [InlineData(1, -1, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    public void An_orchard_plot_is_crossed_at_a_run_along_the_gateway_notice_but_not_with_a_stop_on_the_way(
        int stop, int way, bool stops)
    {
        var region = Orchard.Region;
        using var play = new Playthrough().Start();
        float line = Scene.FindAll<MeshRenderer>()
            .Single(part => part.SceneObject.Name == "Notice" && RoadTrips.RegionAt(part.Transform.Position) == region).Transform.Position.X;
        var (from, to) = (region.Origin + region.Stops[stop] with { X = line }, region.Origin + region.Stops[stop + way] with { X = line });
        RoadTrips.TrainFor(region);
        play.Teleport(from).Wait(seconds: 0.2f).Face(to);

        // A blow first offers the shield, which holds the game still.
        bool IsCaught() => play.IsStruck || WorldInput.IsBlocked;
        play.Input.Press(Key.W);
        if (stops)
        {
            play.WaitUntil(() => IsCaught() || (play.Feet.Z - (from.Z + to.Z) / 2) * way > 0, timeout: 3).Input.Release(Key.W);
            play.Wait(seconds: 1).Input.Press(Key.W);
        }
        play.WaitUntil(() => IsCaught() || (play.Feet.Z - to.Z) * way > -0.5f, timeout: 5);

        Assert.True(stops == IsCaught(), $"At {play.Feet - region.Origin}");
    }

    /// <summary>The first plot of soil lies from 8 to 26 in.</summary>
    [Theory]
    [InlineData(-10, 8.6f, true)]
    [InlineData(-10, 7.7f, false)]
    [InlineData(-13, 25.4f, true)]
    [InlineData(-13, 26.3f, false)]
    public void An_orchard_guard_strikes_whoever_stands_on_its_soil_and_nobody_just_off_it(float x, float z, bool isStruck)
    {
        using var play = At(Orchard.Region.Origin + new Vector3(x, 0, z));

        // A blow first offers the shield, which holds the game still.
        bool struck = false;
        for (int frame = play.FramesIn(3); frame > 0 && !struck; frame--) struck = play.Step().IsStruck || WorldInput.IsBlocked;

        Assert.True(isStruck == struck, $"At {play.Feet}");
    }

    /// <summary>Knocked back off the second plot, the player lands just past the fruit stall, with the view turned a little.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(100)]
    public void Behind_the_orchard_stall_the_view_keeps_its_angle_and_sees_through_the_stall(int drag)
    {
        using var play = At(Orchard.Region.Origin + new Vector3(-13, 0, 31.8f));
        var stall = Scene.FindAll<MeshRenderer>().Single(part => part.SceneObject.Name == nameof(Props.Stall)
            && RoadTrips.RegionAt(part.Transform.Position) == Orchard.Region);

        // The drag keeps the view in the player's hand while it settles.
        play.Drag(new(640, 360), new(640 - drag, 360), seconds: 0.2f).Wait(0.8f);
        var eye = Camera.Main!.Transform;
        float pitch = 90 - Vector3.Angle(eye.Forward, Vector3.Down);
        float room = Vector3.Distance(eye.Position, TPSCameraTarget.Required.Transform.Position);
        Assert.True(pitch < 30 && room > 6, $"Looking {pitch:0} degrees down from {room:0.0} away");
        Assert.True(stall.Material.IsTransparent, "The stall hides the player");
    }

    [Theory]
    [InlineData(25, false)]
    [InlineData(30, true)]
    public void The_volcano_is_climbed_only_with_a_better_jump(int jumpLevel, bool getsUp)
    {
        using var play = At(Volcano.Region.Origin + new Vector3(0, -2.4f, 68));
        BoosterManagerVun_Qex.Required.UseBooster(BoosterTable.Shield, "test");
        StatTable.Jump.Level = jumpLevel;

        play.Input.Press(Key.W);
        play.Wait(seconds: 0.5f).Tap(Key.Space).Wait(seconds: 1.5f);

        Assert.Equal(getsUp, play.Feet.Y > 2);
    }

    [Fact]
    public void The_road_is_walled_in_and_has_ground_or_a_killing_pit_everywhere()
    {
        using var play = new Playthrough().Start();
        float end = Volcano.Region.Origin.Z + Volcano.Region.Length;
        for (float z = PlazaPlan.Gate.Z + 0.25f; z < end; z += 0.5f)
        {
            foreach (var side in (Vector3[])[Vector3.Left, Vector3.Right])
                Assert.True(Casts.Ray(new(0, 25, z), side, out _, Region.HalfWidth + 0.1f, Layers.Ground), $"No wall at {z}");

            for (float x = 0.25f - Region.HalfWidth; x < Region.HalfWidth; x += 1.5f)
            {
                Assert.True(Casts.Ray(new(x, 25, z), Vector3.Down, out var hit, 50, Layers.Ground), $"No ground at {x}, {z}");
                Assert.True(hit.Point.Y > -2.5f || Kills(hit.Point), $"No way out at {hit.Point}");
            }
        }
        Assert.True(Casts.Ray(new(0, 25, end - 1), Vector3.Forward, out _, 1.1f, Layers.Ground));

        static bool Kills(Vector3 point) => Scene.FindAll<TrapTrigger_Qex>()
            .Any(trap => trap.ignoreShield && trap.Require<Collider>().ClosestPoint(point).IsInRange(point, 0.1f));
    }

    [Fact]
    public void A_runner_passes_between_the_first_beach_hut_and_the_cliff_beside_it()
    {
        using var play = At(Beach.Region.Origin + new Vector3(19.4f, 0, 0.5f));
        var hut = Scene.FindAll<Collider>().First(each => each.SceneObject.Name == "BeachHut").Transform.Position;

        play.Face(play.Feet + Vector3.Forward * 30).Hold(1.5f, Key.W);

        Assert.True(play.Feet.Z > hut.Z + 3 && play.Feet.X > hut.X + 1, $"Held up at {play.Feet} by the hut at {hut}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(36)]
    public void A_rider_passes_between_the_first_beach_hut_and_the_cliff_beside_it(int speedLevel)
    {
        using var play = At(Beach.Region.Origin + new Vector3(19, 0, 0.5f));
        var hut = Scene.FindAll<Collider>().First(each => each.SceneObject.Name == "BeachHut").Bounds;
        StatTable.Speed.Level = speedLevel;
        play.Player.movement.SpawnBike();
        play.Wait(0.2f).Face(play.Feet + Vector3.Forward * 30);

        play.Input.Press(Key.W);
        for (int frame = play.FramesIn(3); frame > 0 && play.Feet.Z < hut.Max.Z + 2; frame--) play.Step();

        Assert.True(play.Feet.Z > hut.Max.Z + 2, $"Held up at {play.Feet} by the hut, which ends at {hut.Max}");
    }

    /// <summary>Nothing scattered stands so close to the cliff that the way along its foot is stopped short of the VIP shelter.</summary>
    [Fact]
    public void A_runner_walks_along_the_foot_of_the_beach_cliff_from_the_next_gateway_to_the_VIP_shelter()
    {
        using var play = At(Beach.Region.Origin + new Vector3(Region.HalfWidth - 0.6f, 0, Beach.Region.Length - 1));
        var glass = Scene.Find<VipZoneJump_Qex>()!.Transform.Parent!.SceneObject.GetAllInChildren<BoxCollider>()
            .Single(each => each.SceneObject.Name == "Glass").Bounds;

        play.Face(play.Feet + Vector3.Back * 30).Hold(2, Key.W);

        Assert.True(play.Feet.Z < glass.Max.Z + 1, $"Held up at {play.Feet} short of the shelter, which ends at {glass.Max.Z}");
    }

    /// <summary>The glass meets the cliff, leaving no strip beside it that looks like a way round but is too narrow to take.</summary>
    [Fact]
    public void The_VIP_shelter_leaves_no_strip_between_itself_and_the_cliff_too_narrow_to_walk()
    {
        using var play = new Playthrough().Start();
        var glass = Scene.FindAll<BoxCollider>().Single(each => each.SceneObject.Name == "Glass").Bounds;

        // From within the glass, which a cast passes over, out to whatever stands beyond it.
        for (float z = glass.Min.Z + 0.25f; z < glass.Max.Z; z += 0.5f)
        {
            Assert.True(Casts.Ray(new(glass.Center.X, 1, z), Vector3.Right, out var hit, 20, Layers.Ground), $"Nothing beside {z}");
            float gap = hit.Point.X - glass.Max.X;
            Assert.True(gap <= 0 || gap > 2 * AvatarBody.Radius, $"A gap of {gap} beside the glass at {z}");
        }
    }

    /// <summary>The beach's pale shallows are waded, with a splash at every stride, and the deep water beyond them stops the player.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_runs_into_the_sea_wades_the_shallows_and_is_held_at_the_deep_water(bool onBike)
    {
        using var play = At(Beach.Region.Origin + new Vector3(-10, 0, 28));
        if (onBike) play.Player.movement.SpawnBike();
        play.Wait(0.3f).Face(play.Feet + Vector3.Left * 30);

        int wading = 0;
        play.Input.Press(Key.W);
        for (int frame = play.FramesIn(3); frame > 0; frame--)
        {
            play.Step();
            bool isInWater = Casts.Ray(play.Feet + Vector3.Up, Vector3.Down, out var hit, 1.1f, LayerMask.All, TriggerRule.Include)
                && hit.Collider?.SceneObject.Get<Paddling>() is not null;
            if (play.Feet.X < -Region.HalfWidth + 5) Assert.True(isInWater, $"Dry-shod in the shallows at {play.Feet}");
            if (isInWater) wading++;
        }

        Assert.True(wading > play.FramesIn(1), $"Waded for {wading} frames");
        Assert.InRange(play.Feet.X, -Region.HalfWidth - 0.1f, -Region.HalfWidth + 1.5f);
    }

    /// <summary>
    /// With its back to the cliff at the far end of the beach, on foot and on a bike, short drags turn the view all the way
    /// round; wherever it settles, the camera stands clear of the avatar and its bike and looks at it from the side or above,
    /// never from straight overhead.
    /// </summary>
    [Theory]
    [InlineData(false, 19.3f)]
    [InlineData(true, 19)]
    public void Turned_round_by_the_beach_cliff_the_view_never_settles_inside_the_avatar_or_straight_over_it(bool onBike, float x)
    {
        using var play = At(Beach.Region.Origin + new Vector3(x, 0, 66));
        if (onBike) play.Player.movement.SpawnBike();
        play.Wait(0.3f).Face(play.Feet + Vector3.Back * 30).Wait(1);

        for (int drag = 0; drag < 28; drag++)
        {
            play.Drag(new(600, 400), new(700, 400), seconds: 0.15f).Wait(0.6f);
            var (camera, lookPoint) = (Camera.Main!.Transform, TPSCameraTarget.Required.Transform.Position);
            string where = $"after drag {drag}, turned to {TPSCameraTarget.Required.Transform.EulerAngles.Y}";
            Assert.True(Vector3.Distance(camera.Position, lookPoint) > 2.5f, $"Camera at {camera.Position} in the avatar {where}");
            Assert.True(Vector3.Angle(camera.Forward, Vector3.Down) > 25, $"Camera over the avatar {where}");
        }
    }

    static Playthrough At(Vector3 spot)
    {
        var play = new Playthrough().Start();
        play.Teleport(spot);
        return play.Wait(seconds: 0.2f);
    }
}

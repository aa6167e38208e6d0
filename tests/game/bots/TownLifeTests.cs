/*
 * Plays whole worlds through a Playthrough and watches the bots in them: that they keep moving
 * without sticking in walls, water or air, that none looks like the player, that a cyclist leans
 * the right way, and that a bot which hides the player fades. The long run samples the bots a few
 * frames apart and asks the static probes at the end of the class about the point at their feet.
 * The ghost tests first pin a bot to its spot, because they place the player, and with it the
 * camera, from that position.
 */
namespace ToteTown.Tests.Bots;

public sealed class TownLifeTests
{
    const float LongestHoldUp = 4;

    [Theory]
    [InlineData(WorkerWorld.SceneName, 6, true)]
    [InlineData(EggWorld.SceneName, 4, false)]
    public void In_ten_minutes_no_bot_is_stuck_in_a_wall_in_water_or_off_the_ground(string world, int count, bool hasGap)
    {
        using var play = new Playthrough(new() { Prepare = () => Saves.OpenIn(world) });
        play.Start().FrameLength = 1 / 30f;
        var bots = Scene.FindAll<AgentController_Qex>();
        // Two bots that shared a name would count once here and bring the number below the
        // expected one.
        Assert.Equal(count, bots.Select(bot => bot.SceneObject.Name).Distinct().Count());
        Assert.All(bots, bot => Assert.NotNull(bot.SceneObject.GetInChildren<HumanoidModel>()));

        int jumps = 0;
        bots.ForEach(bot => bot.OnFinishJump += () => jumps++);
        var marks = bots.ToDictionary(bot => bot, bot => (Place: bot.Transform.Position, Clock.Time, Strides: 0));
        // Three frames of 1/30 s put 0.1 s between samples, so a hold-up of 4 s spans about 40 of
        // them.
        for (double end = Clock.Time + 600; Clock.Time < end; play.Step(3).ClearTheWay())
        {
            foreach (var bot in bots)
            {
                var feet = bot.Transform.Position;
                // Distance is taken from the mark and not from the last sample, so slow progress
                // adds up to a stride. A bot with no path that is not on a link is resting, and
                // only its time is renewed; that keeps a rest from counting as being stuck.
                if (Vector3.Distance(feet, marks[bot].Place) > 1) marks[bot] = (feet, Clock.Time, marks[bot].Strides + 1);
                else if (!bot.Agent.HasPath && !bot.isOnOffMeshLink) marks[bot] = marks[bot] with { Time = Clock.Time };
                Assert.True(Clock.Time - marks[bot].Time < LongestHoldUp, $"{bot} is stuck at {feet}.");
                Assert.False(IsInWall(feet), $"{bot} is in a wall at {feet}.");
                Assert.True(bot.isJumping || IsOnGround(feet), $"{bot} is off the ground at {feet}.");
                Assert.False(IsInWater(feet), $"{bot} wades at {feet}.");
            }
        }
        // A bot that rested throughout would pass the checks above, since its time is renewed at
        // each sample. More than 500 moves of over 1 unit in 600 s rule that out.
        Assert.All(marks.Values, mark => Assert.True(mark.Strides > 500));
        Assert.Equal(hasGap, jumps >= 10);
    }

    /// <summary>Every new player wears the first skin, and a bot dressed alike is taken for them.</summary>
    [Theory]
    [InlineData(WorkerWorld.SceneName)]
    [InlineData(EggWorld.SceneName)]
    public void No_bot_is_dressed_as_the_player(string world)
    {
        for (int seed = 1; seed <= 5; seed++)
        {
            using var play = new Playthrough(new() { Seed = seed, Prepare = () => Saves.OpenIn(world) });
            play.Start().Wait(seconds: 1);
            var worn = DataManagerVun_Qex.Required.ShopSkins!.Datas.UsingData().ModelTemplate.Prototype.SceneObject.Name;
            // Confirms that the player really wears this skin; otherwise the bots would be
            // compared with a name that proves nothing.
            Assert.Equal(worn, play.Player.animator.graphic.Model!.SceneObject.Name);
            Assert.All(Scene.FindAll<AgentController_Qex>(),
                bot => Assert.NotEqual(worn, bot.SceneObject.GetInChildren<HumanoidModel>()!.SceneObject.Name));
        }
    }

    [Fact]
    public void A_cycling_bot_leans_into_its_turns()
    {
        using var play = new Playthrough(new());
        play.Start();
        var cyclist = Scene.FindAll<BotGraphic_Qex>()[0];
        float heading = 0;
        play.WaitUntil(() =>
        {
            // The turn since the last frame, signed. With a turn of -3 and a weight of -0.5 the
            // product is 0.5 and passes; a turn of 3 with the same weight gives -0.5, and a frame
            // without a turn gives 0.
            float turn = Scalar.DeltaAngle(heading, cyclist.Transform.EulerAngles.Y);
            heading += turn;
            return cyclist.agent.IsMoving && Math.Sign(turn) * cyclist.CurrentModel.AngleWeight > 0.4f;
        }, timeout: 60);
    }

    [Fact]
    public void A_bots_mount_between_the_camera_and_the_player_turns_to_a_ghost_and_back()
    {
        using var play = new Playthrough(new() { Prepare = () => Saves.OpenIn(EggWorld.SceneName) });
        play.Start().Wait(seconds: 1);
        var bot = Scene.FindAll<RiderBotGraphic_Qex>()[0];
        // The bot has to stay where it is, because its position is read once below and both camera
        // angles are worked out from it.
        bot.agent.SceneObject.Get<IdlePlayerBotWov_Qex>()!.Enabled = false;
        bot.agent.Agent.Warp(bot.agent.Transform.Position);
        var mount = bot.ridingAnimal!.SceneObject;
        bool Ghostly() => mount.GetAllInChildren<MeshRenderer>().Any(part => part.Material.IsTransparent);
        var at = bot.agent.Transform.Position;
        var away = Vector3.Normalize(at.Flat - VillagePlan.Green.Position.Flat);

        Assert.False(Ghostly());
        // The player stands 6 beyond the bot and looks further out, which leaves the bot behind
        // the player, on the camera's side. Facing the bot afterwards brings the camera round to
        // the far side.
        play.Teleport(at + away * 6).Face(at + away * 20).Wait(0.5f);
        Assert.True(Ghostly());

        play.Face(at).Wait(0.5f);
        Assert.False(Ghostly());
    }

    [Fact]
    public void A_bot_on_foot_between_the_camera_and_the_player_turns_to_a_ghost_and_back()
    {
        using var play = new Playthrough(new());
        play.Start().Wait(seconds: 1);
        var bot = Scene.FindAll<JumpBotGraphic_Qex>()[0];
        bot.agent.SceneObject.Get<IdlePlayerBotWov_Qex>()!.Enabled = false;
        bot.agent.Agent.Warp(bot.agent.Transform.Position);
        var body = bot.graphic.Model!.SceneObject;
        bool Ghostly() => body.GetAllInChildren<MeshRenderer>().Any(part => part.Material.IsTransparent);
        var at = bot.agent.Transform.Position;
        var away = Vector3.Normalize((at - play.Feet).Flat);

        Assert.False(Ghostly());
        play.Teleport(at + away * 3).Face(at + away * 20).Wait(0.5f);
        Assert.True(Ghostly());

        play.Face(at).Wait(0.5f);
        Assert.False(Ghostly());
    }

    /// <summary>
    /// The capsule's lower end is 0.85 up with a radius of 0.25, so ground and low steps up to
    /// about 0.6 do not count as a wall.
    /// </summary>
    static bool IsInWall(Vector3 feet) =>
        Overlaps.Capsule(feet + Vector3.Up * 0.85f, feet + Vector3.Up * 1.5f, 0.25f, Layers.Ground, null, TriggerRule.Ignore);

    /// <summary>
    /// The ray starts 1 above the feet and ends 0.1 below them. Its first hit decides, so water
    /// under a bridge does not count.
    /// </summary>
    static bool IsInWater(Vector3 feet) =>
        Casts.Ray(feet + Vector3.Up, Vector3.Down, out var hit, 1.1f, LayerMask.All, TriggerRule.Include)
        && hit.Collider?.SceneObject.Get<Paddling>() is not null;

    static bool IsOnGround(Vector3 feet) => Overlaps.Sphere(feet, 0.3f, Layers.Ground, null, TriggerRule.Ignore);
}

/*
 * Checks that movement by keys gives the same result whether a second has 30, 60 or 144 frames.
 * Tests build a course in the Gym's furnish callback, hold keys, and judge either the path of the
 * feet frame by frame or only where it ends. Listeners are attached after the Gym is built, so
 * that its first 0.2 s of settling on the floor are not counted. The last test measures memory
 * instead of movement.
 */
namespace ToteTown.Tests.Characters;

/// <summary>Running, jumping and climbing by the keys, at the frame rates that players have.</summary>
public sealed class FeelTests
{
    public static TheoryData<int> FrameRates => [30, 60, 144];

    /// <summary>
    /// At 30 units and 30 frames a second one frame covers a whole unit, which is two of the stairs
    /// below.
    /// </summary>
    public static TheoryData<int, float> FrameRatesAndSpeeds =>
        new() { { 30, 7 }, { 60, 7 }, { 144, 7 }, { 30, 30 }, { 60, 30 }, { 144, 30 } };

    [Theory, MemberData(nameof(FrameRates))]
    public void The_avatar_starts_and_stops_in_the_frame_of_the_key(int rate)
    {
        using var gym = new Gym(framesPerSecond: rate);

        var path = gym.Hold(1, Key.W);
        gym.Engine.Run(0.5f);

        // The first frame already covers a full frame's distance, so there is no run-up. The half
        // second without keys must then add nothing, so there is no sliding either.
        Near.Equal(new(0, 0, AvatarBody.BaseSpeed / rate), path[0]);
        Near.Equal(new(0, 0, AvatarBody.BaseSpeed), gym.Feet);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_jump_leaves_at_once_reaches_the_same_height_and_lands_once(int rate)
    {
        using var gym = new Gym(framesPerSecond: rate);
        List<float> landings = [];
        gym.Controller.OnEnterGround += (_, speed) => landings.Add(speed);

        var path = gym.Hold(1, Key.Space);

        Assert.True(path[0].Y > 0.1f);
        Assert.Equal(2.33f, path.Max(point => point.Y), 0.01f);
        // Frames in the air divided by the rate give seconds of flight. Space stays down for the
        // whole second, so the single landing also shows that a held key does not jump again.
        Assert.InRange(path.Count(point => point.Y > 0.01f) / (float)rate, 0.65f, 0.72f);
        Assert.InRange(Assert.Single(landings), -15, -12);
        Near.Equal(Vector3.Zero, gym.Feet);
    }

    [Theory, MemberData(nameof(FrameRatesAndSpeeds))]
    public void Up_stairs_and_down_a_ramp_and_back_it_keeps_its_pace_and_its_footing(int rate, float speed)
    {
        using var gym = new Gym(_ => BuildHill(), rate);
        gym.Body.Ability<CharacterMove3D>().SetSpeed(speed);
        int framesAloft = 0;
        gym.Controller.OnFinishProcess += () => framesAloft += gym.Controller.IsGrounded ? 0 : 1;

        foreach (var key in (Key[])[Key.W, Key.S])
        {
            // The hill ends at Z = 15.25, so a run of 21 units clears it. The second pass, with S,
            // takes the ramp up and the stairs down.
            float start = gym.Feet.Z;
            var path = gym.Hold(21 / speed, key);

            // Uses the number of frames held, not 21, because Hold rounds to whole frames: 21 / 30
            // s at 144 frames is 100.8, so 101 frames run and cover 21.04.
            Assert.Equal(path.Count * speed / rate, Math.Abs(gym.Feet.Z - start), 0.1f);
            // Keeps the height changes between frames that exceed 0.005 and counts where one goes
            // against the one before. Up and then down is one reversal; a hop or a dip on the way
            // would add more.
            var rises = path.Zip(path.Skip(1), (from, to) => to.Y - from.Y).Where(rise => Math.Abs(rise) > 0.005f).ToList();
            Assert.Equal(1, rises.Zip(rises.Skip(1)).Count(pair => pair.First * pair.Second < 0));
            Assert.Equal(3, path.Max(point => point.Y), 0.01f);
        }
        Assert.Equal(0, framesAloft);

        static void BuildHill()
        {
            // Stair n has its top at 0.3 n. The tenth ends at height 3 and Z = 7.25, exactly where
            // the platform begins, and the ramp takes over at 11.25.
            for (int step = 1; step <= 10; step++) Gym.Block(new(0, step * 0.15f, 2 + step * 0.5f), new(6, step * 0.3f, 0.5f));
            Gym.Block(new(0, 1.5f, 9.25f), new(6, 3, 4));
            var ramp = new SceneObject("Ramp");
            ramp.Transform.SetPose(new(0, 1.5f, 13.25f), Quaternion.Euler(0, 180, 0));
            ramp.Add(ConvexCollider.Ramp(new(6, 3, 4)));
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void It_stands_still_on_a_brink_and_in_a_corner(int rate)
    {
        using var gym = new Gym(_ =>
        {
            Gym.Block(new(0, 1, 3), new(8, 2, 2));
            Gym.Block(new(3, 1, 0), new(2, 2, 8));
        }, rate);

        gym.Hold(1, Key.W, Key.D);
        // The blocks' inner faces are at X = 2 and Z = 2. With both keys still pushing, the narrow
        // tolerance on each frame catches any trembling.
        Assert.All(gym.Hold(0.5f, Key.W, Key.D), point => Near.Equal(new(1.6f, 0, 1.6f), point, 0.002f));

        // The block ends at Z = 4, so the middle of the avatar is 0.2 past the edge and only part
        // of its width is supported.
        gym.Controller.SetPosition(new(0, 2, 4.2f), Quaternion.Identity);
        gym.Engine.Run(0.3f);
        var brink = gym.Feet;
        Assert.All(gym.Hold(1), point => Near.Equal(brink, point));
        Assert.Equal(2, brink.Y, 0.1f);
    }

    /// <summary>A post as the scenery stands one, with its middle this far to the left of the run.</summary>
    [Theory]
    [InlineData(60, 0, false)]
    [InlineData(30, 0.02f, true)]
    [InlineData(60, 0.02f, true)]
    [InlineData(144, 0.02f, true)]
    [InlineData(60, 0.3f, true)]
    [InlineData(60, 0.6f, true)]
    public void A_run_into_a_round_post_slides_round_it_unless_it_meets_the_post_dead_in_the_middle(
        int rate, float offset, bool isPassed)
    {
        const float PostRadius = 0.25f;
        using var gym = new Gym(_ =>
        {
            var post = new SceneObject("Post") { Layer = Layers.Barrier };
            post.Transform.Position = new(-offset, 0, 4);
            post.Add(new CylinderCollider { Radius = PostRadius, Height = 4, Center = Vector3.Up * 2 });
        }, rate);

        gym.Hold(2, Key.W);

        // Where the feet are when the avatar just touches the post head on.
        float touching = 4 - PostRadius - AvatarBody.Radius;
        // Two seconds of free running reach 14, so a slide round the post may cost up to 3. The
        // post is never to the right of the run, so the avatar must give way to the right, and by
        // no more than the two radii.
        Assert.InRange(gym.Feet.Z, isPassed ? 11 : touching - 0.05f, isPassed ? 14 : touching);
        Assert.InRange(gym.Feet.X, 0, PostRadius + AvatarBody.Radius);
    }

    [Theory]
    [InlineData(30, 10)]
    [InlineData(144, 10)]
    [InlineData(60, 45)]
    public void A_run_into_a_wall_at_an_angle_keeps_the_share_of_its_speed_that_lies_along_the_wall(int rate, float angle)
    {
        using var gym = new Gym(_ =>
        {
            var wall = Gym.Block(Vector3.Zero, new(40, 3, 0.4f));
            wall.Transform.SetPose(new(0, 1.5f, 3), Quaternion.Euler(0, angle, 0));
        }, rate);

        var path = gym.Hold(2, Key.W);

        // From path[^rate] to the last point there are rate - 1 steps, so at 30 frames the
        // distance of 29 steps is scaled by 30 / 29 to a full second. Only the last second counts,
        // when the avatar is already at the wall.
        float pace = Vector3.Distance(path[^1], path[^rate]) * rate / (rate - 1);
        // At angle 0 the wall lies square across the run and nothing is left; at 45 degrees about
        // 0.71 of the speed remains.
        Assert.Equal(AvatarBody.BaseSpeed * MathF.Sin(angle * Scalar.ToRadians), pace, 0.05f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_ladder_is_hung_on_jumped_off_and_climbed_to_the_top(int rate)
    {
        using var gym = new Gym(_ =>
        {
            Gym.Block(new(0, 3, 12), new(6, 6, 20));
            Gym.Block(new(0, 3, 1.9f), new(1.4f, 6, 0.2f), Layers.Ladder);
        }, rate);

        gym.Hold(0.8f, Key.W);
        var hanging = gym.Feet;
        Assert.InRange(hanging.Y, 2.5f, 3.2f);
        // Without keys the avatar neither slips nor climbs.
        Near.Equal(hanging, gym.Hold(0.5f)[^1]);

        gym.Hold(1.2f, Key.Space);
        // Z below 0.5 tells a jump away from the ladder, which stands at 1.8, from a slide down
        // it.
        Assert.True(gym.Feet is { Y: < 0.01f, Z: < 0.5f });

        gym.Hold(2.5f, Key.W);
        Assert.Equal(6, gym.Feet.Y, 0.01f);
        Assert.True(gym.Feet.Z > 3);
    }

    [Theory]
    [InlineData(30, 3.4f, 6, true)]
    [InlineData(144, 3.4f, 6, true)]
    [InlineData(60, 4.6f, 6, false)]
    [InlineData(60, 3.4f, 0.1f, false)]
    public void A_ledge_in_reach_of_both_hands_is_climbed_from_a_jump(int rate, float height, float width, bool isClimbed)
    {
        // The front is at Z = 2, so the first half second brings the avatar up against it. A
        // height of 4.6 is out of reach, and a width of 0.1 leaves no room for two hands.
        using var gym = new Gym(_ => Gym.Block(new(0, height / 2, 12), new(width, height, 20), Layers.Ledge), rate);

        gym.Hold(0.5f, Key.W);
        gym.Hold(1.2f, Key.W, Key.Space);

        Assert.Equal(isClimbed ? height : 0, gym.Feet.Y, 0.01f);
        Assert.True(gym.Controller.IsGrounded);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_spring_throws_to_the_same_height_without_a_landing(int rate)
    {
        using var gym = new Gym(_ => Gym.Block(new(5, 0.25f, 0), new(2, 0.5f, 2)).Add(new Spring { force = 11 }), rate);
        gym.Controller.OnEnterGround += (_, _) => Assert.Fail("It landed.");
        // Dropped from 2 onto the spring's top at 0.5. It may come down several times in three
        // seconds, and none of them may count as entering the ground.
        gym.Controller.SetPosition(new(5, 2, 0), Quaternion.Identity);

        Assert.Equal(7.45f, gym.Hold(3).Max(point => point.Y), 0.05f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_moving_platform_carries_its_rider_and_hands_it_back(int rate)
    {
        SceneObject? platform = null;
        using var gym = new Gym(_ =>
        {
            platform = Gym.Block(new(0, 3, 0), new(4, 1, 4));
            // The zone lies directly on the platform's top at 3.5 and is its child, so it travels
            // along with it.
            var deck = Gym.Block(new(0, 4, 0), new(4, 1, 4), Layers.Zone);
            deck.Transform.SetParent(platform.Transform);
            deck.Add<MovingZoneP>();
        }, rate);
        gym.Controller.SetPosition(new(0, 3.5f, 0), Quaternion.Identity);
        gym.Engine.Step(2);

        platform!.Transform.TweenPosition(new(9, 1, 4), 1);
        gym.Engine.Run(1.1f);
        Near.Equal(new(9, 1.5f, 4), gym.Feet, 0.01f);

        // One second of running leads off the platform, whose edge is 2 from its middle; by then
        // the avatar must be back under its own root.
        gym.Hold(1, Key.W);
        Assert.Same(gym.Body.Root, gym.Body.Character.Parent);
    }

    [Fact]
    public void Running_and_jumping_allocate_nothing()
    {
        using var gym = new Gym(_ => Gym.Block(Vector3.Zero, new(100), Layers.Zone).Add<ForceDirectionArea>());
        // Goes through the same movement once beforehand, so that work done only the first time is
        // not measured.
        gym.Hold(1, Key.W, Key.Space);
        gym.Engine.Step();
        gym.Input.Press(Key.W, Key.Space);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Run and not Hold, because Hold builds a list; the keys too are pressed before the count
        // starts.
        gym.Engine.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/*
 * Rides a bike over built obstacles and checks its speed, course, jumps, grip and ground contact.
 * CycleTrack supplies the lawn and the spawned bike; a test adds blocks or zones to the yard,
 * usually places the bike with StartAt, and then holds keys. RideUntil runs its second delegate in
 * every frame, so limits given there hold for the whole ride and not just at its end. StartAt also
 * sets the speed level and picks the first or the last bike, so a test that skips it rides with
 * the state the track began with.
 */
namespace ToteTown.Tests.Bikes;

public sealed class HandlingTests : CycleTrack
{
    [Fact]
    public void A_bike_goes_where_the_camera_looks_outruns_a_runner_within_half_a_second_and_stops_as_soon()
    {
        play.Face(new(-50, 0, 0)).Hold(0.6f, Key.W);
        Assert.InRange(Vector3.Angle(Velocity.Flat, Vector3.Left), 0, 3);
        Assert.Equal(AvatarBody.BaseSpeed * (1 + Bikes[0].BoostSpeed), Velocity.Flat.Length(), 0.05f);

        // The bike has 0.4 seconds to stop after the key is released; a further second must then
        // move it by no more than 0.01.
        var rest = play.Wait(0.4f).Feet;
        Near.Equal(rest, play.Wait(1).Feet, 0.01f);
    }

    [Theory]
    [InlineData(0, 15, 60)]
    [InlineData(0, 35, 60)]
    [InlineData(20, 25, 30)]
    [InlineData(TopSpeedLevel, 15, 144)]
    [InlineData(TopSpeedLevel, 35, 30)]
    public void A_hill_is_crossed_upright_and_on_course(int speedLevel, float degrees, int framesPerSecond)
    {
        const float Run = 10;
        // The height follows from the run and the angle: 10 * tan 35° is about 7, and 10 * tan 15°
        // about 2.7. The ramps climb from z = -20 to -10 and from z = 10 to 0, and the block fills
        // the gap between their tops.
        var top = Vector3.Up * Run * MathF.Tan(degrees * Scalar.ToRadians);
        new Landscape(yard).Ramp(Terrain.Planks, new(0, 0, -2 * Run), top + Vector3.Back * Run, width: 8)
            .Ramp(Terrain.Planks, new(0, 0, Run), top, width: 8);
        yard.Block(new(0, 0, -Run / 2), new(8, top.Y, Run), Palette.Wood);
        // The hill is ridden at different frame rates because a fast bike covers much more ground
        // between two frames at 30 a second than at 144.
        play.FrameLength = 1f / framesPerSecond;
        StartAt(new(0, 0, -55), speedLevel: speedLevel);

        var (steepest, slowest) = (0f, float.MaxValue);
        RideUntil(() => Place.Z > 15, () =>
        {
            Assert.InRange(Place.X, -0.1f, 0.1f);
            Assert.InRange(Bike.Transform.Right.Y, -0.02f, 0.02f);
            steepest = Math.Max(steepest, Vector3.Angle(Bike.Transform.Up, Vector3.Up));
            // The start from standstill is left out: only from z = -25, five units before the foot
            // of the ramp, does the lowest speed count.
            if (Place.Z > -25) slowest = Math.Min(slowest, Velocity.Length());
        });

        Assert.InRange(steepest, degrees - 5, degrees + 5);
        Assert.InRange(slowest / Bike.maxSpeed, 0.6f, 1.1f);
    }

    [Theory]
    [InlineData(0, 0f, 0)]
    [InlineData(0, 0.35f, 0)]
    [InlineData(0, 0.35f, 50)]
    [InlineData(TopSpeedLevel, 0f, 0)]
    [InlineData(TopSpeedLevel, 0.2f, 20)]
    public void Seams_and_any_kerb_that_a_walker_takes_neither_stop_nor_launch_a_bike(int speedLevel, float kerb, float yaw)
    {
        // Strips two units deep lie side by side, two raised and then two low: z = 0 and 2 are
        // high, 4 and 6 low, 8 and 10 high. With a kerb of 0 they are level and only the seams
        // remain.
        for (int z = 0; z < 20; z += 2) yard.Block(new(0, 0, z), new(110, 0.001f + (z % 8 < 4 ? kerb : 0), 2), Palette.Path);
        // The start is set back along the heading so that the ride passes through the origin at
        // any yaw: 3.6 units for the slow bike, 54 for the fast one, which needs longer to reach
        // its top speed.
        StartAt(Quaternion.Euler(0, yaw, 0) * Vector3.Back * 1.2f * (speedLevel == 0 ? 3 : 45), yaw, speedLevel);

        RideUntil(() => Place.Z > 21, () => Assert.InRange(Place.Y, -0.05f, kerb + 0.6f));

        Assert.InRange(Bike.SpeedPercent, 0.95f, 1);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(25, false)]
    [InlineData(45, true)]
    public void A_thin_wall_or_a_corner_stops_the_fastest_bike_which_then_turns_and_rides_away(float yaw, bool jumps)
    {
        // At 60 units a second a bike covers a whole unit in a sixtieth of a second, ten times the
        // thickness of this wall, so a check of its position alone could miss it.
        yard.Block(new(0, 0, 20), new(120, 8, 0.1f), Palette.Wood);
        yard.Block(new(20, 0, 0), new(0.1f, 8, 120), Palette.Wood);
        StartAt(Quaternion.Euler(0, yaw, 0) * Vector3.Back * 50, yaw, TopSpeedLevel);

        RideUntil(() => Place.Z > 10);
        Assert.Equal(60, Velocity.Flat.Length(), 0.5f);
        if (jumps) play.Input.Tap(Key.Space);
        play.Hold(2, Key.W);
        Assert.InRange(Place.Z, 18.5f, 19.4f);
        // The wide range serves every yaw: straight on, x stays near 0, while at an angle the bike
        // may slide along into the corner at x = 20.
        Assert.InRange(Place.X, -1, 19.4f);

        Assert.InRange(play.Hold(1.2f, Key.S).Feet.Z, -20, 14);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Jumps_are_limited_until_the_landing_which_is_told_once(bool isBoosted, int allowed)
    {
        if (isBoosted) BoosterManagerVun_Qex.Required.UseBooster(BoosterTable.Jump, placement: "");
        List<float> landings = [];
        Bike.OnEnterGround += (_, fallVelocity) => landings.Add(fallVelocity);

        int jumps = 0;
        for (int press = 0; press < 3; press++)
        {
            play.Wait(0.2f);
            float before = Bike.FallVelocity;
            play.Tap(Key.Space);
            // Between presses the fall velocity only drops, so a rise across the tap means that
            // the jump was granted.
            if (Bike.FallVelocity > before) jumps++;
        }
        play.WaitUntil(() => Bike.isGrounded).Wait(0.3f);

        Assert.Equal(allowed, jumps);
        // Single fails on no landing as well as on a second one, so this checks the count along
        // with the speed of the fall.
        Assert.InRange(Assert.Single(landings), -30, -11);
        Assert.InRange(play.Tap(Key.Space).Wait(0.3f).Feet.Y, 1.9f, 2.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_ice_a_turning_bike_slides_on_along_its_old_heading(bool isZone)
    {
        // Returns how much of the old +Z speed is left after turning towards +X. It is first
        // called on bare lawn, where the answer is near 0, and again once the slippery ground is
        // down.
        float DriftAfterTurn()
        {
            StartAt(new(0, 0.1f, -10));
            play.Hold(1.2f, Key.W).Hold(0.4f, Key.D);
            return Velocity.Z;
        }
        Assert.InRange(DriftAfterTurn(), -0.5f, 0.5f);

        if (isZone) yard.Zone(Vector3.Zero, new(40, 1, 40)).Add(new FrictionZone { inertia = 2 });
        else yard.IcePatch(Vector3.Zero, radius: 20);

        Assert.InRange(DriftAfterTurn(), 2, 9);
    }

    [Fact]
    public void A_conveyor_carries_a_standing_bike_at_its_own_speed()
    {
        yard.Conveyor(new(20, 0, 0), width: 4, length: 30, speed: 5, yaw: 90);
        StartAt(new(10, 0.2f, 0));
        // With the wait in StartAt the bike is carried for about 1.7 seconds, some 8.5 units at
        // speed 5.
        play.Wait(1.5f);
        Near.Equal(Vector3.Right * 5, Velocity.Flat, 0.1f);
    }

    [Fact]
    public void A_flying_vehicle_climbs_at_its_own_rate_and_lands_only_once_it_stops_flying()
    {
        int landings = 0;
        Bike.OnEnterGround += (_, _) => landings++;
        (Bike.IsFlying, Bike.flyVelocity) = (true, 3);
        Assert.Equal(3, play.Wait(1).Feet.Y, 0.15f);
        Assert.Equal(0, landings);

        Bike.IsFlying = false;
        Assert.Equal(0, play.Wait(1).Feet.Y, 0.02f);
        Assert.Equal(1, landings);
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(50, 0)]
    public void A_box_on_three_wheels_finds_the_slope_under_it_unless_that_is_too_steep(float slope, float lean)
    {
        static WheelCastConfigs Wheel(Vector3 at) => new() { CastOffset = at };
        var bank = yard.Block(new(20, 5, 0), new(10, 1, 10), Palette.Wood).Transform;
        bank.EulerAngles = new(0, 0, slope);
        // The cart is a child of the bank and so tilts with it, which keeps its wheels at the same
        // height above the surface at any slope.
        var cart = bank.SceneObject.AddChild("Cart", Vector3.Up * 1.5f);
        var checker = cart.Add(new GroundChecker
        {
            boxes = [cart.Add(new BoxCollider { IsTrigger = true })],
            wheels = [Wheel(Vector3.Forward), Wheel(Vector3.Right), Wheel(Vector3.Left)],
            GroundLayer = Layers.Ground,
            castDistance = 0.2f,
            slopeCastDistance = 1,
            maxGroundAngle = 45,
        });

        play.Step(2);
        checker.Check();

        Assert.Same(bank, checker.Hit.Collider?.Transform);
        // Beyond the limit of 45 degrees the hit is still reported, but the normal falls back to
        // straight up: 50 degrees gives a lean of 0.
        Assert.Equal(lean, Vector3.Angle(checker.Normal, Vector3.Up), 0.1f);
    }

    [Fact]
    public void Without_a_top_speed_the_share_of_it_is_zero()
    {
        Bike.Require<BikeStats_Qex>().Enabled = false;
        Bike.maxSpeed = 0;
        play.Hold(0.2f, Key.W);
        // A plain division by a top speed of zero would give NaN or infinity, and either would
        // fail here.
        Assert.Equal(0, Bike.SpeedPercent);
    }
}

/*
 * Tries the movement abilities, zones and force grounds one at a time on the avatar in a Gym,
 * whose floor has its top at height 0. A test switches abilities on or adds blocks, holds keys for
 * a set time, and compares the feet with where the speeds and sizes say they should be. What must
 * be there from the first frame goes into the Gym's furnish callback; what needs the finished Gym
 * is added after it. One test needs no avatar and runs a bare engine instead.
 */
namespace ToteTown.Tests.Characters;

public sealed class AbilityTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Jumps_are_limited_between_landings(int allowed)
    {
        using var gym = new Gym();
        gym.Body.Ability<CharacterJump>().SetMaxJump(allowed);
        int jumps = 0;
        CharacterJump.OnJump.Listen(() => jumps++);

        for (int round = 1; round <= 2; round++)
        {
            // Three presses are one more than the higher limit. At 0.1 s each they fit into a
            // single flight, so the surplus ones come in the air. The second round expects 2 or 4
            // jumps in all, which shows that landing gives the jumps back.
            for (int press = 0; press < 3; press++)
            {
                gym.Hold(0.05f, Key.Space);
                gym.Hold(0.05f);
            }
            gym.Engine.RunUntil(() => gym.Controller.IsGrounded).Step();
            Assert.Equal(allowed * round, jumps);
        }
    }

    [Fact]
    public void The_first_enabled_way_of_moving_wins_and_a_seat_stops_them_all()
    {
        using var gym = new Gym();
        var shove = gym.Body.Ability<CharacterMoveForce>();
        (shove.Enabled, shove.direction, shove.moveSpeed) = (true, new(5, 0, 0), 2);
        // W is held but Z stays 0, so the push has displaced walking. One second at speed 2 gives
        // X = 2: the direction's length of 5 does not count.
        Near.Equal(new(2, 0, 0), gym.Hold(1, Key.W)[^1]);

        gym.Body.Ability<CharacterStand>().Enabled = true;
        // The same point as before means no movement in this second; had the push still won, X
        // would be 4.
        Near.Equal(new(2, 0, 0), gym.Hold(1, Key.W)[^1]);

        var seat = new SceneObject("Seat").Transform;
        seat.SetPose(new(0, 5, 0), Quaternion.Euler(30, 90, 10));
        gym.Controller.TakeSeat(seat);
        gym.Controller.Active();
        // Neither the keys, nor the abilities still enabled, nor the call to Active moves the
        // avatar off the seat.
        Near.Equal(seat.Position, gym.Hold(1, Key.W, Key.Space)[^1]);

        gym.Controller.LeaveSeat();
        Near.Equal(Vector3.Zero, gym.Hold(1)[^1]);
        // The seat was tilted by 30 and 10 degrees; only its turn of 90 is kept, so the avatar
        // stands upright again.
        Near.Equal(new(0, 90, 0), gym.Body.Character.Transform.EulerAngles, 0.01f);
    }

    [Fact]
    public void A_character_made_smaller_fits_through_a_hatch_and_still_finds_the_ground()
    {
        // The block hangs from height 1 to 3 with its front at Z = 3. The full-size avatar stops a
        // radius short of it, near 2.6; at height 0.8 it passes underneath and covers 7 more, to
        // 9.6.
        using var gym = new Gym(_ => Gym.Block(new(0, 2, 4), new(9, 2, 2)));
        Assert.InRange(gym.Hold(1, Key.W)[^1].Z, 2.5f, 2.7f);

        gym.Controller.SetRadius(0.2f);
        gym.Controller.SetHeight(0.8f);

        Near.Equal(new(0, 0, 9.6f), gym.Hold(1, Key.W)[^1], 0.1f);
        Assert.True(gym.Controller.IsGrounded);
    }

    [Fact]
    public void A_glide_holds_the_fall_until_its_time_is_up()
    {
        using var gym = new Gym();
        gym.Body.Ability<CharacterGlide>().Enabled = true;
        gym.Body.Ability<CharacterJump>().Enabled = false;
        gym.Controller.SetPosition(new(0, 50, 0), Quaternion.Identity);

        // Two seconds cost only 4 of height. In the third, with Space still held, more than 16 are
        // lost, so holding the key does not prolong the glide.
        Assert.Equal(46, gym.Hold(2, Key.Space)[^1].Y, 0.1f);
        Assert.True(gym.Hold(1, Key.Space)[^1].Y < 30);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Flight_rises_with_both_buttons_held_and_then_keeps_its_height(bool followsView)
    {
        using var gym = new Gym();
        gym.Body.Ability<CharacterLookMove>().Enabled = followsView;
        gym.Body.Ability<CharacterFly>().Enabled = !followsView;

        gym.Hold(1, Key.Space, Key.LeftShift);
        gym.Hold(2, Key.W);

        // The first second gives the height of 8, the next two give 7 each forwards. The height is
        // unchanged after Space and Shift are let go, so gravity does not act in flight.
        Near.Equal(new(0, 8, 14), gym.Feet, 0.05f);
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1.5f, false)]
    public void The_obstacle_ability_lifts_over_what_is_lower_than_its_upper_cast(float height, bool getsOver)
    {
        using var gym = new Gym(body =>
        {
            // The front is at Z = 1 and the top reaches to Z = 21, so two seconds of running end
            // on top. The lower cast at 0.05 meets both heights; the upper one at 1 meets 1.5 but
            // passes over 0.6.
            Gym.Block(new(0, height / 2, 11), new(9, height, 20));
            body.Character.Add(new CharacterMoveObstacle
            {
                graphic = body.Graphic.Transform,
                lowerCast = new() { Layer = Layers.Ground, StartOffset = new(0, 0.05f, 0), Distance = 0.5f },
                upperCast = new() { Layer = Layers.Ground, StartOffset = new(0, 1, 0), Distance = 0.5f },
                upForce = 6,
                minAngle = 60,
            });
        });

        Assert.Equal(getsOver ? height : 0, gym.Hold(2, Key.W)[^1].Y, 0.01f);
    }

    [Fact]
    public void A_pause_on_a_spring_does_not_wind_it_up()
    {
        using var gym = new Gym();
        gym.Controller.StandingGroundCollider!.SceneObject.Add(new Spring { force = 11 });

        Clock.TimeScale = 0;
        // A spring that added its force in paused frames would throw far higher than 2.5
        // afterwards. The lower bound of 1 shows that it still throws.
        gym.Engine.Run(2);
        Clock.TimeScale = 1;

        Assert.InRange(gym.Hold(0.5f).Max(point => point.Y), 1, 2.5f);
    }

    [Fact]
    public void A_constant_force_ends_at_its_edge_and_an_accumulating_one_lingers()
    {
        // The top is at 0.05 and the edge at Z = 2, so the avatar comes to rest just beyond it.
        using var gym = new Gym(_ => Gym.Block(new(0, -0.45f, 0), new(4, 1, 4)).Add(new ForceGround { force = 4 }));
        Assert.Equal(2.3f, gym.Hold(2)[^1].Z, 0.3f);

        Gym.Block(gym.Feet, new(2), Layers.Zone).Add(
            new ForceDirectionArea { AddForce = true, force = 40, useVector3 = true, directionVector = Vector3.Right });
        // The zone reaches only 1 to the right of the feet, so ending at 3 or more means the
        // gathered force carried on outside it. By the end it is used up.
        Assert.InRange(gym.Hold(2)[^1].X, 3, 6);
        Assert.Equal(Vector3.Zero, gym.Controller.envForce);
    }

    [Fact]
    public void A_ground_that_pushes_one_way_shows_developers_its_way()
    {
        using var engine = new TestEngine(options => options with { DeveloperKeys = true });
        var ground = new SceneObject("Belt").Add(new ForceGround { force = 4 });
        ground.Transform.Position = new(1, 0, 0);
        ground.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        engine.Step();
        // Turned by 90 degrees, the ground's forward is +X, and the line runs 5 units that way
        // from its position. A push from the centre has no single way to show, hence no line
        // below.
        var way = Assert.Single(DebugLines.Current, line => line.Color == Color.Yellow);
        Near.Equal(new(1, 0, 0), way.From);
        Near.Equal(new(6, 0, 0), way.To);

        ground.pushFromCenter = true;
        engine.Step();
        Assert.Empty(DebugLines.Current);
    }

    [Fact]
    public void A_path_without_gravity_carries_the_character_round_its_bend()
    {
        using var gym = new Gym(_ => Gym.Block(Vector3.Zero, new(60), Layers.Zone).Add(
            new ForcePathArea { force = 5, disableGravity = true, path = [new(0, 0, 0), new(0, 10, 0), new(10, 10, 0)] }));

        // The zone already acts during the Gym's settling time of 0.2 s, so 3.2 s at 5 make 16:
        // about 5 up and 11 across.
        Near.Equal(new(11, 5, 0), gym.Hold(3)[^1], 0.3f);
    }

    [Fact]
    public void A_side_on_zone_turns_the_view_and_draws_the_character_onto_its_plane_until_it_leaves()
    {
        using var gym = new Gym(_ =>
        {
            var area = Gym.Block(new(1, 0, 0), new(6, 6, 20), Layers.Zone);
            var plane = area.AddChild("Plane");
            plane.Transform.Forward = Vector3.Right;
            var view = area.AddChild("View").Transform;
            view.Forward = Vector3.Left;
            area.Add(new EnterZone2DTrigger { zone = plane.Add(new Zone2D { lookDir = view }) });
        });
        // Added here because furnish receives only the body, while this needs the camera rig.
        gym.Body.Root.Add(new LockView2D { move2DAbility = gym.Body.Ability<CharacterMove2D>(), cameraTarget = gym.Rig.Pivot });

        // The view looks along -X, so D leads to +Z, while X is drawn from 0 to the plane at 1.
        // The zone ends at Z = 10, which the next second of running passes.
        Near.Equal(new(1, 0, 7), gym.Hold(1, Key.D)[^1], 0.02f);
        Near.Equal(Vector3.Left, gym.Rig.Camera.Transform.Forward, 0.01f);

        gym.Hold(1, Key.D);
        Assert.False(gym.Rig.Pivot.isLocked);
    }
}

/*
 * Plays touches, keys and focus changes to a simulated avatar and camera, then reads back movement
 * input, camera pose and clicks. Each test builds its own Gym and disposes of it at the end. A
 * finger put down by Touch stays down through later Touch calls until Lift, and a pressed key acts
 * on the frames that follow, so the order of calls within a test is part of what it checks.
 * Expected positions are compared after the engine has stepped or run long enough for the change
 * to show.
 */
namespace ToteTown.Tests.Characters;

public sealed class PointerTests
{
    [Fact]
    public void The_joystick_floats_to_the_finger_yields_to_the_keys_and_lets_go_with_the_focus()
    {
        using var gym = new Gym();

        // The stick is centred where the finger lands, at x = 90. From there 4 to the right reads
        // as nothing, 37.5 as half tilt, and 810 is held to a full 1.
        gym.Touch(new(90, 200), new(94, 200));
        Assert.Equal(Vector3.Zero, gym.Controller.MoveInput);
        gym.Touch(new Vector2(127.5f, 200));
        Near.Equal(new(0.5f, 0, 0), gym.Controller.MoveInput);
        gym.Touch(new Vector2(900, 200));
        Near.Equal(Vector3.Right, gym.Controller.MoveInput);

        // The finger is still pulling right here, so a pure Down shows that the key replaces the
        // stick's input rather than adding to it.
        gym.Hold(0.1f, Key.S);
        Near.Equal(Vector3.Down, gym.Controller.MoveInput);

        gym.Engine.Engine.SetFocused(false);
        gym.Engine.Step();
        Assert.Equal(Vector3.Zero, gym.Controller.MoveInput);
    }

    /// <summary>
    /// With both axes free, 18 up beside 54 right is dropped and gives (1, 0), while an even 30 by
    /// 30 keeps both. With the vertical axis alone, 15 up counts in full although the drag goes 60
    /// sideways.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, 54, 18, 1, 0)]
    [InlineData(AxisOptions.Both, -30, 30, -1, 1)]
    [InlineData(AxisOptions.Both, 10, -50, 0, -1)]
    [InlineData(AxisOptions.Vertical, 60, 15, 0, 1)]
    public void A_snapping_joystick_points_in_whole_directions(AxisOptions axes, float dragX, float dragY, float x, float y)
    {
        using var gym = new Gym();
        var joystick = Scene.Find<Joystick>()!;
        (joystick.AxisOptions, joystick.SnapX, joystick.SnapY) = (axes, true, true);

        gym.Touch(new(150, 150), new(150 + dragX, 150 + dragY));

        Assert.Equal(new(x, y, 0), gym.Controller.MoveInput);
    }

    [Fact]
    public void Hiding_the_controls_stops_a_running_avatar()
    {
        using var gym = new Gym();
        gym.Hold(0.2f, Key.W);

        Scene.Find<ControlPositionJoyStick>()!.SceneObject.SetActive(false);

        // Arguments are evaluated from left to right, so the feet are read before the extra second
        // runs and compared with the last position of that second.
        Near.Equal(gym.Feet, gym.Hold(1)[^1]);
    }

    [Fact]
    public void A_drag_turns_the_view_within_its_limits_and_the_keys_follow_it()
    {
        using var gym = new Gym();

        gym.Input.Press(Key.W);
        gym.Touch(new(600, 300), new(650, 300), new(950, 400));
        gym.Engine.Run(0.5f);
        // A pitch of 350 is 10 degrees upward, which swings the camera down behind the avatar;
        // hence the check below that it stays off the ground. With the view turned 90 degrees, the
        // forward key runs along +X.
        Near.Equal(new(350, 90, 0), gym.Rig.Pivot.Transform.EulerAngles, 0.1f);
        Near.Equal(Vector3.Right * AvatarBody.BaseSpeed, gym.Controller.MoveDirection, 0.01f);
        Assert.True(gym.Rig.Camera.Transform.Position.Y > 0.2f);

        gym.Rig.Pivot.Look(gym.Rig.Pivot.Transform);
        gym.Touch(new Vector2(950, 700));
        gym.Lift();
        gym.Engine.Run(0.5f);
        // Euler angles are read from 0 to 360, so the negative lower limit appears as 360 plus
        // itself.
        Assert.Equal(360 + gym.Rig.Pivot.minAngleX, gym.Rig.Pivot.Transform.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void The_camera_keeps_the_set_distance_from_a_jumping_avatar_and_a_shake_dies_away()
    {
        using var gym = new Gym();
        var cameras = VirtualCameraControllerVun_Qex.Required;
        (cameras.baseDistance, cameras.maxDistance) = (6, 10);
        // Half way between the base distance of 6 and the greatest of 10 is 6 + 0.5 * 4 = 8, the
        // depth expected in the loop below.
        DataManagerVun_Qex.OnChangeFOV.Raise(0.5f);
        var eye = gym.Rig.Camera.Transform;

        cameras.CameraBigShake(0.2f);
        gym.Engine.Step(5);
        Assert.True(Vector3.Angle(eye.Forward, gym.Rig.Pivot.Transform.Forward) > 0.1f);
        // The shake must be over before the loop, which wants the look point exactly in the middle
        // of the view on each frame of the run and jump.
        gym.Engine.Run(1.5f);

        gym.Input.Press(Key.D, Key.Space);
        for (int i = 0; i < 60; i++)
        {
            gym.Engine.Step();
            Near.Equal(new(0, 0, 8), eye.InverseTransformPoint(gym.Body.LookPoint.Position));
        }
    }

    [Fact]
    public void Switching_cameras_glides_to_the_new_target_and_the_ring_comes_round_again()
    {
        using var gym = new Gym();
        var (cameras, eye) = (VirtualCameraControllerVun_Qex.Required, gym.Rig.Camera.Transform);
        var statue = new SceneObject("Statue").Transform;
        statue.Position = new(40, 2, 0);

        cameras.SetCameraFollow(statue, switchCam: true);
        gym.Engine.Run(cameras.TimeChangeCamera / 2);
        // Half way through the change the camera must be between the avatar and the statue at x =
        // 40, which rules out a jump cut.
        Assert.InRange(eye.Position.X, 10, 30);
        gym.Engine.Run(cameras.TimeChangeCamera);
        Assert.Equal(40, eye.Position.X, 0.01f);

        cameras.SwitchCamera();
        gym.Rig.Pivot.LookTo(Vector3.Left);
        gym.Engine.Run(2 * cameras.TimeChangeCamera);
        // The view looks left, so the camera stands the base distance to the right of the avatar
        // it has come back to.
        Near.Equal(gym.Body.LookPoint.Position + Vector3.Right * cameras.baseDistance, eye.Position, 0.01f);
    }

    [Fact]
    public void A_world_object_is_clicked_only_when_pressed_and_released_in_the_open()
    {
        using var gym = new Gym();
        List<float> clicks = [];
        var (left, right) = (Target(-2), Target(2));

        gym.Touch(At(left), At(left));
        Assert.True(left.isPressing);
        gym.Lift();
        Assert.False(left.isPressing);

        // Pressing on one target and letting go on the other must count for neither.
        gym.Touch(At(left), At(right));
        gym.Lift();

        // The solid plate fills the screen above the targets, so the last press must not reach the
        // right one.
        Canvas.Create("Cover", SortOrder.Popup).Plate(null).Filling().Solid();
        gym.Engine.Step();
        gym.Touch(At(right));
        gym.Lift();

        Assert.Equal([-2], clicks);

        Vector2 At(Component target) => gym.Rig.Camera.WorldToScreen(target.Transform.Position).XY;

        ScaleClicktable_Qex Target(float x)
        {
            var target = Gym.Block(new(x, 1, 3), Vector3.One, Layers.Clickable).Add<ScaleClicktable_Qex>();
            // Each target records its own x, so the list tells both which one was clicked and how
            // often.
            target.OnClickedEvent += () => clicks.Add(x);
            return target;
        }
    }
}

namespace ToteTown.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Transform pivot = new SceneObject("pivot").Transform;
    readonly Camera camera = new SceneObject("camera").Add<Camera>();
    readonly CameraBrain brain;
    readonly VirtualCamera rig;

    public CameraRigTests()
    {
        brain = camera.SceneObject.Add<CameraBrain>();
        rig = Behind(distance: 8);
    }

    Vector3 Eye => camera.Transform.Position;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_foremost_camera_is_blended_to_and_an_interrupted_blend_does_not_jump()
    {
        Near.Equal(new(0, 0, -8), Settled());
        Behind(distance: 50).Priority = -1;
        var far = Behind(distance: 20);
        engine.Step().Run(0.5f);
        Near.Equal(new(0, 0, -14), Eye, 0.01f);

        far.Enabled = false;
        engine.Step(2);
        Near.Equal(new(0, 0, -14), Eye, 0.05f);
        Near.Equal(new(0, 0, -8), Settled());
        Assert.Same(rig, brain.Live);
    }

    [Fact]
    public void A_camera_without_a_target_to_follow_turns_to_what_it_looks_at()
    {
        (rig.Follow, rig.Transform.Position) = (null, new(5, 0, 0));
        Near.Equal(new(5, 0, 0), Settled());
        Near.Equal(Vector3.Left, camera.Transform.Forward);
    }

    [Fact]
    public void A_wall_draws_the_camera_in_at_once_and_lets_it_out_gently()
    {
        var collision = rig.SceneObject.Add(new CameraCollision { obstacles = LayerMask.All });
        var wall = Wall(new(0, 0, -4), new(9, 9, 2));
        engine.Step();
        Near.Equal(new(0, 0, -2.7f), Eye, 0.02f);

        collision.Enabled = false;
        Near.Equal(new(0, 0, -8), Settled());
        (collision.Enabled, wall.IsTrigger) = (true, true);
        engine.Step();
        Assert.InRange(Eye.Z, -3.5f, -2.75f);
        Near.Equal(new(0, 0, -8), Settled(), 0.01f);
    }

    [Fact]
    public void By_a_cliff_the_camera_rises_as_far_as_it_must_but_not_to_look_down_on_the_target_and_comes_down_in_the_open()
    {
        var open = Guarded(leastRoom: 4, pitch: 20);

        var bluff = Wall(new(0, -1, -6), new(30, 4, 10));
        Assert.InRange(Settled().Length(), 3.9f, 8);
        Assert.True(Eye.Y > 1.3f && Eye.Z < -1, "over the top of the bluff");

        // Against a sheer face, only so far as the view still looks on ahead.
        bluff.IsTrigger = true;
        var sheer = Wall(new(0, 0, -4), new(30, 30, 2));
        Assert.InRange(Settled().Length(), 3.9f, 8);
        Assert.InRange(Vector3.Angle(camera.Transform.Forward, Vector3.Down), 29.5f, 50);
        Near.Equal(Vector2.Zero, camera.Transform.InverseTransformPoint(pivot.Position).XY);

        // Right behind, rising would gain too little, and the camera is drawn in at the angle it was given.
        sheer.Transform.Position = new(0, 0, 2);
        AssertDrawnIn(0.3f, 1);

        sheer.IsTrigger = true;
        Near.Equal(open, Settled(), 0.02f);
    }

    /// <summary>As in a gap between a hut and a cliff, where rising over the hut's rail meets its roof.</summary>
    [Fact]
    public void A_rise_that_would_leave_the_camera_little_room_all_the_same_is_not_taken()
    {
        Guarded(leastRoom: 6, pitch: 20);
        Wall(new(0, -1, -1.3f), new(30, 2.6f, 1));
        Wall(new(0, 2.8f, -6), new(30, 1, 11));

        AssertDrawnIn(0.2f, 1.2f);
    }

    [Fact]
    public void Looking_up_the_camera_keeps_its_angle_by_a_wall_and_is_drawn_in_if_it_must()
    {
        var open = Guarded(leastRoom: 6, pitch: -20);

        var hedge = Wall(new(0, -1, -4.5f), new(30, 5, 1));
        Assert.True(Settled().Y < 0, "a wall some way off only draws the camera in");
        Assert.InRange(Eye.Length(), 3, 4.3f);

        hedge.Transform.Position = new(0, 1, 2.8f);
        AssertDrawnIn(0.5f, 1.2f);

        hedge.IsTrigger = true;
        Near.Equal(open, Settled(), 0.02f);
    }

    /// <summary>
    /// As by the corner of a house, where the view is crowded at the angle given but there is room a little way round: past a
    /// wall too high to rise over, the camera tells which way round there is room.
    /// </summary>
    [Fact]
    public void Crowded_by_a_wall_that_ends_the_camera_tells_which_way_round_there_is_room()
    {
        var collision = rig.SceneObject.Add(new CameraCollision { obstacles = LayerMask.All, leastRoom = 6, LooksAside = true });
        pivot.EulerAngles = new(20, 0, 0);
        Wall(new(-5, 0, -1.5f), new(11, 60, 1));
        Assert.InRange(Settled().Length(), 0.3f, 2);

        Assert.InRange(Math.Abs(collision.RoomAside), 15, 45);
        collision.LooksAside = false;
        engine.Step();
        Assert.Equal(0, collision.RoomAside);
        collision.LooksAside = true;
        engine.Step();
        pivot.EulerAngles = new(20, collision.RoomAside, 0);
        Assert.InRange(Settled().Length(), 7.9f, 8);
        Assert.Equal(0, collision.RoomAside);
        Near.Equal(pivot.Forward, camera.Transform.Forward, 0.01f);
    }

    /// <summary>
    /// Out in the open, and a little way from a long wall at the back, a turn of the view would gain little or nothing; by a low
    /// wall that ends, the camera sees the target from over it, and a turn round the end would turn the player's keys with it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 8f)]
    [InlineData(-4.5f, 30f, 3f)]
    [InlineData(-2.5f, 4.5f, 3f)]
    public void Where_the_target_is_seen_or_no_turn_nearby_gives_room_none_is_asked_for(float z, float height, float nearest)
    {
        var collision = rig.SceneObject.Add(new CameraCollision { obstacles = LayerMask.All, leastRoom = 6, LooksAside = true });
        pivot.EulerAngles = new(20, 0, 0);
        if (height > 0) Wall(new(z < -3 ? 0 : -5, 0, z), new(z < -3 ? 30 : 11, 2 * height, 1));

        Assert.InRange(Settled().Length(), nearest, 8);
        Assert.Equal(0, collision.RoomAside);
    }

    /// <summary>
    /// With a long wall right at the back, or in a corner, the camera is drawn in all but into its target, which cannot be
    /// seen; it tells of room farther round, along the wall or out of the corner, even to a player who looks upward.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 20)]
    [InlineData(false, -15)]
    public void Drawn_into_its_target_the_camera_tells_of_room_farther_round(bool isCorner, float pitch)
    {
        var collision = rig.SceneObject.Add(new CameraCollision { obstacles = LayerMask.All, leastRoom = 6, LooksAside = true });
        pivot.EulerAngles = new(pitch, 0, 0);
        Wall(new(isCorner ? -5 : 0, 0, -1.5f), new(isCorner ? 11 : 30, 30, 1));
        if (isCorner) Wall(new(1.5f, 0, -5), new(1, 30, 11));
        Assert.InRange(Settled().Length(), 0, 2);

        Assert.InRange(Math.Abs(collision.RoomAside), 60, 180);
        pivot.EulerAngles = new(pitch, collision.RoomAside, 0);
        Assert.InRange(Settled().Length(), 5.9f, 8);
    }

    /// <summary>
    /// Turned into a long wall right at the back, too high to rise over, the view is carried on round the way the player turned
    /// it, even though it is not looking aside; one that nobody turned, or that a rise frees, is left as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 30f, 1)]
    [InlineData(-1, 30f, -1)]
    [InlineData(0, 30f, 0)]
    [InlineData(1, 1f, 0)]
    public void A_view_turned_into_a_wall_too_high_to_rise_over_is_carried_on_round_its_way(int turning, float height, int way)
    {
        var collision = rig.SceneObject.Add(new CameraCollision { obstacles = LayerMask.All, leastRoom = 6, Turning = turning });
        pivot.EulerAngles = new(20, 0, 0);
        Wall(new(0, 0, -1.5f), new(30, 2 * height, 1));
        Settled();

        Assert.Equal(way, Math.Sign(collision.RoomAside));
        pivot.EulerAngles = new(20, collision.RoomAside, 0);
        Assert.InRange(Settled().Length(), way == 0 ? 0 : 5.9f, 8);
    }

    [Theory]
    [InlineData(10), InlineData(60), InlineData(240)]
    public void However_the_target_runs_and_turns_in_a_room_it_keeps_its_place_on_screen_and_no_wall_is_entered(int rate)
    {
        rig.SceneObject.Add(new CameraCollision { obstacles = LayerMask.All });
        var noise = rig.SceneObject.Add<CameraNoise>();
        foreach (var side in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
            Wall(side * 5.05f, new Vector3(11) - Vector3.Abs(side) * 10.9f);

        for (int frame = 0; frame < 2000; frame++)
        {
            // Up to 0.2 from a wall, which is closer than the camera's own radius.
            pivot.Position = Vector3.Clamp(pivot.Position + Rng.InsideUnitSphere, new(-4.8f), new(4.8f));
            pivot.EulerAngles = new(Rng.Range(-88f, 88), Rng.Range(0f, 360), 0);
            (engine.FrameLength, noise.AmplitudeGain) = (Rng.Range(0.5f, 1.5f) / rate, frame < 1000 ? 0 : 5);
            engine.Step();

            Near.Equal(Vector3.Clamp(Eye, new(-4.86f), new(4.86f)), Eye);
            if (noise.AmplitudeGain == 0) Near.Equal(Vector2.Zero, camera.Transform.InverseTransformPoint(pivot.Position).XY);
        }
    }

    [Fact]
    public void Noise_shakes_the_view_by_its_gain_and_leaves_nothing_behind()
    {
        var noise = rig.SceneObject.Add(new CameraNoise { AmplitudeGain = 2 });
        float widest = Enumerable.Range(0, 60).Select(_ => engine.Step())
            .Max(_ => Vector3.Angle(camera.Transform.Forward, pivot.Forward));
        Assert.InRange(widest, 0.5f, 2);

        noise.AmplitudeGain = 0;
        Near.Equal(new(0, 0, -8), Settled());
    }

    /// <summary>Gives the camera its collision and the pivot its pitch, and returns where the camera rests in the open.</summary>
    Vector3 Guarded(float leastRoom, float pitch)
    {
        rig.SceneObject.Add(new CameraCollision { obstacles = LayerMask.All, leastRoom = leastRoom });
        pivot.EulerAngles = new(pitch, 0, 0);
        return Settled();
    }

    /// <summary>Drawn in toward its target along the line that the pivot gives it, rather than risen over what is behind.</summary>
    void AssertDrawnIn(float nearest, float farthest)
    {
        Assert.InRange(Settled().Length(), nearest, farthest);
        Near.Equal(pivot.Forward, camera.Transform.Forward, 0.01f);
    }

    Vector3 Settled()
    {
        engine.Run(2);
        return Eye;
    }

    VirtualCamera Behind(float distance) =>
        new SceneObject("rig").Add(new VirtualCamera { Follow = pivot, LookAt = pivot, CameraDistance = distance });

    static BoxCollider Wall(Vector3 center, Vector3 size) =>
        new SceneObject("wall").Add(new BoxCollider { Center = center, Size = size });
}

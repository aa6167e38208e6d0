using ToteTown.Playtest.Tour;
using ToteTown.Playtest.Tour.Chapters;

namespace ToteTown.Tests.Characters;

public sealed class PlazaFeelTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Round_the_playground_the_camera_stays_out_of_walls_and_the_avatar_stays_put_on_the_screen(int rate)
    {
        using var play = new Playthrough { FrameLength = 1f / rate };
        var eyes = play.Start().Player.movement.humanoid.lookPoint;
        var (framesInWalls, wobble) = (0, 0f);
        CameraBrain.OnCamerasPlaced.Listen(() =>
        {
            var camera = Camera.Main!;
            if (Overlaps.Sphere(camera.Transform.Position, 0.1f, Layers.BlocksView)) framesInWalls++;
            wobble = Math.Max(wobble, Vector2.Distance(camera.WorldToScreen(eyes.Position).XY, Display.Size / 2));
        });

        FirstStepsChapter.ClimbTheTower(play);

        // A full turn of the view with the avatar's back against the tower.
        play.RunThrough(Playground.TowerTop + new Vector3(1.6f, 0, 6));
        play.WalkTo(Playground.TowerTop.Flat + new Vector3(1.6f, 0, 2.8f));
        for (int quarter = 0; quarter < 4; quarter++) play.Drag(new Vector2(500, 540), new(830, 580));

        Assert.Equal(0, framesInWalls);
        Assert.InRange(wobble, 0, 1);
    }

    /// <summary>
    /// Runs at the post of the town gate, or the tower at a house's gate, that stands nearest a place: from a start 5 short
    /// of it and this far to its right, on this heading. Along a house's fence the run leans into the fence; by the first
    /// house on the left it slips between the tower, the planter and the playground's flagpole.
    /// </summary>
    [Theory]
    [InlineData("Post", 6, 42, 0.2f, 0, false)]
    [InlineData("Post", 6, 42, -0.35f, 0, false)]
    [InlineData("Post", 6, 42, 0.2f, 0, true)]
    [InlineData("Turret", 21, 5, -0.7f, 165, false)]
    [InlineData("Turret", 21, 5, -0.7f, 150, false)]
    [InlineData("Turret", 21, 5, 0.3f, 0, true)]
    [InlineData("Turret", 21, 5, -0.7f, 128, false)]
    [InlineData("Turret", 21, 5, -0.7f, 130, true)]
    [InlineData("Turret", -21, -32, 7, 310, true)]
    public void A_round_post_of_the_town_is_slid_round_on_foot_and_on_the_bike(
        string name, float x, float z, float aside, float heading, bool isBiking)
    {
        using var play = new Playthrough();
        var movement = play.Start().Player.movement;
        if (isBiking) movement.SpawnBike();
        var post = Scene.FindAll<Collider>().Where(each => each.SceneObject.Name == name).Select(each => each.Transform.Position)
            .MinBy(each => Vector3.Distance(each, new(x, 0, z)));
        var aim = Quaternion.Euler(0, heading, 0);
        var ahead = Vector3.Forward * MathF.Round((aim * Vector3.Forward).Z);

        Run(play, post + Vector3.Right * aside - ahead * 5, aim, seconds: 2.5f);

        Assert.True(Vector3.Dot(play.Feet - post, ahead) > 4, $"Held up at {play.Feet} by the {name} at {post}");
    }

    /// <summary>Runs straight out from the fountain past the end of the bench in a corner, this far off its middle.</summary>
    [Theory]
    [InlineData(-12, false)]
    [InlineData(12, false)]
    [InlineData(-10, true)]
    [InlineData(10, true)]
    public void A_run_out_from_the_fountain_past_the_end_of_a_bench_slips_by_the_shrub_beside_it(float degrees, bool isBiking)
    {
        using var play = new Playthrough();
        var movement = play.Start().Player.movement;
        if (isBiking) movement.SpawnBike();
        var middle = PlazaPlan.Fountain.Position;
        var aim = Quaternion.Euler(0, 45 + degrees, 0);

        Run(play, middle + aim * Vector3.Forward * 5.5f, aim, seconds: 2);

        Assert.True(Vector3.Distance(play.Feet.Flat, middle) > 12, $"Held up at {play.Feet}");
    }

    /// <summary>Sets off from a place on a heading, with the view behind, and holds the key forward for a while.</summary>
    static void Run(Playthrough play, Vector3 start, Quaternion aim, float seconds)
    {
        var movement = play.Player.movement;
        movement.SetPosition(start, aim);
        play.Face(start + aim * Vector3.Forward * 100);
        movement.SetPosition(start, aim);
        play.Wait(0.3f).Hold(seconds, Key.W);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Dragging_the_view_steers_a_run_by_key_without_slowing_it(int rate)
    {
        using var play = new Playthrough { FrameLength = 1f / rate };
        PracticeYard.Enter(play);
        var controller = play.Player.animator.controller;
        play.Input.Press(Key.W);
        float slowest = float.MaxValue;
        controller.OnFinishProcess += () => slowest = Math.Min(slowest, controller.MoveDirection.Length());

        play.Drag(new Vector2(500, 540), new(800, 540), seconds: 1).Wait(seconds: 0.3f);

        Assert.Equal(AvatarBody.BaseSpeed, slowest, 0.01f);
        Assert.InRange(Vector3.Angle(controller.MoveDirection, Vector3.Right), 0, 5);
    }

    /// <summary>However far the view is dragged round and down, it looks on ahead rather than down on the avatar's head.</summary>
    [Fact]
    public void A_long_drag_down_leaves_the_view_looking_ahead()
    {
        using var play = new Playthrough();
        PracticeYard.Enter(play);
        for (int drag = 0; drag < 3; drag++) play.Drag(new Vector2(300, 650), new(900, 80), seconds: 0.5f);
        play.Wait(seconds: 0.5f);

        Assert.InRange(Vector3.Angle(Camera.Main!.Transform.Forward, Vector3.Down), 29.5f, 90);
    }

    /// <summary>
    /// Stepped aside along the front of the house, with the cottage at the back, the view left alone turns one way round to
    /// where the avatar is seen, and stays there, rather than sway between two ways with room.
    /// </summary>
    [Fact]
    public void Left_alone_against_the_house_the_view_turns_one_way_until_the_avatar_is_seen()
    {
        using var play = new Playthrough().Start();
        var (house, pivot) = (play.Home.Transform, TPSCameraTarget.Required.Transform);
        play.Teleport(house.TransformPoint(new(0, 0.1f, -3.5f))).Wait(0.3f).Face(house.TransformPoint(new(0, 0, 12)));
        play.Hold(1.5f, Key.A);

        List<float> headings = [];
        for (int quarter = 0; quarter < 16; quarter++)
        {
            play.Wait(0.25f);
            headings.Add(pivot.EulerAngles.Y);
        }
        var turns = headings.Zip(headings.Skip(1), (from, to) => Scalar.DeltaAngle(from, to)).Where(turn => Math.Abs(turn) > 0.1f);

        Assert.Single(turns.Select(Math.Sign).Distinct());
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, pivot.Position), 3, 20);
    }

    [Fact]
    public void A_stored_camera_distance_that_would_bring_the_camera_before_the_face_is_read_as_the_usual_one()
    {
        using var play = new Playthrough(new() { Prepare = () => Store.SetFloat("fov_seting", -1) }).Start();
        play.Wait(2);
        var (eye, pivot) = (Camera.Main!.Transform, TPSCameraTarget.Required.Transform);
        Assert.InRange(Vector3.Dot(pivot.Position - eye.Position, eye.Forward), 6, 20);
    }
}

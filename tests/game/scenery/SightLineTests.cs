using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Scenery;

public sealed class SightLineTests
{
    /// <summary>A potted shrub is lower than a tree, but a camera close behind it still loses the player.</summary>
    [Theory]
    [InlineData(nameof(Props.Tree))]
    [InlineData(nameof(Props.Topiary))]
    public void Only_the_plant_that_hides_the_player_is_seen_through_and_only_while_it_does(string kind)
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play).SceneObject;
        var prop = kind == nameof(Props.Tree) ? Props.Tree : Props.Topiary;
        MeshRenderer Plant(float x, float z) => prop.AddTo(yard, new(x, 0, z)).Require<MeshRenderer>();
        var (between, aside, beyond) = (Plant(0, -4), Plant(5.5f, -4), Plant(0, 3.5f));

        play.Wait(0.6f);
        Assert.True(between.Material.IsTransparent);
        Assert.All([aside, beyond], plant => Assert.True(plant.IsStatic && !plant.Material.IsTransparent));

        play.Hold(1, Key.A).Wait(0.6f);
        Assert.False(between.Material.IsTransparent);
    }

    /// <summary>
    /// The cottage is round, and the corners of its box stand well out from it, in the way of a camera that passes beside it.
    /// Once the camera is inside, the whole of it gives way.
    /// </summary>
    [Theory]
    [InlineData(4.6f, -4, false)]
    [InlineData(3.9f, -11.9f, false)]
    [InlineData(0, -6, true)]
    public void The_egg_cottage_is_seen_through_only_while_it_hides_the_player(float x, float z, bool hides)
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play).SceneObject;
        var cottage = Props.EggCottage(Color.White).AddTo(yard, new(x, 0, z)).Require<MeshRenderer>();

        play.Wait(0.6f);
        string eye = $"Camera at {Camera.Main!.Transform.Position}";
        Assert.True(cottage.Material.IsTransparent == hides, eye);
        Assert.True(cottage.Enabled != hides, eye);
    }

    /// <summary>The sky's rainbow has no trunk for the sight line to find, and stands as tall as a pet and its rider.</summary>
    [Theory]
    [InlineData(-4, true)]
    [InlineData(6, false)]
    public void The_rainbow_gives_way_only_while_it_stands_between_the_camera_and_the_player(float z, bool hides)
    {
        using var play = new Playthrough(new());
        var arch = Props.Rainbow.AddTo(PracticeYard.Enter(play).SceneObject, new(0, 0, z), scale: 3.4f).Require<MeshRenderer>();

        play.Wait(0.6f);
        Assert.Equal(hides, arch.Material.IsTransparent);
    }

    /// <summary>The camera may be set far back, and the trees are looked for all the way out to the player.</summary>
    [Fact]
    public void From_the_farthest_camera_a_tree_by_the_player_is_seen_through()
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play).SceneObject;
        DataManagerVun_Qex.Required.FOVSeting = 1;
        var tree = Props.Tree.AddTo(yard, new(0, 0, -3)).Require<MeshRenderer>();

        play.Wait(0.6f);
        Assert.True(tree.Material.IsTransparent, $"Camera at {Camera.Main!.Transform.Position}");
    }

    /// <summary>Lower than the camera's usual height, but a camera that looks up from beside the player stands within it.</summary>
    [Fact]
    public void A_sandcastle_that_the_camera_is_in_gives_way()
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play).SceneObject;
        TPSCameraTarget.Required.SetTargetAngleX(-10);
        play.Wait(0.6f);
        var castle = Props.Sandcastle.AddTo(yard, Camera.Main!.Transform.Position with { Y = 0 }).Require<MeshRenderer>();

        play.Wait(0.6f);
        Assert.True(castle.Material.IsTransparent && !castle.Enabled, $"Camera at {Camera.Main.Transform.Position}");
    }

    [Fact]
    public void The_sails_of_a_windmill_that_hides_the_player_are_seen_through_with_it()
    {
        using var play = new Playthrough(new());
        var mill = Props.Windmill.AddTo(PracticeYard.Enter(play).SceneObject, new(0, 0, -4));

        play.Wait(0.6f);
        var parts = mill.GetAllInChildren<MeshRenderer>();
        Assert.Equal(2, parts.Count);
        Assert.All(parts, part => Assert.True(part.Material.IsTransparent, part.SceneObject.Name));
    }

    /// <summary>Against a wall at the player's back, the camera looks on ahead past the avatar's ghost, or through its eyes.</summary>
    [Fact]
    public void A_camera_pressed_against_the_avatar_sees_through_it_and_then_past_it_until_there_is_room_again()
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play);
        var wall = yard.SceneObject.AddChild("Wall", new(0, 0, -2.5f));
        wall.Layer = Layers.Scenery;
        wall.Add(new BoxCollider { Center = new(0, 5, 0), Size = new(20, 10, 1) });
        var figure = yard.avatar.Hub.animator.graphic.Model!.SceneObject.GetAllInChildren<MeshRenderer>();
        var worn = figure.ConvertAll(part => part.Material);

        // Until the view, left alone, turns round to where there is room.
        play.Wait(0.1f);
        string Eye() => $"Camera {Vector3.Distance(Camera.Main!.Transform.Position, play.Feet):0.00} from the feet";
        Assert.All(figure, part => Assert.True(part.Enabled && part.Material.IsTransparent, Eye()));

        wall.Transform.Position = new(0, 0, -1.2f);
        play.Wait(0.1f);
        Assert.All(figure, part => Assert.False(part.Enabled, Eye()));

        wall.SetActive(false);
        play.Wait(1.5f);
        Assert.Equal(worn, figure.ConvertAll(part => part.Material));
        Assert.All(figure, part => Assert.True(part.Enabled));
    }

    [Fact]
    public void A_guard_between_the_camera_and_the_player_is_seen_through()
    {
        using var play = new Playthrough(new());
        var parts = GuardBehind(play);

        play.Wait(0.6f);
        Assert.All(parts, part => Assert.True(part.Material.IsTransparent, part.SceneObject.Name));

        play.Hold(1, Key.A).Wait(0.6f);
        Assert.All(parts, part => Assert.False(part.Material.IsTransparent, part.SceneObject.Name));
    }

    /// <summary>One that gives chase comes up close behind the player, who must see it coming to dodge it.</summary>
    [Fact]
    public void A_guard_that_hides_the_player_stays_half_solid_so_that_both_are_seen()
    {
        using var play = new Playthrough(new());
        var parts = GuardBehind(play);
        var solid = parts.ConvertAll(part => part.Material.Color.A);

        play.Wait(1.5f);
        for (int i = 0; i < parts.Count; i++)
        {
            var (part, shown) = (parts[i], parts[i].Material.Color.A / solid[i]);
            Assert.True(part.Enabled && part.Material.IsTransparent, part.SceneObject.Name);
            Assert.InRange(shown, 0.45f, 0.65f);
        }
    }

    /// <summary>The parts of a guard of the practice yard that stands just behind the player, in the camera's way.</summary>
    static List<MeshRenderer> GuardBehind(Playthrough play)
    {
        var yard = PracticeYard.Enter(play).SceneObject;
        var territory = yard.Territory(new(20, 20, 10, 10));
        var guard = yard.Chaser(FoeModels.All["crab_apple"], territory, new(0, 0, -3), yaw: 0, speed: 3, knock: Vector3.Back);
        return guard.model!.SceneObject.GetAllInChildren<MeshRenderer>();
    }

    /// <summary>By the corner of a house, the view is crowded at the angle that it was given, and there is room a little way round.</summary>
    [Fact]
    public void Crowded_by_a_corner_the_view_turns_round_to_where_the_avatar_is_seen_but_not_under_the_players_hand()
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play);
        var wall = yard.SceneObject.AddChild("Wall", new(-5, 0, -1.5f));
        wall.Layer = Layers.Scenery;
        wall.Add(new BoxCollider { Center = new(0, 5, 0), Size = new(11, 10, 1) });
        var figure = yard.avatar.Hub.animator.graphic.Model!.SceneObject.GetAllInChildren<MeshRenderer>();
        var pivot = TPSCameraTarget.Required.Transform;
        float yaw = 0;
        float Turned() => Math.Abs(Scalar.DeltaAngle(yaw, pivot.EulerAngles.Y));
        string Eye() => $"Camera {Vector3.Distance(Camera.Main!.Transform.Position, play.Feet):0.00} from the feet, turned {Turned():0}";

        // A drag that only tips the view keeps it the player's for a while.
        play.Drag(new(900, 300), new(900, 306), seconds: 0.4f);
        yaw = pivot.EulerAngles.Y;
        play.Wait(0.8f);
        Assert.True(Turned() < 0.5f, Eye());
        Assert.All(figure, part => Assert.True(!part.Enabled || part.Material.IsTransparent, Eye()));

        play.Wait(2.5f);
        Assert.InRange(Turned(), 15, 46);
        Assert.All(figure, part => Assert.True(part.Enabled && !part.Material.IsTransparent, Eye()));
    }

    [Fact]
    public void The_sign_over_the_free_bikes_fades_while_the_player_waits_under_it_and_comes_back_after()
    {
        using var play = new Playthrough(new()).Start();
        var stop = Scene.Find<BikeTrigger_Qex>()!.Transform.Parent!;
        var sign = stop.SceneObject.GetInChildren<WorldCanvas>()!.SceneObject;
        float Shown() => sign.Get<CanvasGroup>()?.Alpha ?? 1;

        play.Teleport(stop.Position + Vector3.Forward * 1.5f).Wait(1);
        Assert.Equal(0, Shown());

        play.Teleport(stop.Position + Vector3.Back * 12).Wait(1);
        Assert.Equal(1, Shown());
    }

    /// <summary>A notice by the way has no collider, and the player may walk on just behind it.</summary>
    [Fact]
    public void A_board_just_in_front_of_the_player_is_seen_through()
    {
        using var play = new Playthrough(new());
        var board = PracticeYard.Enter(play).SceneObject.AddChild("Notice", new(0, 0, -0.5f));
        var plate = board.Add(new MeshRenderer
        {
            Mesh = Mesh.Build(mesh => mesh.RoundedBox(Color.White, 6.4f, 2.3f, 0.6f, 0.25f).At(0, 2.35f, 0)),
        });
        board.Add<SeeThrough>();

        play.Wait(0.6f);
        Assert.True(plate.Material.IsTransparent);
    }

    /// <summary>Backed against a wall, the camera comes up to the head, whose inside would fill the view.</summary>
    [Fact]
    public void The_avatar_is_hidden_while_the_camera_is_pressed_up_against_it_and_shown_again_after()
    {
        using var play = new Playthrough(new());
        PracticeYard.Enter(play);
        var cameras = VirtualCameraControllerVun_Qex.Required;
        bool IsShown() => play.Player.animator.graphic.Model!.SceneObject.GetAllInChildren<MeshRenderer>().All(part => part.Enabled);

        cameras.SetFollowDistance(0.5f);
        play.Wait(0.5f);
        Assert.False(IsShown());

        // The skin that goes back to the pool is seen again when it next comes out.
        var skins = DataManagerVun_Qex.Required.ShopSkins!.Datas;
        skins[1].Use();
        play.Step(2);
        Assert.False(IsShown());
        skins[0].Use();
        play.Step(2);

        cameras.SetFollowDistance(8.5f);
        play.Wait(0.5f);
        Assert.True(IsShown());
    }

    /// <summary>
    /// The words of a board under the HUD fade, and it would stand there blank if it did not fade with them; a flat one, whose
    /// ghost would be a blank pane, goes altogether.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_fades_while_the_hud_is_over_its_words_and_returns_with_them(bool flat)
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play).SceneObject;
        var board = yard.AddChild("Board", new(0, 0, 9));
        board.Transform.LocalEulerAngles = new(0, 180, 0);
        var plate = board.Add(new MeshRenderer
        {
            Mesh = Mesh.Build(mesh => mesh.RoundedBox(Color.White, 5, 2, 0.8f, 0.2f).At(0, 1.5f, 0)),
        });
        board.Add(new SeeThrough { flat = flat });
        board.Lettering(new(0, 1.5f, 0.45f), 460, 180).Text("Mind the gap", 60);

        var painter = new CanvasPainter();
        (bool Shown, bool Ghostly) After(float seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                play.Step();
                painter.PaintWorld(Camera.Main!.View);
            }
            return (plate.Enabled, plate.Material.IsTransparent);
        }

        Assert.Equal((true, false), After(0.5f));
        var hud = Canvas.Create("Hud").RectTransform.AddChild("Cover").Pin(Anchor.Center, Vector2.Zero, new(4000, 4000));
        hud.Add<SignCover>();
        Assert.Equal((!flat, true), After(0.5f));
        hud.SceneObject.Destroy();
        Assert.Equal((true, false), After(0.5f));
    }

    /// <summary>Unlike one that faces the camera, a sign painted on the ground is read however near the camera, as on a pad.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5.6f)]
    public void A_sign_on_the_ground_is_read_however_near_unless_it_is_to_fade_within_that(float least)
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play).SceneObject;
        play.Step(30);
        var eye = Camera.Main!.Transform.Position;
        var ahead = (play.Feet - eye).Flat.Normalized;
        var spot = yard.AddChild("Spot", (eye + ahead * 2.5f).Flat);
        spot.Transform.Rotation = Quaternion.LookRotation(ahead);
        var sign = spot.FloorSign(height: 0.05f);
        sign.Text("SELL", 40);
        sign.MinDistance = Math.Max(sign.MinDistance, least);
        play.Step(30);

        var painter = new CanvasPainter();
        var drawn = painter.PaintWorld(Camera.Main!.View).Vertices.ToArray();
        float seenFrom = Vector3.Distance(Camera.Main.Transform.Position, sign.Transform.Position);

        // Nearer than a sign that faces the camera is read from.
        Assert.InRange(seenFrom, 3, 5.5f);
        Assert.Equal(least == 0, drawn.Length > 0 && drawn.All(vertex => vertex.Color.W > 0.99f));
    }

    /// <summary>The square ends in a hedge, with houses and cliffs beyond, and the camera behind a player there looks over it.</summary>
    [Theory]
    [InlineData(-14, -40.8f, 0, 1)]
    [InlineData(18, -40.8f, 0, 1)]
    public void At_the_edge_of_the_square_the_camera_looks_over_the_hedge_rather_than_straight_down(float x, float z, float towardX, float towardZ)
    {
        using var play = new Playthrough(new()).Start();
        var feet = new Vector3(x, 0, z);
        play.Teleport(feet).Face(feet + new Vector3(towardX, 0, towardZ) * 10).Wait(1.5f);

        var camera = Camera.Main!.Transform;
        Assert.InRange(Vector3.Angle(camera.Forward, Vector3.Down), 25, 90);
        Assert.InRange(Vector3.Distance(camera.Position, play.Feet), 3, 12);
    }

    /// <summary>The fair's balloons stand at head height beside the way in, where a player walks past with the camera behind.</summary>
    [Fact]
    public void The_fairs_balloons_give_way_to_the_camera()
    {
        using var play = new Playthrough(new()).Start();
        var fair = Fairground.Region.Origin;
        var balloons = Scene.FindAll<MeshRenderer>().Find(part => part.SceneObject.Name == nameof(Props.Balloons)
            && part.Transform.Position.IsInRange(fair + new Vector3(12.5f, 0, 41), 1))!;

        var feet = fair + new Vector3(12.5f, 0, 44.5f);
        play.Teleport(feet).Face(feet + Vector3.Forward * 20).Wait(1);
        Assert.True(balloons.Material.IsTransparent);
        play.Face(feet + Vector3.Back * 20).Wait(1);
        Assert.False(balloons.Material.IsTransparent);
    }

    /// <summary>A wave throws the player against a deck on the beach, and the camera looks on over the deck.</summary>
    [Theory]
    [InlineData(-3.4f, 0)]
    [InlineData(-3.7f, 2.9f)]
    public void A_deck_gives_way_to_a_player_at_its_foot_and_stays_solid_under_one_on_top(float x, float z)
    {
        using var play = new Playthrough(new()).Start();
        var top = Beach.Region.Origin + Beach.Region.Stops[1];
        var pier = Scene.FindAll<MeshRenderer>()
            .FindAll(part => part.SceneObject.Name is "Deck" or "Post" or "Stairs" && part.Bounds.Center.IsInRange(top, 8));

        IEnumerable<string> SolidInTheWay()
        {
            var eye = Camera.Main!.Transform.Position;
            Vector3[] body = [play.Feet + Vector3.Up * 0.5f, play.Feet + Vector3.Up];
            return pier.FindAll(part => !part.Material.IsTransparent && body.Any(point =>
                Enumerable.Range(0, 13).Any(step => part.Bounds.Contains(Vector3.Lerp(eye, point, step / 14f)))))
                .Select(part => part.SceneObject.Name);
        }

        var feet = top.Flat + new Vector3(x, 0, z);
        play.Teleport(feet).Face(feet + Vector3.Left).Wait(0.6f);
        Assert.Empty(SolidInTheWay());

        play.Teleport(top).Face(top + Vector3.Left).Wait(0.6f);
        Assert.All(pier, part => Assert.False(part.Material.IsTransparent, part.SceneObject.Name));

        // Looking up from the sand at one on top.
        play.Drag(new(640, 200), new(640, 560)).Wait(0.6f);
        Assert.True(Camera.Main!.Transform.Position.Y < top.Y, "the camera to be down on the sand");
        Assert.Empty(SolidInTheWay());
    }

    /// <summary>A ghost shows every surface, and where one lies over another, it is as hard to see through as two.</summary>
    [Fact]
    public void A_ghost_of_a_gateway_pillar_is_one_surface_thick_from_its_foot_to_its_top()
    {
        using var play = new Playthrough(new()).Start();
        var pillar = Scene.FindAll<SeeThrough>().First(each => each.SceneObject.Name == "Pillar").Require<MeshRenderer>().Mesh;
        var (vertices, corners) = (pillar.Vertices.ToArray(), pillar.Indices.ToArray());

        // The faces that a line of sight meets from the front, one for each surface that it passes through.
        int SurfacesFacing(Vector3 from, Vector3 way) => Enumerable.Range(0, corners.Length / 3).Count(triangle =>
        {
            var (a, b, c) = (vertices[corners[3 * triangle]], vertices[corners[3 * triangle + 1]], vertices[corners[3 * triangle + 2]]);
            if (Vector3.Dot(a.Normal + b.Normal + c.Normal, way) >= 0) return false;
            var (ab, ac, start) = (b.Position - a.Position, c.Position - a.Position, from - a.Position);
            var (p, q) = (Vector3.Cross(way, ac), Vector3.Cross(start, ab));
            float det = Vector3.Dot(ab, p);
            var (u, v, distance) = (Vector3.Dot(start, p) / det, Vector3.Dot(way, q) / det, Vector3.Dot(ac, q) / det);
            return u >= 0 && v >= 0 && u + v <= 1 && distance > 0;
        });

        foreach (float height in (float[])[0.5f, 1.2f, 1.9f, 2.6f, 3.3f, 4, 4.7f, 5.5f, 6.5f])
        {
            for (int turn = 0; turn < 8; turn++)
            {
                var way = Quaternion.Euler(0, 45 * turn + 10, 0) * Vector3.Forward;
                var side = Vector3.Cross(way, Vector3.Up);
                foreach (float aside in (float[])[0, 0.3f])
                    Assert.Equal(1, SurfacesFacing(new Vector3(0, height, 0) + side * aside - way * 5, way));
            }
        }
    }

    [Fact]
    public void From_the_farthest_camera_a_player_at_home_is_seen_from_every_plot()
    {
        HashSet<Vector3> tried = [];
        for (int seed = 1; tried.Count < PlazaPlan.Plots.Count; seed++)
        {
            using var play = new Playthrough(new() { Seed = seed, Prepare = () => Store.SetFloat("fov_seting", 1) }).Start();
            if (!tried.Add(play.Home.Transform.Position)) continue;

            play.Wait(1);
            var (eye, chest) = (Camera.Main!.Transform.Position, play.Feet + Vector3.Up);
            var inTheWay = Scene.FindAll<MeshRenderer>().Where(solid => solid.Enabled && !solid.Material.IsTransparent
                && Enumerable.Range(0, 10).Any(step => solid.Bounds.Contains(Vector3.Lerp(eye, chest, step / 14f))));
            Assert.Empty(inTheWay.Select(solid => solid.SceneObject.Name));
        }
    }
}

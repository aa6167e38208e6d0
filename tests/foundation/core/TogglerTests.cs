/*
 * Opens and closes togglers, alone or through a TogglerGroup, and checks both the look they leave
 * on scene objects and when completion callbacks run. Open and Close take a callback, which the
 * group runs once its slowest part is done, while SetState applies a look directly. The tests
 * share one door object that carries the togglers and a list that records callbacks; reading it
 * with Single also proves that no other callback ran.
 */
namespace ToteTown.Tests;

public sealed class TogglerTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly SceneObject door = new("Door");
    readonly List<string> finished = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Instant_parts_are_done_before_the_call_returns()
    {
        var wall = door.Add<BoxCollider>();
        var sign = door.AddChild("Sign");
        var group = door.Add(new TogglerGroup());
        // The group has no toggles yet, and its callback must still run at once.
        group.Open(() => finished.Add("empty"));
        group.toggles =
        [
            door.Add(new ColliderToggler { colliders = [wall], reverse = true }),
            door.Add(new LayerToggler { onLayer = 3 }),
            sign.Add(new ActiveToggler()),
        ];

        group.Open(() => finished.Add("open"));
        Assert.Equal(["empty", "open"], finished);
        Assert.Equal((false, 3, false), (wall.Enabled, door.Layer, sign.IsActive));

        // SetState needs no frame either: the next line already sees the closed look.
        group.SetState(false);
        Assert.Equal((true, 0, true), (wall.Enabled, door.Layer, sign.IsActive));
    }

    [Fact]
    public void A_group_dresses_its_parts_for_each_look()
    {
        var (lit, unlit) = (Sprite.Painted(4, 4, _ => { }), Sprite.Painted(4, 4, _ => { }));
        var (gold, lamp, sign) = (new Material(), door.AddChild("Lamp"), Canvas.Create("Sign").RectTransform.Add<Image>());
        var bulb = lamp.Add(new MeshRenderer { Mesh = Mesh.Build(mesh => mesh.Ball(Color.Red, 1)) });
        var sparks = door.Add(new ParticleSystem { Effect = new() });
        var group = door.Add(new TogglerGroup());
        group.toggles =
        [
            door.Add(new MaterialToggler { renderer = bulb, onMaterial = gold, offMaterial = Material.Default }),
            door.Add(new ParticleToggler { particle = sparks }),
            door.Add(new SpriteToggler { image = sign, on = lit, off = unlit }),
            door.Add(new GraphicColorToggler { graphic = sign, on = Color.Red }),
            door.Add(new OnOffGroupToggler { onGroup = lamp }),
        ];

        group.Open();
        Assert.Equal((gold, true, lit, Color.Red), (bulb.Material, sparks.IsEmitting, sign.Sprite, sign.Color));

        group.Close(() => finished.Add("closed"));
        engine.Step();
        Assert.Equal((Material.Default, false, unlit, Color.White), (bulb.Material, sparks.IsEmitting, sign.Sprite, sign.Color));
        // The lamp that carries the bulb is switched off as well, yet the bulb has still received
        // its closed material.
        Assert.Equal(("closed", false), (finished.Single(), lamp.IsActive));
    }

    [Fact]
    public void A_group_waits_for_its_slowest_part_which_may_run_in_a_pause()
    {
        var (on, off) = (door.AddChild("On"), door.AddChild("Off"));
        // The delay runs in real time, so the swap finishes after 1 second although the game is
        // paused before it starts.
        var swap = door.Add(new OnOffGroupToggler { onGroup = on, offGroup = off, timeDelay = 1 });
        MolEManager.Ins.Time.Pause();

        // The layer part finishes at once, so the callback depends on the swap alone: still silent
        // at 0.9 seconds, heard by 1.1.
        door.Add(new TogglerGroup { toggles = [swap, door.Add<LayerToggler>()] }).Open(() => finished.Add("open"));

        engine.Run(0.9f);
        Assert.Empty(finished);
        engine.Run(0.2f);
        Assert.Equal(("open", true, false), (finished.Single(), on.IsActive, off.IsActive));
    }

    [Fact]
    public void A_new_move_replaces_the_one_under_way()
    {
        var raised = new TransformConfigs { Position = new(0, 3, 0), Scale = new(2) };
        var slide = door.Add(new TransformToggler
        {
            main = door.Transform,
            timeOpen = 1,
            closeConfig = new(door.Transform),
            openConfig = raised,
        });

        slide.Close(() => finished.Add("closed"));
        // Opening while the close is under way drops the close together with its callback, so
        // "closed" is never recorded.
        slide.Open(() => finished.Add("open"));
        engine.Run(1.1f);
        Assert.Equal((raised.Position, raised.Scale), (door.Transform.Position, door.Transform.LocalScale));

        slide.Close(() => finished.Add("closed"));
        // Setting the state must also stop the running close; otherwise the door would slide back
        // and add a second entry within the next 1.1 seconds.
        slide.SetState(true);
        engine.Run(1.1f);
        Assert.Equal(("open", raised.Position), (finished.Single(), door.Transform.Position));
    }

    [Theory]
    [InlineData(false, 1.5f, 2), InlineData(true, 2, 1.5f)]
    public void A_move_lasts_its_time_or_runs_at_it_as_a_speed_while_turn_and_growth_keep_to_the_time(
        bool isSpeed, float heightAtOne, float seconds)
    {
        var slide = door.Add(new TransformToggler
        {
            main = door.Transform,
            timeOpen = 2,
            setSpeedBase = isSpeed,
            closeConfig = new(door.Transform),
            openConfig = new() { Position = new(0, 3, 0), Angle = new(0, 90, 0), Scale = new(2) },
        });
        slide.Open(() => finished.Add("open"));
        engine.Run(1);
        // Turn and growth are halfway in both cases, at 45 of 90 degrees and a scale of 1.5
        // between 1 and 2, because they take the full 2 seconds even when the climb is shorter.
        Near.Equal(new Vector3(heightAtOne, 45, 1.5f),
            new(door.Transform.LocalPosition.Y, door.Transform.LocalEulerAngles.Y, door.Transform.LocalScale.X), 0.05f);

        // This stops 0.05 seconds before the expected end and the run below goes 0.05 past it. In
        // the speed case the callback therefore follows the climb, not the slower turn.
        engine.Run(seconds - 1.05f);
        Assert.Empty(finished);
        engine.Run(0.1f);
        Assert.Equal("open", finished.Single());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_reversed_part_takes_its_open_look_when_closed(bool reverse)
    {
        var (wall, sparks) = (door.Add<BoxCollider>(), door.Add(new ParticleSystem { Effect = new() }));
        var group = door.Add(new TogglerGroup());
        group.toggles =
        [
            door.Add(new ColliderToggler { colliders = [wall], reverse = reverse }),
            door.Add(new ParticleToggler { particle = sparks, reverse = reverse }),
        ];

        group.SetState(true);
        // An unreversed part is on when open, a reversed one off; closing swaps the two.
        Assert.Equal((!reverse, !reverse), (wall.Enabled, sparks.IsEmitting));
        group.SetState(false);
        Assert.Equal((reverse, reverse), (wall.Enabled, sparks.IsEmitting));
    }
}

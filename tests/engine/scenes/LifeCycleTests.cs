/*
 * Pins down when components get their hooks and what outlives a scene load, a restart or an early
 * end. Probes write the name of each hook to a list, usually the shared one, and the tests compare
 * that list with the expected order after stepping the engine. Adding a component to an active
 * object wakes and enables it at once, whereas start, physics and frame hooks wait for a step.
 * Signals and routines are tested through the same list.
 */
namespace ToteTown.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// With frames as long as a physics step, each Step brings one physics hook, which keeps the
    /// expected lists exact.
    /// </summary>
    readonly TestEngine engine = new() { FrameLength = Clock.FixedDelta };
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_component_goes_through_its_life_in_order()
    {
        var thing = new SceneObject("thing");
        var probe = thing.Add(new Probe("", calls));
        engine.Step();
        thing.Destroy();
        // Destroy only marks the object: it lives through one more full step, and is disabled and
        // destroyed at the end of that.
        Assert.True(probe.Exists());
        engine.Step();

        Assert.Equal("wake enable start physics frame late physics frame late disable destroy", string.Join(' ', calls));
        Assert.False(probe.Exists());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_template_is_built_and_placed_before_it_wakes_in_hierarchy_order()
    {
        var template = Template.Of(() =>
        {
            var root = new SceneObject("root");
            // The child gets its probe before the root does, yet the root wakes first below: the
            // hierarchy decides, not the order of adding.
            root.AddChild("child").Add(new Probe("child ", calls));
            var hidden = root.AddChild("hidden");
            hidden.Add(new Probe("hidden ", calls));
            hidden.SetActive(false);
            return root.Add(new Probe("root ", calls));
        });
        Assert.False(template.Prototype.SceneObject.IsActive);
        Assert.Empty(Scene.Roots);

        var copy = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity, new SceneObject("parent").Transform);

        // Building the prototype left no trace in the list. In the copy both wakes come before
        // either enable, and the hidden object does not wake at all.
        Assert.Equal(["root wake", "child wake", "root enable", "child enable"], calls);
        // WokeAt is taken inside OnWake, so it proves that the copy was in place by then. The
        // parent stands at the origin, so local and world position agree.
        Assert.Equal(new Vector3(1, 2, 3), copy.WokeAt);
    }

    [Fact]
    public void Loading_a_scene_keeps_only_the_survivors_and_their_listeners()
    {
        var signal = new Signal();
        Scene.Register("next", () => _ = new SceneObject("new"));
        foreach (string name in (string[])["kept", "lost"])
        {
            // These probes write to a list of their own, which keeps their hooks out of the names
            // compared below.
            var owner = new SceneObject(name) { SurvivesSceneLoads = name == "kept" }.Add(new Probe("", []));
            signal.Listen(owner, () => calls.Add(name));
        }

        // The unknown scene fails at once, with one logged error, and does not cancel the load
        // asked for just before it.
        var (load, missing) = (Scene.Load("next"), Scene.Load("nowhere"));
        engine.Step(2);
        signal.Raise();

        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
        Assert.Equal(["kept"], calls);
        Assert.True(load.Succeeded && missing is { IsDone: true, Succeeded: false });
        Assert.Contains("nowhere", Assert.Single(engine.TakeErrors()));
    }

    [Fact]
    public void A_component_that_throws_is_named_and_the_frame_goes_on()
    {
        new SceneObject("yard").AddChild("gate").Add<Thrower>();
        new SceneObject("after").Add(new Probe("", calls));
        engine.Step();

        // The later object still has its frame, so the exception was caught for each component and
        // not for the whole step.
        Assert.Contains("frame", calls);
        Assert.StartsWith("Thrower on yard/gate", Assert.Single(engine.TakeErrors()));
    }

    [Fact]
    public void Routines_nest_follow_their_clock_and_end_with_their_object()
    {
        IEnumerator<Wait> Inner()
        {
            calls.Add("at once");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
        }

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.Seconds(1);
            calls.Add("scaled");
            yield return Wait.Seconds(1);
            calls.Add("never");
        }

        var host = new SceneObject("host").Add(new Probe("", []));
        Clock.TimeScale = 0;
        host.StartRoutine(Outer());
        // StartRoutine runs the code up to its first wait right away, even through the nested
        // routine.
        Assert.Equal(["at once"], calls);
        // With a TimeScale of 0 the real second passes and the inner routine ends, but the scaled
        // second after it stands still.
        engine.Run(5);
        Assert.Equal(["at once", "real"], calls);

        Clock.TimeScale = 1;
        engine.Run(1.1f);
        // Deactivating ends the routine for good; the five seconds after reactivation would
        // otherwise bring "never".
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        engine.Run(5);
        Assert.Equal(["at once", "real", "scaled"], calls);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("deactivated by itself")]
    public void A_routine_that_ends_early_runs_its_finally_blocks(string ending)
    {
        var host = new SceneObject("host").Add(new Probe("", []));

        IEnumerator<Wait> Inner()
        {
            try
            {
                yield return Wait.Frame;
                // Here the object goes inactive while this very iterator is running. C# cannot run
                // the finally block of an iterator from outside until it is suspended, so the
                // clean-up has to follow at the next yield.
                if (ending == "deactivated by itself") host.SceneObject.SetActive(false);
                yield return Wait.Seconds(60);
            }
            finally
            {
                calls.Add("inner");
            }
        }

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
            }
            finally
            {
                calls.Add("outer");
            }
        }

        var routine = host.StartRoutine(Outer());
        engine.Step(2);
        // Two steps take the inner routine past its one-frame wait. Only the case that deactivates
        // itself has cleaned up by now; the others are suspended in the 60 second wait.
        Assert.Equal(ending == "deactivated by itself", calls.Count > 0);
        if (ending == "stopped") routine.Stop();
        if (ending == "deactivated") host.SceneObject.SetActive(false);
        // DestroyNow acts at once; Destroy would need a further step before the check.
        if (ending == "destroyed") host.SceneObject.DestroyNow();

        Assert.Equal(["inner", "outer"], calls);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second()
    {
        new SceneObject("thing").Add(new Probe("", calls));
        engine.Engine.Step(3);

        Assert.Equal((0.1f, 3f), (Clock.Delta, Clock.UnscaledDelta));
        // The 3 s are cut to 0.1 s of game time, which gives 5 physics steps and not 30 times as
        // many, while UnscaledDelta keeps the true length.
        Assert.Equal(5, calls.Count(call => call == "physics"));
    }

    [Fact]
    public void A_restart_leaves_no_static_state()
    {
        var (local, signal) = (new EngineLocal<int>(() => 7) { Value = 8 }, new Signal());
        signal.Listen(() => calls.Add("stale"));
        // Drawn before the restart, so an equal draw afterwards shows that the random sequence
        // began anew.
        float firstDraw = Rng.Value;

        engine.Restart();
        signal.Raise();

        Assert.Equal((7, firstDraw), (local.Value, Rng.Value));
        Assert.Empty(calls);
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The prefix ends in a space, so that several probes can share one list and still be told
    /// apart, as in "root wake".
    /// </summary>
    sealed class Probe(string prefix, List<string> calls) : Component
    {
        public Vector3 WokeAt { get; private set; }

        protected override void OnWake()
        {
            WokeAt = Transform.Position;
            calls.Add(prefix + "wake");
        }

        protected override void OnEnable() => calls.Add(prefix + "enable");

        protected override void OnStart() => calls.Add(prefix + "start");

        protected override void OnPhysicsStep() => calls.Add(prefix + "physics");

        protected override void OnFrame() => calls.Add(prefix + "frame");

        protected override void OnLateFrame() => calls.Add(prefix + "late");

        protected override void OnDisable() => calls.Add(prefix + "disable");

        protected override void OnDestroy() => calls.Add(prefix + "destroy");
    }
}

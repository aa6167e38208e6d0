/*
 * Plays tweens on scene objects and checks where these stand and which callbacks have run after a
 * given span of game time. The tests start tweens, move time on with engine.Run, and compare
 * positions, the names that Note's callbacks add to calls in the order they run, and the static
 * Tween.RunningCount. xUnit makes a new instance for each test case, so the engine, the object and
 * the list start afresh, and Dispose ends the engine.
 */
namespace ToteTown.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly TestEngine engine = new() { FrameLength = 0.05f };
    readonly Transform thing = new SceneObject("thing").Transform;
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tween_sets_out_after_its_delay_from_where_the_target_then_stands_and_completes_once()
    {
        thing.TweenPosition(new(10, 0, 0), 1).Delayed(0.5f).OnComplete(Note("done"));
        engine.Run(0.4f);
        // Moved during the delay to show that the start is read only when the tween sets out. Half
        // a second into it the default ease has made three quarters of the way: 2 + 0.75 * 8 = 8.
        thing.Position = new(2, 0, 0);

        engine.Run(0.6f);
        Near.Equal(new(8, 0, 0), thing.Position);
        engine.Run(0.5f);
        Assert.Equal(["done"], calls);
        engine.Run(1);
        Assert.Equal((new Vector3(10, 0, 0), 1, 0), (thing.Position, calls.Count, Tween.RunningCount));
    }

    [Fact]
    public void Every_ease_leaves_and_meets_its_ends_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => Near.Equal(new Vector2(0, 1), new(ease.At(1e-4f), ease.At(1 - 1e-4f))));
    }

    [Fact]
    public void While_the_game_is_paused_only_unscaled_tweens_and_those_of_no_length_end()
    {
        Clock.TimeScale = 0;
        Tween.After(0.2f, Note("scaled"));
        Tween.After(0.2f, Note("unscaled")).Unscaled();
        thing.TweenScale(2, 0).OnComplete(Note("instant"));
        // A loop of no length could go round for ever inside one frame, so what counts here is
        // that the run below returns.
        thing.TweenPosition(Vector3.Up, 0).Looped();
        engine.Run(1);

        Assert.Equal(["instant", "unscaled"], calls);
        Assert.Equal(new Vector3(2), thing.LocalScale);
    }

    [Fact]
    public void A_speed_based_tween_takes_as_long_as_its_way()
    {
        // The 4 is units per second here, not seconds: a way of 6 takes 1.5 s.
        var move = thing.TweenLocalPosition(new(0, 0, 6), 4).SpeedBased().Linear();
        engine.Run(1);
        Near.Equal(new(0, 0, 4), thing.Position);
        engine.Run(0.5f);
        Assert.False(move.IsRunning);
    }

    [Fact]
    public void Tweens_die_unfinished_with_their_target_their_owner_or_their_id()
    {
        var owner = new SceneObject("owner").Add<Idle>();
        thing.TweenScale(2, 1).OnComplete(Note("target"));
        // A sequence dies with the target of one of its steps, even before that step has begun.
        Tween.Sequence().Pause(0.5f).Then(Tween.After(0, Note("sequence"))).Then(thing.TweenScale(3, 1)).Looped();
        Tween.After(1, Note("owner")).OwnedBy(owner);
        // Joined at run time, this id is another string object than the literal given to KillAll,
        // so ids have to match by content.
        Tween.After(1, Note("id")).WithId("toggle_" + 7);
        Tween.After(1, Note("other id")).WithId("toggle_8");

        thing.SceneObject.Destroy();
        owner.SceneObject.Destroy();
        Tween.KillAll("toggle_7");
        engine.Run(2);

        Assert.Equal(["other id"], calls);
        Assert.Equal(0, Tween.RunningCount);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void A_looped_sequence_plays_every_step_in_order_at_any_frame_rate(float frame)
    {
        engine.FrameLength = frame;
        // One round lasts 0.4 + 0.2 + 0.4 = 1 s. At 0.8 s the way back from 4 to 2 is half done,
        // at 3. At 1.1 s the second round is a quarter of the way from 0 to 4, at 1, so it began
        // at 0 again and not at 2.
        Tween.Sequence()
            .Then(thing.TweenPosition(new(4, 0, 0), 0.4f).Linear().OnComplete(Note("out")))
            .With(thing.TweenScale(2, 0.03f).OnComplete(Note("grown")))
            .Pause(0.2f).Then(Tween.After(0, Note("rested")))
            .Then(thing.TweenPosition(new(2, 0, 0), 0.4f).Linear())
            .Looped(2).OnComplete(Note("done"));

        engine.Run(0.8f);
        Near.Equal(new(3, 0, 0), thing.Position);
        engine.Run(0.3f);
        Near.Equal(new(1, 0, 0), thing.Position);
        engine.Run(1);
        Assert.Equal("grown out rested grown out rested done", string.Join(' ', calls));
    }

    [Fact]
    public void Completing_jumps_to_the_end_and_a_killed_tween_cannot_be_completed()
    {
        var pop = Tween.Sequence().Then(thing.TweenScale(5, 1)).Then(thing.TweenScale(2, 1)).OnComplete(Note("pop"));
        var killed = thing.TweenPosition(Vector3.One, 1).OnComplete(Note("killed"));
        killed.Kill();
        killed.Complete();
        pop.Complete();
        pop.Complete();

        Assert.Equal(["pop"], calls);
        Assert.Equal((new Vector3(2), Vector3.Zero), (thing.LocalScale, thing.Position));
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Tween.After(0.5f, Note("fine"));
        engine.Run(1);

        // The tween would run for 20 frames, so a single error means that it is dropped at its
        // first throw.
        Assert.Contains("broken", Assert.Single(engine.TakeErrors()));
        Assert.Equal(["fine"], calls);
    }

    [Fact]
    public void Jumps_paths_and_spins_pass_through_the_right_places()
    {
        var (walker, top) = (new SceneObject("walker").Transform, new SceneObject("top").Transform);
        thing.TweenJump(new(8, 2, 0), height: 3, 1);
        walker.TweenPath([Vector3.Zero, new(0, 2, 0), new(6, 2, 0)], 1).Linear();
        top.TweenSpin(new(0, 540, 0), 1).Linear();

        // Half way, the jump is 3 above the middle of its straight line, at 1 + 3 = 4. The path is
        // 2 + 6 = 8 long and has 4 behind it, 2 up and 2 along. The spin has turned 270 degrees,
        // where a blend towards the final rotation would have turned only 90.
        engine.Run(0.5f);
        Near.Equal(new(4, 4, 0), thing.Position);
        Near.Equal(new(2, 2, 0), walker.Position);
        Near.Equal(Vector3.Left, top.Forward);
        engine.Run(0.5f);
        Near.Equal(new(8, 2, 0), thing.Position);
        Near.Equal(new(6, 2, 0), walker.Position);
    }

    [Fact]
    public void A_shake_keeps_within_its_strength_fades_and_comes_home()
    {
        var home = thing.LocalPosition = new(5, 5, 5);
        thing.TweenShake(strength: 2, seconds: 1);
        // The queries are lazy, so each distance is measured right after its own frame; 20 frames
        // of 0.05 s span the whole shake.
        float[] reach = [.. Enumerable.Range(0, 20).Select(_ => engine.Step()).Select(_ => (thing.Position - home).Length())];

        Assert.InRange(reach[..10].Max(), 1.5f, 2.001f);
        Assert.InRange(reach[15..].Max(), 0.01f, 0.6f);
        Assert.Equal(home, thing.Position);
    }

    [Fact]
    public void Idle_components_tweens_and_waiting_routines_allocate_nothing()
    {
        for (int i = 0; i < 5000; i++) new SceneObject("idle").Add<Idle>();
        foreach (var idle in Scene.FindAll<Idle>()[..500])
        {
            idle.StartRoutine(Doze());
            var body = idle.Transform;
            var tween = (idle.SceneObject.Id % 4) switch
            {
                0 => body.TweenPath([Vector3.One, Vector3.Up], 0.3f),
                1 => body.TweenShake(1, 0.4f),
                2 => Tween.Value(0, 1, 0.2f, _ => { }),
                _ => Tween.Sequence().Then(body.TweenScale(2, 0.1f)).Then(body.TweenLocalRotation(Vector3.One, 0.1f)),
            };
            tween.Looped();
        }
        // The longest loop takes 0.4 s, so all go round several times and what is allocated only
        // at first is not counted below.
        engine.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(500, Tween.RunningCount);

        static IEnumerator<Wait> Doze()
        {
            while (true) yield return Wait.Seconds(0.5f);
        }
    }

    Action Note(string call) => () => calls.Add(call);

    sealed class Idle : Component
    {
        protected override void OnFrame() { }
    }
}

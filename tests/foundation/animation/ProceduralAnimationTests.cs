/*
 * Runs animation components and checks the pose, colour or text they give after set spans of time.
 * They sit on thing, a scene object that starts at the origin, or on interface elements made by
 * Patch. Heights runs the engine through several waits and reads how high thing stands after each,
 * while Calls shows which callbacks have run and in what order. Clock.TimeScale is set to 0 where
 * a component has to go on during a pause, or has to hold still.
 */
using ToteTown.Tests.Gui;

namespace ToteTown.Tests.Animation;

public sealed class ProceduralAnimationTests : GuiFixture
{
    readonly Transform thing;

    public ProceduralAnimationTests() => thing = new SceneObject("thing").Transform;

    [Theory]
    [InlineData(AnimPivot.Positive, false, 5, 7), InlineData(AnimPivot.Center, false, 4, 6)]
    [InlineData(AnimPivot.Negative, true, 5, 3)]
    public void A_bob_runs_between_two_points_about_its_root_and_starts_over_when_shown_again(
        AnimPivot pivot, bool reverse, float from, float to)
    {
        (thing.LocalPosition, Clock.TimeScale) = (new(0, 5, 0), 0);
        // The first wait uses up the delay, so the first height is the start; each way then takes
        // a second although the game is paused.
        var bob = thing.SceneObject.Add(new YoYoAnimation { pivot = pivot, reverse = reverse, distance = 2, timeDelay = 0.2f });
        Assert.Equal([from, to, from, to], Heights(0.2f, 1, 1, 1));

        (bob.Enabled, bob.Enabled) = (false, true);
        // Switched off and on, the bob waits out its delay and starts from its first end again,
        // though it was last at the other.
        Assert.Equal([from, to], Heights(0.2f, 1));
        // Stopping puts it back at its root, 5, which for the centre pivot is neither end.
        bob.DoStop();
        Assert.Equal([5, 5], Heights(1, 0.5f));
    }

    [Fact]
    public void A_bob_may_jump_back_or_keep_its_timings_by_direction()
    {
        var jumpy = thing.SceneObject.Add(new YoYoAnimation { restart = true, distance = 2, ease = Ease.Linear });
        // It rises 2 a second: 0.92 s gives 1.84, and by 1.12 s it has jumped back to 0 and risen
        // 0.24.
        Assert.Equal([1.8f, 0.2f], Heights(0.92f, 0.2f));

        (jumpy.Enabled, thing.LocalPosition) = (false, Vector3.Zero);
        var uneven = thing.SceneObject.Add(new ComplexYoyoAnimation { reverse = true, distance = 2, ease = Ease.Linear });
        (uneven.timeDo2, uneven.useStay, uneven.timeStay2) = (2, true, 1);
        // It starts at the top, 2, and takes 2 s down, so it is at 1 after about a second. It
        // stays at 0 from 2 s to 3 s, then rises in 1 s and is at 1 again by 3.52 s. A stop leaves
        // it there, unlike a YoYoAnimation.
        Assert.Equal([1, 0, 0, 1], Heights(1.02f, 1, 1, 0.5f));
        uneven.DoStop();
        Assert.Equal([1], Heights(0.3f));
    }

    [Fact]
    public void A_group_starts_its_loops_and_puts_everything_back_and_only_shaking_and_scrolling_heed_a_pause()
    {
        var (image, other) = (Patch().SceneObject.Require<Image>(), Patch().SceneObject.Require<Image>());
        var renderer = thing.SceneObject.Add(new MeshRenderer { Mesh = Mesh.Build(mesh => mesh.Ball(Color.Red, 1)) });
        var group = thing.SceneObject.Add<LoopAnimGroup>();
        group.anims =
        [
            thing.SceneObject.Add(new ShakingAnim { timeDo = 1, strength = 1 }),
            thing.SceneObject.Add(new MaterialOffsetAnim { deltaSpeed = Vector2.UnitX }),
            thing.SceneObject.Add(new SpinningAnim { spinY = true, reverseY = true, timeDo = 2 }),
            image.SceneObject.Add<ScaleAnim>(),
            image.SceneObject.Add<ClockWiseAnimation>(),
            image.SceneObject.Add(new FadingSpriteRenderer { mainSR = image, timeDo = 0.25f, timeDo2 = 0.25f }),
            other.SceneObject.Add(new ColoringAnim { timeDo = 0.25f, colors = [Color.Red, Color.Blue] }),
        ];
        group.anims.ForEach(anim => anim.autoPlay = false);
        engine.Run(1);
        Assert.Equal(0, Tween.RunningCount);

        (group.IsAnimating, Clock.TimeScale) = (true, 0);
        engine.Run(0.52f);
        // A whole turn takes 2 s, so half a second makes a quarter, to the left because it is
        // reversed.
        Near.Equal(Vector3.Left, thing.Forward);
        var picture = image.Transform;
        Near.Equal(new(0.9f, 15, 0.5f), new Vector3(picture.LocalScale.X, picture.LocalEulerAngles.Z, image.Alpha));
        Assert.True(other.Color.B > 0.8f);
        Assert.Equal((Vector3.Zero, Vector2.Zero), (thing.Position, renderer.Material.Offset));

        Clock.TimeScale = 1;
        engine.Run(0.3f);
        Assert.NotEqual(Vector3.Zero, thing.Position);
        group.IsAnimating = false;
        engine.Run(1);
        // One unit a second for 0.3 s gives 0.3, and stopping halts the offset without putting it
        // back. The difference from the default material also shows that the shared one has not
        // moved along.
        Near.Equal(new Vector2(0.3f, 0), renderer.Material.Offset - Material.Default.Offset);
        Assert.Equal((Vector3.Zero, Vector3.Forward, 1, Color.Red), (thing.Position, thing.Forward, image.Alpha, other.Color));
        Assert.Equal((Vector3.One, Vector3.Zero, 0), (picture.LocalScale, picture.EulerAngles, Tween.RunningCount));
    }

    [Theory]
    [InlineData(false, 1, 0.5f), InlineData(true, Tween.Endless, 1)]
    public void A_reversed_swing_starts_from_its_end_angle_and_a_blink_repeats_as_often_as_it_is_told(
        bool reverse, int blinks, float alphaLater)
    {
        var image = Patch().SceneObject.Require<Image>();
        image.SceneObject.Add(new ClockWiseAnimation { reverse = reverse });
        image.SceneObject.Add(new FadingSpriteRenderer { mainSR = image, timeDo = 0.25f, timeDo2 = 0.25f, loop = blinks });
        engine.Step();
        // Angles are read from 0 to 360, so Signed turns 345 into -15.
        Assert.Equal(reverse ? 15 : -15, Signed(image.Transform.LocalEulerAngles.Z), 0.5f);

        engine.Run(0.74f);
        // One blink takes 0.25 s each way and rests at half opacity from 0.5 s on; an endless one
        // is by now in its second round, at full opacity.
        Assert.Equal(alphaLater, image.Alpha, 0.02f);

        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }

    [Theory]
    [InlineData(3, "Loading Loading. Loading.. Loading... Loading"), InlineData(0, "Loading Loading Loading Loading Loading")]
    public void Loading_dots_grow_up_to_their_count_and_begin_again_while_a_strip_scrolls_by_its_height(int dots, string shown)
    {
        var label = Patch().Add<Label>();
        label.SceneObject.Add(new LoadingTextAnim { loop = dots });
        var strip = Patch().Add(new BGLoop { timeMove = 2 });
        engine.Run(0.2f);
        // Reads the text at 0.2, 0.7, 1.2, 1.7 and 2.2 s, clear of the moments it changes, and
        // ends at 2.7 s.
        for (int i = 0; i < 5; i++, engine.Run(0.5f)) calls.Add(label.Text);

        Assert.Equal(shown, Calls);
        // 0.7 s into its second round of 2 s, the strip has moved by 0.35 of its height, which is
        // 21 of 60.
        Near.Equal(new Vector2(0, -21), strip.RectTransform.AnchoredPosition, 0.01f);
    }

    [Fact]
    public void A_pop_cut_short_still_finishes_and_a_stopped_swing_does_not()
    {
        var pop = thing.SceneObject.Add<SpringAnimation>();
        pop.Play(Note("first"));
        pop.Play(Note("second"));
        engine.Run(0.1f);
        // The second Play ended the first pop at once and called its action; the second pop is
        // still under way.
        Assert.Equal(("first", new Vector3(1.2f)), (Calls, thing.LocalScale));

        var swing = thing.SceneObject.Add(new SingleYoyoAnim
        {
            closeConfig = new() { Scale = Vector3.One },
            openConfig = new() { Position = Vector3.Up, Scale = Vector3.One },
        });
        engine.Run(1);
        swing.Play(Note("stopped"));
        swing.Play(Note("swung"));
        // The swing goes up in 0.1 s and back in 0.1 s; the one it replaced was dropped without
        // its callback.
        Assert.Equal([1, 0], Heights(0.1f, 0.1f));
        Assert.Equal("first second swung", Calls);
    }

    [Theory]
    [InlineData(true, "step step step"), InlineData(false, "step")]
    public void A_clip_calls_the_actions_registered_for_its_events(bool loops, string expected)
    {
        var trigger = thing.SceneObject.Add<AnimationEventTrigger>();
        // Kept in a variable so that the very delegate registered can be handed back to unregister
        // it.
        var dropped = Note("dropped");
        trigger.RegisterEvent("step", dropped);
        trigger.RegisterEvent("step", Note("step"));
        trigger.UnregisterEvent("step", dropped);
        var clip = new AnimationClip(seconds: 1, loops).Event(0.5f, "step").Event(0, "unheard");
        thing.SceneObject.Add(new Animator(new([], new AnimatorLayer(new AnimatorState("walk", clip)))));
        // The event at 0.5 s comes round again at 1.5 s and 2.5 s if the clip loops. After the
        // clearing, the one at 3.5 s calls nothing.
        engine.Run(3.2f);
        trigger.ClearEvents();
        engine.Run(1);

        Assert.Equal(expected, Calls);
    }

    /// <summary>
    /// The queries are lazy, so each wait runs just before its height is read.
    /// </summary>
    float[] Heights(params float[] waits) => [.. waits.Select(engine.Run).Select(_ => MathF.Round(thing.Position.Y, 1))];
}

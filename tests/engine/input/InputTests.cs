/*
 * Drives the input system through a test engine: a test sets keys, stick or pointer, steps the
 * engine, then reads what the frame made of them. Presses and touches are judged frame by frame,
 * so the number of steps between a change and a reading is part of what is tested. The small local
 * functions pair one step with one reading to keep that count visible.
 */
namespace ToteTown.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void A_press_counts_once_and_is_lost_while_something_covers_the_world()
    {
        using var engine = new TestEngine();
        var jump = InputActions.Find("Jump").Bind(Key.Space);
        var popup = new SceneObject("Popup");
        // The cover does nothing itself; its presence blocks world input until its owner is
        // destroyed below.
        WorldInput.BlockWhile(popup.Add<Cover>());

        engine.Input.Press(Key.Space);
        Assert.Equal((false, false), Next());
        popup.Destroy();
        engine.Step();
        // Space has been down throughout, so it now counts as held, but the press made under the
        // cover is not delivered late.
        Assert.Equal((false, true), Next());
        engine.Input.Release(Key.Space);
        Assert.Equal((false, false), Next());
        engine.Input.Press(Key.Space);
        // The calls run from left to right, one frame each: the press shows in the first and only
        // the hold in the second.
        Assert.Equal([(true, true), (false, true)], [Next(), Next()]);

        (bool Pressed, bool Held) Next()
        {
            engine.Step();
            return (jump.WasPressed, jump.IsHeld);
        }
    }

    [Fact]
    public void A_direction_ignores_stick_drift_and_is_no_longer_on_the_diagonal()
    {
        using var engine = new TestEngine();
        var move = InputActions.Find("Move").BindDirections(Key.W, Key.A, Key.S, Key.D).BindStick();

        Near.Equal(Vector2.Zero, Steer(new(0.1f, 0.1f)));
        Near.Equal(new(0.5f, 0), Steer(new(0.5f, 0)));
        engine.Input.Press(Key.W, Key.A);
        // The keys win over the stick: their diagonal cut to length 1 is about (-0.71, 0.71),
        // while adding the stick's 0.5 first would give about (-0.45, 0.89).
        Near.Equal(new Vector2(-1, 1).Normalized, Steer(new(0.5f, 0)));

        Vector2 Steer(Vector2 stick)
        {
            engine.Input.Stick = stick;
            engine.Step();
            return move.Value;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_developers_have_raw_keys(bool developerKeys)
    {
        using var engine = new TestEngine(options => options with { DeveloperKeys = developerKeys });

        engine.Input.Tap(Key.C);
        engine.Step();

        Assert.Equal((developerKeys, developerKeys), (Keyboard.WasPressed(Key.C), Keyboard.IsHeld(Key.C)));
    }

    [Fact]
    public void The_mouse_is_a_finger_from_press_to_release()
    {
        using var engine = new TestEngine();
        List<(TouchPhase, float)> seen = [];

        foreach (var (x, isDown) in new[] { (5, false), (9, true), (9, true), (12, true), (12, false), (20, false) })
        {
            (engine.Input.Pointer, engine.Input.IsPointerDown) = (new(x, 0), isDown);
            engine.Step();
            foreach (var touch in Touches.Active) seen.Add((touch.Phase, touch.Delta.X));
        }

        // Six frames give four touches, as the pointer is up in the first and last. Going from 5
        // to 9 while pressing counts as no movement, and only 9 to 12 gives a delta of 3.
        Assert.Equal([(TouchPhase.Began, 0), (TouchPhase.Stationary, 0), (TouchPhase.Moved, 3), (TouchPhase.Ended, 0)], seen);
    }

    sealed class Cover : Component;
}

namespace ToteTown.Engine.Input;

/// <summary>
/// A button or a direction that the player operates. It is idle while <see cref="WorldInput"/> is blocked, unless it is one
/// that works the screens themselves.
/// </summary>
public sealed class InputAction
{
    const float StickDeadZone = 0.2f;

    KeySet buttons, up, down, left, right;
    bool followsStick;
    bool isForScreens;
    bool isHeldOnScreen;
    long pressedOnScreen = -1;

    internal InputAction() { }

    /// <summary>The first key bound, for showing on a button.</summary>
    public Key? MainKey { get; private set; }

    public bool IsHeld => !IsIdle && (isHeldOnScreen || State.Now.Keys.Overlaps(buttons));

    /// <summary>Whether one of its keys or buttons went down in this frame.</summary>
    public bool WasPressed => !IsIdle && (pressedOnScreen == Clock.Frame || State.Pressed.Overlaps(buttons));

    /// <summary>The direction asked for, at most 1 long. Keys win over the stick.</summary>
    public Vector2 Value
    {
        get
        {
            if (IsIdle) return Vector2.Zero;
            var keys = new Vector2(Axis(left, right), Axis(down, up));
            bool usesStick = followsStick && keys == Vector2.Zero && State.Now.Stick.Length() > StickDeadZone;
            return (usesStick ? State.Now.Stick : keys).ClampLength(1);
        }
    }

    bool IsIdle => State.IsWorldBlocked && !isForScreens;

    static InputState State => GameEngine.Current.Input;

    public InputAction Bind(Key main, params ReadOnlySpan<Key> others)
    {
        MainKey ??= main;
        buttons |= KeySet.Of(main) | KeySet.Of(others);
        return this;
    }

    public InputAction BindDirections(Key up, Key left, Key down, Key right)
    {
        this.up |= KeySet.Of(up);
        this.left |= KeySet.Of(left);
        this.down |= KeySet.Of(down);
        this.right |= KeySet.Of(right);
        return this;
    }

    /// <summary>Keeps it working while the world is covered.</summary>
    public InputAction ForScreens()
    {
        isForScreens = true;
        return this;
    }

    public InputAction BindStick()
    {
        followsStick = true;
        return this;
    }

    internal void HoldOnScreen(bool isHeld)
    {
        isHeldOnScreen = isHeld;
        if (isHeld) pressedOnScreen = Clock.Frame;
    }

    static float Axis(KeySet negative, KeySet positive) =>
        (State.Now.Keys.Overlaps(positive) ? 1 : 0) - (State.Now.Keys.Overlaps(negative) ? 1 : 0);
}

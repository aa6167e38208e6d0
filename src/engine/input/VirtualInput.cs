namespace ToteTown.Engine.Input;

/// <summary>An input device that a program operates. The engine sees each change in its next frame.</summary>
public sealed class VirtualInput : IInputDevice
{
    KeySet held;
    KeySet tapped;
    float wheel;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Pointer { get; set; }

    public bool IsPointerDown { get; set; }

    public Vector2 Stick { get; set; }

    public void Press(params ReadOnlySpan<Key> keys) => held |= KeySet.Of(keys);

    public void Release(params ReadOnlySpan<Key> keys) => held -= KeySet.Of(keys);

    /// <summary>Holds the key for the next frame only.</summary>
    public void Tap(Key key) => tapped |= KeySet.Of(key);

    public void Scroll(float notches) => wheel += notches;

    public void ReleaseAll() => (held, tapped, IsPointerDown, Stick) = (default, default, false, default);

    public InputReading Read()
    {
        var reading = new InputReading(held | tapped, Pointer, IsPointerDown, wheel, Stick);
        (tapped, wheel) = (default, 0);
        return reading;
    }
}

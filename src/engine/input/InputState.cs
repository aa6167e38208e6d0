/*
 * Keeps two successive device readings and derives key presses and a single touch from their
 * difference. Poll shifts them, so a second call in one frame would lose that frame's presses.
 */
namespace ToteTown.Engine.Input;

/// <summary>This frame's reading of the devices beside the last one, from which presses and touches follow.</summary>
sealed class InputState(IInputDevice device)
{
    readonly Touch[] finger = new Touch[1];
    InputReading previous;

    public InputReading Now { get; private set; }

    public KeySet Pressed => Now.Keys - previous.Keys;

    public bool IsWorldBlocked { get; private set; }

    /// <summary>
    /// The previous reading counts too, so the Ended phase gets its one frame.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => Now.IsPointerDown || previous.IsPointerDown ? finger : [];

    public void Poll()
    {
        (previous, Now) = (Now, device.Read());
        IsWorldBlocked = WorldInput.AnyBlockerHolds();
        var delta = previous.IsPointerDown ? Now.Pointer - previous.Pointer : Vector2.Zero;
        // Began also results while the pointer stays up, but Touches is empty then.
        var phase = !previous.IsPointerDown ? TouchPhase.Began
            : !Now.IsPointerDown ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        finger[0] = new Touch(FingerId: 0, phase, Now.Pointer, delta);
    }
}

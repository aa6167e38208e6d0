namespace ToteTown.Engine.Input;

/// <summary>The player's hands: keyboard, mouse and gamepad together.</summary>
public interface IInputDevice
{
    /// <summary>Called once a frame. A tap that began and ended since the last call still counts as held in this one.</summary>
    InputReading Read();
}

/// <param name="Pointer">In screen pixels from the bottom left.</param>
/// <param name="Wheel">Notches turned since the last reading; positive away from the player.</param>
/// <param name="Stick">The left stick, +Y forward.</param>
public readonly record struct InputReading(KeySet Keys, Vector2 Pointer, bool IsPointerDown, float Wheel, Vector2 Stick);

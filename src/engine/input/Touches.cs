namespace ToteTown.Engine.Input;

/// <summary>The fingers on the screen. The mouse with its left button down is finger 0.</summary>
public static class Touches
{
    /// <summary>Includes a finger in the frame in which it lifts.</summary>
    public static ReadOnlySpan<Touch> Active => GameEngine.Current.Input.Touches;
}

/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);

public enum TouchPhase { Began, Moved, Stationary, Ended }

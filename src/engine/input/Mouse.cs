namespace ToteTown.Engine.Input;

/// <summary>What a mouse can do that a finger cannot: hover and scroll. Its presses arrive as <see cref="Touches"/>.</summary>
public static class Mouse
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position => GameEngine.Current.Input.Now.Pointer;

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public static float Wheel => GameEngine.Current.Input.Now.Wheel;
}

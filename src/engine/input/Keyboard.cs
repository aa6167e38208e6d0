namespace ToteTown.Engine.Input;

/// <summary>Raw keys, for developer shortcuts. Players' keys go through <see cref="InputActions"/>.</summary>
public static class Keyboard
{
    /// <summary>True only with developer keys switched on; without them no key reads as held or pressed here.</summary>
    public static bool IsPresent => GameEngine.Current.Options.DeveloperKeys;

    public static bool IsHeld(Key key) => IsPresent && GameEngine.Current.Input.Now.Keys.Contains(key);

    public static bool WasPressed(Key key) => IsPresent && GameEngine.Current.Input.Pressed.Contains(key);
}

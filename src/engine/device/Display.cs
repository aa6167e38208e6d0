namespace ToteTown.Engine.Device;

/// <summary>The screen, in pixels from its bottom left corner.</summary>
public static class Display
{
    static readonly EngineLocal<int> Target = new();
    static readonly EngineLocal<bool> StaysAwake = new();

    public static Vector2 Size => GameEngine.Current.Options.Device.ScreenSize;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Size.X, Size.Y);

    public static int RefreshRate => GameEngine.Current.Options.Device.RefreshRate;

    /// <summary>The most frames a second that the window shows; 0 follows the display.</summary>
    public static int TargetFrameRate { get => Target.Value; set => Target.Value = Math.Max(0, value); }

    /// <summary>The game's wish, for a host that can grant it. The desktop leaves sleep to the player's power settings.</summary>
    public static bool NeverSleeps { get => StaysAwake.Value; set => StaysAwake.Value = value; }
}

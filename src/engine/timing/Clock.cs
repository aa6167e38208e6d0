namespace ToteTown.Engine.Timing;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="TimeScale"/>; unscaled time is real time.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time that this frame covers; inside a physics step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => State.IsInPhysicsStep ? FixedDelta : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    public static double Time => State.Time;

    public static double UnscaledTime => State.UnscaledTime;

    public static long Frame => State.Frame;

    /// <summary>Takes effect from the next frame.</summary>
    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = Math.Max(0, value); }

    /// <summary>Holds game time still without touching <see cref="TimeScale"/>, as while an ad owns the screen.</summary>
    public static bool IsHeld { get => State.IsHeld; set => State.IsHeld = value; }

    /// <summary>The device's local date and time, which the player can set back.</summary>
    public static DateTime Calendar => GameEngine.Current.Options.Calendar();

    static FrameClock State => GameEngine.Current.FrameClock;

    public static float DeltaOf(bool unscaled) => unscaled ? UnscaledDelta : Delta;

    public static double TimeOf(bool unscaled) => unscaled ? UnscaledTime : Time;

    /// <summary>The clock as it stood at the last physics step.</summary>
    public static double FixedTimeOf(bool unscaled) => unscaled ? State.FixedUnscaledTime : State.FixedTime;
}

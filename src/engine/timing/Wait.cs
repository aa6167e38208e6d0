namespace ToteTown.Engine.Timing;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    readonly double deadline;
    readonly bool unscaled;
    readonly Func<bool>? condition;

    Wait(RoutinePhase phase, double deadline = 0, bool unscaled = false, Func<bool>? condition = null) =>
        (Phase, this.deadline, this.unscaled, this.condition) = (phase, deadline, unscaled, condition);

    Wait(IEnumerator<Wait> nested) => Nested = nested;

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal IEnumerator<Wait>? Nested { get; }

    internal bool IsOver => condition?.Invoke() ?? Clock.TimeOf(unscaled) >= deadline;

    /// <summary>Game time, unless <paramref name="unscaled"/>; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds, bool unscaled = false) =>
        new(RoutinePhase.Frame, Clock.TimeOf(unscaled) + seconds, unscaled);

    public static Wait RealSeconds(float seconds) => Seconds(seconds, unscaled: true);

    /// <summary>Checks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    /// <summary>Brings background work back to the frame thread. The routine reads the task's outcome itself.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

enum RoutinePhase { Frame, EndOfFrame }

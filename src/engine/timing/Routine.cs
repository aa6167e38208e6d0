namespace ToteTown.Engine.Timing;

/// <summary>A running routine, as returned by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> callStack = [];
    Wait wait;
    long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        callStack.Push(steps);
        IsRunning = owner.SceneObject.IsActive;
        if (IsRunning) (owner.Routines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (wait.Phase != phase || (phase == RoutinePhase.Frame && waitingSinceFrame == Clock.Frame)) return;
        Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsRunning && wait.IsOver) RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            Stop();
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && callStack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                callStack.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                callStack.Push(nested);
            }
            else
            {
                (wait, waitingSinceFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }
        Stop();
    }
}

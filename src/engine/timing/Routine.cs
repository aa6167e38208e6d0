/*
 * Drives a stack of iterators from one wait to the next. Resume, called at the start, and
 * ResumeIfDue, called in each phase, both lead to RunToNextWait, which steps the top iterator
 * until it yields a wait that is not nested. Each ending, whether by the last step, an exception
 * or a call from elsewhere, goes through Stop.
 */
namespace ToteTown.Engine.Timing;

/// <summary>A running routine, as returned by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> callStack = [];
    Wait wait;
    long waitingSinceFrame;
    bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        callStack.Push(steps);
        IsRunning = owner.SceneObject.IsActive;
        if (IsRunning) (owner.Routines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine and disposes its steps, so that their <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
        // A routine that stops itself is disposed once its step returns: an iterator cannot be disposed mid-step.
        if (!isStepping) DisposeSteps();
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // A frame wait is not tested in the frame that set it; otherwise Wait.Frame, whose
        // deadline is 0, would be over at once.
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

    void DisposeSteps()
    {
        while (callStack.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner);
            }
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && callStack.TryPeek(out var steps))
        {
            bool isGoingOn = Step(steps);
            if (!IsRunning)
            {
                // The step stopped its own routine, and Stop could not dispose it then; the Stop
                // below does.
                break;
            }
            else if (!isGoingOn)
            {
                // A finished nested iterator gives way to its caller, which goes on in the same
                // frame.
                callStack.Pop().Dispose();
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

    bool Step(IEnumerator<Wait> steps)
    {
        isStepping = true;
        try
        {
            return steps.MoveNext();
        }
        finally
        {
            // Cleared even when the step throws, so that the Stop in Resume disposes the stack.
            isStepping = false;
        }
    }
}

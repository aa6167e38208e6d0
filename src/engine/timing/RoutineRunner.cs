/*
 * Keeps routines in start order. Ended ones stay listed until the end-of-frame pass is over, so
 * indexes hold while routines start and stop others.
 */
namespace ToteTown.Engine.Timing;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning) Log.Warning($"{owner} is inactive and cannot start a routine.");
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand: a routine started during the pass has already run to its
        // first wait.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(phase);
        if (phase == RoutinePhase.EndOfFrame) routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

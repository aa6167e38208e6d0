/*
 * Keeps one action for each stage, so registering a second before the stage is reached replaces
 * the first.
 */
using System.Threading;

namespace ToteTown.Foundation.Gui;

/// <summary>What to do at each stage of a <see cref="TransitionGUI"/>. Each callback runs at most once.</summary>
public sealed class TransitionSettings
{
    Action? onOpenComplete;
    Action? onClose;
    Action? onFinished;

    public TransitionSettings OnOpenComplete(Action action) => Keep(out onOpenComplete, action);

    public TransitionSettings OnClose(Action action) => Keep(out onClose, action);

    public TransitionSettings OnFinish(Action action) => Keep(out onFinished, action);

    public void CallbackOpenComplete() => RunOnce(ref onOpenComplete);

    public void CallbackClose() => RunOnce(ref onClose);

    public void CallbackFinish() => RunOnce(ref onFinished);

    /// <summary>
    /// The field is emptied before the action runs, so an action that registers a successor for its
    /// own stage does not have it wiped afterwards.
    /// </summary>
    static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    TransitionSettings Keep(out Action? callback, Action action)
    {
        callback = action;
        return this;
    }
}

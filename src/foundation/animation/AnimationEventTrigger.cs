/*
 * Forwards registration and calls to an Observer of its own, so names registered on one trigger
 * are not shared with another.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Lets the clips of an animator call code by name.</summary>
public sealed class AnimationEventTrigger : Component, IAnimationEventListener
{
    readonly Observer trigger = new();

    public void RegisterEvent(string name, Action action) => trigger.RegisterEvent(name, action);

    public void UnregisterEvent(string name, Action action) => trigger.UnregisterEvent(name, action);

    public void PatchEvent(string name) => trigger.PatchEvent(name);

    public void ClearEvents() => trigger.ClearEvents();
}

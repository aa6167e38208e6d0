/*
 * Combines the actions of a name into one delegate, so they run in the order they were registered.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Actions filed under event names.</summary>
public sealed class Observer
{
    readonly Dictionary<string, Action?> events = [];

    public void RegisterEvent(string name, Action action) => events[name] = events.GetValueOrDefault(name) + action;

    public void UnregisterEvent(string name, Action action)
    {
        // Removing the last action leaves null under the name, which PatchEvent skips.
        if (events.ContainsKey(name)) events[name] -= action;
    }

    public void PatchEvent(string name) => events.GetValueOrDefault(name)?.Invoke();

    public void ClearEvents() => events.Clear();
}

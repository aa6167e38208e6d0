/*
 * Keeps one list of components per recurring hook. Component.SyncEnabled adds and removes them,
 * and each component's Slots remember its places, so removal needs no search. A run first starts
 * newcomers, then closes gaps, then calls the hook, so what OnStart enables or disables already
 * counts.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ToteTown.Engine.Scenes;

/// <summary>Calls the recurring hooks, in the order of enabling, on just those components that override them.</summary>
sealed class ComponentLoop
{
    static readonly string[] HookNames = ["OnPhysicsStep", "OnFrame", "OnLateFrame"];

    readonly List<Component?>[] subscribers = [[], [], []];
    readonly Dictionary<Type, Hook[]> hooksByType = [];
    readonly Queue<Component> newcomers = [];

    public void Add(Component component)
    {
        if (!component.HasStarted) newcomers.Enqueue(component);
        foreach (var hook in HooksOf(component.GetType()))
        {
            component.Slots[(int)hook] = subscribers[(int)hook].Count;
            subscribers[(int)hook].Add(component);
        }
    }

    /// <summary>Leaves a gap, so that a run in progress keeps its place; the next run closes it.</summary>
    public void Remove(Component component)
    {
        foreach (var hook in HooksOf(component.GetType())) subscribers[(int)hook][component.Slots[(int)hook]] = null;
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One disabled before its start is dropped here and queued again by its next enabling;
            // one queued twice starts once.
            if (component.HasStarted || !component.IsActiveAndEnabled) continue;
            component.HasStarted = true;
            component.Start();
        }
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        var list = subscribers[(int)hook];
        CloseGaps(list, hook);
        // The count is fixed beforehand, so a component enabled during the run waits for the next.
        for (int i = 0, count = list.Count; i < count; i++) list[i]?.Run(hook);
    }

    static void CloseGaps(List<Component?> list, Hook hook)
    {
        // Keeps the order and corrects the slots: [A, null, B, null, C] becomes [A, B, C], with B
        // at 1 and C at 2.
        int kept = list.IndexOf(null);
        if (kept < 0) return;
        for (int i = kept + 1; i < list.Count; i++)
        {
            if (list[i] is not { } component) continue;
            component.Slots[(int)hook] = kept;
            list[kept++] = component;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    Hook[] HooksOf(Type type) => hooksByType.TryGetValue(type, out var hooks) ? hooks : hooksByType[type] = FindHooks(type);

    static Hook[] FindHooks(Type type) =>
    [
        .. Enum.GetValues<Hook>().Where(hook => typeof(Component) !=
            type.GetMethod(HookNames[(int)hook], BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType),
    ];
}

/// <summary>
/// The values index HookNames, subscribers and HookSlots, so all four must agree in order and
/// length.
/// </summary>
enum Hook { PhysicsStep, Frame, LateFrame }

[InlineArray(3)]
struct HookSlots
{
    int first;
}

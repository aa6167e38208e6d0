/*
 * Collects the game's own objects by a breadth-first search that starts from the scenes and
 * resources. Everything takes an item from the queue, records it if its type is ours, and queues
 * whatever PartsOf finds in it under the same origin. FieldsOf is shared with ContentCheck, so
 * both see the same fields.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ToteTown.Tests.Content;

/// <summary>Builds every registered scene and resource, dormant, and follows all references, also into templates.</summary>
static class ContentWalk
{
    /// <summary>
    /// FieldsOf climbs the base types itself, since reflection leaves out a base's private fields.
    /// DeclaredOnly keeps inherited public ones from being listed twice.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each object once, with the scene or resource through which it was first reached.</summary>
    public static List<(object Item, string Origin)> Everything()
    {
        var scenes = Scene.Names.Select(name => ((object?)Scene.BuildDormant(name), $"scene \"{name}\""));
        var resources = Resources.Paths.Select(path => (Resources.Load<object>(path), $"resource \"{path}\""));
        Queue<(object? Item, string Origin)> pending = new(scenes.Concat(resources));
        // Comparing by reference keeps two equal objects apart, and ends the walk where references
        // run in a circle.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        List<(object, string)> found = [];
        while (pending.TryDequeue(out var next))
        {
            if (next.Item is null or string or Mesh || !seen.Add(next.Item)) continue;
            // Structs and foreign types such as lists are not reported, but their parts are still
            // followed.
            if (next.Item is not ValueType && IsOurs(next.Item.GetType())) found.Add((next.Item, next.Origin));
            foreach (object? part in PartsOf(next.Item)) pending.Enqueue((part, next.Origin));
        }
        return found;
    }

    /// <summary>
    /// The climb stops at the first base type outside the game's namespaces.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is not null && IsOurs(type) ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType)) : [];

    static bool IsOurs(Type type) => type.Namespace?.StartsWith("ToteTown", StringComparison.Ordinal) == true;

    /// <summary>
    /// The order of the cases matters, as the first match wins. A node leads to its parent as well
    /// as its children, so any component opens up its whole tree. An array takes its element's
    /// namespace and would pass for one of ours, hence the extra test for Array; our own
    /// collections are read field by field.
    /// </summary>
    static IEnumerable<object?> PartsOf(object item) => item switch
    {
        ITemplate<Component> template => [template.Prototype],
        SceneObject node => [.. node.Components, node.Parent, .. node.Transform.Children],
        Transform transform => [transform.SceneObject],
        ITuple tuple => Enumerable.Range(0, tuple.Length).Select(i => tuple[i]),
        IDictionary dictionary => dictionary.Values.Cast<object?>(),
        IEnumerable list when !IsOurs(list.GetType()) || list is Array => list.Cast<object?>(),
        _ => FieldsOf(item.GetType()).Where(field => !field.FieldType.IsPrimitive).Select(field => field.GetValue(item)),
    };
}

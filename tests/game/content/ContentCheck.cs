/*
 * Gathers the content through ContentWalk and returns its faults as readable lines, with an empty
 * list when none is found. Some checks look at one object at a time and add the scene or resource
 * it came from; the others compare features with each other, or compare declared table paths and
 * screen types with the registered resources. Content must be registered before Faults is called,
 * since both the walk and the lookups read the current registries.
 */
using System.Collections;
using System.Reflection;

namespace ToteTown.Tests.Content;

/// <summary>Finds the slips in content that the compiler cannot, before a player does.</summary>
static class ContentCheck
{
    static readonly Assembly[] Game = [typeof(BaseGUI).Assembly, typeof(LoadingGUI).Assembly, typeof(TablePaths).Assembly];

    /// <param name="moreTypes">Looked through for screens, besides the game's own.</param>
    public static List<string> Faults(params Type[] moreTypes)
    {
        var content = ContentWalk.Everything();
        var nullability = new NullabilityInfoContext();
        var faults = content.SelectMany(each => UnsetReferences(each.Item, nullability)
            .Concat(RepeatedRows(each.Item))
            .Concat(each.Item is LockedFeatureData feature && OwnsItself(feature) ? [$"{feature} is in an unlock cycle"] : [])
            .Concat(each.Item is WorldData_Qex world && !Scene.Names.Contains(world.Name) ? [$"{world} has no scene"] : [])
            .Select(fault => $"{fault}, in {each.Origin}"));

        var items = content.ConvertAll(each => each.Item);
        // Spreading the query into the list is what runs the lazy checks. Distinct then merges
        // separate objects whose faults read the same.
        return [.. faults.Concat(SharedKeys(items)).Concat(MissingTables()).Concat(MissingScreens(moreTypes)).Distinct()];
    }

    /// <summary>Private fields are left out: they are a component's own state, which it may fill as it wakes.</summary>
    static IEnumerable<string> UnsetReferences(object item, NullabilityInfoContext nullability)
    {
        foreach (var field in ContentWalk.FieldsOf(item.GetType()).Where(field => !field.FieldType.IsValueType))
        {
            // The backing field of an auto-property is named like <Mesh>k__BackingField, so the
            // text between the brackets leads back to the property and its annotations.
            var property = field.Name.StartsWith('<')
                ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')]) : null;
            // GetSetMethod returns public setters only. A property that outsiders cannot set
            // therefore gives null here and is skipped, like an ordinary private field.
            var declared = field.IsPublic ? nullability.Create(field)
                : property?.GetSetMethod() is null ? null : nullability.Create(property);
            if (declared is null) continue;

            string name = $"{property?.Name ?? field.Name} of {item}";
            // Arrays give their element type and generic lists their first type argument, so the
            // entries are judged by their own annotation, apart from that of the collection.
            var element = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
            object? value = field.GetValue(item);
            if (value is null && declared.WriteState == NullabilityState.NotNull) yield return $"{name} is unset";
            bool hasGap = value is IEnumerable list && list.Cast<object?>().Contains(null);
            if (hasGap && element?.ReadState == NullabilityState.NotNull) yield return $"{name} has an unset entry";
        }
    }

    /// <summary>
    /// Datas is read by reflection because the row type differs from table to table; the covariant
    /// IEnumerable accepts rows of a derived type. Null rows are dropped here, as UnsetReferences
    /// reports them.
    /// </summary>
    static IEnumerable<string> RepeatedRows(object item) =>
        item is BaseData && item.GetType().GetField(nameof(ListBaseData<>.Datas))?.GetValue(item) is IEnumerable<BaseData?> rows
            ? rows.OfType<BaseData>().CountBy(row => row.ID).Where(id => id.Value > 1)
                .Select(id => $"{item} has the duplicate ID \"{id.Key}\"")
            : [];

    /// <summary>Features of every table keep their flags under their bare ID.</summary>
    static IEnumerable<string> SharedKeys(List<object> items) => items.OfType<LockedFeatureData>()
        .DistinctBy(feature => (feature.ID, feature.GetType()))
        .GroupBy(feature => feature.ID).Where(same => same.Count() > 1)
        .Select(same => $"{string.Join(" and ", same)} have a duplicate ID");

    static bool OwnsItself(LockedFeatureData start)
    {
        // Remembering what was reached ends the search when it meets a loop that leaves out the
        // start. If a needs b and b needs itself, the search from a stops at the second b and
        // finds nothing, while the one from b reports the cycle.
        HashSet<LockedFeatureData> reached = [];
        return LeadsBack(start);

        bool LeadsBack(LockedFeatureData from) =>
            from.FeaturesToOwn.OfType<LockedFeatureData>().Any(next => next == start || (reached.Add(next) && LeadsBack(next)));
    }

    /// <summary>
    /// Each public field of TablePaths is read as a string constant, so a field of another kind
    /// added there would break this check.
    /// </summary>
    static IEnumerable<string> MissingTables() => typeof(TablePaths).GetFields()
        .Select(path => (string)path.GetRawConstantValue()!).Except(Resources.Paths)
        .Select(path => $"The table \"{path}\" is missing");

    /// <summary>
    /// The sub-path goes straight in front of the type name, so it has to bring its own trailing
    /// slash. A template whose prototype is of another type is reported just like a missing one.
    /// </summary>
    static IEnumerable<string> MissingScreens(Type[] moreTypes) =>
        from type in Game.SelectMany(assembly => assembly.GetTypes()).Concat(moreTypes)
        where type.IsSubclassOf(typeof(BaseGUI)) && !type.IsAbstract
        let path = $"GUI/{type.GetCustomAttribute<GUISubPathAttribute>()?.Path}{type.Name}"
        where !type.IsInstanceOfType(Resources.Load<ITemplate<Component>>(path)?.Prototype)
        select $"The screen {type.Name} has no template at \"{path}\"";
}

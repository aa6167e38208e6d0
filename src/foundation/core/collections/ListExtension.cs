/*
 * Adds helpers for reading, removing from and copying lists, queues and dictionaries. Single reads
 * go through GetElementClamp and removals through PopAt, so the handling of empty lists and bad
 * indexes sits in those two methods. The copying helpers build new collections, so adding to or
 * removing from a result leaves the source alone.
 */
namespace ToteTown.Foundation.Core.Collections;

/// <summary>Picking from, popping and copying lists. Asking an empty list for an element gives the type's default.</summary>
public static partial class ListExtension
{
    extension<T>(IReadOnlyList<T> list)
    {
        public T? FirstElement() => list.GetElementClamp(0);

        public T? LastElement() => list.GetElementClamp(list.LastIndex());

        public int LastIndex() => list.Count - 1;

        // Moves an outside index to the nearest end: with three elements, 7 reads index 2 and -1
        // reads index 0. The count is tested first because Math.Clamp throws when its upper bound,
        // here -1, is below its lower.
        public T? GetElementClamp(int index) => list.Count == 0 ? default : list[Math.Clamp(index, 0, list.LastIndex())];

        public bool Contain(Func<T, bool> predicate) => list.Any(predicate);

        public List<T> ReverseList() => [.. list.ReverseEnumerable()];

        public IEnumerable<T> ReverseEnumerable()
        {
            for (int i = list.LastIndex(); i >= 0; i--) yield return list[i];
        }

        public Queue<T> ToQueue() => new(list);
    }

    extension<T>(List<T> list)
    {
        public T? PopFirstElement() => PopAt(list, 0);

        public T? PopLastElement() => PopAt(list, list.LastIndex());

        public T? PopRandomElement() => PopAt(list, list.RandomIndex());

        /// <summary>Removes and returns the first match.</summary>
        public T? Remove(Predicate<T> predicate) => PopAt(list, list.FindIndex(predicate));

        public void Swap(int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

        public void Add(IEnumerable<T> items) => list.AddRange(items);
    }

    public static List<T> Clone<T>(this IReadOnlyCollection<T> items) => [.. items];

    public static List<T> ValueList<T>(this Queue<T> queue) => [.. queue];

    public static List<TValue> ValueList<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map) => [.. map.Values];

    public static HashSet<TKey> KeyHashset<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map) => [.. map.Keys];

    static T? PopAt<T>(List<T> list, int index)
    {
        // Catches the -1 that LastIndex gives for an empty list and FindIndex for no match;
        // nothing is removed then.
        if (index < 0 || index >= list.Count) return default;
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}

namespace ToteTown.Foundation.Core.Collections;

public static partial class ListExtension
{
    /// <summary>The numbers from 0 to <paramref name="n"/> - 1 in a uniformly random order.</summary>
    public static int[] Shuffle(int n)
    {
        int[] order = [.. Enumerable.Range(0, Math.Max(0, n))];
        for (int i = n - 1; i > 0; i--)
        {
            int other = Rng.Range(0, i + 1);
            (order[i], order[other]) = (order[other], order[i]);
        }
        return order;
    }

    extension<T>(IReadOnlyList<T> list)
    {
        public int RandomIndex() => Rng.Range(0, list.Count);

        public T? RandomElement() => list.Count == 0 ? default : list[list.RandomIndex()];

        public T? RandomElement(Func<T, bool> predicate) => list.Shuffle().FirstOrDefault(predicate);

        /// <summary>Lazy: every walk draws an order of its own.</summary>
        public IEnumerable<T> Shuffle()
        {
            foreach (int index in Shuffle(list.Count)) yield return list[index];
        }

        public List<T> Mix() => [.. list.Shuffle()];

        public List<T> RandomElements(int count) => [.. list.IERandomElements(count)];

        /// <summary>Lazy: matches from one shuffle after another, so that none repeats before all have been given.</summary>
        public IEnumerable<T> RandomElements(int count, Func<T, bool> predicate)
        {
            for (int given = 0; given < count;)
            {
                int givenBefore = given;
                foreach (var element in list.Shuffle().Where(predicate))
                {
                    yield return element;
                    if (++given == count) yield break;
                }
                if (given == givenBefore) yield break;
            }
        }
    }

    /// <summary>Lazy: elements from one shuffle after another, so that none repeats before all have been given.</summary>
    public static IEnumerable<T> IERandomElements<T>(this IReadOnlyList<T>? list, int count) =>
        list?.RandomElements(count, static _ => true) ?? [];
}

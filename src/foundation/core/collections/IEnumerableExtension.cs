namespace ToteTown.Foundation.Core.Collections;

/// <summary>Counting, searching and summing sequences. <c>Count()</c> is the base library's.</summary>
public static class IEnumerableExtension
{
    extension<T>(IEnumerable<T> items)
    {
        public int CountItem(Func<T, bool> predicate) => items.Count(predicate);

        public bool HasItem(Func<T, bool> predicate) => items.Any(predicate);
    }

    // The base library's pair throws on an empty collection of values; these are preferred to it and give the default.
    extension<T>(IReadOnlyCollection<T> items)
    {
        public T? MinBy<TKey>(Func<T, TKey> selector) => items.Count == 0 ? default : Enumerable.MinBy(items, selector);

        public T? MaxBy<TKey>(Func<T, TKey> selector) => items.Count == 0 ? default : Enumerable.MaxBy(items, selector);
    }

    extension<T>(IEnumerable<T>? items)
    {
        public int SumBy(Func<T, int> selector) => items?.Sum(selector) ?? 0;

        public float SumBy(Func<T, float> selector) => items?.Sum(selector) ?? 0;

        public double SumBy(Func<T, double> selector) => items?.Sum(selector) ?? 0;

        public BigNumber SumBy(Func<T, BigNumber> selector)
        {
            var sum = BigNumber.Zero;
            foreach (var item in items ?? []) sum += selector(item);
            return sum;
        }
    }
}

/*
 * Pairs each weight with its index and lets WeightRandomizer draw an index, which GetRandomItem
 * turns back into an element.
 */
namespace ToteTown.Foundation.Core.Chance;

/// <summary>Weighted draws from lists of things that know their own weight.</summary>
public static class WeightRandomizeExtension
{
    public static int GetRandomIndex<T>(this IReadOnlyList<T> items) where T : IWeight =>
        Draw(items.Select(item => item.GetWeight()));

    public static T GetRandomItem<T>(this IReadOnlyList<T> items) where T : IWeight => items[items.GetRandomIndex()];

    /// <summary>
    /// An empty sequence throws, as the randomizer has nothing to draw from.
    /// </summary>
    internal static int Draw(IEnumerable<float> weights) =>
        new WeightRandomizer<int>([.. weights.Select((weight, index) => new WeightData<int>(index, weight))]).GetRandomItem();
}

public interface IWeight
{
    float GetWeight();
}

namespace ToteTown.Foundation.Core.Chance;

/// <summary>Draws one item in proportion to its weight. It works on the very list that it is given.</summary>
public sealed class WeightRandomizer<T>(List<WeightData<T>> items)
{
    public WeightRandomizer() : this([]) { }

    public List<WeightData<T>> Items { get; private set; } = items;

    public void SetItems(List<WeightData<T>> list) => Items = list;

    public void AddItem(T data, float weight) => Items.Add(new WeightData<T>(data, weight));

    public float TotalWeight() => Items.Sum(static item => Math.Max(0, item.Weight));

    /// <summary>
    /// A negative weight counts in the walk but not in the total; a draw that it leaves unmatched gives the first item.
    /// </summary>
    public T GetRandomItem()
    {
        if (Items.Count == 0) throw new InvalidOperationException("There is nothing to draw from.");
        float draw = Rng.Range(0, TotalWeight()), sum = 0;
        foreach (var item in Items)
        {
            sum += item.Weight;
            if (draw <= sum) return item.Data;
        }
        return Items[0].Data;
    }
}

public sealed record WeightData<T>(T Data, float Weight);

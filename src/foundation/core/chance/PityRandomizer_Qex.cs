namespace ToteTown.Foundation.Core.Chance;

/// <summary>A weighted draw that forces a rare entry once enough draws in a row have missed it.</summary>
public sealed class PityRandomizer_Qex<T>
{
    public List<RandomData<T>> datas = [];

    public RandomData<T> GetRandom()
    {
        if (datas.FindLast(static entry => entry.NeedPity && entry.pity.CheckMax()) is { } forced) return forced;

        var drawn = datas.GetRandomItem();
        foreach (var entry in datas.Where(static entry => entry.NeedPity)) entry.pity.Try(() => entry == drawn);
        return drawn;
    }
}

public sealed class RandomData<T> : IWeight
{
    public required T Data;
    public float Weight;
    public bool NeedPity;
    public PityTry pity = new();

    public float GetWeight() => Weight;
}

namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>A table of kinds in ascending order of luck, with the draw that decides what hatches.</summary>
public sealed class ListAnimalData_Qex : ListBaseData<AnimalData_Qex>
{
    const float Steepness = 5;
    const float CommonerFalloff = 0.6f;
    const float RarerShare = 0.5f;

    /// <summary>How many places from the kind closest in luck the draw reaches.</summary>
    public int maxGap;

    public AnimalData_Qex GetRandomAnimal(BigNumber luck) => Chances(luck).GetRandomItem();

    /// <summary>The kinds that may hatch with this luck, each with its weight.</summary>
    public WeightRandomizer<AnimalData_Qex> Chances(BigNumber luck)
    {
        int closest = Enumerable.Range(0, Datas.Count).MinBy(Distance);
        WeightRandomizer<AnimalData_Qex> chances = new();
        foreach (var (i, kind) in Datas.Index())
        {
            if (Math.Abs(i - closest) <= maxGap) chances.AddItem(kind, Weight(i));
        }
        return chances;

        float Weight(int i) => i > closest
            ? RarerShare * Nearness(i)
            : Closeness(Distance(closest) / luck) * MathF.Pow(CommonerFalloff, closest - i);

        BigNumber Distance(int i) => (Datas[i].Luck - luck).Abs();

        // Without luck, the closest kind is as near as can be, and a rarer one is as far as its own luck.
        float Nearness(int i) => Closeness(luck.IsZero() ? Distance(i) : Distance(i) / luck);

        static float Closeness(BigNumber gap) => 1 / (Steepness * gap.ToFloat() + 1);
    }
}

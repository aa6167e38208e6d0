namespace ToteTown.Play.Game;

/// <summary>A stat that grows by levels. The level is stored; its value and its price follow from it.</summary>
public sealed class StatsData_Qex : BaseData
{
    public static readonly Signal<string, int> OnChangeLevel = new();

    public Sprite? UpgradeIcon;

    /// <summary>Segments that each end at a level and add their value for every level inside. The last has no end.</summary>
    public required IReadOnlyList<ThresholdConfig<float>> levelConfigs;

    /// <summary>Up to each level, how many levels at once the player is advised to buy. Empty for no advice.</summary>
    public IReadOnlyList<ThresholdConfig<int>> tutConfigs = [];

    public float baseValue;
    public BigNumber baseCost;
    public float costRate = 1;

    public string level_key => field ??= "stats_level_" + ID;

    public int Level
    {
        get => Math.Max(0, Store.GetInt(level_key, 0));
        set
        {
            Store.SetInt(level_key, value);
            OnChangeLevel.Raise(ID, value);
        }
    }

    public bool HasTutorial => tutConfigs.Count > 0;

    public float GetValue() => GetValue(Level);

    public float GetValue(int level)
    {
        float gained = 0;
        int segmentStart = 0;
        foreach (var (segmentEnd, perLevel) in levelConfigs)
        {
            gained += perLevel * (Math.Min(segmentEnd, level) - segmentStart);
            if (level <= segmentEnd) return gained + baseValue;
            segmentStart = segmentEnd;
        }
        return gained + levelConfigs[^1].Value * (level - segmentStart) + baseValue;
    }

    public BigNumber GetTotalCost(int levelStep) => GetTotalCost(Level, Level + levelStep);

    public BigNumber GetTotalCost(int fromLevel, int toLevel)
    {
        int levels = toLevel - fromLevel;
        // The series below divides by zero at a rate of 1, where every level costs the base price and none is free.
        if (costRate == 1) return baseCost * levels;

        var growth = new BigNumber(costRate);
        growth.Pow(fromLevel);
        return baseCost * growth * (Math.Pow(costRate, levels) - 1) / (costRate - 1);
    }

    /// <summary>Only for a stat that <see cref="HasTutorial"/>.</summary>
    public int GetLevelTut()
    {
        int level = Level;
        for (int i = 0; i < tutConfigs.Count; i++)
        {
            if (tutConfigs[i].Level >= level) return tutConfigs[i].Value;
        }
        return tutConfigs[^1].Value;
    }
}

namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>A kind of egg or of pet.</summary>
public sealed class AnimalData_Qex : BaseData
{
    public Rarity Rarity;

    /// <summary>Money a second, at size 1.</summary>
    public BigNumber Income;

    /// <summary>The luck that an egg hatches with, or a pet's place on that scale.</summary>
    public BigNumber Luck;

    public float Size = 1;
    public float Speed;

    /// <summary>Marks the kinds that are eggs.</summary>
    public bool IsLucky;

    public int AdsPrice;
    public List<AnimalQualitySkin> Skins = [];

    /// <summary>Seconds of incubation.</summary>
    public int TimeWait;

    /// <summary>Seconds for which an egg can be carried.</summary>
    public int TimeBreak;

    public int OwnCount { get => Store.GetInt(OwnCountKey, 0); set => Store.SetInt(OwnCountKey, value); }

    string OwnCountKey => field ??= "animal_own_count_" + ID;

    public void Own()
    {
        LogEvent("add_animal");
        OwnCount++;
    }

    /// <summary>A quality without a skin of its own wears the first.</summary>
    public WorkerModelData_Qex? GetSkin(WorkerQuality quality)
    {
        if (Skins.Count > 0) return (Skins.Find(skin => skin.Quality == quality) ?? Skins[0]).Skin;
        Log.Error($"{nameof(AnimalData_Qex)}: {Name} has no skins defined.");
        return null;
    }

    /// <summary>Logs an analytics event about this kind.</summary>
    internal void LogEvent(string name) => AnalyticsLogger.Ins?.LogEvent(name, new AnalyticsParameter("worker_id", ID));
}

public sealed record AnimalQualitySkin(WorkerQuality Quality, WorkerModelData_Qex Skin);

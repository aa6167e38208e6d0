namespace ToteTown.Play.Gameplay.Workers;

/// <summary>A kind of worker, one of its variants, or a lucky box.</summary>
public sealed class WorkerDataVun_Qex : BaseData
{
    static readonly float[] VariantWeights = [70, 15, 7, 5, 1];

    public Rarity Rarity;
    public WorkerQuality Quality;

    /// <summary>The place in the main catalogue, which a variant shares with its kind.</summary>
    public int Index;

    public int AdsPrice;
    public float Size = 1;
    public bool IsLucky;
    public required WorkerModelData_Qex Skin;
    public BigNumber Income;
    public BigNumber UpgradePrice;
    public BigNumber BonusMoney;
    public List<WorkerDataVun_Qex> RareWorkers = [];
    public List<WorkerDataVun_Qex> EventWorkers = [];
    public int TimeWait;
    public bool SkipTime;
    public List<WorkerDataVun_Qex> LuckyWorkers = [];

    public BigNumber SellPrice => UpgradePrice * 0.5;

    public string own_count_key => "worker_own_count_" + ID;

    public BigNumber GetIncome(int level) => level == 0 ? Income : Income * (1 + 0.5f * level + 0.3f * level * level);

    public int GetTimeWait() => SkipTime ? 0 : TimeWait;

    public List<WorkerDataVun_Qex> NormalWorkers() => [.. RareWorkers, this];

    public List<WorkerDataVun_Qex> AllWorkers() => [.. RareWorkers, this, .. EventWorkers];

    public WorkerDataVun_Qex? GetEventWorker(WorkerQuality quality) => EventWorkers.Find(variant => variant.Quality == quality);

    public void Own()
    {
        WorkerManager_Qex.Required.TrySetHighest(this);
        Track("own_worker");
    }

    /// <summary>This kind or one of its first four rare variants; any beyond those is never drawn.</summary>
    public WorkerDataVun_Qex GetRareWorker() => RareWorkers.Count == 0 ? this : new WeightRandomizer<WorkerDataVun_Qex>(
        [.. RareWorkers.Prepend(this).Zip(VariantWeights, (kind, weight) => new WeightData<WorkerDataVun_Qex>(kind, weight))])
        .GetRandomItem();

    public WorkerDataVun_Qex GetRandomData() => GetRareWorker();

    /// <summary>Logs an analytics event about this kind.</summary>
    public void Track(string eventName, params AnalyticsParameter[] details) =>
        AnalyticsLogger.Ins?.LogEvent(eventName, [new("worker_id", ID), .. details]);
}

public sealed class ListWorkerDataVun_Qex : ListBaseData<WorkerDataVun_Qex>;

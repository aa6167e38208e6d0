namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The worker world's registry: its catalogues, its pawn, and the best kind that the player has ever owned.</summary>
public sealed class WorkerManager_Qex : Singleton<WorkerManager_Qex>
{
    public required string ID;
    public required ITemplate<WorkerVun_Qex> WorkerTemplate;

    /// <summary>The plain kinds, each at the position of its index.</summary>
    public required ListWorkerDataVun_Qex Workers;

    /// <summary>Everything that a slot can hold: the kinds, their variants and the lucky boxes.</summary>
    public required ListWorkerDataVun_Qex AllWorkers;

    public required ListWorkerDataVun_Qex LuckyWorkers;
    public required IReadOnlyList<StatsUpgradeData> UpgradeDatas;
    public required StatsData_Qex CarryStats;
    public int MinBotGap;
    public int MaxBotGap;

    public string HighestOwnKey => field ??= "highest_own_" + ID;

    public int HighestOwnIndex { get => Store.GetInt(HighestOwnKey, 0); set => Store.SetInt(HighestOwnKey, value); }

    public WorkerDataVun_Qex? HighestOwnWorker() =>
        Workers.Datas is { Count: > 0 } kinds ? kinds[Math.Clamp(HighestOwnIndex, 0, kinds.Count - 1)] : null;

    public WorkerDataVun_Qex? GetNearestWorker() => HighestOwnWorker();

    public WorkerDataVun_Qex GetNearestWorker(IReadOnlyList<WorkerDataVun_Qex> list) => list[0];

    /// <summary>The kinds a little better than the player's best. The window keeps its width at the catalogue's top.</summary>
    public List<WorkerDataVun_Qex> BotBuyableWorkers()
    {
        int from = Math.Min(HighestOwnWorker()?.Index ?? 0, Workers.Datas.Count - 1 - MaxBotGap);
        return Workers.Datas.FindAll(kind => kind.Index.InRange(from + MinBotGap, from + MaxBotGap));
    }

    public void TrySetHighest(WorkerDataVun_Qex data)
    {
        if (HighestOwnIndex < data.Index) HighestOwnIndex = data.Index;
    }

    /// <summary>A pawn from the pool, which has no kind yet.</summary>
    public WorkerVun_Qex SpawnPawn(Transform parent) => PoolObjects.Ins.Spawn(WorkerTemplate, parent);
}

namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Keeps a stretch of the world stocked with free workers from one window of the catalogue.</summary>
public sealed class WorkerGeneratorVun_Qex : Component
{
    const float FillInterval = 0.1f;
    const float FarLookShare = 0.03f;
    const int LikeliestKind = 1;
    const int LikeliestLevel = 3;
    const int Levels = 10;

    /// <summary>How fast a new player surely walks, and how long they take over a worker once there.</summary>
    const float SlowWalk = 5, TimeToPickUp = 3;

    public required ListWorkerDataVun_Qex WorkerData;
    public required GenerateZone_Qex zone;
    public int minIndex, maxIndex;
    public float timeRecycle = 60;
    public int maxWorkerNumb;
    public float eventRate;
    public required PityTry eventPity;

    /// <summary>The weight of each <see cref="WorkerQuality"/> in the draw of a variant.</summary>
    public required IReadOnlyList<float> RareWorkerRate;

    public List<QualityPity> rarePities = [];

    /// <summary>Spawned first, in order, before anything is drawn.</summary>
    public List<WorkerDataVun_Qex> cheatSpawnWorkers = [];

    public required DistancePowerConfig randomConfig;
    public required DistancePowerConfig randLevelConfig;

    readonly FixedCooldownTimer generateTimer = new(0);
    readonly List<WorkerVun_Qex> botBuyableWorkers = [];
    List<WorkerDataVun_Qex> canGenerateDatas = [];
    bool isInitialized;

    public List<WorkerVun_Qex> SpawnedWorkers { get; } = [];

    float Period => timeRecycle / maxWorkerNumb;

    public List<WorkerDataVun_Qex> ListWorkers() => WorkerData.Datas.FindAll(kind => kind.Index.InRange(minIndex, maxIndex));

    public WorkerVun_Qex CreateWorker() => SpawnWorker(timeRecycle);

    public WorkerVun_Qex SpawnWorker(float life)
    {
        var pawn = WorkerManager_Qex.Required.SpawnPawn(Transform);
        pawn.Transform.Rotation = Quaternion.Euler(0, Rng.Range(0f, 360f), 0);
        SetBaseWorker(pawn);
        pawn.EnterCollectablePool(life);
        pawn.OnCollected += OnWorkerCollected;
        pawn.graphic.Model?.SetLodPercent(FarLookShare);
        SpawnedWorkers.Add(pawn);
        return pawn;
    }

    public void SetBaseWorker(WorkerVun_Qex pawn) =>
        Place(pawn, GetRareWorker(GetRandData()), RandomExtension.GetRandomIndex(LikeliestLevel, Levels, randLevelConfig));

    public void SetUpWorkerData(WorkerVun_Qex pawn) => SetBaseWorker(pawn);

    public void SetUpLuckyBox(WorkerVun_Qex pawn) => Place(pawn, GetLuckyBoxData(), level: 0);

    public WorkerDataVun_Qex GetRandData() =>
        canGenerateDatas[RandomExtension.GetRandomIndex(LikeliestKind, canGenerateDatas.Count, randomConfig)];

    /// <summary>The variant of a kind to spawn: the night's, one that is overdue, or one drawn by weight.</summary>
    public WorkerDataVun_Qex GetRareWorker(WorkerDataVun_Qex kind)
    {
        if (cheatSpawnWorkers is [var scripted, ..])
        {
            cheatSpawnWorkers.RemoveAt(0);
            return scripted;
        }
        if (NightVariantOf(kind) is { } nightly && WinsNightDraw()) return nightly;
        if (kind.RareWorkers.Find(variant => IsMax(variant.Quality)) is { } overdue) return overdue;

        var drawn = GetRandRare(kind.NormalWorkers());
        foreach (var pity in rarePities) pity.Try(drawn.Quality);
        return drawn;
    }

    /// <summary>Whether a quality is overdue. A true answer starts its count afresh.</summary>
    public bool IsMax(WorkerQuality quality) => rarePities.Find(pity => pity.Quality == quality)?.Pity.CheckMax() == true;

    public WorkerDataVun_Qex GetRandRare(IEnumerable<WorkerDataVun_Qex> list) => new WeightRandomizer<WorkerDataVun_Qex>(
        [.. list.Select(kind => new WeightData<WorkerDataVun_Qex>(kind, RareWorkerRate[(int)kind.Quality]))]).GetRandomItem();

    public void OnWorkerCollected(WorkerVun_Qex pawn)
    {
        SpawnedWorkers.Remove(pawn);
        botBuyableWorkers.Remove(pawn);
    }

    /// <summary>
    /// The nearest free worker that a player setting out from here would still find there, else the nearest. Guides lead to
    /// it, as one that leaves under the player's hand teaches nothing.
    /// </summary>
    public WorkerVun_Qex? NearestInTime(Vector3 from)
    {
        var (nearest, least) = (default(WorkerVun_Qex), float.PositiveInfinity);
        foreach (var pawn in SpawnedWorkers)
        {
            float distance = Vector3.Distance(pawn.Transform.Position, from);
            if (distance < least && pawn.waitTime > distance / SlowWalk + TimeToPickUp) (nearest, least) = (pawn, distance);
        }
        return nearest ?? SpawnedWorkers.Nearest(from);
    }

    public IEnumerable<WorkerVun_Qex> GetWorker(WorkerDataVun_Qex kind) =>
        SpawnedWorkers.Where(pawn => pawn.Data.HasSameID(kind));

    public Vector3 GetRandPos() => zone.GetRandPos(IsTaken);

    Predicate<Vector3> IsTaken => field ??= StandsIn;

    public ListWorkerDataVun_Qex GetLuckyWorker() => WorkerManager_Qex.Required.LuckyWorkers;

    /// <summary>The first box that can hold the player's best kind, or else the plainest.</summary>
    public WorkerDataVun_Qex GetLuckyBoxData()
    {
        string? best = WorkerManager_Qex.Required.HighestOwnWorker()?.ID;
        var boxes = GetLuckyWorker().Datas;
        return boxes.Find(box => box.LuckyWorkers.Exists(prize => prize.HasSameID(best))) ?? boxes[0];
    }

    protected override void OnStart()
    {
        canGenerateDatas = ListWorkers();
        StartRoutine(IEInit());
    }

    protected override void OnFrame()
    {
        if (isInitialized && generateTimer.Call()) CreateWorker();
    }

    IEnumerator<Wait> IEInit()
    {
        yield return Wait.Until(static () => WorldLoader_Qex.Ins is { IsInitialized: true });
        yield return Wait.For(IEInitWorker());
        isInitialized = true;
        generateTimer.SetTimeDelay(Period);
        generateTimer.ResetNextTime();
    }

    // The lives are staggered, so that one of the first workers leaves whenever a later one arrives.
    IEnumerator<Wait> IEInitWorker()
    {
        for (int i = 1; i <= maxWorkerNumb; i++)
        {
            SpawnWorker(Period * i);
            yield return Wait.Seconds(FillInterval);
        }
    }

    void Place(WorkerVun_Qex pawn, WorkerDataVun_Qex kind, int level)
    {
        pawn.SetData(kind, level);
        pawn.Transform.Position = GetRandPos();
    }

    bool StandsIn(Vector3 cell)
    {
        foreach (var pawn in SpawnedWorkers)
        {
            if (zone.IsInCell(cell, pawn.Transform.Position)) return true;
        }
        return false;
    }

    WorkerDataVun_Qex? NightVariantOf(WorkerDataVun_Qex kind) =>
        isInitialized && DayTimeManager_Qex.Ins is { IsDay: false, CurrentEvent: { } night }
            ? kind.GetEventWorker(night.WorkerType)
            : null;

    bool WinsNightDraw() => eventPity.CheckMax() || eventPity.Try(() => RandomExtension.Bool(eventRate));
}

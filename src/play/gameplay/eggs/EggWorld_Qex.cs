namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Shares out the yards, lays the eggs anew each morning, and points the radar.</summary>
public sealed class EggWorld_Qex : BaseWorld_Qex
{
    public required List<AnimalHouse_Qex> houses;
    public required List<EggCreator_Qex> eggCreators;
    public required TutorialLineVun_Qex radarTutorial;

    /// <summary>The qualities of hatched pets and of the bots' pets.</summary>
    public List<QualityRateConfig> qualityRates =
    [
        new(WorkerQuality.Normal, 75), new(WorkerQuality.Gold, 15), new(WorkerQuality.Diamond, 8), new(WorkerQuality.Rainbow, 2),
    ];

    /// <summary>Null until the world is built.</summary>
    public AnimalHouse_Qex? playerHouse { get; private set; }

    /// <summary>The egg that the radar points at.</summary>
    public AnimalWorker_Qex? radarWorker { get; private set; }

    public IReadOnlyList<EggCreator_Qex> EggCreators => eggCreators;

    public override Transform GetStartPoint() => (playerHouse ?? houses[0]).StartPoint;

    public WorkerQuality GetRandomQuality() => qualityRates.Count == 0
        ? WorkerQuality.Normal
        : qualityRates.GetRandomItem().Quality;

    public bool CanUseRadar(RadarData_Qex data) => LyingEggs(data.Rarity).Any();

    public void UseRadar(RadarData_Qex data) => AimRadar(data.Rarity);

    void AimRadar(Rarity rarity)
    {
        if (LyingEggs(rarity).ToList().RandomElement() is not { } egg) return;
        radarWorker = egg;
        // The morning's refill takes the same pawn out of the pool at once, as another egg.
        egg.OnRecycleEvent += recycled =>
        {
            if (radarWorker == recycled) radarWorker = null;
        };
    }

    public List<AnimalHouse_Qex> EmptyHouses() => houses.FindAll(house => house.type == HouseType.Empty);

    public List<AnimalHouse_Qex> GetBotHouses() => houses.FindAll(house => house.type == HouseType.Bot);

    public int EmptyCount() => EmptyHouses().Count;

    public AnimalHouse_Qex? GetEmptyHouse() => EmptyHouses().RandomElement();

    protected override void OnStart()
    {
        base.OnStart();
        DayTimeManager_Qex.OnChangeCycle.Listen(this, OnCycle);
    }

    protected override void OnFrame()
    {
        if (!radarWorker.Exists()) radarTutorial.ClearTarget();
        else if (radarWorker.BeCollected) radarWorker = null;
        else radarTutorial.SetTarget(PlayerHub_Qex.Required.Transform, radarWorker.Transform);
    }

    protected override IEnumerator<Wait> IEInitialize()
    {
        foreach (var house in houses) house.Empty();
        playerHouse = houses.FindAll(house => house.canBePlayerHouse).RandomElement()
            ?? throw new InvalidOperationException("No house may be the player's.");
        playerHouse.InitPlayerHouse();
        PlayerHub_Qex.Required.movement.SetPosition(playerHouse.StartPoint);
        yield return Wait.For(IEInitBot());
    }

    IEnumerator<Wait> IEInitBot()
    {
        while (GetEmptyHouse() is { } house)
        {
            yield return Wait.For(InitBotHouse(house, StealEggManager_Qex.Required.AllAnimals.Datas));
            yield return Wait.RealSeconds(0.1f);
        }
        yield return Wait.RealSeconds(0.5f);
        foreach (var spawner in eggCreators) yield return Wait.For(spawner.IEInitWorker());
    }

    static IEnumerator<Wait> InitBotHouse(AnimalHouse_Qex house, IReadOnlyList<AnimalData_Qex> kinds)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(house.IEInitBotHouse(kinds));
        house.SetName("test");
    }

    void OnCycle(bool isDay)
    {
        // A world that is still being built has no eggs to reset.
        if (!isDay || !IsInitialized) return;
        AppManagerVun_Qex.Required.ShowNotify("All eggs have been reset!", 1);
        StartRoutine(IEResetEggs());
    }

    /// <summary>A radar paid for is not lost with the egg that the morning takes: it points on at a new egg of that rarity.</summary>
    IEnumerator<Wait> IEResetEggs()
    {
        var sought = radarWorker.Exists() ? radarWorker.Data.Rarity : (Rarity?)null;
        foreach (var spawner in eggCreators)
        {
            spawner.OnResetEggsChanged();
            yield return Wait.RealSeconds(0.2f);
        }
        if (sought is { } rarity && radarWorker is null) AimRadar(rarity);
    }

    // Not the egg in the player's arms: a radar bought for it would be paid for and point nowhere.
    IEnumerable<AnimalWorker_Qex> LyingEggs(Rarity rarity) =>
        eggCreators.SelectMany(spawner => spawner.workers).Where(egg => !egg.BeCollected && egg.Data.Rarity == rarity);
}

/// <param name="Rate">A relative weight.</param>
public sealed record QualityRateConfig(WorkerQuality Quality, float Rate) : IWeight
{
    public float GetWeight() => Rate;
}

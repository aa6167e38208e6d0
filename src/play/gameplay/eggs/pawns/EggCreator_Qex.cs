/*
 * Keeps up to MaxSpawn eggs in the world, one to a point. IEInitWorker lays the first ones,
 * OnResetEggsChanged lays more, and both go through TryLay, which picks a free point for
 * SpawnWorker. The lists workers and usingSlots describe the same eggs and must change together:
 * SpawnWorker adds to both, and OnWorkerCollected, called as an egg is recycled, removes from
 * both.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Lays eggs on its points as the world is built, and again each morning.</summary>
public sealed class EggCreator_Qex : Component
{
    public required ListAnimalData_Qex workerData;
    public int maxSpawn;
    public required List<Transform> createPoints;
    public required PityRandomizer_Qex<Vector2> sizeRandomizer;

    /// <summary>Draws a place in <see cref="workerData"/>.</summary>
    public required PityRandomizer_Qex<int> indexRandomizer;

    public RandomCooldownTimer generateTimer = new(0, 0);
    public bool isResetWhenDaychange;
    public bool resetAllEggs;
    public bool resetMissingEggsOnly;

    readonly List<SlotMapping> usingSlots = [];

    /// <summary>An egg stays here, and keeps its point, until it is recycled: also while carried or dropped elsewhere.</summary>
    public List<AnimalWorker_Qex> workers { get; } = [];

    public bool isInitialized { get; private set; }

    /// <summary>
    /// An egg needs a point of its own, so maxSpawn 10 with 6 points gives 6.
    /// </summary>
    public int MaxSpawn => Math.Min(maxSpawn, createPoints.Count);

    public IEnumerator<Wait> IEInitWorker()
    {
        while (TryLay()) yield return Wait.RealSeconds(0.02f);
        isInitialized = true;
        generateTimer.ResetNextTime();
    }

    public AnimalWorker_Qex SpawnWorker(Transform point)
    {
        var kind = GetRandData();
        var egg = PoolObjects.Ins.Spawn(StealEggManager_Qex.Required.workerTemplate, Transform);
        egg.Transform.LocalScale = Vector3.One;
        egg.Transform.LocalRotation = Quaternion.Euler(0, Rng.Value * 360, 0);
        egg.Transform.Position = point.Position;
        egg.SpawnPoint = point;
        egg.inforBar.SceneObject.SetActive(true);

        // The kind comes first, because the aura reads its rarity and SetSize multiplies by its
        // base size.
        egg.SetData(kind, WorkerQuality.Normal);
        egg.RespawnAura();
        egg.SetSize(GetRandomSize());
        // The pawn's OnSpawn leaves it marked as held, with its button off, so without this call
        // nobody could pick the egg up.
        egg.EnterCollectablePool();
        egg.OnCollected = OnWorkerCollected;
        workers.Add(egg);
        usingSlots.Add(new(point, egg));
        return egg;
    }

    public AnimalData_Qex GetRandData() => workerData.Datas.GetElementClamp(indexRandomizer.GetRandom().Data)
        ?? throw new InvalidOperationException($"{this} has no kinds of egg.");

    public float GetRandomSize()
    {
        // The first draw picks a band of sizes, and the second a size between its two ends.
        var range = sizeRandomizer.GetRandom().Data;
        return Rng.Range(range.X, range.Y);
    }

    /// <summary>The free points.</summary>
    public List<Transform> GetValidTransform() => createPoints.FindAll(point => !usingSlots.Exists(used => used.Slot == point));

    public void OnWorkerCollected(AnimalWorker_Qex egg)
    {
        workers.RemoveComponent(egg);
        usingSlots.Remove(used => used.Worker == egg);
    }

    public void OnResetEggsChanged()
    {
        if (!isResetWhenDaychange) return;
        // With both flags set the full reset wins, and with neither a new day changes nothing.
        if (resetAllEggs) ResetAllEggs();
        else if (resetMissingEggsOnly) ResetMissingEggs();
    }

    /// <summary>A carried egg is left with its carrier, and is this spawner's only to be cleared away the next morning.</summary>
    public void ResetAllEggs()
    {
        // Runs backwards because recycling an egg takes it out of this list through
        // OnWorkerCollected.
        for (int i = workers.Count - 1; i >= 0; i--)
        {
            if (!workers[i].BeCollected) workers[i].Recycle();
        }
        // A carried egg still counts: with MaxSpawn 6 and one egg in hand, five are laid.
        ResetMissingEggs();
    }

    public void ResetMissingEggs()
    {
        // Eggs that are gone leave both lists first, or they would go on using up the limit and
        // their points.
        workers.RemoveAll(egg => !egg.Exists());
        usingSlots.RemoveAll(used => !used.Worker.Exists());
        while (TryLay()) { }
        generateTimer.ResetNextTime();
    }

    protected override void OnStart() =>
        indexRandomizer.datas.RemoveAll(entry => !entry.Data.InRange(0, workerData.Datas.Count - 1));

    bool TryLay()
    {
        // False, at the limit or with no point free, is what ends the loops of both callers.
        if (workers.Count >= MaxSpawn || GetValidTransform().RandomElement() is not { } point) return false;
        SpawnWorker(point);
        return true;
    }
}

/// <summary>Which egg holds a spawner's point.</summary>
public sealed record SlotMapping(Transform Slot, AnimalWorker_Qex Worker);

namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The pooled pawn of every egg and pet in sight: lying, carried, incubating, in a pen or on show.</summary>
public sealed class AnimalWorker_Qex : RecyclableObject
{
    public required CharacterGraphicVun graphic;

    /// <summary>What grows with the pawn besides its model.</summary>
    public required SceneObject scaleGroup;

    public required WorldButtonVun_Qex buyButton;

    /// <summary>One for each <see cref="Rarity"/>.</summary>
    public required IReadOnlyList<ITemplate<RecyclableObject>> auraTemplates;

    public bool spawnAura;
    public AudioClip? buySound;
    public required Transform auraParent;
    public required SpringAnimation appearAnim;
    public required AnimalInforBar_Qex inforBar;

    RecyclableObject? aura;

    /// <summary>The pawn is a pet that has just hatched.</summary>
    public event Action? OnAppear;

    public AnimalData_Qex Data { get => field ?? throw new InvalidOperationException($"{this} has no kind yet."); private set; }

    public WorkerQuality Quality { get; private set; }

    public float currentSize { get; private set; }

    /// <summary>Seconds of carrying left. Dropping the egg does not give them back.</summary>
    public float timeBreak { get; private set; }

    public Transform? SpawnPoint { get; set; }

    /// <summary>Held by a carrier or a container.</summary>
    public bool BeCollected { get; private set; }

    /// <summary>Not a free egg of the world, and so not to be dropped.</summary>
    public bool BeStealed { get; private set; }

    /// <summary>Runs when the pawn is next recycled.</summary>
    public Action<AnimalWorker_Qex>? OnCollected { get; set; }

    public void SetData(AnimalData_Qex kind, WorkerQuality quality)
    {
        (SceneObject.Name, Data, Quality, timeBreak) = (kind.Name, kind, quality, kind.TimeBreak);
        if (kind.GetSkin(quality) is { } skin) graphic.ChangeModel(skin);
        else graphic.Model?.SceneObject.SetActive(false);
        RemoveAura();
        if (spawnAura) RespawnAura();
        inforBar.SetData(kind);
    }

    public void RespawnAura() => SpawnAura((int)Data.Rarity);

    public void SpawnAura(int rarity)
    {
        RemoveAura();
        aura = PoolObjects.Ins.Spawn(auraTemplates[rarity], auraParent);
        aura.Transform.LocalScale = Vector3.One;
    }

    public void SetSize(float size)
    {
        currentSize = size;
        scaleGroup.Transform.LocalScale = new(Data.Size * size);
        graphic.Model?.SetSize(Data.Size * size);
    }

    public void EnterSlot(Transform slot)
    {
        Transform.SetParent(slot);
        Transform.ResetLocalSize();
        SetCollected(true);
    }

    public void SetCollected(bool isCollected) => (BeCollected, buyButton.Interactable) = (isCollected, !isCollected);

    public void Collect()
    {
        if (BeCollected || PlayerHub_Qex.Required.animalCollector is not { IsCarrying: false } carrier) return;
        AnalyticsLogger.Ins?.LogEvent("steal_worker_boss", new("worker_id", Data.ID), new("worker_quality", $"{Data.Rarity}"));
        carrier.Collect(this);
        AudioManager.Ins?.PlaySFX(buySound);
    }

    public void BeDrop(Transform target)
    {
        if (!Transform.PutDownBelow(target)) Log.Info("Ray không chạm vào collider nào.");
        SetCollected(false);
    }

    public void Appear()
    {
        Log.Info("Apear");
        appearAnim.Play();
        OnAppear?.Invoke();
    }

    /// <returns>Whether the time has run out.</returns>
    public bool ReduceTimeBreak(float seconds) => (timeBreak -= seconds) < 0;

    public void AddTimeBreak(float seconds) => timeBreak = Math.Min(timeBreak + seconds, Data.TimeBreak);

    public void EnterCollectablePool()
    {
        SetCollected(false);
        BeStealed = false;
    }

    public void ClearState()
    {
        SetCollected(true);
        StealSuccess();
    }

    public void StealSuccess() => BeStealed = true;

    public void BackSpawnPoint()
    {
        Transform.SetParent(SpawnPoint);
        if (SpawnPoint is not null) Transform.Position = SpawnPoint.Position;
        SetCollected(false);
    }

    /// <summary>Unlike a worker, an egg wears no clock: its time is on the screen.</summary>
    public void ToggleClock(bool isShown) { }

    public override void OnSpawn()
    {
        base.OnSpawn();
        ClearState();
    }

    /// <summary>The pool outlives the world, so the pawn lets go of its spawner.</summary>
    public override void OnRecycled()
    {
        base.OnRecycled();
        OnCollected?.Invoke(this);
        (OnCollected, SpawnPoint) = (null, null);
    }

    protected override void OnWake() => buyButton.OnClickEvent += Collect;

    void RemoveAura()
    {
        aura?.Recycle();
        aura = null;
    }
}

/// <summary>Marks the pawn of an egg or a pet.</summary>
public sealed class AnimalC_Qex : Component;

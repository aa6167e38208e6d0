namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Every worker that the player sees: free, carried, seated, on a stand, or flashing past in a spin.</summary>
public sealed class WorkerVun_Qex : RecyclableObject
{
    public required CharacterGraphicVun graphic;
    public required SceneObject scaleGroup;
    public required WorldButtonVun_Qex buyButton;
    public required WorkerInforBarVun_Qex inforBar;
    public required Transform inforBarAnchor;

    /// <summary>One for each <see cref="WorkerQuality"/>, null where it has no aura.</summary>
    public required IReadOnlyList<ITemplate<RecyclableObject>?> qualityAuraTemplates;

    public IReadOnlyList<QualitySize> sizeBoosts = [];
    public AudioClip? buySound;
    public required Transform auraParent;
    public required ITemplate<RecyclableObject> dissapearEffect;
    public required SceneObject buyGroup;

    RecyclableObject? qualityAura;

    /// <summary>Raised by the next recycle only.</summary>
    public event Action<WorkerVun_Qex>? OnCollected;

    /// <summary>The seconds that a free worker has left.</summary>
    public float waitTime { get; private set; }

    public WorkerDataVun_Qex Data
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been given a kind.");
        private set;
    }

    public int Level => inforBar.level;

    /// <summary>The slot that it sits in, or was taken from.</summary>
    public WorkerSlotVun_Qex? CurrentSlot { get; set; }

    /// <summary>Carried or seated.</summary>
    public bool BeCollected { get; private set; }

    /// <summary>Anything but a free worker of the world, carried or not.</summary>
    public bool BeStealed { get; private set; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        Transform.LocalScale = Vector3.One;
        ClearState();
    }

    public override void OnRecycled()
    {
        base.OnRecycled();

        // The pool outlives the world, so the pawn lets go of its slot and its generator.
        var listeners = OnCollected;
        (OnCollected, CurrentSlot) = (null, null);
        listeners?.Invoke(this);
    }

    public void ClearState()
    {
        SetCollected(true);
        SetSteal(true);
        CurrentSlot = null;
    }

    public void SetData(WorkerDataVun_Qex kind, int level)
    {
        SceneObject.Name = kind.Name;
        Data = kind;
        inforBar.SetData(kind);
        inforBar.SetLevel(level);
        graphic.ChangeModel(kind.Skin);

        float size = kind.Size + sizeBoosts.GetSizeBoost(kind.Quality);
        scaleGroup.Transform.LocalScale = new(size);
        graphic.Model?.SetSize(size);
        inforBar.Transform.Position = (graphic.Model?.InforAnchor ?? inforBarAnchor).Position;
        SpawnQualityAura(kind.Quality);
    }

    public void SpawnQualityAura(WorkerQuality quality)
    {
        qualityAura?.Recycle();
        qualityAura = qualityAuraTemplates[(int)quality] is { } aura ? PoolObjects.Ins.Spawn(aura, auraParent) : null;
        qualityAura?.Transform.ResetLocalSize();
    }

    public void SetCollected(bool isCollected)
    {
        BeCollected = isCollected;
        buyGroup.SetActive(!isCollected);
    }

    public void SetSteal(bool isStolen)
    {
        BeStealed = isStolen;
        inforBar.ToggleClock(!isStolen);
    }

    public void StealSuccess() => SetSteal(true);

    /// <summary>The info bar shows the kind's own rarity, which never changes.</summary>
    public void UpdateRarity(Rarity rarity) { }

    public void EnterCollectablePool(float life)
    {
        SetCollected(false);
        SetSteal(false);
        WaitRecycle(life);
    }

    public void WaitRecycle(float time) => StartRoutine(IEWaitRecycle(time));

    public void EnterSlot(Transform slot)
    {
        Transform.SetParent(slot, keepWorldPose: false);
        Transform.ResetLocalSize();
        SetCollected(true);
    }

    public void Collect()
    {
        if (BeCollected || buyButton.TriggeredEntity?.Get<PlayerHub_Qex>() is not { collector: { } carrier } player) return;
        if (!player.stats.IsAlive) return;
        if (carrier.MaxWorker)
        {
            GiftManager_Qex.Required.ShowMoreCarry();
            return;
        }

        Data.Track("steal_worker_boss");
        MolEManager.Ins.Vibrator.SoftVibrate();
        carrier.Collect(this);
        AudioManager.Ins?.PlaySFX(buySound);
    }

    public void BackToLastSlot()
    {
        if (CurrentSlot is not { } slot) return;

        // A bot's levels are not stored, so seating alone would forget this one.
        int level = Level;
        slot.IsStealing = false;
        slot.SetWorker(this);
        slot.SetLevel(level);
    }

    public void BeDrop(Transform target)
    {
        Transform.PutDownBelow(target);
        SetCollected(false);
    }

    protected override void OnStart() => buyButton.OnClickEvent += Collect;

    IEnumerator<Wait> IEWaitRecycle(float life)
    {
        PoolObjects.Ins.Spawn(dissapearEffect, Transform.Position);
        waitTime = life;
        while (waitTime > 0)
        {
            if (!BeCollected) waitTime -= Clock.Delta;
            inforBar.SetClockTime(waitTime);
            if (waitTime > 0) yield return Wait.Frame;
        }
        PoolObjects.Ins.Spawn(dissapearEffect, Transform.Position);
        Recycle();
    }
}

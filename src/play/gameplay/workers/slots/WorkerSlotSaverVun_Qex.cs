namespace ToteTown.Play.Gameplay.Workers;

/// <summary>
/// The stored side of the slot beside it, and its lock. Keys name the world and the slot but no house, so the player's workers
/// follow into whichever house is theirs.
/// </summary>
public sealed class WorkerSlotSaverVun_Qex : Component
{
    public required string ID;
    public bool defaultLock;
    public BigNumber UnlockPrice;
    public required WorkerSlotVun_Qex slot;
    public required MoneyProducerVun_Qex producer;
    public required SceneObject lockGroup;
    public required WorldButtonVun_Qex unlockButton;
    public required BuyButtonPoint_Qex buyUnlockButton;

    // Empty in a bot's house, whose keys therefore never meet the player's.
    string worldId = "";

    /// <summary>The slot has just been bought, earned, or opened with its floor.</summary>
    public event Action? OnUnlock;

    public string worker_id_key => Key("slot_worker_id_");

    public string worker_money_key => Key("slot_worker_money_");

    public string slot_locked_key => Key("slot_locked_");

    public string saveTimeKey => Key("enter_slot_time_");

    public string levelKey => Key("slot_level_");

    public string WorkerID { get => Store.GetString(worker_id_key); set => Store.SetString(worker_id_key, value); }

    public bool IsLocked { get => Store.GetBool(slot_locked_key, defaultLock); set => Store.SetBool(slot_locked_key, value); }

    public BigNumber Money
    {
        get => Store.GetBigNumber(worker_money_key).AtLeastZero();
        set => Store.SetBigNumber(worker_money_key, value);
    }

    public DateTime SaveTime { get => Store.GetDateTime(saveTimeKey); set => Store.SetDateTime(saveTimeKey, value); }

    public int CurrentLevel { get => Math.Max(0, Store.GetInt(levelKey, 0)); set => Store.SetInt(levelKey, value); }

    public void LoadPlayerData()
    {
        worldId = WorldLoader_Qex.Required.WorldID;
        SetPlayer(true);
        SetLock(IsLocked);
        producer.OnUpdateMoney += OnUpdateMoney;
        if (WorkerManager_Qex.Required.AllWorkers.GetData(WorkerID) is { } kind)
        {
            slot.InitWorker(kind);
            producer.Init(Money);
        }
        SceneObject.SetActive(true);
    }

    public void InitBot()
    {
        SetPlayer(false);
        SetLock(defaultLock);
        SceneObject.SetActive(!defaultLock);
    }

    public void SetPlayer(bool isPlayer)
    {
        slot.SetOwner(isPlayer);
        unlockButton.Interactable = buyUnlockButton.Interactable = isPlayer;
    }

    public void SetLock(bool isLocked)
    {
        slot.SetLock(isLocked);
        lockGroup.SetActive(isLocked);
    }

    public void ClickUnlock() => AdManager.Required.ShowRewardedVideo("unlock_slot", isRewarded =>
    {
        if (!isRewarded) return;
        AnalyticsLogger.Ins?.LogEvent("unlock_slot", new AnalyticsParameter("id", ID));
        Unlock();
    });

    public void Unlock()
    {
        IsLocked = false;
        SetLock(false);
        OnUnlock?.Invoke();
    }

    public void OnUpdateMoney(BigNumber value) => Money = value;

    public void SetWorker(WorkerVun_Qex pawn) => WorkerID = pawn.Data.ID;

    public void RemoveWorker() => (WorkerID, CurrentLevel) = ("", 0);

    /// <summary>The seconds left of a wait that began when the worker entered. A clock set back cannot lengthen it.</summary>
    public float GetTimeWait(int total)
    {
        double elapsed = (Clock.Calendar - SaveTime).TotalSeconds;
        Log.Info("Time passed: " + elapsed);
        return (float)Math.Max(0, total - Math.Max(0, elapsed));
    }

    /// <summary>Moves the entry a month back, or a month before now if the clock has been set back since.</summary>
    public void EndWait()
    {
        var entry = SaveTime < Clock.Calendar ? SaveTime : Clock.Calendar;
        if (entry >= DateTime.MinValue.AddMonths(1)) SaveTime = entry.AddMonths(-1);
    }

    protected override void OnStart()
    {
        unlockButton.OnClickEvent += ClickUnlock;
        buyUnlockButton.OnBuySuccess += Unlock;
        buyUnlockButton.SetPrice(UnlockPrice);
    }

    string Key(string prefix) => $"{prefix}{worldId}_{ID}";
}

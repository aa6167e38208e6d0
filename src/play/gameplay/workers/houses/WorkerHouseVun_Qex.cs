namespace ToteTown.Play.Gameplay.Workers;

/// <summary>A house of worker slots: the player's, a bot's, or empty.</summary>
public sealed partial class WorkerHouseVun_Qex : Component
{
    const int FewestBotWorkers = 4;
    const int SlotsThatBotsKeepFree = 3;
    const int LowestBotLevel = 5;
    const int HighestBotLevel = 19;

    /// <summary>The player has seated a carried worker.</summary>
    public static readonly Signal OnStealComplete = new();

    /// <summary>In seating order.</summary>
    public required List<WorkerSlotVun_Qex> slots;

    /// <summary>In unlocking order.</summary>
    public required List<WorkerSlotSaverVun_Qex> savers;

    /// <summary>Open in the player's house.</summary>
    public required TogglerGroup toggler;

    public required Label nameText;

    /// <summary>What stands over the door while a bot lives here.</summary>
    public string botName = "";

    public required FixedCooldownTimer notifyTimer;
    public required Transform StartPoint;

    public HouseType type { get; private set; }

    public bool IsUsing { get; set; }

    public void SetName(string text) => nameText.Text = text;

    public void InitPlayerHouse()
    {
        SetName("YOUR HOUSE");
        SetType(HouseType.Player);
        foreach (var saver in savers) saver.LoadPlayerData();
    }

    public void Empty()
    {
        SetName("");
        SetType(HouseType.Empty);
        foreach (var slot in slots) slot.SceneObject.SetActive(false);
    }

    public IEnumerator<Wait> IEInitBotHouse(IReadOnlyList<WorkerDataVun_Qex> window)
    {
        foreach (var saver in savers) saver.InitBot();
        SetName(botName);
        SetType(HouseType.Bot);

        var free = GetAvailableSlots();
        int count = Rng.Range(FewestBotWorkers, Math.Max(FewestBotWorkers + 1, free.Count - SlotsThatBotsKeepFree));
        foreach (var slot in free.RandomElements(Math.Min(count, free.Count)))
        {
            if (window.RandomElement() is { } kind) InitBotSlot(slot, kind);
            yield return Wait.EndOfFrame;
        }
    }

    public void RefreshBotWorker(IReadOnlyList<WorkerDataVun_Qex> window)
    {
        if (window.RandomElement() is not { } kind) return;
        var slot = AvailableCount() > SlotsThatBotsKeepFree ? GetAvailableSlot() : GetUsingSlots().RandomElement();
        if (slot is null) return;
        slot.RemoveWorker();
        InitBotSlot(slot, kind);
    }

    public void InitBotSlot(WorkerSlotVun_Qex slot, WorkerDataVun_Qex kind)
    {
        slot.InitWorker(kind.AllWorkers().RandomElement() ?? kind);
        slot.SetLevel(Rng.Range(LowestBotLevel, HighestBotLevel + 1));
        slot.SetOwner(isPlayer: false);
    }

    /// <summary>Seats the first of the carried workers, if there is room.</summary>
    public void Steal(WorkerCollectorVun carrier, bool isPlayer, string characterId)
    {
        if (!carrier.HasWorker) return;
        if (GetAvailableSlot() is not { } slot || carrier.Pop() is not { } pawn)
        {
            if (isPlayer && notifyTimer.Call()) AppManagerVun_Qex.Required.ShowNotify("Full slot!", 1);
            return;
        }

        var kind = pawn.Data;
        string eventName = pawn.CurrentSlot is null ? "steal_boss_complete" : "steal_friend_complete";
        pawn.CurrentSlot?.FinishSteal(success: true);
        slot.Welcome(kind, pawn.Level);
        pawn.Recycle();
        if (!isPlayer) return;

        kind.Track(eventName, new AnalyticsParameter("character_id", characterId));
        DataManagerVun_Qex.Required.StealCount++;
        OnStealComplete.Raise();
    }

    public bool CanUnlockSlot() => NextLockedSaver() is not null;

    public void UnlockNextSlot() => NextLockedSaver()?.Unlock();

    protected override void OnWake()
    {
        foreach (var slot in slots) slot.House = this;
    }

    // Not on waking: the slots must wake before they are put away, or waking would undo what is loaded into them.
    protected override void OnStart()
    {
        if (type == HouseType.Empty) Empty();
    }

    void SetType(HouseType owner)
    {
        type = owner;
        toggler.SetState(owner == HouseType.Player);
    }

    // The slots of a floor that is not built yet come with that floor: a worker seated there would be out of sight and reach.
    WorkerSlotSaverVun_Qex? NextLockedSaver() => savers.Find(static saver => saver.IsLocked && saver.SceneObject.IsActive);
}

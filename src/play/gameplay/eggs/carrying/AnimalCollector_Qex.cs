namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Carries one egg, and counts down the time until it breaks.</summary>
public sealed class AnimalCollector_Qex : ItemStorageVun
{
    const float BonusSeconds = 15;

    public static readonly Signal OnCollectWorker = new();
    public static readonly Signal OnRemoveWorker = new();

    /// <summary>Raised every frame of the countdown, with the seconds left and the total.</summary>
    public static readonly Signal<float, float> OnUpdateTimeBreak = new();

    public required ITemplate<RecyclableObject> disapearEffect;
    public required ITemplate<RecyclableObject> effectBreak;

    /// <summary>Only the player's carrier counts down, raises the events and logs.</summary>
    public bool isPlayer;

    /// <summary>Also while its video runs.</summary>
    bool isShowingBonusPopup;

    public AnimalWorker_Qex? CollectedWorker { get; private set; }

    public override bool IsCarrying => CollectedWorker.Exists();

    public void Collect(AnimalWorker_Qex pawn)
    {
        CollectedWorker = pawn;
        UpdateSlot();
        if (isPlayer) OnCollectWorker.Raise();
    }

    public override void UpdateSlot() => CollectedWorker?.EnterSlot(Slot);

    public AnimalWorker_Qex? Pop()
    {
        var pawn = CollectedWorker;
        CollectedWorker = null;
        WithdrawBonusOffer();
        PlayDissapearEffect();
        if (isPlayer) OnRemoveWorker.Raise();
        return pawn;
    }

    public override void TryDrop()
    {
        if (CollectedWorker is not { BeStealed: false } pawn) return;
        if (isPlayer) pawn.Data.LogEvent("drop_animal");
        Pop();
        pawn.BeDrop(Transform);
    }

    public void BreakEgg()
    {
        if (!IsCarrying || Pop() is not { } egg) return;
        PoolObjects.Ins.Spawn(effectBreak, egg.Transform.Position);
        egg.Recycle();
        AppManagerVun_Qex.Required.ShowNotify("Egg broken!!!!!", 1);
    }

    public void Clear()
    {
        if (IsCarrying) Pop()?.Recycle();
    }

    public void ShowBonusTimePopup()
    {
        if (isShowingBonusPopup) return;
        isShowingBonusPopup = true;
        GUIController.Ins.Open<BonusTimeGUI>()?.Init(WatchForTime, GiveUp);
    }

    // The old world runs on for a second, and a popup opened then would stand over the new one.
    protected override void OnStart() => WorldLoader_Qex.OnLoadWorldStart.Listen(this, Clear);

    protected override void OnFrame()
    {
        if (!isPlayer || isShowingBonusPopup || CollectedWorker is not { } egg) return;
        OnUpdateTimeBreak.Raise(egg.timeBreak, egg.Data.TimeBreak);
        if (egg.ReduceTimeBreak(Clock.Delta)) ShowBonusTimePopup();
    }

    /// <summary>The time is given whatever became of the video.</summary>
    void WatchForTime() => AdManager.Required.ShowRewardedVideo("bonus_time", _ =>
    {
        CollectedWorker?.AddTimeBreak(BonusSeconds);
        isShowingBonusPopup = false;
    });

    void GiveUp()
    {
        isShowingBonusPopup = false;
        BreakEgg();
    }

    // An egg can reach the yard in the very frame that its time runs out, and then the offer of more time is for nothing.
    void WithdrawBonusOffer()
    {
        if (!isShowingBonusPopup || GUIController.Ins.GetGUI<BonusTimeGUI>() is not { IsOpen: true } offer) return;
        isShowingBonusPopup = false;
        offer.Close();
    }

    void PlayDissapearEffect() => PoolObjects.Ins.Spawn(disapearEffect, Slot.Position);
}

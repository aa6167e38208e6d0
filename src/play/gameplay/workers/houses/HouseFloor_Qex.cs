/*
 * Keeps a floor's bought state in the store and opens its toggler from that state at start. A
 * successful purchase at buyButton runs OnBuy, which stores the flag, opens the toggler and
 * unlocks the default slots.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>A floor that is bought once, together with its slots.</summary>
public sealed class HouseFloor_Qex : Component
{
    public required string id;
    public BigNumber unlockPrice;
    public required BuyButtonPoint_Qex buyButton;

    /// <summary>Open once the floor is bought.</summary>
    public required TogglerGroup toggler;

    public List<WorkerSlotSaverVun_Qex> defaultUnlockSlots = [];

    /// <summary>
    /// The id must be unique and stay the same: floors that share one share the purchase.
    /// </summary>
    public string unlocked_key => "floor_unlocked_" + id;

    public bool IsUnlocked { get => Store.GetBool(unlocked_key); set => Store.SetBool(unlocked_key, value); }

    public void OnBuy()
    {
        AnalyticsLogger.Ins?.LogEvent("unlock_floor", new AnalyticsParameter("id", id));
        IsUnlocked = true;
        toggler.SetState(true);
        foreach (var saver in defaultUnlockSlots) saver.Unlock();
    }

    protected override void OnStart()
    {
        buyButton.OnBuySuccess += OnBuy;
        buyButton.SetPrice(unlockPrice);
        toggler.SetState(IsUnlocked);
    }
}

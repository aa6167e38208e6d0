/*
 * Keeps a sign of equipped pets over pens, and offers further pens. A purchase and a watched ad
 * both end in the storage's AddSlot, which redraws nothing here: the texts and the price change
 * when the storage's signals call the two Change methods. OnStart fills both numbers itself, since
 * the signals only tell of later changes.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Where the player gets another pen: for money while prices last, and always for an ad.</summary>
public sealed class AddSlotPoint_Qex : Component
{
    public required Label countText;
    public required BuyButtonPoint_Qex buyButton;
    public required WatchAdsButtonVun_Qex watchButton;

    int equipingCount, max;

    static AnimalHouseStorage_Qex Storage => AnimalHouseStorage_Qex.Required;

    public void ChangeEquipingCount(int count)
    {
        equipingCount = count;
        UpdateText();
    }

    public void ChangeMaxCount(int count)
    {
        max = count;
        UpdateText();
        buyButton.Interactable = Storage.CanBuySlot();
        // No price is asked for once CanBuySlot refuses; the ad button is left as it is.
        if (buyButton.Interactable) buyButton.SetPrice(Storage.GetAddSlotPrice());
    }

    public void OnUpgrade() => Storage.AddSlot();

    public void UpdateText() => countText.Text = $"{equipingCount}/{max}";

    protected override void OnStart()
    {
        buyButton.OnBuySuccess += OnUpgrade;
        watchButton.OnGetSucess += OnUpgrade;
        watchButton.location = "add_slot_map";
        watchButton.SetTotal(1);
        ChangeEquipingCount(Storage.equipingAnimals.Count);
        ChangeMaxCount(Storage.MaxSlot);
        AnimalHouseStorage_Qex.OnChangeMaxSlot.Listen(this, ChangeMaxCount);
        AnimalHouseStorage_Qex.OnChangeEquipCount.Listen(this, ChangeEquipingCount);
    }
}

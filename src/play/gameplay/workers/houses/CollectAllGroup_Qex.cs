/*
 * Sums the house's pads every frame for the label, and pays the multiple once the ad's reward is
 * earned.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Shows the money on all of a house's pads, and collects a multiple of it for a rewarded ad.</summary>
public sealed class CollectAllGroup_Qex : Component
{
    public required Label totalMoneyText;
    public int multiplier = 1;
    public required WorkerHouseVun_Qex house;
    public required TextButtonPoint_Qex button;

    BigNumber? shownTotal;

    public void ClickGetMore() => AdManager.Required.ShowRewardedVideo("collect_more_coin", isRewarded =>
    {
        if (isRewarded) CollectAll();
    });

    public void CollectAll()
    {
        // Paid before ClearMoney, which empties the pads that the sum is read from. With 200 on
        // the pads and a multiplier of 3, the player gets 600.
        CurrencyManager_Qex.Required.Get(house.GetMoneyEarned() * multiplier, quantity: 10);
        house.ClearMoney();
    }

    protected override void OnStart()
    {
        button.SetContent($"Collect x{multiplier}");
        button.OnClickEvent += ClickGetMore;
    }

    protected override void OnFrame()
    {
        var total = house.GetMoneyEarned();
        // The text is rebuilt only when the sum changes. Null at first, so even a sum of 0 is
        // written once.
        if (shownTotal?.CompareTo(total) == 0) return;
        shownTotal = total;
        totalMoneyText.Text = $"${total}";
    }
}

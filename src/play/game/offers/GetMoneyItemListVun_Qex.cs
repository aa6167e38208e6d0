/*
 * Passes the current step and the base reward on to the items in use, and after a display hides
 * the arrow of the last, which leads nowhere.
 */
namespace ToteTown.Play.Game;

/// <summary>The bonus-money ladder.</summary>
public sealed class GetMoneyItemListVun_Qex : ListItemView<GetMoneyItemVun_Qex, MoneyRewardDataVun_Qex>
{
    public void ResetCurrent(int index)
    {
        foreach (var item in usingItems) item.SetHighlight(index);
    }

    public void SetBaseReward(BigNumber reward)
    {
        foreach (var item in usingItems) item.SetBaseReward(reward);
    }

    protected override void OnDisplayed()
    {
        if (usingItems is [.., var last]) last.ActiveNext(false);
    }
}

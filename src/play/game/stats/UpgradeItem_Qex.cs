/*
 * Shows the stat's level before and after one purchase, with its price in money and in ads. Both
 * buttons lead to Upgrade, which raises the level; the change signal then brings the row back to
 * ShowLevel, so the buying code does not touch the texts itself.
 */
namespace ToteTown.Play.Game;

/// <summary>A row of the upgrade screen. It offers its levels for ads only while the money does not cover them.</summary>
public sealed class UpgradeItem_Qex : ItemView<StatsUpgradeData>
{
    public required Button Claim;
    public required Button ClaimRW;
    public required PriceTextVun_Qex moneyReward;
    public required Label speedCurrent;
    public required Label speedUp;
    public required AdsTxt_Qex adsText;
    public required SceneObject tutorial;
    public required Label valueText;
    public required Label nameText;
    public required Image iconImage;

    StatsData_Qex Stat => HoldingData.Data;

    public override void SetData(StatsUpgradeData row, int index)
    {
        base.SetData(row, index);
        ShowLevel(Stat.Level);
        iconImage.Sprite = row.UpgradeIcon;
        iconImage.SetNativeSize();
        valueText.Text = $"+{row.UpgradeValue}";
        nameText.Text = Stat.Name;
    }

    public void Buy()
    {
        // Spending comes first, so that the redraw after the level change compares the next price
        // with the money that is left.
        if (CurrencyManager_Qex.Required.Spend(HoldingData.Price)) Upgrade();
    }

    public void ClaimRWButton() =>
        DataManagerVun_Qex.Required.SpendAds(HoldingData.AdsPrice, $"speed_reward_{HoldingData.UpgradeValue}", Upgrade);

    public void Upgrade()
    {
        Stat.Level += HoldingData.UpgradeValue;
        AnalyticsLogger.Required.LogEvent("upgrade_" + Stat.ID, new AnalyticsParameter("level", $"{Stat.Level}"));
    }

    protected override void OnStart()
    {
        Claim.Clicked += Buy;
        ClaimRW.Clicked += ClaimRWButton;
        StatsData_Qex.OnChangeLevel.Listen(this, (id, level) =>
        {
            // The signal is shared by all stats, so changes to other stats are passed over.
            if (Stat.HasSameID(id)) ShowLevel(level);
        });
    }

    /// <summary>
    /// At level 4 with 5 levels per purchase this shows 4 and 9, and the price covers the step from
    /// 4 to 9.
    /// </summary>
    void ShowLevel(int level)
    {
        var price = HoldingData.Price;
        moneyReward.SetPrice(price);
        ClaimRW.SceneObject.SetActive(price > CurrencyManager_Qex.Required.Money);
        speedCurrent.Text = $"{level}";
        speedUp.Text = $"{level + HoldingData.UpgradeValue}";
        adsText.SetTotal(HoldingData.AdsPrice);
    }
}

namespace ToteTown.Play.Game;

/// <summary>The rows of the upgrade screen, of which at most one is marked as the one to buy next.</summary>
public sealed class ListUpgradeItem_Qex : ListItemView<UpgradeItem_Qex, StatsUpgradeData>
{
    public void CheckNoti()
    {
        var advised = usingItems.Where(item => IsAdvisable(item.HoldingData)).MinBy(item => item.HoldingData.TutorialPriority);
        foreach (var item in usingItems) item.tutorial.SetActive(item == advised);
    }

    protected override void OnStart()
    {
        StatsData_Qex.OnChangeLevel.Listen(this, (_, _) => CheckNoti());
        CurrencyManager_Qex.OnChangeMoney.Listen(this, _ => CheckNoti());
        CheckNoti();
    }

    protected override void OnDisplayed() => CheckNoti();

    static bool IsAdvisable(StatsUpgradeData row) =>
        row.Data.HasTutorial && row.UpgradeValue >= row.Data.GetLevelTut() && CurrencyManager_Qex.Required.Money >= row.Price;
}

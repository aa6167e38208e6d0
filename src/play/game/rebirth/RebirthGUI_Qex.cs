/*
 * Compares the player's money with the price of the next row and offers two ways up: paying, or a
 * video that skips the price check. Both end in Rebirth, which moves up one row and empties the
 * wallet. Open reads the rows through Refresh, and the click handlers work from the nextLevel
 * stored there.
 */
namespace ToteTown.Play.Game;

/// <summary>Trades all the player's money and egg luck for a higher income multiplier.</summary>
public sealed class RebirthGUI_Qex : ShowMrecGUI
{
    public required Label cashMultCurrentText;
    public required Label cashMultNextText;
    public Label? moneyText;
    public Image? moneyFill;
    public required Button rebirthButton;
    public required Button watchRebirthButton;

    /// <summary>Shown at the top of the ladder, in place of <see cref="group"/>.</summary>
    public required SceneObject maxGroup;

    public required SceneObject group;

    public override string Location => "rebirth";

    public RebirthLevel? currentLevel { get; private set; }

    public RebirthLevel? nextLevel { get; private set; }

    /// <summary>
    /// Also true before the first Refresh, when no row has been read.
    /// </summary>
    public bool isMaxLevel => nextLevel is null;

    static RebirthData_Pim Ladder => StealEggManager_Qex.Required.RebirthData;

    static CurrencyManager_Qex Wallet => CurrencyManager_Qex.Required;

    public override void Open()
    {
        base.Open();
        Refresh();
    }

    public void Refresh()
    {
        (currentLevel, nextLevel) = (Ladder.GetRebirthLevel(Ladder.CurrentIndex), Ladder.NextRebirthLevel(Ladder.CurrentIndex));
        maxGroup.SetActive(isMaxLevel);
        group.SetActive(!isMaxLevel);
        if (nextLevel is null) return;

        var (money, required) = (Wallet.Money, nextLevel.RequireMoney);
        watchRebirthButton.SceneObject.SetActive(money < required);
        // 250 of 1000 fills a quarter; 1500 of 1000 is held at 1.
        moneyFill?.FillAmount = Scalar.Clamp01((money / required).ToFloat());
        moneyText?.Text = $"${money.RoundString(1)}/${required.RoundString(1)}";
        cashMultCurrentText.Text = $"x{currentLevel?.MoneyMult} Cash";
        cashMultNextText.Text = $"x{nextLevel.MoneyMult} Cash";
    }

    public void ClickRebirth()
    {
        if (nextLevel is null) return;
        if (Wallet.Money >= nextLevel.RequireMoney) Rebirth();
        else AppManagerVun_Qex.Required.ShowNotify("You don't have enough cash!", 1);
    }

    public void WatchRebirth()
    {
        if (nextLevel is null) return;
        AdManager.Required.ShowRewardedVideo($"rebirth_{nextLevel.ID}", isEarned =>
        {
            if (isEarned) Rebirth();
        });
    }

    /// <summary>
    /// Does not look at the price: ClickRebirth checks it beforehand, and a watched video stands in
    /// for it.
    /// </summary>
    public void Rebirth()
    {
        if (nextLevel is null) return;
        AnalyticsLogger.Ins?.LogEvent("rebirth", new AnalyticsParameter("id", nextLevel.ID));
        // Counted from the clamped row, so a stored -1 leads to row 1 rather than 0.
        RebirthData_Pim.RebirthIndex = Ladder.CurrentIndex + 1;
        AnimalHouseStorage_Qex.Required.LuckLevel = 0;
        // Takes the whole balance, not just the price: with 800 held and 500 required, nothing is
        // left.
        Wallet.Spend(Wallet.Money);
        Close();
    }

    protected override void OnStart()
    {
        rebirthButton.Clicked += ClickRebirth;
        watchRebirthButton.Clicked += WatchRebirth;
    }
}

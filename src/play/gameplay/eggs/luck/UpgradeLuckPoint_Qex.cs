namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The place where egg luck is bought: one level, or as many as the money allows.</summary>
public sealed class UpgradeLuckPoint_Qex : Component
{
    const string TutorialKey = "complete_upgrade_luck_tutorial";

    public required Label levelText;
    public required BuyButtonPoint_Qex upgradeButton;

    /// <summary>Must leave the paying to this point.</summary>
    public required BuyButtonPoint_Qex upgradeMaxButton;

    public required TutorialPointVun_Qex tutPoint;

    /// <summary>How many single upgrades the guide line asks for.</summary>
    public int tutorialTime;

    public required HatchEggTutorial_Qex hatchTut;

    BigNumber currentMoney;
    bool enoughMoney;
    int tutCount;
    int currentLevel;

    public int CompleteTutCount
    {
        get => tutCount;
        set => Store.SetInt(TutorialKey, tutCount = value);
    }

    static AnimalHouseStorage_Qex Storage => AnimalHouseStorage_Qex.Required;

    BigNumber SinglePrice => PriceOf(currentLevel + 1);

    /// <summary>The level that the money would buy up to.</summary>
    public int HighestAffordableLevel => (int)Math.Min(
        SequenceBigNumberCalculator.GetMaxLevelWithBudget(currentLevel, currentMoney), AnimalHouseStorage_Qex.MaxLuckLevel);

    public void UpdateLevel(int level)
    {
        currentLevel = level;
        levelText.SetText($"x{level + 1}");
        upgradeButton.SetPrice(SinglePrice);
        Offer(upgradeButton, level < AnimalHouseStorage_Qex.MaxLuckLevel);
        UpdateMaxButton();
    }

    public void UpdateMaxButton()
    {
        int level = HighestAffordableLevel;
        Offer(upgradeMaxButton, currentLevel < level);
        if (currentLevel < level) upgradeMaxButton.SetPrice(PriceOf(level));
        CheckTut();
    }

    public void OnUpdateMoney(BigNumber money)
    {
        (currentMoney, enoughMoney) = (money, money >= SinglePrice);
        UpdateMaxButton();
    }

    /// <summary>The button has taken the price.</summary>
    public void Upgrade()
    {
        Storage.LuckLevel++;
        CompleteTutCount++;
        CheckTut();
    }

    public void UpgradeMax()
    {
        int level = HighestAffordableLevel;
        if (currentLevel < level && CurrencyManager_Qex.Required.Spend(PriceOf(level))) Storage.LuckLevel = level;
    }

    public bool NeedTut() =>
        !hatchTut.isDoingTutorial && TutorialManager_Qex.Required.IsCompleteStealTutorial
        && tutCount < tutorialTime && enoughMoney;

    public void CheckTut()
    {
        if (NeedTut()) tutPoint.Show();
        else tutPoint.Hide();
    }

    protected override void OnStart()
    {
        (tutCount, currentMoney) = (Store.GetInt(TutorialKey, 0), CurrencyManager_Qex.Required.Money);
        UpdateLevel(Storage.LuckLevel);
        upgradeButton.OnBuySuccess += Upgrade;
        upgradeMaxButton.OnClickEvent += UpgradeMax;
        AnimalHouseStorage_Qex.OnChangeLuckLevel.Listen(this, UpdateLevel);
        CurrencyManager_Qex.OnChangeMoney.Listen(this, OnUpdateMoney);
        CheckTut();
    }

    // Switching a point on makes its button anew, which every second's income would do under the player's finger.
    static void Offer(BuyButtonPoint_Qex button, bool isOffered)
    {
        if (button.Interactable != isOffered) button.Interactable = isOffered;
    }

    /// <summary>Both ends count, so one level costs two terms.</summary>
    BigNumber PriceOf(int level) => SequenceBigNumberCalculator.GetSequenceSumFast(currentLevel, level);
}

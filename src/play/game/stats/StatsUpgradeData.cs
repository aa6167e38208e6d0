namespace ToteTown.Play.Game;

/// <summary>A row of the upgrade screen: so many levels of a stat, for money or for rewarded ads.</summary>
public sealed class StatsUpgradeData
{
    public required StatsData_Qex Data;
    public Sprite? UpgradeIcon;

    /// <summary>Levels in one purchase.</summary>
    public int UpgradeValue = 1;

    public int AdsPrice = 1;

    /// <summary>Of the rows that the player can afford, the lowest is recommended.</summary>
    public int TutorialPriority;

    public BigNumber Price => Data.GetTotalCost(UpgradeValue);
}

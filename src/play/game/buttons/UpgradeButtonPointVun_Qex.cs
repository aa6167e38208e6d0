namespace ToteTown.Play.Game;

/// <summary>A world button that shows a level and the price of the next. Those who hear the click do the paying.</summary>
public sealed class UpgradeButtonPointVun_Qex : WorldButtonPointVun_Qex<UpgradeButtonVun_Qex>
{
    public int currentLevel { get; private set; }

    public BigNumber currentPrice { get; private set; }

    public void SetLevel(int level, BigNumber price)
    {
        (currentLevel, currentPrice) = (level, price);
        if (spawnedFollower is { } follower) OnSpawnFollower(follower);
    }

    protected override void OnSpawnFollower(UpgradeButtonVun_Qex follower)
    {
        follower.SetPrice(currentPrice);
        follower.SetLevel(currentLevel);
    }
}

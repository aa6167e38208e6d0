namespace ToteTown.Play.Game;

/// <summary>A world button that charges money.</summary>
public sealed class BuyButtonPoint_Qex : WorldButtonPointVun_Qex<BuyButton_Qex>
{
    /// <summary>Leaves the paying to those who hear the click.</summary>
    public bool manualSpend;

    public event Action? OnBuySuccess;

    public BigNumber currentPrice { get; private set; }

    public void SetPrice(BigNumber price)
    {
        currentPrice = price;
        spawnedFollower?.SetPrice(price);
    }

    public override void OnClickUIButton()
    {
        base.OnClickUIButton();
        if (!manualSpend && CurrencyManager_Qex.Required.Spend(currentPrice)) OnBuySuccess?.Invoke();
    }

    protected override void OnSpawnFollower(BuyButton_Qex follower) => follower.SetPrice(currentPrice);
}

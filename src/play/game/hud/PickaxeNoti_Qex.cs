namespace ToteTown.Play.Game;

/// <summary>A badge for tools that can be bought. The game sells none, so every check switches it off.</summary>
public sealed class PickaxeNoti_Qex : Component
{
    public required TogglerGroup toggler;

    public BigNumber currentMoney { get; private set; }

    public bool NeedNotiy() => false;

    protected override void OnStart()
    {
        LockedFeatureData.OnOwned.Listen(this, _ => Check(currentMoney));
        CurrencyManager_Qex.OnChangeMoney.Listen(this, Check);
        Check(CurrencyManager_Qex.Required.Money);
    }

    void Check(BigNumber money)
    {
        currentMoney = money;
        toggler.SetState(NeedNotiy());
    }
}

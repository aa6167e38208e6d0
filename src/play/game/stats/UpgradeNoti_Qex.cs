/*
 * Rechecks the upgrade rows after a change of level, money or world, and keeps the latest money
 * for the checks whose signal does not carry it.
 */
namespace ToteTown.Play.Game;

/// <summary>A badge that is lit while the player can afford the advised step of any stat.</summary>
public sealed class UpgradeNoti_Qex : Component
{
    public required TogglerGroup toggler;

    BigNumber currentMoney;

    protected override void OnStart()
    {
        StatsData_Qex.OnChangeLevel.Listen(this, (_, _) => Check());
        CurrencyManager_Qex.OnChangeMoney.Listen(this, Remember);
        WorldLoader_Qex.OnLoadedNewWorld.Listen(this, Check);
        Remember(CurrencyManager_Qex.Required.Money);
    }

    void Remember(BigNumber money)
    {
        currentMoney = money;
        Check();
    }

    /// <summary>
    /// Unlit while there is no worker manager.
    /// </summary>
    void Check() => toggler.SetState(WorkerManager_Qex.Ins?.UpgradeDatas.Any(row => CanAffordAdvice(row.Data)) == true);

    /// <summary>
    /// HasTutorial is tested first because GetLevelTut reads the last entry of a list that may be
    /// empty.
    /// </summary>
    bool CanAffordAdvice(StatsData_Qex stat) => stat.HasTutorial && currentMoney >= stat.GetTotalCost(stat.GetLevelTut());
}

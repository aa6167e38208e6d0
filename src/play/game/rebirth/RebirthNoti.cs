namespace ToteTown.Play.Game;

/// <summary>A badge that is lit while the next rebirth is affordable.</summary>
public sealed class RebirthNoti : Component
{
    public required TogglerGroup toggler;

    /// <summary>The next row, or null at the top.</summary>
    public RebirthLevel? rebirthLevel { get; private set; }

    public bool isMaxLevel => rebirthLevel is null;

    protected override void OnStart()
    {
        FindNextRow();
        if (isMaxLevel) return;
        RebirthData_Pim.OnChangeRebirth.Listen(this, _ => FindNextRow());
        CurrencyManager_Qex.OnChangeMoney.Listen(this, Check);
    }

    void FindNextRow()
    {
        var ladder = StealEggManager_Qex.Required.RebirthData;
        rebirthLevel = ladder.NextRebirthLevel(ladder.CurrentIndex);
        Check(CurrencyManager_Qex.Required.Money);
    }

    void Check(BigNumber money) => toggler.SetState(rebirthLevel is not null && money >= rebirthLevel.RequireMoney);
}

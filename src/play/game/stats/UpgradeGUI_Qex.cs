namespace ToteTown.Play.Game;

/// <summary>The screen on which stats are bought.</summary>
public sealed class UpgradeGUI_Qex : ShowMrecGUI
{
    public required ListUpgradeItem_Qex upgradeList;

    public override string Location => "upgrade";

    public override void Open()
    {
        base.Open();
        upgradeList.Display(WorkerManager_Qex.Required.UpgradeDatas);
    }
}

namespace ToteTown.Play.Game;

/// <summary>A stand that shows a bike and gives it for videos. It is gone once the player owns that bike.</summary>
public sealed class GetWingPoint_Qex : Component
{
    public required BikeData wingData;
    public required Label energyText;
    public required WatchAdsButtonVun_Qex button;
    public required Transform modelParent;

    public void Get()
    {
        wingData.Own();
        wingData.Use();
    }

    protected override void OnStart()
    {
        button.location = "get_wing_map_" + wingData.ID;
        button.OnGetSucess += Get;
        button.SetTotal(wingData.AdsPrice);
        energyText.Text = $"<rainb>+{wingData.BoostPercent}%</rainb>";
        LockedFeatureData.OnOwned.Listen(this, id =>
        {
            if (id == wingData.ID) SceneObject.SetActive(false);
        });

        if (wingData.IsOwned) SceneObject.SetActive(false);
        else PoolObjects.Ins.Spawn(wingData.ModelTemplate, modelParent).Transform.ResetLocalSize();
    }
}

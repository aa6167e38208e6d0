namespace ToteTown.Play.Game;

/// <summary>A stand that shows a bike and gives it for videos. It is gone once the player owns that bike.</summary>
public sealed class GetWingPoint_Qex : Component
{
    static readonly EngineLocal<List<GetWingPoint_Qex>> Standing = new(() => []);

    public required BikeData wingData;
    public required Label energyText;
    public required WatchAdsButtonVun_Qex button;
    public required Transform modelParent;

    /// <summary>Whether a stand in this world gives the bike now, locked or not.</summary>
    public static bool Offers(BikeData bike) => !bike.IsOwned && Standing.Value.Exists(stand => stand.wingData.ID == bike.ID);

    public void Get()
    {
        wingData.Own();
        wingData.Use();
    }

    protected override void OnEnable() => Standing.Value.Add(this);

    protected override void OnDisable() => Standing.Value.Remove(this);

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

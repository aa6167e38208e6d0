namespace ToteTown.Play.Game;

/// <summary>A bike, which the game's texts and analytics call a wing. Owning it does not equip it.</summary>
public sealed class BikeData : LockedFeatureData, IEquipableData
{
    public required string GroupID;
    public int AdsPrice;

    /// <summary>Extra speed as a share: 0.25 is a quarter faster.</summary>
    public float BoostSpeed;

    public required ITemplate<VehicleModel> ModelTemplate;

    /// <summary>The boost as it is shown, rounded down.</summary>
    public int BoostPercent => (int)(BoostSpeed * 100);

    public override void Own(string placement = "")
    {
        base.Own(placement);
        AnalyticsLogger.Required.LogEvent("own_wing", new AnalyticsParameter("id", ID));
    }

    public string GetID() => ID;

    public string GetGroupID() => GroupID;
}

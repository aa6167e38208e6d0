namespace ToteTown.Play.Game;

/// <summary>A look for the avatar, which is put on as soon as it is owned.</summary>
public sealed class SkinDataFep : LockedFeatureData, IEquipableData
{
    public int AdsPrice;
    public required ITemplate<HumanoidModel> ModelTemplate;
    public required string GroupID;

    public override void Own(string placement = "")
    {
        base.Own(placement);
        AnalyticsLogger.Required.LogEvent("own_shop", new AnalyticsParameter("id", ID));
        this.Use();
    }

    public string GetID() => ID;

    public string GetGroupID() => GroupID;
}

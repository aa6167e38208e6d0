namespace ToteTown.Services.Analytics;

/// <summary>Mirrors the displays and clicks of ads into the ad service's own event tracking.</summary>
public sealed class AdNetworkLogger : Singleton<AdNetworkLogger>
{
    public bool showLog = true;

    public void LogEvent(string eventName, params Param[] parameters) => AdManager.Required.sdk.TrackEvent(
        eventName, parameters.Length == 0 ? null : parameters.ToDictionary(each => each.Key, each => each.Value));

    // The blank at the end is how the service knows this event.
    public void LogRewardOpportunity(string placement) => LogEvent("rewarded_ad_opportunity ", new Param("placement", placement));

    protected override void OnStart()
    {
        AdManager.OnShowAdsSucess.Listen(this,
            (type, placement) => Mirror("ad_view", type, placement, $"Show {type}_ads sucess"));
        AdManager.OnClickAds.Listen(this,
            (type, placement) => Mirror("ad_clicked", type, placement, $"Click {type}_ads"));
    }

    void Mirror(string eventName, string type, string placement, string happening)
    {
        if (showLog) MolLogger.Log($"[Ad Network] {happening} at: {placement}", Color.Green);
        LogEvent(eventName, new("ads_type", type), new("placement", placement));
    }
}

public sealed record Param(string Key, string Value);

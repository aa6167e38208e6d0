namespace ToteTown.Services.Analytics;

/// <summary>Starts the attribution service once ads are ready, and reports every paid impression to it.</summary>
public sealed class AttributionLogger : Component
{
    public required IAttributionSdk sdk;
    public string attributionAppToken = "";

    /// <summary>Empty switches the revenue event off.</summary>
    public string revenueEventToken = "";

    // A sequence of its own, so that setting a token does not change the game's luck.
    readonly RandomSequence ids = new(Clock.Calendar.GetHashCode());

    protected override void OnStart()
    {
        AdManager.OnAdRevenuePaid.Listen(this, OnAdRevenuePaid);
        AdManager.OnInitilized.Listen(this, StartSdk);
    }

    void StartSdk()
    {
        Log.Info("The attribution service starts.");
        sdk.Start(attributionAppToken, AttributionEnvironment.Production);
    }

    void OnAdRevenuePaid(AdInfo impression)
    {
        sdk.TrackAdRevenue(AdManager.Required.sdk.PlatformName, impression, AdInfo.Currency);
        if (revenueEventToken.Length > 0) sdk.TrackRevenueEvent(revenueEventToken, impression.Revenue, AdInfo.Currency, NewId());
    }

    string NewId() => new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)ids.Range(0, 256))]).ToString();
}

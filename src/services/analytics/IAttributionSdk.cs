/*
 * Takes what AttributionLogger reports: Start once ads are ready, then the revenue of paid
 * impressions, with a separate revenue event if its token is set.
 */
namespace ToteTown.Services.Analytics;

/// <summary>What the game needs of an attribution service.</summary>
public interface IAttributionSdk
{
    void Start(string appToken, AttributionEnvironment environment);

    void TrackAdRevenue(string source, AdInfo impression, string currency);

    void TrackRevenueEvent(string eventToken, double revenue, string currency, string deduplicationId);
}

public enum AttributionEnvironment { Sandbox, Production }

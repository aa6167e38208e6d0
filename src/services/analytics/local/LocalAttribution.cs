/*
 * Turns each attribution call straight into one journal entry and keeps no state of its own, so
 * nothing here enforces that Start comes first.
 */
namespace ToteTown.Services.Analytics.Local;

/// <summary>Attribution into the <see cref="EventJournal"/>. That is a log, so the tokens are left out.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttributionSdk
{
    const string Service = "attribution";

    /// <summary>
    /// The environment is written by its enum name, such as "Production".
    /// </summary>
    public void Start(string appToken, AttributionEnvironment environment) =>
        journal.Write(Service, "start", new AnalyticsParameter("environment", $"{environment}"));

    public void TrackAdRevenue(string source, AdInfo impression, string currency) => journal.Write(Service, "ad_revenue",
        new("source", source),
        new("revenue", impression.Revenue),
        new("currency", currency),
        new("network", impression.NetworkName),
        new("ad_unit", impression.AdUnitId),
        new("placement", impression.Placement));

    /// <summary>
    /// The deduplication id is kept, so that two events of equal revenue can be told apart in the
    /// journal.
    /// </summary>
    public void TrackRevenueEvent(string eventToken, double revenue, string currency, string deduplicationId) => journal.Write(
        Service, "revenue_event", new("revenue", revenue), new("currency", currency), new("deduplication_id", deduplicationId));
}

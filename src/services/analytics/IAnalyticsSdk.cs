/*
 * Keeps callers apart from the service that takes their events; an implementation may drop events
 * logged before EnableCollection, as LocalAnalytics does.
 */
namespace ToteTown.Services.Analytics;

/// <summary>What the game needs of an analytics service.</summary>
public interface IAnalyticsSdk
{
    const string LoginEvent = "login";
    const string SignUpMethodProperty = "sign_up_method";

    void EnableCollection();

    void SetUserProperty(string name, string value);

    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

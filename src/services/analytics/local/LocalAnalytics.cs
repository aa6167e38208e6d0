/*
 * Journals events once collection is enabled and drops those logged earlier. User properties are
 * not written when set; they go out with the next session_start.
 */
namespace ToteTown.Services.Analytics.Local;

/// <summary>Analytics into the <see cref="EventJournal"/>, with a line to mark where each session starts.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsSdk
{
    const string Service = "analytics";

    readonly Dictionary<string, string> userProperties = [];
    TimeSpan sessionTimeout = TimeSpan.MaxValue;
    DateTime? lastEvent;
    bool isCollecting;

    public void EnableCollection() => isCollecting = true;

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void SetSessionTimeout(TimeSpan timeout) => sessionTimeout = timeout;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!isCollecting) return;
        // A session ends by idleness, not by length, since lastEvent moves with each event: with a
        // timeout of 30 minutes, events 20 minutes apart stay in one session.
        if (lastEvent is null || Clock.Calendar - lastEvent > sessionTimeout)
            journal.Write(Service, "session_start", userProperties.Select(each => new AnalyticsParameter(each.Key, each.Value)));
        lastEvent = Clock.Calendar;
        journal.Write(Service, name, parameters);
    }
}

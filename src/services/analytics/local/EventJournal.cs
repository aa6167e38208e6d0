using System.Text.Json;

namespace ToteTown.Services.Analytics.Local;

/// <summary>Where the local providers record events: one JSON line each, in a log that never leaves the machine.</summary>
public sealed class EventJournal
{
    public const string FileName = "analytics.jsonl";

    readonly BoundedLog log = DataFiles.OpenLog(FileName);

    public void Write(string service, string name, params IEnumerable<AnalyticsParameter> parameters)
    {
        Dictionary<string, object> values = [];
        foreach (var parameter in parameters) values[parameter.Name] = parameter.Value;
        log.TryAppend(JsonSerializer.Serialize(new { time = Clock.Calendar, service, name, parameters = values }));
    }
}

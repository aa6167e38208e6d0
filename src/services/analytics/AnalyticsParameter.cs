namespace ToteTown.Services.Analytics;

/// <summary>One named value of an event: a text, a whole number or a real number.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

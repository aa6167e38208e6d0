namespace ToteTown.Foundation.Core.Records;

/// <summary>Two values that belong together, most often the ends of a range.</summary>
public readonly record struct Pair<K, T>(K First, T Second);

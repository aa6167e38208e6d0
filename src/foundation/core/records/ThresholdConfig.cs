namespace ToteTown.Foundation.Core.Records;

/// <summary>One step of a stat's table: a value and the level that it belongs to.</summary>
public readonly record struct ThresholdConfig<T>(int Level, T Value);

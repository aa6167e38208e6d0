/*
 * Squeezes a name into lower-case ASCII letters, digits and underscores: each run of other
 * characters becomes one underscore, so "Level 3 - Won!" gives "level_3_won_".
 */
using System.Text.RegularExpressions;

namespace ToteTown.Services.Analytics;

/// <summary>Makes any text an acceptable event name.</summary>
public static partial class AnalyticsNameExtension
{
    [GeneratedRegex("[^A-Za-z0-9]+")]
    static partial Regex Unacceptable { get; }

    public static string ToAnalyticsName(this string name) => Unacceptable.Replace(name, "_").ToLowerInvariant();
}

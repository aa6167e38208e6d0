using System.Text.Json;

namespace ToteTown.Play.Game;

/// <summary>The remote list that reorders, locks and hides play modes.</summary>
public sealed record ListCustomMode(IReadOnlyList<CustomMode> Modes)
{
    /// <summary>A text that is not such a list gives an empty one.</summary>
    public static ListCustomMode Parse(string json)
    {
        if (json.Length == 0) return new([]);
        try
        {
            return new([.. JsonSerializer.Deserialize<ListCustomMode>(json)?.Modes?.OfType<CustomMode>() ?? []]);
        }
        catch (JsonException)
        {
            return new([]);
        }
    }
}

/// <param name="DefaultLock">The mode costs a rewarded video.</param>
/// <param name="Active">The mode is offered at all.</param>
public sealed record CustomMode(string? ID, bool DefaultLock, bool Active);

using System.Text.Json.Nodes;

namespace ToteTown.Playtest.Safety;

/// <summary>One hostile value, and where it goes.</summary>
/// <param name="Place">A table of the save, or <see cref="Remote"/>.</param>
public sealed record Poison(string Place, string Key, JsonNode? Value)
{
    public const string Remote = "remote";

    public override string ToString() => $"{Place}.{Key} = {Value?.ToString() ?? "null"}";
}

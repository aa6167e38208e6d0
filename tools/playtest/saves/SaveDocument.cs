using System.Text.Json.Nodes;

namespace ToteTown.Playtest;

/// <summary>The text of a save, read without the game's help.</summary>
public sealed class SaveDocument(string text)
{
    public const string FileName = "save.json";
    public const string Ints = "ints", Floats = "floats", Strings = "strings";

    static readonly string[] Tables = [Ints, Floats, Strings];

    readonly JsonNode root = JsonNode.Parse(text)!;

    public IEnumerable<string> Keys =>
        Tables.SelectMany(table => root[table]!.AsObject().Select(entry => entry.Key)).Order(StringComparer.Ordinal);

    public JsonNode? this[string key] => TableOf(key) is { } table ? root[table]![key] : null;

    /// <summary>What a game has saved, once it has quit.</summary>
    public static SaveDocument In(MemoryFolder files) => new(files.Read(FileName)!);

    public string? TableOf(string key) => Array.Find(Tables, table => root[table]!.AsObject().ContainsKey(key));

    /// <summary>A copy in which the key is in this table alone.</summary>
    public SaveDocument With(string table, string key, JsonNode? value)
    {
        var copy = new SaveDocument(ToString());
        foreach (string each in Tables) copy.root[each]!.AsObject().Remove(key);
        copy.root[table]![key] = value?.DeepClone();
        return copy;
    }

    public override string ToString() => root.ToJsonString();
}

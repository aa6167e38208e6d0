/*
 * Derives hostile values for one key of a save, or for the remote keys, as a sequence of Poison
 * records. Numbers get fixed extremes, while text is judged by its look: a JSON record is parsed
 * and copied with one field spoilt at a time, and other text gets fixed replacements. Texts,
 * Mutants and Changed do this for stored and remote records alike.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ToteTown.Playtest.Safety;

/// <summary>Thinks up hostile values from the look of the harmless ones.</summary>
static class Poisons
{
    /// <summary>
    /// JSON that stops where a value is due. It is handed on as text and must not go through Parse,
    /// which would throw.
    /// </summary>
    const string Broken = """{"Datas":[{"ID":""";

    static readonly string[] Wholes = ["-2147483648", "-1", "2147483647"];
    /// <summary>
    /// The last two are quoted because JSON has no such numbers, so they arrive as strings.
    /// </summary>
    static readonly string[] Reals = ["-3e38", "3e38", "\"NaN\"", "\"Infinity\""];
    static readonly string[] Amounts = ["-5|1", "NaN|0", "999|2147483647", "1e308|2147483647", "5|-2147483648"];

    /// <summary>The wrong table, the wrong type for its table, and the worst of its own type.</summary>
    public static IEnumerable<Poison> Stored(SaveDocument save, string key)
    {
        // The key must be one that the save holds.
        string table = save.TableOf(key)!;
        IEnumerable<JsonNode?> values = table switch
        {
            SaveDocument.Ints => Parse(Wholes),
            SaveDocument.Floats => Parse(Reals),
            _ => Texts((string)save[key]!).Select(text => (JsonNode)text),
        };
        // An integer key thus gets five poisons: one in the wrong table, an array, and the three
        // Wholes.
        return
        [
            table == SaveDocument.Strings ? new(SaveDocument.Ints, key, 7) : new(SaveDocument.Strings, key, "seven"),
            new(table, key, new JsonArray()),
            .. values.Select(value => new Poison(table, key, value)),
        ];
    }

    public static IEnumerable<Poison> Remote()
    {
        // The keys come from the attributes on the public members of both types, so a newly marked
        // member is covered without a change here.
        var keys = new[] { typeof(AppRemoteDatasVun_Qex), typeof(ApiRemoteData) }.SelectMany(type => type.GetMembers())
            .SelectMany(member => member.GetCustomAttributes<RemoteValueAttribute>()).Select(mark => mark.Key);
        // Keys whose text is a record need a harmless sample to spoil. Any other key gets the
        // seven plain values below.
        var records = new Dictionary<string, string>
        {
            ["ad_settings"] = RecordJson.Write(new AdsRemoteSetting()),
            ["mode_custom"] = JsonSerializer.Serialize(new ListCustomMode([new("another", DefaultLock: false, Active: true)])),
        };
        return
            from key in keys.Union(records.Keys)
            from value in records.TryGetValue(key, out string? record)
                ? Texts(record).Select(text => (JsonNode?)text)
                : Parse([.. Wholes, "3e38", "\"NaN\"", "null", "{}"])
            select new Poison(Poison.Remote, key, value);
    }

    /// <summary>
    /// The brace is tested first, since a record may also contain a bar. For {"a":1,"b":true} the
    /// result is eleven texts: the three fixed ones, seven for the number and one for the boolean.
    /// </summary>
    static IEnumerable<string> Texts(string harmless) =>
        harmless.StartsWith('{')
            ? [Broken, "null", "[]", .. Mutants(JsonNode.Parse(harmless)).Select(json => json!.ToJsonString())]
        : harmless.Contains('|') ? Amounts
        : [Broken, ""];

    /// <summary>Copies that each have one hostile field. The first element of a list stands for them all.</summary>
    static IEnumerable<JsonNode?> Mutants(JsonNode? node) => node switch
    {
        JsonObject record =>
            from field in record
            from value in Mutants(field.Value)
            select Changed(node, copy => copy[field.Key] = value),
        JsonArray { Count: > 0 } list =>
        [
            null,
            Changed(node, copy => copy.AsArray().Add(list[0]!.DeepClone())),
            .. Mutants(list[0]).Append(null).Select(value => Changed(node, copy => copy[0] = value)),
        ],
        _ => node?.GetValueKind() switch
        {
            JsonValueKind.Number => Parse([.. Wholes, "9223372036854775807", "3e38", "1e-30", "\"NaN\""]),
            JsonValueKind.String => [null, "", PetTable.All.Datas[0].ID, EggTable.All.Datas[0].ID],
            _ => ["maybe"],
        },
    };

    /// <summary>
    /// Works on a deep copy, so each mutant has a single change, and the record that Mutants is
    /// still enumerating is not modified, which would throw.
    /// </summary>
    static JsonNode Changed(JsonNode node, Action<JsonNode> change)
    {
        var copy = node.DeepClone();
        change(copy);
        return copy;
    }

    /// <summary>
    /// Parses anew on each enumeration, which matters because a JsonNode can have only one parent.
    /// The text "null" becomes a C# null.
    /// </summary>
    static IEnumerable<JsonNode?> Parse(string[] texts) => texts.Select(text => JsonNode.Parse(text));
}

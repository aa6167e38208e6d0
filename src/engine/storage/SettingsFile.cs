using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace ToteTown.Engine.Storage;

/// <summary>The optional "settings.json": an object of named sections, each read into a record of its owner's.</summary>
public static class SettingsFile
{
    const string Name = "settings.json";

    /// <summary>A name that the record does not know is taken for a misspelling, which would otherwise pass unseen.</summary>
    static readonly JsonSerializerOptions Form = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };
    static readonly EngineLocal<JsonElement?> Root = new(Load);
    static readonly EngineLocal<HashSet<string>> Asked = new(() => new(StringComparer.OrdinalIgnoreCase));

    /// <summary>What the section leaves out keeps its default. Read it at launch, so that a mistake shows at once.</summary>
    /// <exception cref="StartUpException">The file is unreadable, or the section does not fit its record.</exception>
    public static T Section<T>(string section) where T : class, new()
    {
        Asked.Value.Add(section);
        try
        {
            if (Root.Value is not { } root || Find(root, section) is not { } found) return new();
            if (Mistake(found, Form.GetTypeInfo(typeof(T)), section) is { } mistake)
                throw new StartUpException($"{Name} has {mistake}.");
            return found.Deserialize<T>(Form) ?? new();
        }
        catch (JsonException fault)
        {
            string path = fault.Path?.TrimStart('$') ?? "";
            string expected = Expected(typeof(T), path) is { } kind ? $": it should be {kind}" : "";
            throw new StartUpException($"{Name} has a wrong value at {section}{path}{expected}.");
        }
    }

    /// <summary>What the record holds at a path such as ".opening.day", in words; null where the path leads nowhere.</summary>
    static string? Expected(Type record, string path)
    {
        var type = record;
        foreach (string name in path.Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Property(Form.GetTypeInfo(type), name) is not { } known) return null;
            type = known.PropertyType;
        }
        return Kind(type);
    }

    static string? Kind(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner) return Kind(inner) is { } kind ? kind + ", or null" : null;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.String => "text in double quotes",
            TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32
                or TypeCode.Int64 or TypeCode.UInt64 => "a whole number",
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
            _ when Form.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object => "an object of names and values, in braces",
            _ => null,
        };
    }

    /// <summary>Call once every section has been read, so that a misspelt one does not pass for one that is left out.</summary>
    /// <exception cref="StartUpException">The file holds a section that nothing read.</exception>
    public static void CheckSections()
    {
        if (Root.Value is not { } root) return;
        HashSet<string> named = new(StringComparer.OrdinalIgnoreCase);
        foreach (var section in root.EnumerateObject())
        {
            if (!named.Add(section.Name)) throw new StartUpException($"{Name} has {section.Name} twice.");
            if (!Asked.Value.Contains(section.Name))
                throw new StartUpException($"{Name} has an unknown section: {section.Name}. It knows {string.Join(", ", Asked.Value)}.");
        }
    }

    /// <summary>Sections, like the names within them, are matched without regard to case.</summary>
    static JsonElement? Find(JsonElement root, string section)
    {
        foreach (var each in root.EnumerateObject())
            if (each.Name.Equals(section, StringComparison.OrdinalIgnoreCase)) return each.Value;
        return null;
    }

    /// <summary>An address in the file is an http or https one, or empty for none.</summary>
    /// <param name="at">Where it is, as "section.name".</param>
    /// <exception cref="StartUpException">It is neither.</exception>
    public static void CheckAddress(string at, string address)
    {
        if (address.Length > 0 && !Web.IsWebAddress(address))
            throw new StartUpException($"{Name} has a wrong value at {at}: it is not a whole http:// or https:// address.");
    }

    /// <summary>A name given twice leaves one of its values unread, as silently as a misspelt one would.</summary>
    static string? Mistake(JsonElement value, JsonTypeInfo record, string path)
    {
        if (value.ValueKind != JsonValueKind.Object || record.Kind != JsonTypeInfoKind.Object) return null;
        HashSet<string> named = new(StringComparer.OrdinalIgnoreCase);
        foreach (var member in value.EnumerateObject())
        {
            var known = Property(record, member.Name);
            string at = $"{path}.{member.Name}";
            if (known is null) return $"an unknown name at {at}. It knows {Names(record)}";
            if (!named.Add(member.Name)) return $"{at} twice";
            if (Mistake(member.Value, Form.GetTypeInfo(known.PropertyType), at) is { } deeper) return deeper;
        }
        return null;
    }

    /// <summary>As a file would have them, though any case is read.</summary>
    static string Names(JsonTypeInfo record) =>
        string.Join(", ", record.Properties.Select(each => JsonNamingPolicy.CamelCase.ConvertName(each.Name)));

    static JsonPropertyInfo? Property(JsonTypeInfo record, string name) =>
        record.Properties.FirstOrDefault(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    static JsonElement? Load()
    {
        try
        {
            if (DataFiles.Read(Name) is not { } text) return null;
            var root = JsonElement.Parse(text, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            return root.ValueKind == JsonValueKind.Object ? root : throw new StartUpException($"{Name} must hold a JSON object.");
        }
        catch (JsonException fault)
        {
            throw new StartUpException($"{Name} is not valid JSON: see line {fault.LineNumber + 1}.");
        }
        catch (Exception fault) when (fault.IsFileFault)
        {
            throw new StartUpException($"{Name} cannot be read: {fault.Message}");
        }
    }
}

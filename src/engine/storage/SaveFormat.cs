using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace ToteTown.Engine.Storage;

/// <summary>The text of a save. A backup also tells the day on which it was taken.</summary>
static class SaveFormat
{
    const int Version = 1;

    public static string Write(StoredValues values, string? backupDay = null)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            if (backupDay is not null) json.WriteString("day", backupDay);
            WriteTable(json, "ints", values.Ints, json.WriteNumberValue);
            WriteTable(json, "floats", values.Floats, value => WriteFloat(json, value));
            WriteTable(json, "strings", values.Strings, json.WriteStringValue);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Null for anything but a whole save of this version.</summary>
    public static SavedState? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.GetProperty("version").GetInt32() != Version) return null;

            var values = new StoredValues();
            List<string> leftOut = [];
            ReadTable(root, "ints", values.Ints, value => value.GetInt32(), leftOut);
            ReadTable(root, "floats", values.Floats, ReadFloat, leftOut);
            ReadTable(root, "strings", values.Strings, value => value.GetString() ?? "", leftOut);
            return new SavedState(values, leftOut, root.TryGetProperty("day", out var day) ? day.GetString() : null);
        }
        catch (Exception fault)
            when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static void WriteTable<T>(Utf8JsonWriter json, string name, Dictionary<string, T> table, Action<T> writeValue)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in table)
        {
            json.WritePropertyName(key);
            writeValue(value);
        }
        json.WriteEndObject();
    }

    static void ReadTable<T>(
        JsonElement root, string name, Dictionary<string, T> table, Func<JsonElement, T> readValue, List<string> leftOut)
    {
        foreach (var entry in root.GetProperty(name).EnumerateObject())
        {
            try
            {
                table[entry.Name] = readValue(entry.Value);
            }
            catch (Exception fault) when (fault is InvalidOperationException or FormatException)
            {
                leftOut.Add(entry.Name);
            }
        }
    }

    // JSON has no number for an infinity, and one stray value must not cost the whole save.
    static void WriteFloat(Utf8JsonWriter json, float value)
    {
        if (float.IsFinite(value)) json.WriteNumberValue(value);
        else json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    static float ReadFloat(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
        : value.GetSingle();
}

/// <param name="LeftOut">The keys whose values do not fit their table.</param>
sealed record SavedState(StoredValues Values, List<string> LeftOut, string? BackupDay);

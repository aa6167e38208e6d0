using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace ToteTown.Engine.Storage;

/// <summary>The text of a save. A backup also tells the day on which it was taken.</summary>
static class SaveFormat
{
    const int Version = 1;

    /// <summary>
    /// Writes one save after another into the same buffer. A save goes out every second or two, and a fresh buffer for each
    /// would grow by doubling to twice the text; only the text itself is left to collect.
    /// </summary>
    public sealed class Writer
    {
        readonly ArrayBufferWriter<byte> buffer = new();
        readonly Utf8JsonWriter json;

        public Writer() => json = new Utf8JsonWriter(buffer);

        public string Write(StoredValues values, string? backupDay = null)
        {
            buffer.ResetWrittenCount();
            json.Reset();
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            if (backupDay is not null) json.WriteString("day", backupDay);

            json.WriteStartObject("ints");
            foreach (var (key, value) in values.Ints) json.WriteNumber(key, value);
            json.WriteEndObject();

            // JSON has no number for an infinity, and one stray value must not cost the whole save.
            json.WriteStartObject("floats");
            foreach (var (key, value) in values.Floats)
            {
                if (float.IsFinite(value)) json.WriteNumber(key, value);
                else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
            json.WriteEndObject();

            json.WriteStartObject("strings");
            foreach (var (key, value) in values.Strings) json.WriteString(key, value);
            json.WriteEndObject();

            json.WriteEndObject();
            json.Flush();
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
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

    static float ReadFloat(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
        : value.GetSingle();
}

/// <param name="LeftOut">The keys whose values do not fit their table.</param>
sealed record SavedState(StoredValues Values, List<string> LeftOut, string? BackupDay);

using System.Text.Json;
using System.Text.Json.Serialization;

namespace ToteTown.Foundation.Core.Stored;

/// <summary>
/// Writes a reference to designed content as {"instanceID":n}. The number means nothing in the next launch, so the
/// reference reads back as null and its owner links it again by ID.
/// </summary>
sealed class AssetReferenceConverter : JsonConverter<BaseData>
{
    static readonly EngineLocal<Dictionary<BaseData, int>> InstanceIds = new(() => []);

    public override bool HandleNull => true;

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(BaseData));

    public override BaseData? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, BaseData? value, JsonSerializerOptions options)
    {
        var ids = InstanceIds.Value;
        if (value is not null) ids.TryAdd(value, ids.Count + 1);
        writer.WriteStartObject();
        writer.WriteNumber("instanceID", value is null ? 0 : ids[value]);
        writer.WriteEndObject();
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace ToteTown.Foundation.Core.Stored;

/// <summary>
/// The JSON form of a plain record: its public fields and those marked <see cref="JsonIncludeAttribute"/>, base record first,
/// in declaration order. A record hears of its saving and loading through <see cref="IJsonOnSerializing"/> and
/// <see cref="IJsonOnDeserialized"/>.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Form = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new AssetReferenceConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsInOrder } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Form);

    /// <summary>A field that the text leaves out keeps its initial value.</summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = json.Length == 0 ? default : JsonSerializer.Deserialize<T>(json, Form);
            return json.Length > 0 && record is not null;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    static void KeepFieldsInOrder(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        var fields = type.Properties
            .Where(member => member.AttributeProvider is FieldInfo)
            .OrderBy(member => Depth(member.DeclaringType))
            .ToList();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            field.IsRequired = false;
            if (field.PropertyType.IsAssignableTo(typeof(BaseData))) field.IsGetNullable = field.IsSetNullable = true;
            type.Properties.Add(field);
        }
    }

    static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;
}

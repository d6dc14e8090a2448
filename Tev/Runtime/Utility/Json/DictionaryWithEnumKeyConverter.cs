/*
 * Writes enumeration keys as numbers and restores them with Enum.ToObject, while the values go
 * through the options' own contract for TValue.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tev.Serializable.Converters;

namespace Tev.Serializable.Utils;

/// <summary>Stores a dictionary as a JSON object whose member names are the numbers of its enumeration keys.</summary>
public sealed class DictionaryWithEnumKeyConverter<TEnum, TValue> : JsonConverter<IDictionary<TEnum, TValue>>
    where TEnum : struct, Enum
{
    /// <summary>
    /// Brings null to this converter, which refuses it: Write throws ArgumentNullException, and
    /// Read throws JsonException at Expect.
    /// </summary>
    public override bool HandleNull => true;

    public override void Write(Utf8JsonWriter writer, IDictionary<TEnum, TValue> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        ArgumentNullException.ThrowIfNull(value);
        foreach (var (key, item) in value)
        {
            // A key of value 3 becomes "3", so renaming it keeps stored data readable, but
            // renumbering does not.
            writer.WritePropertyName(key.ToString("D"));
            JsonSerializer.Serialize(writer, item, options.TypeInfo<TValue>());
        }
        writer.WriteEndObject();
    }

    public override IDictionary<TEnum, TValue> Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Expect(JsonTokenType.StartObject);
        // Two names that parse to the same number make ToDictionary throw.
        return JsonElement.ParseValue(ref reader).EnumerateObject().ToDictionary(
            member => (TEnum)Enum.ToObject(typeof(TEnum), int.Parse(member.Name, CultureInfo.InvariantCulture)),
            member => member.Value.Deserialize(options.TypeInfo<TValue>())!);
    }
}

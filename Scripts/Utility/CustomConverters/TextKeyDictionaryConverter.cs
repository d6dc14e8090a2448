/*
 * Writes a dictionary as a JSON object by the text form of each key, and reads it back by handing
 * the member names to the parseKey function of the derived class. That function must accept the
 * text that interpolating a key yields, or written data can't be read again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tev.Serializable.Converters;

namespace Game.Utility.Converters;

/// <summary>Stores a dictionary as a JSON object whose member names are the texts of its keys.</summary>
public abstract class TextKeyDictionaryConverter<TKey, TValue>(Func<string, TKey> parseKey)
    : JsonConverter<Dictionary<TKey, TValue>> where TKey : struct
{
    /// <summary>
    /// Makes the serializer pass null to Read, which turns it into an empty map instead of a null
    /// reference.
    /// </summary>
    public override bool HandleNull => true;

    public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TValue>? map, JsonSerializerOptions options)
    {
        if (map is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        foreach (var (key, value) in map)
        {
            writer.WritePropertyName($"{key}");
            JsonSerializer.Serialize(writer, value, options.TypeInfo<TValue>());
        }
        writer.WriteEndObject();
    }

    public override Dictionary<TKey, TValue> Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var map = JsonElement.ParseValue(ref reader);
        // An empty array, null or a scalar gives an empty map. Two names that parse to the same
        // key make ToDictionary throw.
        return map.ValueKind switch
        {
            JsonValueKind.Object => map.EnumerateObject().ToDictionary(
                member => parseKey(member.Name),
                member => member.Value.Deserialize(options.TypeInfo<TValue>()) ?? throw new JsonException("A record is null.")),
            JsonValueKind.Array when map.GetArrayLength() > 0 => throw new JsonException("A list is not a map."),
            _ => [],
        };
    }
}

/*
 * Writes an array of x/y objects, and reads by parsing the whole value into a JsonElement and
 * choosing by its kind.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Tev.Serializable.Converters;

/// <summary>Stores grid positions as [{"x":2,"y":0}, ...]; a lone position reads as a list of one.</summary>
public sealed class Vector2IntListConverter : JsonConverter<List<Vector2Int>>
{
    /// <summary>
    /// Lets null reach the converter: it is written as null but reads back as an empty list.
    /// </summary>
    public override bool HandleNull => true;

    public override void Write(Utf8JsonWriter writer, List<Vector2Int>? value, JsonSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartArray();
        foreach (var position in value)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", position.X);
            writer.WriteNumber("y", position.Y);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    public override List<Vector2Int> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        // Null, text, numbers and booleans give an empty list, but an array item that is not an
        // object throws.
        return value.ValueKind switch
        {
            JsonValueKind.Array => [.. value.EnumerateArray().Select(ToPosition)],
            JsonValueKind.Object => [ToPosition(value)],
            _ => [],
        };
    }

    static Vector2Int ToPosition(JsonElement position) => new(Coordinate(position, "x"), Coordinate(position, "y"));

    /// <summary>
    /// {"x":2} reads as (2, 0), whereas a coordinate that is present but not an integer throws.
    /// </summary>
    static int Coordinate(JsonElement position, string name) =>
        position.TryGetProperty(name, out var coordinate) ? coordinate.GetInt32() : 0;
}

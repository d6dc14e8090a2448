/*
 * Turns the JSON string under the reader into the sprite that Resources finds at that path. A path
 * without a sprite fails the load with a JsonException that names it, and writing always throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Game.Utility.Converters;

/// <summary>Reads a sprite from its resource path.</summary>
public sealed class SpriteConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var path = reader.GetString()!;
        return Resources.FindSprite(path) ?? throw new JsonException($"There is no sprite \"{path}\".");
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The game reads its tables and never writes them.");
}

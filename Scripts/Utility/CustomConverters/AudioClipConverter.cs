/*
 * Lets JSON tables name a sound clip by its resource path, which Read resolves to a clip while
 * deserializing; Write throws, so the conversion works in one direction only.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Game.Utility.Converters;

/// <summary>Reads a sound clip from its resource path.</summary>
public sealed class AudioClipConverter : JsonConverter<AudioClip>
{
    public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Resources.LoadClip(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The game reads its tables and never writes them.");
}

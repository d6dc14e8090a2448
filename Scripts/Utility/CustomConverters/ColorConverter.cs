/*
 * Carries colours between JSON and hex text: Read turns a JSON null into an empty text for
 * Color.Parse to judge, and Write includes the alpha so that transparency is kept.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;
using Tev.Extensions.Engine;

namespace Game.Utility.Converters;

/// <summary>Reads a colour from "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.Parse(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToHex(includeAlpha: true));
}

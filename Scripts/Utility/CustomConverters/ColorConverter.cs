using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Game.Utility.Converters;

/// <summary>Reads a colour from "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.Parse(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{Hex(value.R)}{Hex(value.G)}{Hex(value.B)}{Hex(value.A)}");

    static string Hex(float channel) => $"{byte.CreateSaturating(MathF.Round(channel * byte.MaxValue)):X2}";
}

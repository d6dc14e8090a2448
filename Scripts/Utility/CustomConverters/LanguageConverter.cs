using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Enums;

namespace Game.Utility.Converters;

/// <summary>Stores a language as its number, and also reads the name that older saves hold.</summary>
public sealed class LanguageConverter : JsonConverter<AvailableLanguages>
{
    public override void Write(Utf8JsonWriter writer, AvailableLanguages value, JsonSerializerOptions options) =>
        writer.WriteNumberValue((int)value);

    public override AvailableLanguages Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? Enum.Parse<AvailableLanguages>(reader.GetString()!)
            : (AvailableLanguages)reader.GetInt32();
}

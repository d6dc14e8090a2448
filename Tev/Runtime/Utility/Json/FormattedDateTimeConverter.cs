using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tev.Serializable.Converters;

/// <summary>Stores a date and time as text of one exact format, in the invariant culture.</summary>
public class FormattedDateTimeConverter(string format) : JsonConverter<DateTime>
{
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(format, CultureInfo.InvariantCulture));

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Expect(JsonTokenType.String);
        return DateTime.ParseExact(reader.GetString()!, format, CultureInfo.InvariantCulture);
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tev.Serializable.Converters;

/// <summary>Stores a date and time as its count of ticks.</summary>
public sealed class DateTimeTicksConverter : JsonConverter<DateTime>
{
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value.Ticks);

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(reader.GetInt64());
}

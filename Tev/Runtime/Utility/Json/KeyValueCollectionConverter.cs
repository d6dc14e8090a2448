/*
 * Reads members into genericList and then calls OnAfterDeserialize; writing calls
 * OnBeforeSerialize first and then stores the table as a dictionary.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tev.Serializable.Converters;

/// <summary>Stores a key/value table as a JSON object with one member for each row.</summary>
public sealed class KeyValueCollectionConverter<TTable, TKey, TValue> : JsonConverter<TTable>
    where TTable : SerializedKeyValueCollection<TKey, TValue>, new()
    where TKey : notnull
{
    public override TTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Expect(JsonTokenType.StartObject);
        var keys = (JsonConverter<TKey>)options.TypeInfo<TKey>().Converter;
        var values = options.TypeInfo<TValue>();
        var table = new TTable { genericList = [] };
        // A turn starts on a member name, and Deserialize leaves the reader on the last token of
        // the value. The loop thus stops on the closing brace, where a converter has to leave the
        // reader.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = keys.ReadAsPropertyName(ref reader, typeof(TKey), options);
            var value = JsonSerializer.Deserialize(ref reader, values)!;
            // A repeated name adds a second row here.
            table.genericList.Add(new() { key = key, value = value });
        }
        table.OnAfterDeserialize();
        return table;
    }

    public override void Write(Utf8JsonWriter writer, TTable table, JsonSerializerOptions options)
    {
        table.OnBeforeSerialize();
        JsonSerializer.Serialize(writer, table.ToDictionary(), options.TypeInfo<Dictionary<TKey, TValue>>());
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tev.Serializable.Converters;

/// <summary>Stores any key/value table as a JSON object with one member for each row.</summary>
public sealed class KeyValueCollectionConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => FindKeyAndValueTypes(typeToConvert) is not null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        var converter = typeof(Typed<,,>).MakeGenericType([typeToConvert, .. FindKeyAndValueTypes(typeToConvert)!]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    static Type[]? FindKeyAndValueTypes(Type? type) => type switch
    {
        null => null,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(SerializedKeyValueCollection<,>) =>
            type.GenericTypeArguments,
        _ => FindKeyAndValueTypes(type.BaseType),
    };

    sealed class Typed<TTable, TKey, TValue> : JsonConverter<TTable>
        where TTable : SerializedKeyValueCollection<TKey, TValue>, new()
        where TKey : notnull
    {
        public override TTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Expect(JsonTokenType.StartObject);
            var keys = (JsonConverter<TKey>)options.GetConverter(typeof(TKey));
            var table = new TTable { genericList = [] };
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = keys.ReadAsPropertyName(ref reader, typeof(TKey), options);
                var value = JsonSerializer.Deserialize<TValue>(ref reader, options)!;
                table.genericList.Add(new() { key = key, value = value });
            }
            table.OnAfterDeserialize();
            return table;
        }

        public override void Write(Utf8JsonWriter writer, TTable table, JsonSerializerOptions options)
        {
            table.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, table.ToDictionary(), options);
        }
    }
}

using System.Text.Json.Serialization;

namespace Tev.Serializable;

/// <summary>Two changeable values, stored under the keys "1" and "2".</summary>
public sealed class SerializablePair<T1, T2>(T1 field1, T2 field2)
{
    [JsonInclude, JsonPropertyName("1")] public T1 field1 = field1;
    [JsonInclude, JsonPropertyName("2")] public T2 field2 = field2;
}

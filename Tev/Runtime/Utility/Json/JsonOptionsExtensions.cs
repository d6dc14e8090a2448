using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tev.Serializable.Converters;

/// <summary>How a converter reaches the reader and writer of the types within its own.</summary>
public static class JsonOptionsExtensions
{
    /// <summary>The contract of a type in the options' generated context, which must list it.</summary>
    public static JsonTypeInfo<T> TypeInfo<T>(this JsonSerializerOptions options) =>
        (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}

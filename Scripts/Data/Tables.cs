using System.Text.Json;
using Engine;
using Tev.Serializable.Converters;

namespace Game.Data;

/// <summary>Reads the JSON tables of the content: colours as hex text, sprites by path, enumerations by name.</summary>
public static class Tables
{
    /// <summary>Loads the table at a resource path, such as "Configs/Tutorials".</summary>
    public static T Load<T>(string path) => Parse<T>(Resources.LoadText(path), $"{path}.json");

    /// <summary>Reads the text of a table; a failure is a <see cref="JsonException"/> that names the source.</summary>
    public static T Parse<T>(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize(json, TableJson.Default.Options.TypeInfo<T>())
                ?? throw new JsonException("It holds only null.");
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException)
        {
            throw new JsonException($"{source} cannot be read: {error.Message}", error);
        }
    }
}

using System.Text.Json;

namespace Engine;

/// <summary>The settings of the build, by keys such as "Save:Key".</summary>
public static class BuildSettings
{
    /// <summary>The setting's value, or an empty text when it is not set.</summary>
    public static string Get(string key) => Runtime.Current.Host.Settings.GetValueOrDefault(key, "");

    /// <summary>Flattens a JSON object into settings; later documents override single values of earlier ones.</summary>
    public static Dictionary<string, string> Parse(params IEnumerable<string> documents)
    {
        var settings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        foreach (var text in documents)
        {
            using var document = JsonDocument.Parse(text, options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("Settings must be one JSON object.");
            Flatten(document.RootElement, "", settings);
        }
        return settings;
    }

    static void Flatten(JsonElement section, string prefix, Dictionary<string, string> settings)
    {
        foreach (var entry in section.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Object)
                Flatten(entry.Value, prefix + entry.Name + ":", settings);
            else
                settings[prefix + entry.Name] = entry.Value.ToString();
        }
    }
}

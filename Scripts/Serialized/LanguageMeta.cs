using System.Text.Json.Serialization;

namespace Game.Serialized;

/// <summary>The few texts of a language that are shown before its tables are loaded.</summary>
public sealed class LanguageMeta
{
    [JsonPropertyName("ln")] public string localName = "";
    [JsonPropertyName("p")] public string proceed = "";
    [JsonPropertyName("ok")] public string ok = "";
    [JsonPropertyName("lo")] public string loading = "";
    [JsonPropertyName("l")] public string language = "";
    [JsonPropertyName("us")] public string unreadableSave = "";
}

using System.Text.Json.Serialization;

namespace Game.Serialized;

/// <summary>The application's name, version and identifiers in the stores.</summary>
public sealed class ApplicationIdentifier
{
    [JsonPropertyName("gn")] public string globalName = "";
    [JsonPropertyName("and")] public string packageName = "";
    [JsonPropertyName("ios")] public string iOSAppId = "";
    [JsonPropertyName("ver")] public required Version version;
    [JsonPropertyName("uri")] public string websiteUrl = "";

    /// <summary>One letter for where the active configuration came from.</summary>
    [JsonIgnore] public string remoteConfigInfo = "";

    public string GetVersion() => $"v{version.Major}.{version.Minor}.{version.Build}{remoteConfigInfo}";
}

using Game.Enums;

namespace Game.Serialized;

/// <summary>The pacing of ads, with exceptions for single languages.</summary>
public record AdsConfiguration(
    AdsConfigItem DefaultConfig, Dictionary<AvailableLanguages, AdsConfigItem>? ConfigByLanguage)
{
    public AdsConfiguration() : this(new AdsConfigItem(), null) { }

    public AdsConfigItem GetConfigByLanguage(AvailableLanguages language) =>
        ConfigByLanguage?.GetValueOrDefault(language) ?? DefaultConfig;
}

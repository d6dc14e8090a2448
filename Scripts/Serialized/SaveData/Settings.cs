/*
 * Holds the player's switches and language as plain fields, saved under short keys. Copying and
 * comparing go through one private tuple, so a new setting must join both its getter and its
 * setter, in the same order, or SetValues and CompareTo will pass over it.
 */
using System.Text.Json.Serialization;
using Game.Enums;
using Game.Utility.Converters;

namespace Game.Serialized;

/// <summary>The player's own choices.</summary>
public sealed class Settings : ICloneable, IComparable
{
    [JsonPropertyName("m")] public bool musicOn = true;
    [JsonPropertyName("s")] public bool soundOn = true;
    [JsonPropertyName("l"), JsonConverter(typeof(LanguageConverter))] public AvailableLanguages language;
    [JsonPropertyName("n")] public bool notificationsOn = true;
    [JsonPropertyName("sv")] public bool saveOn = true;

    public Settings() { }

    public Settings(bool musicOn, bool soundOn, AvailableLanguages language, bool notificationsOn, bool saveOn) =>
        Values = (musicOn, soundOn, language, notificationsOn, saveOn);

    (bool, bool, AvailableLanguages, bool, bool) Values
    {
        get => (musicOn, soundOn, language, notificationsOn, saveOn);
        set => (musicOn, soundOn, language, notificationsOn, saveOn) = value;
    }

    /// <summary>
    /// Writes into this same instance, so whoever already holds a reference to it sees the new
    /// values.
    /// </summary>
    public void SetValues(Settings settings) => Values = settings.Values;

    public object Clone() => MemberwiseClone();

    /// <summary>Gives 0 for equal settings and 1 for anything else.</summary>
    public int CompareTo(object? obj) => obj is Settings other && other.Values == Values ? 0 : 1;
}

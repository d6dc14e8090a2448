/*
 * Loads the texts from the JSON resource named after the language code, and turns a damaged file
 * into an InvalidDataException that names it. PlatformTextsJson holds the generated metadata and
 * requires each constructor parameter, so a file that lacks a text fails at loading and not when
 * the text is shown.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Desktop;

/// <summary>The texts of the ads and of the consent dialog in one language.</summary>
sealed record PlatformTexts(
    string ConsentTitle,
    string ConsentText,
    string Accept,
    string Refuse,
    string Ad,
    string[] AdHeadlines,
    string RewardIn,
    string RewardEarned,
    string Close)
{
    public static PlatformTexts Load(string languageCode)
    {
        var path = $"Localization/Platform/{languageCode.ToUpperInvariant()}";
        try
        {
            // A file holding just the word null deserializes to null; throwing here sends it
            // through the catch below.
            return JsonSerializer.Deserialize(Resources.LoadText(path), PlatformTextsJson.Default.PlatformTexts)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"'{Resources.TextFile(path)}' is damaged: {error.Message}");
        }
    }

    public string RewardInSeconds(int seconds) => RewardIn.Replace("<r>", $"{seconds}");
}

[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    RespectRequiredConstructorParameters = true,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlatformTexts))]
sealed partial class PlatformTextsJson : JsonSerializerContext;

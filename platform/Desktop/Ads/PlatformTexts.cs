using System.Text.Json;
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
            return JsonSerializer.Deserialize<PlatformTexts>(Resources.LoadText(path), Strict)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"'{Resources.TextFile(path)}' is damaged: {error.Message}");
        }
    }

    static JsonSerializerOptions Strict { get; } =
        new(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true };

    public string RewardInSeconds(int seconds) => RewardIn.Replace("<r>", $"{seconds}");
}

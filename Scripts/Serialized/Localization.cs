using System.Globalization;
using System.Text.Json.Serialization;
using Game.Enums;
using Game.Utility;

namespace Game.Serialized;

/// <summary>Every text that the player reads, in one language.</summary>
public sealed class Localization
{
    [JsonPropertyName("local")] public string localName = "";
    public AvailableLanguages code;
    public string culture = "";
    public string appName = "";
    public Buttons buttons = new();
    public Labels labels = new();
    public Messages messages = new();
    public Tutorial tutorial = new();
    public Tasks tasks = new();

    CultureInfo? cultureInfo;

    [JsonIgnore] public string InternationalCode => code.ToString();

    public static string GetReplacable(string expression, string stringToReplace) =>
        expression.Replace(GameConstants.ReplacePlaceholder, stringToReplace, StringComparison.Ordinal);

    public string GetLocalizedMonthName(DateTime date, string? format = null, bool upperCase = false) =>
        Format(date, format ?? "MMMM", upperCase);

    public string GetLocalizedDayName(DateTime date, string? format = null, bool upperCase = false) =>
        Format(date, format ?? "ddd", upperCase);

    string Format(DateTime date, string format, bool upperCase)
    {
        cultureInfo ??= CultureInfo.GetCultureInfo(culture, predefinedOnly: true);
        var text = date.ToString(format, cultureInfo);
        return upperCase ? text.ToUpper(cultureInfo) : text;
    }
}

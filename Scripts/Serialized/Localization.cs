/*
 * Gathers a language's text groups and formats dates and capitals by that language's culture. The
 * month and day methods go through Format, which hands its result to ToCapitals on request. Both
 * depend on the culture name, which must be set before the first such call.
 */
using System.Globalization;
using System.Text;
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

    /// <summary>
    /// Filled on first use and then kept, so a later change of the culture name has no effect on
    /// this instance.
    /// </summary>
    CultureInfo? cultureInfo;

    [JsonIgnore] public string InternationalCode => code.ToString();

    /// <summary>The caption of the badge that marks what is new, in capitals wherever it shows.</summary>
    [JsonIgnore] public string NewBadge => ToCapitals(labels.@new);

    /// <summary>
    /// With predefinedOnly, a name that the platform's culture data lacks throws here instead of
    /// yielding a made-up culture.
    /// </summary>
    CultureInfo Culture => cultureInfo ??= CultureInfo.GetCultureInfo(culture, predefinedOnly: true);

    public static string GetReplacable(string expression, string stringToReplace) =>
        expression.Replace(GameConstants.ReplacePlaceholder, stringToReplace, StringComparison.Ordinal);

    public string GetLocalizedMonthName(DateTime date, string? format = null, bool upperCase = false) =>
        Format(date, format ?? "MMMM", upperCase);

    public string GetLocalizedDayName(DateTime date, string? format = null, bool upperCase = false) =>
        Format(date, format ?? "ddd", upperCase);

    /// <summary>The text in capitals, by the language's own rules.</summary>
    public string ToCapitals(string text)
    {
        // The combining acute. Decomposing splits "Ά" into "Α" and this mark, which can then be
        // removed; other marks, such as the diaeresis, stay and are composed again.
        const string acuteAccent = "\u0301";
        var capitals = text.ToUpper(Culture);

        // Greek capitals carry no accents.
        return code == AvailableLanguages.EL
            ? capitals.Normalize(NormalizationForm.FormD).Replace(acuteAccent, "", StringComparison.Ordinal).Normalize()
            : capitals;
    }

    string Format(DateTime date, string format, bool upperCase)
    {
        var text = date.ToString(format, Culture);
        return upperCase ? ToCapitals(text) : text;
    }
}

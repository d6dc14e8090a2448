/*
 * Reads the old layout straight from the save file as JSON, by its short keys, and puts the
 * results into the SaveData that is already in memory. This relies on the file still having its
 * old content, which holds during start-up because saving is held back then. Upgrade directs the
 * work: ReadSolvedDays and ReadTarget pick out the old values through Find, which gives null for
 * whatever is missing.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
using Game.Base;
using Game.Enums;
using Game.Serialized;
using Tev.Extensions;
using Tev.Serializable.Converters;

namespace Game.Data;

/// <summary>Moves the daily puzzles and targets, which all languages once shared, into the played language.</summary>
public sealed class DailyPuzzleUpdate : IVersionDiffHandler
{
    public Version Version { get; } = new(1, 7, 4);

    /// <summary>
    /// False means that the file could not be read or that the conversion threw; a save with
    /// nothing to move counts as success.
    /// </summary>
    public bool TryUpgradeToNewVersion()
    {
        if (!DataController.TryGetStringContent(DataController.savePath, out var json))
            return false;

        try
        {
            Upgrade(JsonNode.Parse(json));
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"The daily puzzles of the old save were not converted: {error.Message}");
            return false;
        }
    }

    public bool TryDowngradeToOldVersion() => false;

    static void Upgrade(JsonNode? old)
    {
        // The same text serves twice: as the key of the language's old record under "ld", and as
        // the value parsed into the language below.
        var languageKey = Find(old, "s.l")?.ToString() ?? "";
        if (Find(old, $"ld.{languageKey}") is not JsonObject oldProgress || !oldProgress.ContainsKey("dpd"))
            return;

        var save = CommonData.Instance.SaveData;
        var language = languageKey.ToEnum<AvailableLanguages>();
        var today = CalendarDate.Now;

        // Entered before the solved days, so that a solved puzzle of today replaces this unsolved
        // entry under the same key.
        if (save.TryGetLevelData(language, out var progress))
            progress.dailyPuzzleData[today] = new((int?)oldProgress["dli"] ?? 0, null, today.day);

        // The old entries hold only a day number, so the key borrows the current year and month:
        // on the 14th, solved day 3 is stored under the 3rd.
        foreach (var solved in ReadSolvedDays(old, today))
            save.GetLevelData(language).dailyPuzzleData[today with { day = solved.selectionDay }] = solved;

        if (ReadTarget(old, Targets.DailyPuzzleGifts) is { } monthly)
            save.GetLevelData(language).dailyPuzzleMonthlyTargetData[new(today.year, today.month)] = monthly;
        if (ReadTarget(old, Targets.Gifts) is { } gifts)
            save.GetLevelData(language).giftsTargetData = gifts;
        if (ReadTarget(old, Targets.ExtraWords) is { } extraWords)
            save.GetLevelData(language).bonusWordsTargetData = extraWords;

        CommonData.Save();
    }

    /// <summary>The old layout kept the days of one month only; they count if that is still the current one.</summary>
    static IEnumerable<DailyPuzzleData> ReadSolvedDays(JsonNode? old, CalendarDate today)
    {
        // A missing date makes the comparison null, which is not true either, so the days are
        // skipped.
        if (Find(old, "as.pd.dd") is not { } days || ReadDate(Find(old, "as.pd.d"))?.IsSameMonth(today) != true)
            yield break;

        for (var day = 1; day <= today.day; day++)
        {
            // A day without an entry gives null and is passed over; a solved one without "i" gets
            // 0.
            if ((bool?)Find(days, $"{day}.c") == true)
                yield return new((int?)Find(days, $"{day}.i") ?? 0, null, day) { isCompleted = true };
        }
    }

    /// <summary>
    /// Expects year, month and day between dashes. Another number of parts gives null, while a part
    /// that is no number throws and ends the conversion in TryUpgradeToNewVersion.
    /// </summary>
    static DateTime? ReadDate(JsonNode? text) =>
        text?.ToString().Split('-') is [var year, var month, var day]
            ? new DateTime(ToInt(year), ToInt(month), ToInt(day))
            : null;

    static TargetsStoredData? ReadTarget(JsonNode? old, Targets kind)
    {
        // The enum's number is the key, so Gifts is looked up at "as.tsd.2"; a missing node
        // deserializes to null.
        if (Find(old, $"as.tsd.{(int)kind}").Deserialize(SaveJson.Format.TypeInfo<TargetsStoredData>()) is not { } target)
            return null;

        var amount = CommonData.Instance.targetsConfig.GetTargetAmount(kind, target.level);
        // Progress is held within the saved step's amount: 14 towards a goal of 10 becomes 10.
        target.currentProgress = Math.Clamp(target.currentProgress, 0, amount);
        return target;
    }

    /// <summary>
    /// Goes down one name at a time; once a node is missing or is no object, null is carried
    /// through to the end.
    /// </summary>
    static JsonNode? Find(JsonNode? root, string dottedPath) =>
        dottedPath.Split('.').Aggregate(root, (node, name) => (node as JsonObject)?[name]);

    static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

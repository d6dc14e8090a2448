using System.Text.Json.Serialization;
using Engine;
using Game.Utility.Converters;
using Tev.Extensions;

namespace Game.Serialized;

/// <summary>The saved progress in one language: the level reached, the targets and the daily puzzles.</summary>
public sealed class LevelData : LevelBaseData
{
    [JsonPropertyName("no"), JsonPropertyOrder(1)]
    public int no;

    [JsonPropertyName("gt"), JsonPropertyOrder(10)]
    public TargetsStoredData? giftsTargetData;

    [JsonPropertyName("bt"), JsonPropertyOrder(11)]
    public TargetsStoredData? bonusWordsTargetData;

    [JsonPropertyName("dd"), JsonPropertyOrder(100)]
    [JsonConverter(typeof(CalendarDateDictionaryConverter<DailyPuzzleData>))]
    public Dictionary<CalendarDate, DailyPuzzleData> dailyPuzzleData = [];

    [JsonPropertyName("dtd"), JsonPropertyOrder(101)]
    [JsonConverter(typeof(CalendarMonthSignatureDictionaryConverter<TargetsStoredData>))]
    public Dictionary<CalendarMonthSignature, TargetsStoredData> dailyPuzzleMonthlyTargetData = [];

    /// <summary>The daily puzzles that the last new year took away, back again if the clock returns to them.</summary>
    [JsonPropertyName("ydd"), JsonPropertyOrder(102), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    [JsonConverter(typeof(CalendarDateDictionaryConverter<DailyPuzzleData>))]
    public Dictionary<CalendarDate, DailyPuzzleData>? leftYearDailyPuzzleData;

    /// <summary>The months that the last new year took away, back again if the clock returns to them.</summary>
    [JsonPropertyName("ydtd"), JsonPropertyOrder(103), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    [JsonConverter(typeof(CalendarMonthSignatureDictionaryConverter<TargetsStoredData>))]
    public Dictionary<CalendarMonthSignature, TargetsStoredData>? leftYearMonthlyTargetData;

    public LevelData() { }

    public LevelData(int no) => this.no = no;

    public LevelData(int no, string letters, List<Vector2Int> foundLetters) : this(no)
    {
        this.letters = letters;
        this.foundLetters = foundLetters;
    }

    public LevelData(Level level) => SetValues(level);

    /// <summary>Moves to the start of a level; the targets and the daily puzzles stay.</summary>
    public void SetValues(Level level)
    {
        no = level.no;
        letters = level.letters;
        foundLetters = [];
        bonusWords = [];
    }

    public TargetsStoredData GetGiftData() => giftsTargetData ??= new();

    public TargetsStoredData GetBonusWordsData() => bonusWordsTargetData ??= new();

    public TargetsStoredData LevelUpGiftData() => LevelUp(GetGiftData());

    public TargetsStoredData LevelUpBonusWordsData() => LevelUp(GetBonusWordsData());

    public TargetsStoredData GetDailyPuzzleMonthlyTargetData(CalendarMonthSignature selectedDate)
    {
        if (!dailyPuzzleMonthlyTargetData.TryGetValue(selectedDate, out var target))
            dailyPuzzleMonthlyTargetData[selectedDate] = target = new();
        return target;
    }

    public int GetMaxIndexOfDailyPuzzleData() => dailyPuzzleData.Values.Max(puzzle => (int?)puzzle.index) ?? -1;

    /// <summary>The date's puzzle. Levels are handed out in the order in which dates are first opened.</summary>
    public DailyPuzzleData GetOrCreateDailyPuzzleDataByDate(DateTime date, Level[] levels)
    {
        var key = CalendarDate.FromDateTime(date);
        var puzzle = dailyPuzzleData.GetValueOrDefault(key);
        if (puzzle is null || puzzle.index < 0 || puzzle.index >= levels.Length)
        {
            var last = GetMaxIndexOfDailyPuzzleData();
            var index = last < 0 || last >= levels.Length - 1 ? 0 : last + 1;

            if (puzzle is not null)
                Log.Warning($"The daily puzzle of {key} is saved as number {puzzle.index}, which is not among " +
                    $"the {levels.Length}; it becomes {index}.");

            // A day whose level has left the list gets another one, but stays solved if it was.
            dailyPuzzleData[key] = puzzle = new(index, levels[index].letters, puzzle?.selectionDay ?? Clock.Now.Day)
            {
                isCompleted = puzzle?.isCompleted ?? false,
            };
        }

        if (string.IsNullOrEmpty(puzzle.letters))
            puzzle.letters = levels[puzzle.index].letters;
        return puzzle;
    }

    public void ResetAllOutdatedDailyPuzzleExceptCompletedOnesInSameYear(DateTime date)
    {
        leftYearDailyPuzzleData = SetAsideEarlierYears(dailyPuzzleData, leftYearDailyPuzzleData, date.Year,
            day => day.year, (inUse, back) => inUse.isCompleted != back.isCompleted
                ? inUse.isCompleted
                : !inUse.isCompleted && inUse.foundLetters.Count > back.foundLetters.Count);
        foreach (var (day, puzzle) in dailyPuzzleData.Where(entry => entry.Key.Before(date)).ToList())
        {
            if (puzzle.isCompleted || puzzle.selectionDay >= date.Day)
                continue;
            if (puzzle.isDirty)
                puzzle.foundLetters = [];
            else
                dailyPuzzleData.Remove(day);
        }
    }

    public void ResetAllOutdatedProgressTargetData(DateTime dateTime) =>
        leftYearMonthlyTargetData = SetAsideEarlierYears(dailyPuzzleMonthlyTargetData, leftYearMonthlyTargetData,
            dateTime.Year, month => month.year,
            (inUse, back) => (inUse.level, inUse.currentProgress).CompareTo((back.level, back.currentProgress)) > 0);

    /// <summary>
    /// Takes the records of years before the given one out of use, keeping them in place of what was kept before, and
    /// brings back the kept ones of that year or later. So a clock once set ahead and right again finds all it had,
    /// while a real new year still begins empty, and the save keeps only what the latest new year took away.
    /// </summary>
    /// <param name="staysInUse">Whether a record in use goes further than the kept one of its key.</param>
    /// <returns>What is kept from now on, or nothing.</returns>
    static Dictionary<TKey, TValue>? SetAsideEarlierYears<TKey, TValue>(
        Dictionary<TKey, TValue> inUse, Dictionary<TKey, TValue>? kept, int year, Func<TKey, int> yearOf,
        Func<TValue, TValue, bool> staysInUse) where TKey : notnull
    {
        bool IsEarlier(KeyValuePair<TKey, TValue> entry) => yearOf(entry.Key) < year;

        foreach (var (key, record) in kept?.Where(entry => !IsEarlier(entry)) ?? [])
        {
            if (!inUse.TryGetValue(key, out var other) || !staysInUse(other, record))
                inUse[key] = record;
        }

        var left = inUse.Where(IsEarlier).ToDictionary();
        foreach (var key in left.Keys)
            inUse.Remove(key);
        var stillKept = kept?.Where(IsEarlier).ToDictionary() ?? [];
        return left.Count > 0 ? left : stillKept.Count > 0 ? stillKept : null;
    }

    static TargetsStoredData LevelUp(TargetsStoredData target)
    {
        target.currentProgress = 0;
        target.level = target.level.SaturatingAdd(1);
        return target;
    }
}

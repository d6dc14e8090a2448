using System.Text.Json.Serialization;

namespace Game.Serialized;

/// <summary>The saved progress in the daily puzzle of one date.</summary>
public sealed class DailyPuzzleData : LevelBaseData
{
    /// <summary>The puzzle's place in the language's list of daily levels.</summary>
    [JsonPropertyName("ind")]
    public int index;

    [JsonPropertyName("cmp"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool isCompleted;

    /// <summary>Opens the puzzle as a replay. Stored saves may carry it; the game never sets it.</summary>
    [JsonPropertyName("dir"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool isDirty;

    /// <summary>The day of the month on which the puzzle was first opened.</summary>
    [JsonPropertyName("s"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int selectionDay;

    public DailyPuzzleData() { }

    public DailyPuzzleData(int index, string? letters, int daySelected)
    {
        this.index = index;
        this.letters = letters;
        selectionDay = daySelected;
    }
}

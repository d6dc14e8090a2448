using System.Text.Json.Serialization;

namespace Game.Enums;

/// <summary>The three ladders of goals that pay prizes step by step.</summary>
public enum Targets
{
    [JsonStringEnumMemberName("1")] ExtraWords = 1,
    [JsonStringEnumMemberName("2")] Gifts = 2,
    [JsonStringEnumMemberName("3")] DailyPuzzleGifts = 3,
}

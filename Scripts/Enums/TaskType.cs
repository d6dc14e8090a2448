/*
 * Numbers the kinds of daily task; the JSON names repeat the numeric values as text, so the two
 * must be changed together.
 */
using System.Text.Json.Serialization;

namespace Game.Enums;

/// <summary>What a daily task counts.</summary>
public enum TaskType
{
    [JsonStringEnumMemberName("0")] None = 0,
    [JsonStringEnumMemberName("1")] FindWords = 1,
    [JsonStringEnumMemberName("2")] CompleteNewRegularLevel = 2,
    [JsonStringEnumMemberName("3")] CompleteDailyPuzzle = 3,
    [JsonStringEnumMemberName("4")] FindExtraWords = 4,
    [JsonStringEnumMemberName("5")] WatchRewardedAd = 5,
}

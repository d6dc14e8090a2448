/*
 * Holds one language's daily-task texts and picks the description that belongs to a task type.
 * GetTemplate answers a type it doesn't list with an empty text instead of throwing, so a new
 * TaskType stays without a description until it gets an arm here.
 */
using Game.Base;
using Game.Enums;

namespace Game.Serialized;

/// <summary>The daily-task texts of one language.</summary>
public sealed class Tasks : ILocalizable
{
    public string dailyTasks = "";
    public string findXWords = "";
    public string findXExtraWords = "";
    public string completeXRegularLevel = "";
    public string completeXDailyPuzzle = "";
    public string watchXRewardedAd = "";

    /// <summary>The task's description, with a placeholder for its target.</summary>
    public string GetTemplate(TaskType type) => type switch
    {
        TaskType.FindWords => findXWords,
        TaskType.FindExtraWords => findXExtraWords,
        TaskType.CompleteNewRegularLevel => completeXRegularLevel,
        TaskType.CompleteDailyPuzzle => completeXDailyPuzzle,
        TaskType.WatchRewardedAd => watchXRewardedAd,
        _ => "",
    };
}

/*
 * Turns game events into progress on the daily tasks: each hook chooses a task type, and Count
 * adds one to it in the save data. The hooks do not call CommonData.Save themselves.
 */
using Game.Enums;
using Game.Serialized;
using Tev.NonMono;

namespace Game.Controllers;

/// <summary>The hooks through which the rest of the game counts towards the daily tasks.</summary>
public sealed class DailyTasksController : Singleton<DailyTasksController>
{
    DailyTasksController() { }

    public DailyTaskData DailyTaskData => CommonData.Instance.SaveData.dailyTaskData;

    public void OnWordFound(string word) => Count(TaskType.FindWords);

    public void OnBucketWordFound(string word) => Count(TaskType.FindExtraWords);

    public void OnRewardedAdWatchedSuccessfully(string requesterId) => Count(TaskType.WatchRewardedAd);

    /// <summary>
    /// Every type other than Regular counts as a daily puzzle.
    /// </summary>
    public void OnLevelCompleted(GameType gameType) =>
        Count(gameType == GameType.Regular ? TaskType.CompleteNewRegularLevel : TaskType.CompleteDailyPuzzle);

    void Count(TaskType type) => DailyTaskData.UpdateTaskProgression(type, 1);
}

/*
 * Keeps the current set of tasks with its progress and the time it was last in play. Initialize
 * decides whether the set stays or the next one begins, and must run with a configuration before
 * there are tasks to progress or claim. The queries read the set through CurrentSet or
 * IsDailyTasksAvailable, so they also work while there is none. Initialize and
 * UpdateTaskProgression save the common data after a change.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Engine;
using Game.Enums;
using Game.Utility;
using Tev.Extensions;
using Tev.Serializable.Converters;

namespace Game.Serialized;

/// <summary>The day's set of tasks and the rule by which one set follows another.</summary>
public sealed class DailyTaskData
{
    /// <summary>
    /// One below the first identifier, so that adding 1 in BeginNextSet leads to set 0.
    /// </summary>
    const int NoSet = -1;
    const int NothingClaimed = -1;

    [JsonPropertyName("ld"), JsonConverter(typeof(DateTimeTicksConverter))]
    public DateTime lastDailyTaskPlayTime = GameConstants.LongAgo;

    [JsonPropertyName("lid")]
    public int lastPlayedTaskId = NoSet;

    [JsonPropertyName("p")]
    public Dictionary<TaskType, TaskProgressionData>? progressByTask;

    /// <summary>
    /// The fallback is a new empty dictionary that is not stored, so use this for reading only.
    /// </summary>
    Dictionary<TaskType, TaskProgressionData> CurrentSet => progressByTask ?? [];

    /// <summary>Moves on to the next set when a new day has begun, and saves.</summary>
    public void Initialize(TasksConfiguration? tasksConfiguration, bool isRewardedUnlocked)
    {
        var now = Clock.Now;
        // Without a configuration the tasks are emptied, but the identifier and time stay. The
        // next call that has one then finds no tasks available and begins the following set, even
        // on the same day.
        if (tasksConfiguration is null)
            progressByTask = [];
        else if (lastPlayedTaskId == NoSet || now.IsNewDayComparedTo(lastDailyTaskPlayTime) || !IsDailyTasksAvailable())
            BeginNextSet(tasksConfiguration, isRewardedUnlocked, now);
        else
            lastDailyTaskPlayTime = now;
        CommonData.Save();
    }

    /// <summary>Counts progress and saves, once the player has been introduced to daily tasks.</summary>
    public void UpdateTaskProgression(TaskType taskType, int progression)
    {
        // Progress made before the introduction is dropped, not kept for later.
        if (progressByTask is null || !CommonData.Instance.SaveData.IsTutorialCompleted(TutorialSteps.DailyTasks))
            return;

        // A task type that is not in the set is ignored.
        progressByTask.GetValueOrDefault(taskType)?.AddProgress(progression);
        CommonData.Save();
    }

    [MemberNotNullWhen(true, nameof(progressByTask))]
    public bool IsDailyTasksAvailable() => progressByTask is { Count: > 0 };

    /// <summary>
    /// All is true for an empty collection, so without the first test a missing set would count as
    /// completed.
    /// </summary>
    public bool IsAllTasksCompleted() =>
        IsDailyTasksAvailable() && progressByTask.Values.All(task => task.IsTaskCompleted());

    public bool IsTaskClaimable(
        TaskType taskType,
        [NotNullWhen(true)] out TaskProgressionData? taskProgression,
        [NotNullWhen(true)] out TargetItem? currentTarget,
        out bool allTasksCompleted)
    {
        if (CurrentSet.TryGetValue(taskType, out taskProgression))
            return taskProgression.TryGetClaimableTarget(out currentTarget, out allTasksCompleted);

        currentTarget = null;
        allTasksCompleted = false;
        return false;
    }

    /// <summary>
    /// When nothing is claimable, FirstOrDefault yields a default pair with null data; the type is
    /// then just the enum's zero value and means nothing.
    /// </summary>
    public bool IsAnyTaskClaimable(out TaskType type, [NotNullWhen(true)] out TaskProgressionData? data)
    {
        (type, data) = CurrentSet.FirstOrDefault(task => task.Value.IsTaskClaimable());
        return data is not null;
    }

    /// <summary>The figures of the analytics report, whose "claimed" is the sum of the open progress.</summary>
    public void GetStats(out int totalClaimables, out int totalClaimed, out string progress)
    {
        var tasks = CurrentSet.Values;
        totalClaimables = tasks.Sum(task => task.taskTargetAndPrizes.Length);
        totalClaimed = tasks.Sum(task => task.currentProgress);
        progress = string.Join(';', tasks.Select(task => task.GetFormatted()));
    }

    public override string ToString()
    {
        var tasks = CurrentSet.Select(task => $"{(int)task.Key};{task.Value.GetFormatted()}");
        return FormattableString.Invariant($"{lastPlayedTaskId}:{string.Join('/', tasks)}");
    }

    void BeginNextSet(TasksConfiguration configuration, bool isRewardedUnlocked, DateTime now)
    {
        // Must come before the identifier, tasks and time are replaced, since the report reads all
        // three from the set that ends.
        ReportEndingSet();
        // With sets 0 to 2, set 1 is followed by 2, and 2 by 0 because 3 is missing. A gap in the
        // identifiers also leads back to 0.
        lastPlayedTaskId = configuration.TasksById.ContainsKey(lastPlayedTaskId + 1) ? lastPlayedTaskId + 1 : 0;

        var ladders = configuration.TasksById.GetValueOrDefault(lastPlayedTaskId) ?? [];
        // The ad task is left out while rewarded ads are locked. This is decided once, so
        // unlocking them later adds the task only when another set begins.
        progressByTask = ladders
            .Where(ladder => isRewardedUnlocked || ladder.Key != TaskType.WatchRewardedAd)
            .ToDictionary(ladder => ladder.Key, ladder => new TaskProgressionData(NothingClaimed, 0, ladder.Value));
        if (ladders.Count > 0)
            lastDailyTaskPlayTime = now;
    }

    void ReportEndingSet()
    {
        // Before the first set there is nothing to report.
        if (progressByTask is null || lastPlayedTaskId < 0)
            return;

        GetStats(out var claimables, out var claimed, out var progress);
        AnalyticsController.LogDailyTaskData(lastPlayedTaskId, lastDailyTaskPlayTime, claimables, claimed, progress);
    }
}

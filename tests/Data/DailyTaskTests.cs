/*
 * Covers the daily task sets: how they follow one another by date, which game events count towards
 * them, and how tiers are claimed. Open moves the clock, initializes the tasks from the small
 * table in Sets and returns the text of what was saved. Events then go in through
 * DailyTasksController or straight into UpdateTaskProgression, and results are mostly read back
 * from disk.
 */
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Serialized;

namespace Tests.Data;

public class DailyTaskTests : GameDataTest
{
    /// <summary>
    /// Set 0 has a task with three tiers, set 1 is empty, and set 2 has all five types out of
    /// numeric order, which the saved text is expected to keep.
    /// </summary>
    static readonly TasksConfiguration Sets = DataController.Read<TasksConfiguration>("""
        {"TasksById":{
          "0":{"1":[{"t":5},{"t":10},{"t":20}],"5":[{"t":1}]},
          "1":{},
          "2":{"4":[{"t":9}],"3":[{"t":9}],"2":[{"t":9}],"5":[{"t":9}],"1":[{"t":9}]}}}
        """);

    DailyTaskData Tasks => Common.SaveData.dailyTaskData;

    [Fact]
    public void Sets_follow_one_another_by_calendar_day_and_each_is_reported_as_it_ends()
    {
        // Needed for the three reports below, because daily task data is dropped until analytics
        // are marked as ready.
        StartAnalytics();
        // The text reads set id, then task type, progress, last tier's target and last claimed
        // index, where -1 means none. Nine hours after 14:37 is still the same day, so set 0 stays
        // and turning ads on adds no task to it. One more hour passes midnight and brings set 1.
        // As that is empty, reopening at once moves on to set 2, and a day later the sets start
        // over.
        Assert.Equal("0:1;0_20_-1", Open(afterHours: 0, rewardedAds: false));
        Assert.Equal("0:1;0_20_-1", Open(afterHours: 9));
        Assert.Equal("1:", Open(afterHours: 1));
        Assert.StartsWith("2:4;0_9_-1/3;", Open(afterHours: 0));
        Assert.Equal("0:1;0_20_-1/5;0_1_-1", Open(afterHours: 24));

        Assert.Equal(3, Reports.Count);
        Assert.Equal(
            "E D_TASK p_taskId=0 p_playDate=2024-03-07 p_totalClaimables=3 p_totalClaimed=0 p_progression=0_20_-1",
            Reports[0]);
    }

    [Fact]
    public void Progress_counts_only_after_the_tutorial_and_only_with_a_set()
    {
        // Here the tutorial is done but no set exists, so the hook must neither fail nor write a
        // save. Below it is the reverse: a set, but no finished tutorial.
        Common.SaveData.AddToCompletedTutorials(TutorialSteps.DailyTasks);
        DailyTasksController.Instance.OnWordFound("CAT");
        Assert.False(File.Exists(DataController.savePath));

        Common.SaveData.completedTutorials.Clear();
        Open(afterHours: 0);
        DailyTasksController.Instance.OnWordFound("CAT");
        Assert.Equal(0, Tasks.progressByTask![TaskType.FindWords].currentProgress);
    }

    [Fact]
    public void Each_hook_counts_its_own_task_and_saves()
    {
        Common.SaveData.AddToCompletedTutorials(TutorialSteps.DailyTasks);
        // Makes set 2 the next one, the only set holding all five types.
        Tasks.lastPlayedTaskId = 1;
        Open(afterHours: 0);
        var hooks = DailyTasksController.Instance;
        Action[] inOrderOfType =
        [
            () => hooks.OnWordFound("CAT"),
            () => hooks.OnLevelCompleted(GameType.Regular),
            () => hooks.OnLevelCompleted(GameType.Daily),
            () => hooks.OnBucketWordFound("ACT"),
            () => hooks.OnRewardedAdWatchedSuccessfully("wheel"),
        ];

        // The first hook runs once, the second twice and so on up to five. Progress must then
        // equal the type's own number, so a hook that counts for another type shows up.
        foreach (var hook in inOrderOfType.SelectMany((hook, i) => Enumerable.Repeat(hook, i + 1)))
            hook();

        var saved = ReadSave().dailyTaskData.progressByTask!;
        Assert.Equal(inOrderOfType.Length, saved.Count);
        Assert.All(saved, task => Assert.Equal((int)task.Key, task.Value.currentProgress));
    }

    [Fact]
    public void Claims_climb_the_tiers_and_carry_the_rest_over()
    {
        Common.SaveData.AddToCompletedTutorials(TutorialSteps.DailyTasks);
        // Without rewarded ads only the task with tiers 5, 10 and 20 is dealt, so a single task
        // decides every claim below.
        Open(afterHours: 0, rewardedAds: false);
        Assert.False(Tasks.IsAnyTaskClaimable(out _, out _));

        Tasks.UpdateTaskProgression(TaskType.FindWords, 23);
        Assert.True(Tasks.IsAnyTaskClaimable(out var type, out var task));
        Assert.Equal((TaskType.FindWords, 5, 5), (type, task.GetCurrentProgressClamped(out var target), target));

        // The 23 words count only up to the last tier's 20. The claims take off 5 and then 10,
        // which leaves 5 and a last claimed index of 1. The next tier needs 20, so nothing is
        // claimable until 15 more are added.
        task.ClaimCurrentTarget();
        task.ClaimCurrentTarget();
        Assert.Equal("0:1;5_20_1", ReadSave().dailyTaskData.ToString());
        Assert.False(task.IsTaskClaimable());

        Tasks.UpdateTaskProgression(TaskType.FindWords, 15);
        task.ClaimCurrentTarget();
        Assert.False(Tasks.IsTaskClaimable(type, out _, out _, out var allClaimed));
        Assert.True(allClaimed && Tasks.IsAllTasksCompleted());
    }

    /// <summary>
    /// Reads the result from disk and not from memory, so Initialize must have saved it. Zero hours
    /// stands for reopening at the same moment.
    /// </summary>
    string Open(int afterHours, bool rewardedAds = true)
    {
        Host.Skip(TimeSpan.FromHours(afterHours));
        Tasks.Initialize(Sets, rewardedAds);
        return ReadSave().dailyTaskData.ToString();
    }
}

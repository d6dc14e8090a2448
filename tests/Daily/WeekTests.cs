/*
 * Runs the daily rewards over a whole week and then against a clock that is turned back. Each day
 * restarts the game 24 hours later, takes the present, checks the new task set, uses up the six
 * spins and claims the video task that those spins have filled. The order matters: the tasks must
 * be checked before the spins, whose videos already count as progress.
 */
using Game.Data;
using Game.Elements;
using Game.Enums;
using Minigames;
using Playtest;

namespace Tests.Daily;

public class WeekTests
{
    [Fact]
    public void Each_day_of_a_week_brings_a_present_six_spins_and_the_next_set_of_tasks()
    {
        using var player = Player.OnHomepage(20, new Setup().WithSpinsLeft(0));
        // The player begins on set 0, so seven days run through sets 1 to 6 and wrap round to 0.
        foreach (var taskSet in new[] { 1, 2, 3, 4, 5, 6, 0 })
        {
            var before = player.Save.Wealth;
            player.Restart(after: TimeSpan.FromDays(1));
            player.Tap("Present2");
            player.Tap("ClaimPrizeButton");
            player.Until(() => player.Save.Wealth != before);

            var tasks = player.Save.dailyTaskData;
            Assert.Equal(taskSet, tasks.lastPlayedTaskId);
            // A new set starts with no progress, and -1 stands for no tier claimed yet.
            Assert.All(tasks.progressByTask!.Values,
                task => Assert.Equal((0, -1), (task.currentProgress, task.lastClaimedIndex)));

            SpinSixTimes(player);
            ClaimVideoTask(player);
        }
    }

    [Fact]
    public void A_clock_set_back_hands_out_nothing_anew_and_forgets_no_solved_day()
    {
        using var player = Player.OnHomepage(20, new Setup().WithSpinsLeft(0));
        var words = player.SolvePuzzleBehind("DailyPuzzleButton");
        var (noon, taskSet) = (player.Host.Now, player.Save.dailyTaskData.lastPlayedTaskId);

        // Three months back is 18 December 2024, which is also another year. The shots must stay
        // at 0 and the task set must not change.
        player.Host.Now = noon.AddMonths(-3);
        player.Restart();
        player.UntilTappable("StartButton");
        Assert.Equal((0, taskSet), (player.ShotsLeft, player.Save.dailyTaskData.lastPlayedTaskId));

        player.Host.Now = noon;
        player.Restart();
        player.UntilTappable("StartButton");
        // Back at the old time, the solved 18 March and its words must still be there, and the
        // return must not count as a new day.
        Assert.Equal((0, Status.Completed, words), (player.ShotsLeft, player.StatusOf(18), player.WordsOf(2025, 3)));
    }

    static void SpinSixTimes(Player player)
    {
        var configured = Tables.Load<SliceConfig>(Game.Utility.GameConstants.Paths.WheelSlices).sliceData;
        // Each morning the slices must match the configured table in order, undoing the
        // replacements of the day before.
        Assert.Equal(configured, player.Get<WheelOfFortune>().Slices.Select(slice => slice.Data));
        for (var shots = 6; shots > 0; shots--)
        {
            Assert.Equal(shots, player.ShotsLeft);
            player.StartSpin();
            // The slice at the pointer is the highest one, which means something only once the
            // wheel has stopped and the prize is offered.
            player.UntilTappable("ClaimPrizeButton");
            Assert.NotNull(player.Find("FortuneWheel"));
            var slice = player.SliceAtPointer;
            // Taken before the claim, because claiming adds the prize to the wealth in memory and
            // gives the slice new data.
            var (won, expected) = (slice.Data, player.Save.Wealth.Plus(slice.Prize()));

            player.Tap("ClaimPrizeButton");
            player.UntilTappable(shots > 1 ? "SpinButton" : "StartButton");
            Assert.Equal(expected, player.Save.Wealth);
            Assert.NotEqual(won, slice.Data);
            // The replacement must be saved under the slice's own index, or a restart would bring
            // the won prize back.
            Assert.Equal(slice.Data, player.SaveOnDisk.assets.wheelOfFortuneSliceData![slice.Index]);
        }
        Assert.Equal("0", player.Read("ShotsBadge"));
    }

    // The wheel's videos have done that task's first tier.
    static void ClaimVideoTask(Player player)
    {
        var tier = player.Save.dailyTaskData.progressByTask![TaskType.WatchRewardedAd].taskTargetAndPrizes[0];
        var expected = player.Save.Wealth.Plus(tier.prizes.AsPayload());
        player.Tap("TasksButton");
        player.Tap("ClaimWatchRewardedAd");
        player.Tap("ClaimPrizeButton");
        player.Until(() => player.Save.Wealth == expected);
    }
}

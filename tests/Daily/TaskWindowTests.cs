/*
 * Works the daily task window: claiming tiers, climbing the video task, changing sets at midnight
 * and following the two tutorials. AtTasks puts found words into the save and opens the window,
 * and Row fetches a task's row so that its texts and images can be read. Balances start from the
 * default 200 tokens.
 */
using Game.Elements;
using Game.Enums;
using Playtest;

namespace Tests.Daily;

public class TaskWindowTests
{
    static Player AtTasks(Setup? setup = null, int wordsFound = 0)
    {
        var player = Player.OnHomepage(42, setup);
        // The progress goes in before the window opens, so that the rows are first drawn with it.
        player.Save.dailyTaskData.UpdateTaskProgression(TaskType.FindWords, wordsFound);
        player.Tap("TasksButton");
        return player;
    }

    static TaskItem Row(Player player, TaskType type) => player.Get<DailyTaskWindow>().TaskItems[type];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claimed_tier_is_paid_once_and_the_rest_carries_over(bool showcaseClaimed)
    {
        using var player = AtTasks(wordsFound: 7);
        player.Tap("ClaimFindWords");
        var row = Row(player, TaskType.FindWords);
        // The first tier takes 5 of the 7 words, and the remaining 2 count towards the next tier
        // of 15.
        Assert.Equal(("Words to find: 15", "2/15"), (row.taskDefinitionText.Text, row.progressText.Text));
        // Without the claim the game is restarted while the prize is still on show. Both ways must
        // end at 200 + 10 = 210, with the row offering play instead of a second claim.
        if (showcaseClaimed)
        {
            player.Tap("ClaimPrizeButton");
            player.Until(() => player.Save.Wealth.Token == 210);
            player.Tap("TasksCloseButton");
        }

        player.Restart();
        player.Tap("TasksButton");
        player.UntilTappable("PlayFindWords");
        Assert.Equal(210, player.Save.Wealth.Token);
    }

    [Fact]
    public void The_video_task_can_be_climbed_to_its_tick_even_after_a_broken_off_video()
    {
        using var player = AtTasks(new Setup().WithSpinsLeft(0));
        player.Tap("PlayWatchRewardedAd");
        // Closing the video early must not count, or the claim button would replace the play
        // button tapped in the loop below.
        player.Tap("AdCloseButton");
        // The first tier asks for one video and the second for two more, as the count starts again
        // after a claim. Together they pay 50.
        foreach (var videos in new[] { 1, 2 })
        {
            for (var i = 0; i < videos; i++)
            {
                player.Wait(2);
                player.Tap("PlayWatchRewardedAd");
                player.Tap("AdContinueButton");
            }
            player.Tap("ClaimWatchRewardedAd");
            player.Tap("ClaimPrizeButton");
        }

        player.Until(() => player.Save.Wealth.Token == 250);
        var row = Row(player, TaskType.WatchRewardedAd);
        Assert.Equal(DailyTaskWindow.CompletedColor, row.bgImage.Color);
        // A finished row shows only its tick; neither playing nor claiming is offered.
        Assert.Equal((true, false, false), (row.completedImage.IsLive, row.playButton.IsLive, row.giftButton.IsLive));
    }

    [Fact]
    public void Opened_after_midnight_the_window_shows_the_new_set_whose_puzzle_row_leads_to_the_calendar()
    {
        using var player = AtTasks(wordsFound: 3);
        player.Tap("TasksCloseButton");
        player.Host.Skip(TimeSpan.FromHours(13));
        player.Tap("TasksButton");
        // This row belongs to yesterday's set. The new set also asks for 15 words at its first
        // tier, and the 3 found yesterday are dropped.
        Assert.Null(player.Find("TaskCompleteNewRegularLevel"));
        Assert.Equal("0/15", Row(player, TaskType.FindWords).progressText.Text);

        player.Tap("PlayCompleteDailyPuzzle");
        player.SolvePuzzleBehind("StartDayButton");
        player.Tap("CompletionHomeButton");
        // The new day's present stands in the way on the homepage and has to be taken before the
        // tasks can be opened.
        player.Tap("Present1");
        player.Tap("ClaimPrizeButton");
        player.Tap("TasksButton");
        player.UntilTappable("ClaimCompleteDailyPuzzle");
    }

    /// <summary>
    /// Both taps must mark the tutorial as done on disk, but only the button leads into the window;
    /// the background leaves the player on the homepage.
    /// </summary>
    [Theory]
    [InlineData("PromotedTasksButton", true)]
    [InlineData("TasksTutorialBackground", false)]
    public void The_first_tutorial_ends_with_any_tap_and_only_the_button_opens_the_window(string tap, bool opens)
    {
        using var player = Player.OnHomepage(8, new Setup { Save = save => save.Forget(TutorialSteps.DailyTasks) });
        player.Tap(tap);

        Assert.True(player.SaveOnDisk.IsTutorialCompleted(TutorialSteps.DailyTasks));
        player.UntilTappable(opens ? "TasksCloseButton" : "StartButton");
    }

    [Fact]
    public void The_claim_tutorial_leads_from_a_daily_puzzle_to_the_gift_and_claims_it_with_a_tap_on_the_copy()
    {
        var setup = new Setup { Save = save => save.Forget(TutorialSteps.DailyTaskClaim) };
        using var player = Player.OnHomepage(42, setup);
        player.SolvePuzzleBehind("DailyPuzzleButton");
        player.Tap("TutorialBlocker");
        player.UntilTappable("TasksTutorialBackground");

        // Poke presses the spot where the row's button stands, so the tap lands on whatever the
        // tutorial has laid over it. That tap must both end the tutorial and claim the gift.
        player.Poke("ClaimFindWords");
        Assert.Null(player.Find("DailyTasksTutorial"));
        player.Tap("ClaimPrizeButton");
        player.Until(() => player.Save.Wealth.Token == 210);
        player.Tap("TasksCloseButton");
        player.UntilTappable("StartButton");
    }
}

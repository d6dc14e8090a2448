/*
 * Pictures the daily features in four scenes: the calendar, the tasks' tutorial, the tasks' states
 * and the wheel. Each scene makes and disposes of its own player from the album's setup, so no
 * progress passes from one to the next, and their order matters only for the order of the
 * pictures.
 */
using Game;
using Game.Enums;
using Game.Serialized;

namespace Playtest.Tours;

/// <summary>The calendar, a daily puzzle that earns a gift, the daily tasks and the wheel of fortune.</summary>
sealed class DailyTour : ITour
{
    public void Walk(Album album)
    {
        EarnMonthlyGift(album);
        MeetTasks(album);
        ShowTaskStates(album);
        SpinWheel(album);
    }

    static void EarnMonthlyGift(Album album)
    {
        using var player = Player.OnHomepage(42, album.Setup with { Save = save => SolveSomeDays(save, album.Setup) });
        player.Tap("CalendarButton");
        album.Snap(player, "calendar", after: 0.6f);
        // Day 4 is absent from the days that SolveSomeDays completes, so it shows as missed and
        // can still be played.
        player.Tap("Day4");
        album.Snap(player, "calendar-missed-day", after: 0.6f);
        player.Tap("StartDayButton");
        player.UntilScene(Scenes.Game);
        album.Snap(player, "daily-puzzle", after: 2.5f);
        player.Solve();
        player.UntilTappable("MonthlyGift");
        album.Snap(player, "daily-gift", after: 0.6f);
        player.Tap("OpenGiftButton");
        player.Tap("ClaimPrizeButton");
        player.UntilTappable("WideHomeButton");
        album.Snap(player, "daily-completion", after: 2);
    }

    static void MeetTasks(Album album)
    {
        // Forgetting both steps lets the tutorial run again, first for opening the tasks and later
        // for the claim.
        using var player = Player.OnHomepage(42, album.Setup with
        {
            Save = save => save.Forget(TutorialSteps.DailyTasks, TutorialSteps.DailyTaskClaim),
        });
        album.Snap(player, "tasks-tutorial", after: 0.6f);
        player.Tap("PromotedTasksButton");
        album.Snap(player, "tasks", after: 0.6f);
        player.Tap("PlayFindWords");
        player.Solve();
        player.Tap("TutorialBlocker");
        player.UntilTappable("TasksTutorialBackground");
        album.Snap(player, "tasks-claim", after: 0.6f);
        player.Tap("TasksTutorialBackground");
        player.Tap("ClaimPrizeButton");
        album.Snap(player, "tasks-claimed", after: 4);
    }

    static void ShowTaskStates(Album album)
    {
        using var player = Player.AtLevel(42, album.Setup.WithVideos());
        // These are the running game's own tasks, so the progress set here is what the window
        // shows. Initialize comes first, as the updates need tasks to count towards.
        var tasks = player.Save.dailyTaskData;
        tasks.Initialize(GameConfiguration.Root.DailyTasks, isRewardedUnlocked: true);
        tasks.UpdateTaskProgression(TaskType.FindWords, 3);
        tasks.UpdateTaskProgression(TaskType.CompleteNewRegularLevel, 2);
        tasks.UpdateTaskProgression(TaskType.FindExtraWords, 100);
        player.Tap("HomeButton");
        player.Tap("WheelCloseButton");
        player.Tap("TasksButton");
        // Each pass claims one reward, adds 100 more extra words and reopens the window to show
        // the new state. It ends once nothing is left to claim, which leaves this task in its
        // final state for the picture.
        while (tasks.IsTaskClaimable(TaskType.FindExtraWords, out _, out _, out _))
        {
            player.Tap("ClaimFindExtraWords");
            player.Tap("ClaimPrizeButton");
            tasks.UpdateTaskProgression(TaskType.FindExtraWords, 100);
            player.Tap("TasksCloseButton");
            player.Tap("TasksButton");
        }
        album.Snap(player, "tasks-every-state", after: 5);
    }

    static void SpinWheel(Album album)
    {
        using var player = Player.OnHomepage(42, album.Setup.WithVideos());
        album.Snap(player, "wheel", after: 1.5f);
        player.Tap("SpinButton");
        player.Tap("ClaimPrizeButton");
        // The button can be tapped again only when the prize is out of the way, so the picture
        // waits for it.
        player.UntilTappable("SpinButton");
        album.Snap(player, "wheel-upgraded", after: 0.6f);
    }

    static void SolveSomeDays(SaveData save, Setup setup)
    {
        var progress = save.Progress;
        var today = CalendarDate.FromDateTime(setup.Date);
        // The days fall in the month of the setup's date, and the index counts them without gaps:
        // day 3 gets index 2, and day 5 gets index 3.
        foreach (var (index, day) in new[] { 1, 2, 3, 5, 6, 9, 10, 12, 15, 16 }.Index())
            progress.dailyPuzzleData[today with { day = day }] = new(index, null, day) { isCompleted = true };
        progress.GetDailyPuzzleMonthlyTargetData(CalendarMonthSignature.FromCalendarDate(today)).SetValues(92, 1, 1);
    }
}

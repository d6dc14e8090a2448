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
        SpinWheel(album);
    }

    static void EarnMonthlyGift(Album album)
    {
        using var player = Player.OnHomepage(42, album.Setup with { Save = save => SolveSomeDays(save, album.Setup) });
        player.Tap("CalendarButton");
        Snap(album, player, "calendar");
        player.Tap("Day4");
        Snap(album, player, "calendar-missed-day");
        player.Tap("StartDayButton");
        player.UntilScene(Scenes.Game);
        player.Solve();
        player.Until(() => player.CanTap("MonthlyGift"));
        Snap(album, player, "daily-gift");
        player.Tap("OpenGiftButton");
        player.Tap("ClaimPrizeButton");
        player.Until(() => player.CanTap("WideHomeButton"));
        Snap(album, player, "daily-completion", after: 2);
    }

    static void MeetTasks(Album album)
    {
        using var player = Player.OnHomepage(42, album.Setup with
        {
            Save = save => save.Forget(TutorialSteps.DailyTasks, TutorialSteps.DailyTaskClaim),
        });
        Snap(album, player, "tasks-tutorial");
        player.Tap("PromotedTasksButton");
        Snap(album, player, "tasks");
        player.Tap("PlayFindWords");
        player.Solve();
        player.Tap("TutorialBlocker");
        player.Until(() => player.CanTap("TasksTutorialBackground"));
        Snap(album, player, "tasks-claim");
        player.Tap("TasksTutorialBackground");
        player.Tap("ClaimPrizeButton");
        Snap(album, player, "tasks-claimed", after: 4);
    }

    static void SpinWheel(Album album)
    {
        using var player = Player.OnHomepage(42, album.Setup with { Save = save => save.isRewardedUnlocked = true });
        Snap(album, player, "wheel", after: 1.5f);
        player.Tap("SpinButton");
        player.Tap("ClaimPrizeButton");
        player.Until(() => player.CanTap("SpinButton"));
        Snap(album, player, "wheel-upgraded");
    }

    static void SolveSomeDays(SaveData save, Setup setup)
    {
        var progress = save.GetLevelData(setup.Language);
        var today = CalendarDate.FromDateTime(setup.Date);
        foreach (var (index, day) in new[] { 1, 2, 3, 5, 6, 9, 10, 12, 15, 16 }.Index())
            progress.dailyPuzzleData[today with { day = day }] = new(index, null, day) { isCompleted = true };
        progress.GetDailyPuzzleMonthlyTargetData(CalendarMonthSignature.FromCalendarDate(today)).SetValues(92, 1, 1);
    }

    static void Snap(Album album, Player player, string name, float after = 0.6f)
    {
        player.Wait(after);
        album.Snap(player, name);
    }
}

/*
 * Plays the homepage as a user does, by tapping named buttons, with saves prepared so that the
 * wanted offers, tutorials or locks are in place. The tests follow the order in which offers and
 * windows take turns, what a solved level or a change of day does to buttons and badges, and
 * whether the dimmer matches the open windows. A wait before a check that something is absent
 * gives it the time to appear wrongly. Setups for the puzzle task and for a puzzle already begun
 * are built by the helpers at the end.
 */
using Engine;
using Game;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Playtest;

namespace Tests.Homepage;

public class HomepageTests
{
    /// <summary>
    /// One minute before midnight: the countdown tests start the clock here, and a day earlier
    /// serves as the last notification that makes a present due.
    /// </summary>
    static readonly DateTime lateEvening = new(2025, 3, 18, 23, 59, 0);

    [Fact]
    public void The_start_button_opens_the_reached_level()
    {
        using var player = Player.OnHomepage(42);
        Assert.Equal(("HIGHLANDS", "Starry summit"), (player.Read("Category"), player.Read("SubCategory")));

        player.Tap("StartButton");

        player.UntilScene(Scenes.Game);
        Assert.Equal(42, player.Level.no);
    }

    /// <summary>
    /// Levels below 1 give way to level 1, those past the end to the last level. In the final case
    /// the bad level sits in a language that is not in use at the start, so it is only met when the
    /// player changes to it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(int.MaxValue, false)]
    [InlineData(-5, true)]
    public void A_saved_level_that_no_level_has_gives_way_to_the_nearest_and_the_rest_is_kept(
        int saved, bool inOtherLanguage)
    {
        var language = inOtherLanguage ? AvailableLanguages.RU : AvailableLanguages.EN;
        using var player = Player.OnHomepage(30, new Setup().With(save =>
        {
            save.assets.totalTokens = 777;
            // An entry in a third language, which the repair must leave as it is.
            save.levelDataDictionary[AvailableLanguages.DE] = new LevelData(12, "ABC", [new(1, 2)]);
            save.levelDataDictionary[language] = new LevelData(saved, "XYZ", [new(0, 0)]);
        }));
        if (inOtherLanguage)
            SettingsTests.ChangeLanguage(player, language);
        var nearest = saved < 1 ? 1 : References.Common.Levels.Count;

        // Only the number is compared, because the word before it depends on the language.
        Assert.EndsWith($" {nearest}", player.Read("StartButton"));
        var warning = Assert.Single(player.Host.LogLines, line => line.Level == LogLevel.Warning);
        Assert.Contains($"level {saved} ", warning.Message);
        var (disk, other) = (player.SaveOnDisk, player.SaveOnDisk.GetLevelData(AvailableLanguages.DE));
        // The letter found in the bad level goes with it: the save held one and must now hold
        // none.
        Assert.Equal((nearest, 0), (disk.GetLevelData(language).no, disk.GetLevelData(language).foundLetters.Count));
        Assert.Equal((777, 12, "ABC", 1), (disk.assets.totalTokens, other.no, other.letters, other.foundLetters.Count));

        player.Tap("StartButton");
        player.UntilScene(Scenes.Game);
        Assert.Equal(nearest, player.Level.no);
    }

    /// <summary>
    /// The level reached matters here: 10 is where these tests take the calendar to be open, and 51
    /// is the first level of a new category in the progress menu.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(50)]
    public void A_level_left_during_its_outro_counts_for_the_whole_homepage(int level)
    {
        using var player = Player.AtLevel(level);
        player.Solve();
        // Leaving before the outro is over must not lose the step to the next level, which the
        // start button, the daily puzzle and the progress menu all have to show.
        player.PressBack();

        // The videos that the level reached unlocks bring the wheel of fortune first.
        player.Tap("WheelCloseButton");
        player.UntilTappable("DailyPuzzleButton");
        Assert.Equal($"Level {level + 1}", player.Read("StartButton"));
        player.Tap("ProgressButton");
        player.UntilTappable($"Level{level + 1}");
    }

    [Fact]
    public void The_back_key_asks_before_it_quits()
    {
        using var player = Player.OnHomepage(5);
        player.PressBack();
        player.Tap("QuitNoButton");
        // The answer no has to give the homepage back in full, so that the second press of the
        // back key can ask again.
        player.UntilTappable("StartButton");
        Assert.False(player.Host.HasQuit);

        player.PressBack();
        player.Tap("QuitYesButton");
        Assert.True(player.Host.HasQuit);
    }

    [Fact]
    public void Every_offer_of_one_intro_can_be_answered_in_turn()
    {
        using var player = Player.OnHomepage(10, new Setup
        {
            Save = save =>
            {
                // Each of these lines makes an offer due: the old notification the present, the
                // unlocked rewarded videos the wheel, and the two forgotten steps the puzzle
                // promotion and the tasks tutorial.
                save.lastNotificationSentTime = lateEvening.AddDays(-1);
                save.isRewardedUnlocked = true;
                save.Forget(TutorialSteps.DailyPuzzle, TutorialSteps.DailyTasks);
            },
        });

        player.Tap("Present3");
        player.Tap("ClaimPrizeButton");
        player.Tap("PromotedPuzzleButton");
        // The promotion has opened the calendar. The tasks tutorial must stay away for as long as
        // that is open, and come once it closes.
        player.Wait(3);
        Assert.Null(player.Find("TasksTutorialBackground"));
        player.Tap("CalendarCloseButton");
        player.Tap("TasksTutorialBackground");
        player.Wait(2);
        player.Tap("WheelCloseButton");

        player.UntilTappable("CalendarButton");
        Assert.True(player.SaveOnDisk.IsTutorialCompleted(TutorialSteps.DailyPuzzle));

        player.Tap("StartButton");
        player.UntilPlaying();
        player.Tap("HomeButton");
        player.UntilScene(Scenes.Homepage);
        // Three seconds give the wheel time to offer itself a second time, which would cover the
        // start button.
        player.Wait(3);
        Assert.True(player.CanTap("StartButton"), "The wheel offers itself once in a run.");
    }

    [Fact]
    public void The_claim_tutorial_waits_for_the_calendar_that_the_puzzle_s_promotion_opened()
    {
        using var player = Player.OnHomepage(9, new Setup
        {
            Save = save => save.Forget(TutorialSteps.DailyPuzzle, TutorialSteps.DailyTaskClaim),
        });
        // This progress makes a prize ready, so the claim tutorial is due together with the puzzle
        // promotion after the level.
        player.Save.dailyTaskData.UpdateTaskProgression(TaskType.FindWords, 5);
        player.Tap("StartButton");
        player.Solve();
        player.Tap("TutorialBlocker");

        player.Tap("PromotedPuzzleButton");
        // The tasks window belongs to the claim tutorial and would open over the calendar if the
        // tutorial did not wait.
        player.Wait(2);
        Assert.Null(player.Find("DailyTasks"));

        player.Tap("CalendarCloseButton");
        player.Tap("TasksTutorialBackground");
        player.Tap("ClaimPrizeButton");
        player.Tap("TasksCloseButton");
        player.UntilTappable("StartButton");
    }

    [Fact]
    public void The_tasks_badge_goes_with_the_last_claim_and_returns_with_the_next_set()
    {
        using var player = Player.OnHomepage(20);
        var tasks = player.Save.dailyTaskData.progressByTask!;
        // Marks all prizes as claimed and then takes one back, so that a single claim is left.
        // With three targets the index goes to 2 and back to 1, which leaves only the third prize
        // open.
        foreach (var task in tasks.Values)
            task.lastClaimedIndex = task.taskTargetAndPrizes.Length - 1;
        tasks[TaskType.FindWords].lastClaimedIndex--;
        tasks[TaskType.FindWords].AddProgress(1000);
        Assert.NotNull(player.Find("TasksBadge"));

        foreach (var button in (string[])["TasksButton", "ClaimFindWords", "ClaimPrizeButton", "TasksCloseButton"])
            player.Tap(button);
        player.UntilTappable("TasksButton");
        Assert.Null(player.Find("TasksBadge"));

        // The day changes while the game runs, without a restart. The window is opened and closed
        // before the badge of the new set is checked.
        player.Host.Skip(TimeSpan.FromDays(1));
        player.Tap("TasksButton");
        player.Tap("TasksCloseButton");
        Assert.NotNull(player.Find("TasksBadge"));
    }

    [Fact]
    public void A_solved_puzzle_is_no_longer_announced_as_new()
    {
        using var player = Player.OnHomepage(20);
        // The badge must be there first, or its absence at the end would prove nothing.
        Assert.NotNull(player.Find("NewBadge"));
        player.Tap("DailyPuzzleButton");
        player.Solve();
        player.Tap("WideHomeButton");

        player.UntilTappable("DailyPuzzleButton");
        Assert.Null(player.Find("NewBadge"));
    }

    [Fact]
    public void The_puzzle_task_leaves_no_dimmer_behind_while_the_calendar_is_locked()
    {
        using var player = Player.OnHomepage(9, WithPuzzleTask(calendarLocked: true));
        player.Tap("TasksButton");

        // The task sends the player to a calendar that is still locked. The tasks window has to go
        // together with its dimmer, although no other window takes its place.
        player.Tap("PlayCompleteDailyPuzzle");
        player.Wait(1);

        Assert.Null(player.Find("Dimmer"));
        Assert.True(player.CanTap("StartButton"));
        Assert.False(player.CanTap("CalendarButton"));
    }

    [Theory]
    [MemberData(nameof(HomepageWindows.OpenersAndClosers), MemberType = typeof(HomepageWindows))]
    public void A_window_reopened_while_it_closes_stays_open_and_closes_again(string open, string close)
    {
        // Without spins the wheel button opens a message, which is the window that its pair in the
        // list closes.
        using var player = Player.OnHomepage(20, new Setup().WithSpinsLeft(0));
        player.Tap(open);
        player.Wait(1);
        player.Tap(close);
        // There is no wait between closing and opening, so the window is reopened while it is on
        // its way out. The wait that follows is long enough for a late end of the closing to hide
        // the window or its dimmer by mistake.
        player.Tap(open);
        player.Wait(1);
        Assert.NotNull(player.Find("Dimmer"));

        player.Tap(close);
        player.Wait(1);
        Assert.Null(player.Find("Dimmer"));
        Assert.True(player.CanTap("StartButton"));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(20)]
    public void After_any_flurry_of_taps_the_homepage_is_dimmed_exactly_while_a_window_is_open(int level)
    {
        string[] buttons =
        [
            "SettingsButton", "SettingsCloseButton", "LanguagesButton", "LanguagesCloseButton", "LanguageOkButton",
            "ProgressButton", "ProgressCloseButton", "CalendarButton", "CalendarCloseButton", "TasksButton",
            "TasksCloseButton", "PlayCompleteDailyPuzzle", "WheelButton", "MessageOkButton",
        ];
        string[] windows = ["Settings", "ProgressMenu", "CalendarWindow", "DailyTasks", "Message"];
        using var player = Player.OnHomepage(level, WithPuzzleTask(calendarLocked: level < 10).WithSpinsLeft(0));
        // The fixed seed repeats the same random numbers in each run, so a failure can be played
        // again.
        var random = new Random(level);

        for (var flurry = 0; flurry < 60; flurry++)
        {
            for (var tap = 0; tap < 4; tap++)
            {
                // The pattern matches only an array with at least one element, so a moment in
                // which nothing can be pressed passes without a tap.
                if (buttons.Where(player.CanTap).ToArray() is [_, ..] pressable)
                    player.TapAtOnce(pressable[random.Next(pressable.Length)]);
                // Between 0 and 14 frames pass, so taps fall both at rest and in the middle of
                // animations.
                player.Host.Step(random.Next(15));
            }

            player.Wait(0.5f);
            // After the pause no animation should be left, so the count must be exact: none
            // without a dimmer, and one with it. Two windows open at once fail as well.
            Assert.Equal(player.Find("Dimmer") == null ? 0 : 1, windows.Count(name => player.Find(name) != null));
            // At least one button must react, or the player would be stuck.
            Assert.Contains(buttons, player.CanTap);
        }
    }

    [Fact]
    public void The_calendar_keeps_its_dimmer_when_an_offer_of_tokens_closes()
    {
        // With no tokens the start of a past day leads to the video offer, which opens over the
        // calendar. Closing the offer must not take away the dimmer that the calendar still needs.
        var setup = new Setup { Save = save => save.assets.totalTokens = 0 };
        using var player = Player.OnHomepage(20, setup.WithSpinsLeft(0));
        foreach (var button in (string[])["CalendarButton", "Day3", "StartDayButton", "VideoOfferCloseButton"])
        {
            player.Tap(button);
            player.Wait(0.5f);
        }

        Assert.NotNull(player.Find("Dimmer"));
        Assert.True(player.CanTap("CalendarCloseButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Midnight_behind_the_countdown_brings_new_spins_and_a_new_puzzle(bool minimised)
    {
        // Today's puzzle is already begun, so the new badge is absent at first and can only return
        // with the puzzle of the next day.
        var setup = new Setup { Date = lateEvening, Save = StartTodaysPuzzle };
        using var player = Player.OnHomepage(20, setup.WithSpinsLeft(0));
        Assert.Null(player.Find("NewBadge"));
        player.Tap("WheelButton");
        Assert.StartsWith("00:00:5", player.Read("Countdown"));

        if (minimised)
        {
            player.Host.Runtime.SetBackground(true);
            player.Host.Skip(TimeSpan.FromHours(2));
            player.Host.Runtime.SetBackground(false);
        }
        // In the background two hours are skipped at once, so a moment is enough for the countdown
        // to notice. Otherwise the last minute has to run out in real frames.
        player.Wait(minimised ? 0.1f : 60);

        Assert.Equal("00:00:00", player.Read("Countdown"));
        player.Tap("MessageOkButton");
        Assert.Equal("6", player.Read("ShotsBadge"));
        Assert.NotNull(player.Find("NewBadge"));
        player.Tap("DailyPuzzleButton");
        player.UntilScene(Scenes.Game);
        // The puzzle must be that of the 19th, although the game was started on the 18th.
        Assert.Equal(new CalendarDate(2025, 3, 19), Game.References.Common.CurrentDailyPuzzleSelection.date);
    }

    [Fact]
    public void The_wheel_opens_after_a_midnight_that_no_countdown_saw()
    {
        using var player = Player.OnHomepage(20, new Setup { Date = lateEvening }.WithSpinsLeft(0));
        // The clock goes to 00:04 with no message open, so no countdown can renew the spins. The
        // wheel button has to notice the new day itself.
        player.Host.Skip(TimeSpan.FromMinutes(5));

        player.Tap("WheelButton");

        Assert.False(player.Get<MessagesMenu>().Object.IsActive);
        Assert.Equal(6, player.Save.assets.wheelOfFortuneRemainingChance);
    }

    static Setup WithPuzzleTask(bool calendarLocked) => new()
    {
        Save = save =>
        {
            // The set that follows the first one asks for a daily puzzle.
            save.dailyTaskData.lastPlayedTaskId = 0;
            // Both callers that lock the calendar pair this with level 9, below the level at which
            // it opens.
            if (calendarLocked)
                save.Forget(TutorialSteps.DailyPuzzle);
        },
    };

    /// <summary>
    /// The key is the date of lateEvening, so the entry counts as today's puzzle only when the
    /// setup starts the clock on that day.
    /// </summary>
    static void StartTodaysPuzzle(SaveData save) =>
        save.Progress.dailyPuzzleData[CalendarDate.FromDateTime(lateEvening)] =
            new DailyPuzzleData(0, null, lateEvening.Day) { isDirty = true };
}

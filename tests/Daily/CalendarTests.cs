/*
 * Plays the calendar through its buttons: turning months, buying missed days, starting puzzles and
 * crossing midnight or New Year. Most stories start from AtCalendar or the homepage, tap objects
 * by name, and then compare the scene, the balance in memory and the save on disk. The figures
 * rest on a default player who stands on 18 March 2025 with 200 tokens, and on a missed day
 * costing 50. Each test owns its player and disposes of it at the end.
 */
using Game;
using Game.Controllers;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Playtest;

namespace Tests.Daily;

public class CalendarTests
{
    static Player AtCalendar(Setup? setup = null)
    {
        var player = Player.OnHomepage(20, setup);
        player.Tap("CalendarButton");
        return player;
    }

    /// <summary>
    /// Columns count from zero at Monday. In 2025 the first of September is a Monday (0), of March
    /// a Saturday (5) and of June a Sunday (6).
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(3, 5)]
    [InlineData(6, 6)]
    public void The_first_of_the_month_stands_under_its_weekday(int month, int column)
    {
        using var player = AtCalendar(new Setup { Date = new DateTime(2025, month, 18) });
        var weekdays = player.Get<Calendar>().dayTextsContainer.Children;

        Assert.Equal("MON", player.Read("Weekdays"));
        Assert.Equal(weekdays[column].Position.X, player.Find("Day1")!.Transform.Position.X, tolerance: 0.5f);
    }

    [Fact]
    public void The_arrows_go_round_the_months_of_this_year()
    {
        // Today is the 18th, so the 17th is missed and must be bought, the 18th is open and the
        // 19th is still to come.
        using var player = AtCalendar();
        Assert.Equal([Status.PlayableButLocked, Status.Playable, Status.Unplayable],
            new[] { 17, 18, 19 }.Select(player.StatusOf));
        Assert.False(player.CanTap("Day19"));

        (string Arrow, string Month, int Days)[] turns =
            [("Next", "JANUARY", 31), ("Previous", "MARCH", 31), ("Previous", "FEBRUARY", 28), ("Next", "MARCH", 31),
                ("Next", "JANUARY", 31)];
        // The turns build on one another from March. Next wraps to January because later months
        // are not offered, and Previous from January wraps back to March. Every turn also moves
        // the selection to day 1.
        foreach (var (arrow, month, days) in turns)
        {
            player.Tap($"{arrow}MonthButton");
            Assert.Equal((month, "Day 1"), (player.Get<Calendar>().monthText.Text, player.Read("StartDayButton")));
            Assert.Equal(days == 31, player.Find("Day31") != null);
        }
        player.Tap("Day31");
        Assert.Equal("Day 31", player.Read("StartDayButton"));
    }

    [Fact]
    public void A_missed_day_is_paid_once_and_it_is_that_day_which_starts()
    {
        using var player = AtCalendar(new Setup { Save = save => save.assets.totalTokens = 120 });
        player.Tap("Day4");
        player.Tap("StartDayButton");
        // 120 - 50 = 70 is read from disk straight after the tap, so the payment and the bought
        // day must be saved before the puzzle scene loads.
        Assert.Equal(70, player.SaveOnDisk.assets.totalTokens);
        Assert.Contains(new CalendarDate(2025, 3, 4),
            player.SaveOnDisk.Progress.dailyPuzzleData);

        // Poke presses whether or not a button answers, so these taps try to pay again, pick
        // another day, turn the month and close the calendar while the start is already under way.
        string[] impatientTaps = ["StartDayButton", "Day7", "StartDayButton", "NextMonthButton", "CalendarCloseButton"];
        foreach (var name in impatientTaps)
            player.Poke(name);
        player.Wait(1);
        Assert.Equal(Scenes.Homepage, player.Scene);
        player.UntilScene(Scenes.Game);

        Assert.Equal(new CalendarDate(2025, 3, 4), References.Common.CurrentDailyPuzzleSelection.date);
        Assert.Equal(70, player.Save.Wealth.Token);
    }

    [Fact]
    public void A_day_bought_just_before_leaving_starts_nothing_and_stays_bought()
    {
        using var player = Player.OnHomepage(20);
        player.SolvePuzzleBehind("DailyPuzzleButton");
        player.Tap("Day4");
        player.Tap("StartDayButton");
        // Back is pressed after the payment but before the scene changes. Three seconds on, the
        // homepage must still be there, so the pending start was cancelled.
        player.PressBack();
        player.Wait(3);
        Assert.Equal(Scenes.Homepage, player.Scene);

        player.Tap("CalendarButton");
        player.Tap("Day4");
        player.SolvePuzzleBehind("StartDayButton");
        // 200 - 50 = 150: the second start of day 4 finds it bought and takes nothing more.
        Assert.Equal(150, player.Save.Wealth.Token);
    }

    [Fact]
    public void Without_the_price_nothing_is_bought_until_a_video_has_earned_it()
    {
        // 49 is one token short of the price. The video adds 50, making 99, and the purchase
        // brings the balance back to 49.
        using var player = AtCalendar(new Setup { Save = save => save.assets.totalTokens = 49 }.WithSpinsLeft(0));
        player.Tap("Day4");
        player.Tap("StartDayButton");
        Assert.Equal((49, Status.PlayableButLocked), (player.Save.Wealth.Token, player.StatusOf(4)));

        player.Tap("WatchVideoButton");
        player.Tap("AdContinueButton");
        player.Tap("ClaimPrizeButton");
        player.Until(() => player.Save.Wealth.Token == 99);
        player.Tap("StartDayButton");
        player.UntilScene(Scenes.Game);
        Assert.Equal(49, player.Save.Wealth.Token);
    }

    [Fact]
    public void A_solved_day_cannot_be_started_again()
    {
        using var player = Player.OnHomepage(20);
        player.SolvePuzzleBehind("DailyPuzzleButton");
        player.UntilTappable("WideHomeButton");
        Assert.False(player.CanTap("StartDayButton"));

        player.Tap("CalendarCloseButton");
        player.UntilScene(Scenes.Homepage);
        player.Tap("DailyPuzzleButton");
        player.Tap("Day18");
        Assert.False(player.CanTap("StartDayButton"));
        // Calls the controller directly, past the disabled button, to show that it refuses a
        // completed day by itself.
        player.Get<CalendarController>().ToDailyPuzzle(player.Get<Calendar>().SelectedCalendarDay);
        player.Wait(1);
        Assert.Equal((Scenes.Homepage, Status.Completed), (player.Scene, player.StatusOf(18)));
    }

    /// <summary>
    /// The cases cross a plain midnight, a month's end and a year's end. In the second the calendar
    /// is closed over midnight, so the new day must be picked on opening instead of while it is on
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(3, 18, true)]
    [InlineData(3, 31, false)]
    [InlineData(12, 31, true)]
    public void After_midnight_the_new_day_is_selected_and_free(int month, int day, bool staysOpen)
    {
        using var player = AtCalendar(new Setup { Date = new DateTime(2025, month, day, 23, 58, 0) });
        if (!staysOpen)
            player.Tap("CalendarCloseButton");
        // 23:58 plus three minutes is 00:01 on the next day.
        player.Host.Skip(TimeSpan.FromMinutes(3));
        player.Wait(0.5f);
        if (!staysOpen)
            player.Tap("CalendarButton");

        player.Tap("StartDayButton");
        player.UntilScene(Scenes.Game);
        Assert.Equal(new DateTime(2025, month, day).AddDays(1), References.Common.CurrentDailyPuzzleSelection.date);
        // The untouched 200 shows that the new day counts as today and not as a missed day to be
        // paid for.
        Assert.Equal(200, player.Save.Wealth.Token);
    }

    [Fact]
    public void A_day_bought_in_the_last_second_before_midnight_is_remembered_as_solved()
    {
        using var player = AtCalendar();
        player.Tap("Day4");
        // The clock is moved only after day 4 is selected, so that the purchase falls on the very
        // edge of the day.
        player.Host.Now = new DateTime(2025, 3, 18, 23, 59, 59);
        player.SolvePuzzleBehind("StartDayButton");

        player.Restart();
        player.UntilTappable("Present1");
        Assert.Equal(Status.Completed, player.StatusOf(4));
    }

    [Fact]
    public void New_Year_lets_the_last_puzzle_end_and_then_begins_an_empty_calendar()
    {
        using var player = Player.OnHomepage(20, new Setup { Date = new DateTime(2025, 12, 31, 23, 50, 0) });
        player.Tap("DailyPuzzleButton");
        player.UntilScene(Scenes.Game);
        // 23:50 plus fifteen minutes is 00:05 on 1 January 2026, with the puzzle of 31 December
        // still open.
        player.Host.Skip(TimeSpan.FromMinutes(15));
        player.Solve();
        player.UntilTappable("WideHomeButton");
        // The words go to the month of the puzzle, not to the month in which it was finished, and
        // the calendar still shows December.
        Assert.Equal(player.Level.words.Count, player.WordsOf(2025, 12));
        Assert.Equal((Status.Unplayable, Status.Completed), (player.StatusOf(30), player.StatusOf(31)));

        // In the new year only January can be shown, so even the Previous arrow leads there.
        player.Tap("PreviousMonthButton");
        Assert.Equal(("JANUARY", "0\nwords"), (player.Get<Calendar>().monthText.Text, player.Read("MonthWords")));
        var words = player.SolvePuzzleBehind("StartDayButton");

        var saved = player.SaveOnDisk.Progress;
        // Playing on 1 January leaves no day or month of 2025 in the save; the single monthly
        // entry holds just the new puzzle's words.
        Assert.Equal([new CalendarDate(2026, 1, 1)], saved.dailyPuzzleData.Keys);
        Assert.Equal(words, Assert.Single(saved.dailyPuzzleMonthlyTargetData).Value.currentProgress);
        Assert.Equal(200, player.Save.Wealth.Token);
    }
}

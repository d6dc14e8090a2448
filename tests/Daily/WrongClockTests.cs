/*
 * Plays whole sessions against a player whose host clock is moved by hand, to see which dated
 * progress survives a jump in time. The daily puzzle is solved first, then Host.Now is set and the
 * game restarted, because the new date is meant to be met at a start. Results are read from the
 * screen or from the save.
 */
using Game.Elements;
using Game.Serialized;
using Playtest;

namespace Tests.Daily;

public class WrongClockTests
{
    [Fact]
    public void A_start_with_the_clock_a_year_ahead_costs_nothing_once_the_clock_is_right_again()
    {
        using var player = Player.OnHomepage(20, new Setup().WithSpinsLeft(0));
        var words = player.SolvePuzzleBehind("DailyPuzzleButton");
        // The true time is kept so that the way back is counted from it and not from the wrong
        // clock.
        var noon = player.Host.Now;

        player.Host.Now = noon.AddYears(1);
        player.Restart();
        player.TakePresent();
        player.SpinAway();
        // This set was dealt under the wrong clock. The next real day must move on to another one.
        var taskSet = player.Save.dailyTaskData.lastPlayedTaskId;

        // The day's present was taken before the clock went wrong, so the next one is tomorrow's.
        player.Host.Now = noon.AddHours(1);
        player.Restart();
        player.UntilTappable("StartButton");
        Assert.Equal((Status.Completed, words), (player.StatusOf(18), player.WordsOf(2025, 3)));

        player.Restart(after: TimeSpan.FromDays(1));
        player.TakePresent();
        player.UntilTappable("SpinButton");
        Assert.Equal((6, Status.Completed, words), (player.ShotsLeft, player.StatusOf(18), player.WordsOf(2025, 3)));
        Assert.NotEqual(taskSet, player.Save.dailyTaskData.lastPlayedTaskId);
    }

    [Fact]
    public void A_real_new_year_begins_without_last_year_s_puzzles_and_they_stay_away()
    {
        using var player = Player.OnHomepage(20, new Setup { Date = new DateTime(2025, 12, 30, 12, 0, 0) });
        player.SolvePuzzleBehind("DailyPuzzleButton");

        player.Host.Now = new DateTime(2026, 1, 2, 12, 0, 0);
        // Zero days restarts on 2 January itself, and one day restarts on the 3rd, so old puzzles
        // must also not return at a later start.
        foreach (var days in new[] { 0, 1 })
        {
            player.Restart(after: TimeSpan.FromDays(days));
            player.UntilTappable("Present1");
            var saved = player.SaveOnDisk.Progress;
            // Assert.All passes on an empty collection, so a save without puzzles is accepted too.
            Assert.All(saved.dailyPuzzleData.Keys, day => Assert.Equal(2026, day.year));
            Assert.DoesNotContain(new CalendarMonthSignature(2025, 12), saved.dailyPuzzleMonthlyTargetData.Keys);
            player.TakePresent();
        }
    }
}

/*
 * Follows the month's word count from a solved daily puzzle to the progress bar and the gift at a
 * marker. WithWords writes a starting count and gift step into the save for March 2025, and GiftOf
 * looks up what that step pays. The tests then solve a puzzle, leave in various ways, and compare
 * words and wealth with sums worked out beforehand.
 */
using Game;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Playtest;

namespace Tests.Daily;

public class MonthlyGiftTests
{
    static Player WithWords(int words, int step) => Player.OnHomepage(20, new Setup
    {
        Save = save => save.Progress.GetDailyPuzzleMonthlyTargetData(new(2025, 3)).SetValues(words, step, step),
    });

    static PrizePayload GiftOf(int step) =>
        References.Common.targetsConfig.GetTargetItem(Targets.DailyPuzzleGifts, step).prizes.AsPayload();

    /// <summary>
    /// The bar ends at 250 words. From 249 any puzzle reaches the end and gives a gift, while from
    /// 250 nothing is left to reach. Steps 4 and int.MaxValue make sure that a saved step that is
    /// too high still finds a prize.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(34, 0, true)]
    [InlineData(164, 2, true)]
    [InlineData(249, 3, true)]
    [InlineData(250, 3, false)]
    [InlineData(249, 4, true)]
    [InlineData(249, int.MaxValue, true)]
    public void The_bar_runs_on_from_the_old_figure_and_a_marker_reached_gives_its_gift(int before, int step, bool gift)
    {
        using var player = WithWords(before, step);
        var wealth = player.Save.Wealth;
        var after = Math.Min(250, before + player.SolvePuzzleBehind("DailyPuzzleButton"));
        player.UntilShown("MonthWords");
        var fill = player.Get<PrizeProgressController>().progressFillImage;
        // Read as soon as the count appears, before the bar moves: with 249 words the fill must
        // still be 249 / 250 = 0.996.
        Assert.Equal(($"{before}\nwords", before / 250f), (player.Read("MonthWords"), fill.FillAmount));

        if (gift)
        {
            player.Tap("OpenGiftButton");
            player.Tap("ClaimPrizeButton");
        }
        player.UntilTappable("WideHomeButton");
        Assert.Equal(($"{after}\nwords", after / 250f), (player.Read("MonthWords"), fill.FillAmount));
        Assert.Equal(gift ? wealth.Plus(GiftOf(step)) : wealth, player.Save.Wealth);
    }

    /// <summary>
    /// The player leaves with the gift unopened, opened or claimed, either by a kill or by the back
    /// key. All five cases must end with the same words and wealth.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(null, false)]
    [InlineData("OpenGiftButton", true)]
    [InlineData("ClaimPrizeButton", false)]
    [InlineData("ClaimPrizeButton", true)]
    public void Words_and_gift_arrive_once_however_the_player_leaves(string? lastTap, bool isKilled)
    {
        using var player = WithWords(94, 1);
        var expected = player.Save.Wealth.Plus(GiftOf(1));
        var words = player.SolvePuzzleBehind("DailyPuzzleButton");
        // A claim needs the gift opened first, so both non-null cases tap this button.
        if (lastTap != null)
            player.Tap("OpenGiftButton");
        if (lastTap == "ClaimPrizeButton")
            player.Tap(lastTap);

        if (isKilled)
            player.Restart();
        else
        {
            // A prize on show keeps the back key until it has gone, while its tokens are still on their way.
            player.Until(() => player.Find("ShowcaseDimmer") == null);
            player.PressBack();
        }
        player.UntilTappable("CalendarButton");
        Assert.Equal((94 + words, expected), (player.WordsOf(2025, 3), player.Save.Wealth));
        // The second restart shows that the gift is not handed out again on the next launch.
        player.Restart();
        Assert.Equal((94 + words, expected), (player.WordsOf(2025, 3), player.Save.Wealth));
    }

    [Fact]
    public void A_puzzle_counts_for_its_own_month_and_the_arrows_show_each_month_s_words()
    {
        using var player = WithWords(20, 0);
        player.Tap("CalendarButton");
        player.Tap("PreviousMonthButton");
        var words = player.SolvePuzzleBehind("StartDayButton");
        // Keeps the selection object itself, so that Assert.Same can prove that turning months
        // does not replace the puzzle just played.
        var played = References.Common.CurrentDailyPuzzleSelection;

        player.Tap("NextMonthButton");
        Assert.Equal("20\nwords", player.Read("MonthWords"));
        Assert.Same(played, References.Common.CurrentDailyPuzzleSelection);
        player.Tap("PreviousMonthButton");
        // February shows only the new puzzle's words, and March keeps its 20.
        Assert.Equal($"{words}\nwords", player.Read("MonthWords"));
    }
}

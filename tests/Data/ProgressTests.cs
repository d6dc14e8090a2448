/*
 * Checks the stored progress of a language: daily puzzles by date, monthly targets, the order of
 * letters on the wheel, and the climb through target steps with their prizes. Most tests fill a
 * bare LevelData, call the resets that run at a start, and look at what is left. The tests of
 * targets first put in a short ladder with UseGiftLadder, so that the sums can be followed by
 * hand. Dates count from the host's 7 March 2024 unless a test passes its own.
 */
using Engine;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.Utility;

namespace Tests.Data;

public class ProgressTests : GameDataTest
{
    /// <summary>
    /// Just two levels, so that a third newly opened date has to start over at the first.
    /// </summary>
    static readonly Level[] DailyLevels = [LevelParser.Parse("TAC,3,CAT", 0), LevelParser.Parse("GOD,3,DOG", 1)];

    readonly LevelData progress = new();

    [Fact]
    public void Daily_levels_are_handed_out_as_dates_are_opened_and_then_start_over()
    {
        // Day 5 takes level 0 and day 2 takes level 1, by order of opening and not by date. Day 5
        // again returns the same record, and day 6 wraps round to level 0.
        int[] days = [5, 2, 5, 6];
        var puzzles = days.Select(Open).ToList();

        Assert.Equal([(0, "TAC"), (1, "GOD"), (0, "TAC"), (0, "TAC")], puzzles.Select(p => (p.index, p.letters!)));
        Assert.Same(puzzles[0], puzzles[2]);
        // Keeps the day on which the puzzle was opened, here the 7th, and not the day it belongs
        // to.
        Assert.All(puzzles, puzzle => Assert.Equal(Host.Now.Day, puzzle.selectionDay));
    }

    [Fact]
    public void Progress_is_kept_on_a_day_whose_level_has_left_the_list()
    {
        // Index 9 is beyond the two levels, so opening the day puts TAC in its place and drops the
        // cell found in the old grid. The cell added next must survive further openings, which
        // shows that the replacement happens once.
        progress.dailyPuzzleData[new(2024, 3, 5)] = new(9, "GONE", 5) { foundLetters = [new(4, 4)] };

        Open(5).foundLetters.Add(new(1, 0));

        Assert.Equal([new(1, 0)], Open(5).foundLetters);
        Assert.Equal(("TAC", 5), (Open(5).letters, Open(5).selectionDay));
    }

    /// <summary>
    /// Seen from 7 March, an untouched puzzle opened on the 6th goes and one opened today stays. A
    /// dirty one from the 6th stays but loses its found cells. A completed one stays within its
    /// year and goes with the last year. Today's own puzzle stays even if it was opened on the 1st.
    /// </summary>
    [Theory]
    [InlineData("2024.3.1", 6, false, false, null)]
    [InlineData("2024.3.1", 7, false, false, 1)]
    [InlineData("2024.3.1", 6, false, true, 0)]
    [InlineData("2024.1.5", 5, true, false, 1)]
    [InlineData("2023.12.31", 31, true, false, null)]
    [InlineData("2024.3.7", 1, false, false, 1)]
    public void A_new_day_drops_abandoned_puzzles_and_last_years(
        string date, int openedOn, bool completed, bool dirty, int? cellsLeft)
    {
        var day = CalendarDate.Parse(date);
        var month = CalendarMonthSignature.FromCalendarDate(day);
        progress.dailyPuzzleData[day] =
            new(0, "CAT", openedOn) { isCompleted = completed, isDirty = dirty, foundLetters = [new(0, 0)] };
        // Creates the month's entry, as there would otherwise be nothing for the reset to keep or
        // drop. Only the year decides its fate.
        progress.GetDailyPuzzleMonthlyTargetData(month);

        progress.ResetAllOutdatedDailyPuzzleExceptCompletedOnesInSameYear(Host.Now);
        progress.ResetAllOutdatedProgressTargetData(Host.Now);

        Assert.Equal(cellsLeft, progress.dailyPuzzleData.GetValueOrDefault(day)?.foundLetters.Count);
        Assert.Equal(day.year == 2024, progress.dailyPuzzleMonthlyTargetData.ContainsKey(month));
    }

    /// <summary>
    /// Going to 2025 and back restores 2024, also after a second start in 2025. Going on to 2026
    /// puts 2025 aside in its place, so 2024 is lost.
    /// </summary>
    [Theory]
    [InlineData(true, 2025, 2024)]
    [InlineData(true, 2025, 2025, 2024)]
    [InlineData(true, 2034, 2024)]
    [InlineData(false, 2025, 2026, 2024)]
    public void A_year_that_the_clock_left_comes_back_with_the_clock_until_another_is_left(
        bool isBack, params int[] years)
    {
        var (day, month) = (new CalendarDate(2024, 3, 5), new CalendarMonthSignature(2024, 3));
        progress.dailyPuzzleData[day] = new(0, "CAT", 5) { isCompleted = true };
        progress.GetDailyPuzzleMonthlyTargetData(month).SetValues(40, 1, 1);

        // Each start resets, then opens the day's puzzle and the month's bar, as the homepage does.
        foreach (var today in years.Select(year => new DateTime(year, 3, 7)))
        {
            progress.ResetAllOutdatedDailyPuzzleExceptCompletedOnesInSameYear(today);
            progress.ResetAllOutdatedProgressTargetData(today);
            progress.GetOrCreateDailyPuzzleDataByDate(today, DailyLevels);
            progress.GetDailyPuzzleMonthlyTargetData(CalendarMonthSignature.FromDateTime(today));
        }

        Assert.Equal(isBack, progress.dailyPuzzleData.GetValueOrDefault(day)?.isCompleted ?? false);
        Assert.Equal(isBack ? 40 : 0, progress.GetDailyPuzzleMonthlyTargetData(month).currentProgress);
    }

    /// <summary>
    /// Completion outweighs the number of cells: a completed record with one cell beats an
    /// unfinished one with three. Otherwise more cells win, and a tie goes to the record that was
    /// set aside.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false, 1, true)]
    [InlineData(false, 1, false, 2, false)]
    [InlineData(false, 1, false, 1, true)]
    [InlineData(true, 1, false, 3, true)]
    [InlineData(false, 3, true, 1, false)]
    public void A_day_that_the_clock_comes_back_to_keeps_the_record_that_went_further(
        bool keptCompleted, int keptFound, bool inUseCompleted, int inUseFound, bool keptWins)
    {
        var day = new CalendarDate(2024, 3, 5);
        var kept = new DailyPuzzleData(0, "CAT", 5) { isCompleted = keptCompleted, foundLetters = Cells(keptFound) };
        var inUse = new DailyPuzzleData(0, "CAT", 5) { isCompleted = inUseCompleted, foundLetters = Cells(inUseFound) };
        progress.leftYearDailyPuzzleData = new() { [day] = kept };
        progress.dailyPuzzleData[day] = inUse;

        // The date is the puzzle's own day, so neither record is outdated and only the choice
        // between them is tested.
        progress.ResetAllOutdatedDailyPuzzleExceptCompletedOnesInSameYear(new DateTime(2024, 3, 5));

        // One record is taken whole. The two are not merged.
        Assert.Same(keptWins ? kept : inUse, progress.dailyPuzzleData[day]);

        static List<Vector2Int> Cells(int count) => [.. Enumerable.Range(0, count).Select(x => new Vector2Int(x, 0))];
    }

    [Fact]
    public void A_wheel_order_survives_only_in_its_own_level()
    {
        // ATC is a rearrangement of CAT and is therefore used. DOG has other letters, so its own
        // order is returned.
        progress.letters = "ATC";
        Assert.Equal("ATC", new string(progress.GetLetters("CAT")));
        Assert.Equal("DOG", new string(progress.GetLetters("DOG")));
    }

    /// <summary>
    /// Progress starts at 4 and the first step needs 10. Adding 7 gives 11, which reaches the step
    /// and climbs only when asked to, with no amount taken off. The clamped way stops at 10, and
    /// there a negative amount leaves the 4 unchanged.
    /// </summary>
    [Theory]
    [InlineData(false, 7, true, true, 11, 1)]
    [InlineData(false, 7, false, true, 11, 0)]
    [InlineData(false, 5, true, false, 9, 0)]
    [InlineData(true, 7, false, true, 10, 0)]
    [InlineData(true, -3, true, false, 4, 0)]
    public void A_target_counts_towards_its_step(bool clamped, int add, bool climb, bool reached, int total, int level)
    {
        UseGiftLadder();
        var target = new TargetsStoredData(4, 0, 0);

        var result = clamped ? target.AddClamped(add, Targets.Gifts, climb) : target.Add(add, Targets.Gifts, climb);

        Assert.Equal((reached, total, level), (result, target.currentProgress, target.level));
    }

    [Fact]
    public void Prizes_add_up_over_the_steps_and_the_last_step_repeats()
    {
        UseGiftLadder();
        var config = Common.targetsConfig;

        // With -1 as the last argument only the asked step counts. Step 7 is past the ladder's
        // end, so the last step is used, and its -5 tokens count as 0.
        Assert.Equal(new PrizePayload(0, 0, 2), config.GetPrizes(Targets.Gifts, 7, -1));
        Assert.Equal(30, config.GetCreditPrize(Targets.Gifts, 2, 0));

        // From step 0 to step 2 the tokens are 30+0+0 and the letters 0+2+2, as step 2 repeats
        // step 1.
        var all = config.GetPrizes(Targets.Gifts, 2, 0);
        var amounts = all.GetAsDictionaryFromPool().ToList();
        Assert.Equal([new(PrizeType.Token, 30), new(PrizeType.RandomLetter, 4)], amounts);
        // Counts the kinds of prize that have an amount, not the amounts.
        Assert.Equal(2, all.GetPrizeTypeAmount());
    }

    DailyPuzzleData Open(int day) => progress.GetOrCreateDailyPuzzleDataByDate(new(2024, 3, day), DailyLevels);

    /// <summary>
    /// The ladder has two steps, at 10 and 20, with prizes keyed by the number of their type.
    /// Initialize has to run again, since the base constructor has already read the former text.
    /// </summary>
    void UseGiftLadder()
    {
        Common.targetsConfig.targetsConfigText = """{"2":[{"t":10,"p":{"0":30}},{"t":20,"p":{"0":-5,"2":2}}]}""";
        Common.targetsConfig.Initialize();
    }
}

/*
 * Checks the shared game data: the language tables, the order of levels and themes, the search for
 * words, the saved record of the reached level, and the names under which level ends are reported.
 * Tests that need real levels call LoadLanguage first and then overwrite single entries, since
 * loading would replace them. The others put small tables straight into Common or a theme list, so
 * their results can be worked out by hand.
 */
using Game.Data;
using Game.Elements;
using Game.Enums;
using Game.Utility;

namespace Tests.Data;

public class CommonDataTests : GameDataTest
{
    [Fact]
    public void Every_language_loads_with_rising_progress_and_can_spell_its_last_level()
    {
        foreach (var language in Enum.GetValues<AvailableLanguages>())
        {
            // Collects the reported steps. Comparing the list with its sorted copy allows equal
            // neighbours but no step back, and the last value must be exactly 1.
            var progress = new List<float>();
            LoadLanguage(language, progress.Add);
            // Asking for the level after the last one has to stay on the last, so its no equals
            // the number of levels.
            var last = Common.GetNextLevelAfter(Common.Levels.Count);

            Assert.Equal(progress.Order(), progress);
            Assert.Equal(1, progress[^1]);
            Assert.Equal((language, Common.Levels.Count), (Common.SelectedLocale.code, last.no));
            // Assert.Subset takes the larger set first: the level's words must lie among those its
            // letters can spell, while further spellable words are allowed.
            Assert.Subset(
                Common.GetAvailableWords(last.GetLetters()).Values.SelectMany(words => words).ToHashSet(),
                last.GetAllWords().ToHashSet());
            Assert.NotEmpty(Common.GetMainCategoryAndSubCategoryName(last).SubCategory);
            Assert.NotEmpty(Common.SelectedLocale.buttons.@continue);
            Assert.NotEmpty(Common.SelectedLocale.GetLocalizedDayName(Host.Now));
            Assert.Equal(1, Common.GetDailyPuzzleLevelByIndex(1).no);
        }
    }

    [Fact]
    public void Names_come_in_the_loaded_language()
    {
        LoadLanguage(AvailableLanguages.DE);
        Assert.Equal("MÄRZ", Common.SelectedLocale.GetLocalizedMonthName(Host.Now, upperCase: true));

        LoadLanguage(AvailableLanguages.EN);
        Assert.Equal(("Highlands", "Rosy dusk"), Common.GetMainCategoryAndSubCategoryName(Common.GetLevel(1)));
    }

    [Fact]
    public void Levels_fill_the_themes_in_turn_and_the_last_theme_repeats()
    {
        // The amounts give five levels: two, one and two. In the expected rows the numbers are the
        // theme's index, its groupId, the level's place in the theme, and the theme's place within
        // its group. The sixth level repeats the last theme, so only that last number goes up,
        // from 0 to 1.
        var themes = new GameThemes
        {
            list = [new() { amount = 2 }, new() { amount = 1 }, new() { groupId = 1, amount = 2 }],
        };
        GroupData[] expected =
            [new(0, 0, 0, 0), new(0, 0, 1, 0), new(1, 0, 0, 1), new(2, 1, 0, 0), new(2, 1, 1, 0), new(2, 1, 0, 1)];
        Assert.Equal(expected, themes.AssignGroups().Take(6));
    }

    /// <summary>
    /// POLOS has two O's, so LOOPS and POOLS fit, while POLXS has one and they drop out. POP needs
    /// a second P, and lowercase "lop" yields no entry. The table has no words of four letters, and
    /// that gap must not stop the search from reaching five.
    /// </summary>
    [Theory]
    [InlineData("POLOS", "3:LOP 5:LOOPS,POOLS")]
    [InlineData("POLXS", "3:LOP")]
    [InlineData("PO", "")]
    public void Possible_words_use_each_letter_once_and_pass_over_a_missing_length(string letters, string expected)
    {
        Common.words = new() { [3] = ["LOP", "POP", "lop"], [5] = ["LOOPS", "POOLS"], [6] = ["SPOOLS"] };
        var found = Common.GetAvailableWords([.. letters]);
        Assert.Equal(expected, string.Join(' ', found.Select(set => $"{set.Key}:{string.Join(',', set.Value)}")));
    }

    /// <summary>
    /// Level 1 has the letters CAT and three cells. ACT is the same letters in another order, so
    /// two found cells keep the level and three finish it. COW no longer matches the level, so the
    /// record moves on to 2 even with nothing found.
    /// </summary>
    [Theory]
    [InlineData("ACT", 2, 1)]
    [InlineData("ACT", 3, 2)]
    [InlineData("COW", 0, 2)]
    public void The_saved_level_moves_on_when_it_is_solved_or_has_changed(string letters, int cellsFound, int next)
    {
        LoadLanguage(AvailableLanguages.EN);
        // Must follow LoadLanguage, which fills the levels and creates the saved record from the
        // real level 1.
        Common.Levels[1] = "CAT,3,CAT";
        var saved = Common.LastSavedLevelData;
        saved.letters = letters;
        saved.foundLetters = [.. Enumerable.Range(0, cellsFound).Select(x => new Engine.Vector2Int(x, 0))];

        Common.UpdateLastSavedLevelData();

        Assert.Equal((next, next == 1 ? cellsFound : 0), (saved.no, saved.foundLetters.Count));
    }

    [Fact]
    public void Only_the_reached_level_is_played_on_the_saved_record()
    {
        LoadLanguage(AvailableLanguages.EN);
        // A number below the range leads to the reached level, which is played on the saved record
        // itself. Another level, or saving switched off, gets a separate record, so playing it
        // can't change the reached one.
        Assert.Same(Common.LastSavedLevelData, Common.GetSavedLevelData(Common.GetNextLevelAfter(-5)));
        Assert.NotSame(Common.LastSavedLevelData, Common.GetSavedLevelData(Common.GetNextLevel()));

        Common.Settings.saveOn = false;
        Assert.NotSame(Common.LastSavedLevelData, Common.GetSavedLevelData(Common.GetLevel(1)));
    }

    [Fact]
    public void Level_ends_are_reported_under_their_fixed_names()
    {
        AnalyticsController.LogLevelCompletionTime(41, AvailableLanguages.EN, 95.9f);
        AnalyticsController.LogLevelProgressionStats(41, AvailableLanguages.EN);
        AnalyticsController.LogLevelProgressionStats(5, AvailableLanguages.TR);
        AnalyticsController.LogLevelProgressionStats(40, AvailableLanguages.EN);
        AnalyticsController.LogDailyPuzzleLevelProgressionStats(7, AvailableLanguages.EN);
        AnalyticsController.LogDailyTaskData(0, Host.Now, 0, 0, "dropped: the services are not ready");

        // Lines stand in the order of the calls. The 95.9 seconds are cut to 95, not rounded.
        // Level 41 gives no AMOUNT line, level 5 gives two, and level 40 adds a third and the "A"
        // line.
        string[] expected =
        [
            "P Complete LV_EN_00041 95", "E level_up level=41 score=95",
            "E LV_TR_00005 AMOUNT=1", "E LV__00005 AMOUNT=1",
            "E LV_EN_00040 AMOUNT=1", "E LV__00040 AMOUNT=1", "E LV__00040_SP AMOUNT=1", "A abc123",
            "P Start DP_EN_0007 1", "E DAILY_PUZZLE count=1",
        ];
        Assert.Equal(expected, Reports);
    }
}

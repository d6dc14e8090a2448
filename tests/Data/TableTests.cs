/*
 * Checks the content of the shipped game tables and the way they are read. The first tests load
 * the real tables and hold them to rules that span several of them, such as references that must
 * resolve and prizes that must suffice, so an edit to the data alone can fail them. The later ones
 * feed small JSON texts to Tables.Parse and DataController.Read to fix how damage, defaults and
 * missing parts are treated.
 */
using System.Text.Json;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Minigames;
using Minigames.Data;
using static Game.Utility.GameConstants;

namespace Tests.Data;

public class TableTests : GameDataTest
{
    /// <summary>
    /// Token prices used to weigh gifts against hints. They are written here and not read from a
    /// table, so the test does not follow a price that changes elsewhere.
    /// </summary>
    const int RandomHintPrice = 60;
    const int ChosenHintPrice = 100;

    static RootConfiguration Defaults => Tables.Load<RootConfiguration>(Paths.DefaultConfiguration);

    [Fact]
    public void The_tables_refer_to_things_that_exist()
    {
        var homepage = Tables.Load<HomepageThemes>(Paths.HomepageThemes);
        // A theme's groupId is the key into both the homepage list and the category colours, so a
        // new group needs an entry in each. An alpha of 1 means fully opaque.
        Assert.All(Common.gameThemes.list, theme =>
        {
            Assert.NotNull(theme.GetBackgroundSprite());
            Assert.NotNull(theme.GetBackgroundSpriteThumbnail());
            Assert.NotNull(homepage.list[theme.groupId].GetBackgroundSprite());
            Assert.Equal(1, Common.categoryColors.colorData[theme.groupId].A);
        });
        Assert.Equal("HintRandom", PrizeIcons.Instance.GetPrizeIcon(Hints.UnlockRandomLetter).Name);
        Assert.Equal(8, Tables.Load<SliceConfig>(Paths.WheelSlices).sliceData.Count(slice => slice.amount > 0));
        Assert.Equal(Enumerable.Range(0, 7), Defaults.DailyTasks.TasksById.Keys);
        // Compares both ways: a language without an entry fails, and so does an entry for no known
        // language.
        Assert.Equal(
            Enum.GetValues<AvailableLanguages>(),
            Tables.Load<Dictionary<AvailableLanguages, LanguageMeta>>(Paths.Languages).Keys.Order());
    }

    [Fact]
    public void The_identity_carries_the_version_of_the_build() => Assert.Equal(
        $"v{typeof(Tables).Assembly.GetName().Version!.ToString(3)}",
        Tables.Load<ApplicationIdentifier>(Paths.ApplicationIdentifier).GetVersion());

    [Fact]
    public void Each_level_tutorial_comes_once_and_before_the_welcome_prize_and_the_rating()
    {
        var application = Defaults.Application;
        var table = Common.tutorialsConfig;
        var completed = new List<TutorialSteps>();
        // Plays through the levels below the earlier of the two events. What has been shown is
        // passed back in, so the table can leave it out next time; null means that nothing is due.
        for (var level = 1; level < Math.Min(application.WelcomePrizeLevel, application.RateUsLevel); level++)
            completed.AddRange(table.GetAvailableTutorials(completed, level, flexibles: false) ?? []);

        Assert.Equal(Enumerable.Range(1, 5).Select(number => (TutorialSteps)number), completed.Order());
        Assert.Null(table.GetAvailableTutorials(completed, 1, flexibles: false));
        Assert.Null(table.GetAvailableTutorials(completed, 1, flexibles: true));
        Assert.Equal([TutorialSteps.BucketWord], table.GetAvailableTutorials(completed, 50, flexibles: true)!);
    }

    /// <summary>
    /// Gift steps are counted in words found. One puzzle must not jump over a step, and the last
    /// step must be within reach in the shortest month.
    /// </summary>
    [Fact]
    public void The_monthly_ladder_fits_the_daily_puzzles_of_every_language()
    {
        var steps = Common.targetsConfig.GetTargets(Targets.DailyPuzzleGifts).ConvertAll(step => step.targetAmount);
        // The smallest distance between neighbouring steps, with the first measured from 0: steps
        // of 20, 50 and 90 give 20, 30 and 40, so 20.
        var narrowest = steps.Zip(steps.Prepend(0), (step, before) => step - before).Min();
        Assert.Equal(4, steps.Count);

        foreach (var language in Enum.GetValues<AvailableLanguages>())
        {
            var wordCounts = Tables.Load<string[]>(GetLevelPath(language, GameType.Daily))
                .Select(text => Game.Utility.LevelParser.Parse(text, 0).words.Count).Order().ToList();
            Assert.True(narrowest > wordCounts[^1], $"One {language} puzzle can skip a step.");
            // Takes the worst case, a February of 28 days made of the 28 puzzles with the fewest
            // words.
            Assert.True(steps[^1] <= wordCounts.Take(28).Sum(), $"February is too short in {language}.");
        }
    }

    /// <summary>
    /// Values a gift in tokens and requires 12 for each level it takes, a fifth of a random hint. A
    /// gift after 10 levels needs 120, say 20 tokens and one chosen hint: 120 * 5 = 600 = 10 * 60.
    /// Multiplying both sides avoids the rounding of an integer division.
    /// </summary>
    [Fact]
    public void Gifts_alone_pay_for_a_hint_at_least_every_five_levels() =>
        Assert.All(Common.targetsConfig.GetTargets(Targets.Gifts), step =>
        {
            var (tokens, chosen, random) = step.prizes.AsPayload();
            var worth = tokens + chosen * ChosenHintPrice + random * RandomHintPrice;
            Assert.True(worth * 5 >= step.targetAmount * RandomHintPrice);
        });

    /// <summary>
    /// Covers a colour that cannot be read, a key given twice, a list in place of an object, and a
    /// bare null. The message must begin with the table's name, so that whoever edits the tables
    /// knows where to look.
    /// </summary>
    [Theory]
    [InlineData("""{"colorData":{"0":"red"}}""")]
    [InlineData("""{"colorData":{"0":"#FF0000","0":"#00FF00"}}""")]
    [InlineData("""{"colorData":[]}""")]
    [InlineData("null")]
    public void A_damaged_table_is_refused_by_name(string json) => Assert.StartsWith(
        "Colours.json", Assert.Throws<JsonException>(() => Tables.Parse<CategoryColors>(json, "Colours.json")).Message);

    [Fact]
    public void A_configuration_fills_in_defaults_but_needs_its_parts()
    {
        const string Json = """
            {"Ads":{"DefaultConfig":{"BannerStartLevel":3},"ConfigByLanguage":{"TR":{"InGameInterstitialInterval":99,
              "InterstitialTimeByLevel":[{"MinLevel":10,"MaxLevel":20,"Interval":60},{"MinLevel":15,"Interval":45}]}}},
             "Rewards":{"WelcomePrizeAmount":{"Type":2,"Amount":4}},"InGameBalance":{},"DailyTasks":{},
             "Application":{"AndroidMinRequiredVersion":"1.14.0"}}
            """;
        var root = DataController.Read<RootConfiguration>(Json);
        var turkish = root.Ads.GetConfigByLanguage(AvailableLanguages.TR);

        // Level 9 lies in no range and gets the general 99. Both ends of 10 to 20 count, and at
        // 20, where the ranges overlap, the first listed wins with 60. Without a MaxLevel the
        // second range is open, so level 900 gets 45.
        Assert.Equal([99, 60, 60, 45], new[] { 9, 10, 20, 900 }.Select(turkish.GetInterstitialInterval));
        // EN has no entry of its own and falls back to DefaultConfig.
        Assert.Equal(new AdsConfigItem { BannerStartLevel = 3 }, root.Ads.GetConfigByLanguage(AvailableLanguages.EN));
        Assert.Equal(new PrizeTypeAndAmount(PrizeType.RandomLetter, 4), root.Rewards.WelcomePrizeAmount);
        Assert.Equal((11, 0, 0), (root.Application.RateUsLevel, root.Rewards.DailyPresentAmounts.Length,
            root.DailyTasks.TasksById.Count));
        Assert.Equal(new PriceTag(), root.InGameBalance.DailyPuzzleUnlockPrice);
        // An older version must update, while one equal to the minimum may stay.
        Assert.True(root.Application.IsVersionUpdateRequired(new(1, 13, 9), out _));
        Assert.False(root.Application.IsVersionUpdateRequired(new(1, 14, 0), out _));
        Assert.Throws<JsonException>(() => DataController.Read<RootConfiguration>(Json.Replace("Rewards", "Other")));
    }

    [Fact]
    public void A_wheel_slice_doubles_until_it_turns_into_a_hint_and_starts_over()
    {
        var slice = new SliceData(PrizeType.Token, 150);
        // Each step feeds its result into the next through slice, and the query is lazy, so it
        // must be run just once: 150 doubles to 300, becomes 1 hint, then starts over at 50 and
        // 100.
        var upgrades = Enumerable.Range(0, 4).Select(_ => slice = slice.FindAndGetNextPossiblePrize());
        Assert.Equal(
            [(true, 300), (false, 1), (true, 50), (true, 100)],
            upgrades.Select(prize => (prize.prizeType == PrizeType.Token, prize.amount)).ToList());
    }
}

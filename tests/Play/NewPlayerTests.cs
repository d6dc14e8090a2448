using System.Text.Json.Nodes;
using Game;
using Game.Controllers;
using Game.Enums;
using Playtest;
using static Game.Enums.TutorialSteps;

namespace Tests.Play;

public sealed class NewPlayerTests : IDisposable
{
    readonly Player player = Player.New(new Setup
    {
        Services = all => all with { RemoteConfig = new ScriptedRemoteConfig(StartAdsEarly) },
    });

    readonly Wayfinder wayfinder;

    public NewPlayerTests() => wayfinder = new Wayfinder(player, new Random(1));

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_first_twelve_levels_show_all_that_a_level_has_to_offer()
    {
        LearnTheWheelAndOpenAGift();
        LearnTheBucketAndTheHints();
        ComeBackInTheMiddleOfALevel();
        ClaimTheFirstTask();
        TakeTheWelcomePrizeAndSeeTheAds();
        RateTheGame();

        var save = player.SaveOnDisk;
        Assert.Equal(13, save.GetLevelData(AvailableLanguages.EN).no);
        Assert.Superset(
            new HashSet<TutorialSteps>
                { FindWord, Settings, Shuffle, BucketWord, RandomLetterHint, SelectedLetterHint, DailyTaskClaim },
            save.completedTutorials.ToHashSet());
        Assert.True(save.isRateShown && save.assets.isWelcomePrizeTaken);
    }

    static void StartAdsEarly(JsonObject root)
    {
        var ads = root["Ads"]!["DefaultConfig"]!;
        (ads["RewardedStartLevel"], ads["BannerStartLevel"], ads["InterstitialStartLevel"]) = (9, 10, 11);
    }

    void LearnTheWheelAndOpenAGift()
    {
        player.Tap("ProceedButton");
        wayfinder.ReachPlay();
        Assert.Contains(player.Level.GetAllWords().First(), player.Read("TutorialText"));
        SolveAndContinue(1);
        SolveAndContinue(2);

        player.Tap("TutorialBlocker");
        var tokens = player.Save.assets.totalTokens;
        player.Solve();
        player.Tap("ClaimPrizeButton");
        Continue();
        Assert.True(player.SaveOnDisk.assets.totalTokens > tokens);

        var order = player.Level.letters;
        player.Tap("TutorialBlocker");
        Assert.NotEqual(order, References.Common.LastSavedLevelData.letters);
    }

    void LearnTheBucketAndTheHints()
    {
        var extraWord = player.ExtraWords[0];
        player.Wait(1);
        player.Spell(extraWord);
        player.Tap("TutorialBucketButton");
        player.Wait(0.5f);
        player.Tap("BucketCloseButton");
        Assert.Equal([extraWord], player.SaveOnDisk.GetLevelData(AvailableLanguages.EN).bonusWords);
        SolveAndContinue(4);

        var wallpaper = player.Get<UIController>().wallpaper.Sprite!.Name;
        player.Tap("TutorialHintButton");
        Assert.Single(player.Grid.Grid.Values, cell => cell.IsFound);
        SolveAndContinue(5);
        Assert.NotEqual(wallpaper, player.Get<UIController>().wallpaper.Sprite!.Name);
        SolveAndContinue(6);

        var cell = player.HiddenCells[0];
        player.Tap("TutorialHintButton");
        player.TapCell(cell);
        player.Until(() => cell.IsFound);
        SolveAndContinue(7);
    }

    void ComeBackInTheMiddleOfALevel()
    {
        var word = player.Level.GetAllWords().First();
        player.Spell(word);
        player.Restart();
        wayfinder.ReachPlay();
        Assert.Equal((8, word), (player.Level.no, Assert.Single(player.Grid.FoundWords)));
        SolveAndContinue(8);

        var tokens = player.Save.assets.totalTokens;
        player.Until(() => player.CanTap("VideoButton"), seconds: 60);
        player.Tap("VideoButton");
        player.Tap("AdContinueButton");
        player.Until(() => player.Save.assets.totalTokens > tokens);
        player.Solve();
    }

    void ClaimTheFirstTask()
    {
        player.Tap("TutorialBlocker");
        player.Tap("PromotionBackground");
        player.Tap("TasksTutorialBackground");
        player.Tap("ClaimPrizeButton");
        player.Tap("TasksCloseButton");
    }

    void TakeTheWelcomePrizeAndSeeTheAds()
    {
        player.Tap("StartButton");
        player.Until(() => player.CanTap("WelcomeCollectButton"));
        Assert.False(References.Common.IsGameRunning);
        player.Tap("WelcomeCollectButton");
        Assert.NotNull(player.Find("AdBanner"));
        SolveAndContinue(10);

        player.Solve();
        player.Tap("AdContinueButton");
    }

    void RateTheGame()
    {
        Continue();
        player.Until(() => player.CanTap("Star5"));
        Assert.False(References.Common.IsGameRunning);
        player.Tap("Star5");
        player.Solve();
        player.Wait(4);
    }

    void SolveAndContinue(int level)
    {
        Assert.Equal($"Level {level}", player.Read("LevelName"));
        player.Solve();
        Continue();
    }

    void Continue()
    {
        player.Until(() => player.CanTap("ClaimPrizeButton") || player.CanTap("ContinueButton"));
        if (player.CanTap("ClaimPrizeButton"))
            player.Tap("ClaimPrizeButton");
        player.Tap("ContinueButton");
        player.UntilScene(Scenes.Game);
        player.Wait(1.7f);
    }
}

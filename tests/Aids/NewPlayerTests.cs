/*
 * Plays one new player from the first launch through level 12 in a single test, by taps and
 * spelled words, and checks the screen and the save on disk along the way. The steps share one
 * player and run in a fixed order: each starts where the one before it left the game, so none can
 * be moved or run alone. Enter, Finish and Press hold the waiting that the steps have in common.
 */
using System.Text.Json.Nodes;
using Engine;
using Game;
using Game.Controllers;
using Game.Enums;
using Playtest;

namespace Tests.Aids;

public sealed class NewPlayerTests : IDisposable
{
    readonly Player player = Player.New(new Setup
    {
        Services = all => all with { RemoteConfig = new ScriptedRemoteConfig(StartAdsEarly) },
    });

    /// <summary>
    /// Read afresh from the save, so a step that compares amounts must first keep the old one in a
    /// local.
    /// </summary>
    int Tokens => player.SaveOnDisk.assets.totalTokens;

    [Fact]
    public void A_new_player_gets_through_the_first_twelve_levels_by_pointer_alone()
    {
        LearnTheFirstWord();
        FindAnExtraWord();
        SeeTheSettingsAndWinAGift();
        LearnToShuffle();
        TryTheRandomHintAndEarnAWallpaper();
        PlayPlainLevel(6);
        TryTheChosenHint();
        RestartInTheMiddleOfALevel();
        FinishADailyTask();
        CollectTheWelcomePrize();
        MeetTheThreeKindsOfAd();
        RateTheGame();

        var save = player.SaveOnDisk;
        // Level 12 is the last one finished, so the save already names the next, 13.
        Assert.Equal(13, save.GetLevelData(AvailableLanguages.EN).no);
        var taught = References.Common.tutorialsConfig.all.Select(step => step.type);
        // Both sides are sorted: the order of learning does not matter, but a tutorial left out
        // fails the test.
        Assert.Equal(taught.Order(), save.completedTutorials.Order());
    }

    public void Dispose() => player.Dispose();

    static void StartAdsEarly(JsonObject configuration)
    {
        var ads = configuration["Ads"]!["DefaultConfig"]!;
        // With 11 as the first level for ads, level 10 can be checked for having no banner and
        // level 11 for having one.
        foreach (var kind in new[] { "Banner", "Rewarded", "Interstitial" })
            ads[$"{kind}StartLevel"] = 11;
        ads["InterstitialTimeByLevel"]![0]!["Interval"] = 1;
    }

    void LearnTheFirstWord()
    {
        Press("LanguageEN");
        Press("ProceedButton");
        Enter(1);
        player.Until(() => player.Find("TutorialHand") != null);
        // While the hand points at the first word, the other buttons must not answer.
        Assert.All(["RandomHintButton", "ChosenHintButton", "BucketButton"], name => Assert.False(player.CanTap(name)));
        Finish();
    }

    void FindAnExtraWord()
    {
        Enter(2);
        var word = player.ExtraWords[0];
        player.Spell(word);
        Press("TutorialBucketButton");
        Assert.Equal((word, "1/3"), (player.Read("WordList"), player.Read("BucketCount")));
        Press("BucketCloseButton");
        Finish();
    }

    void SeeTheSettingsAndWinAGift()
    {
        Enter(3);
        Press("TutorialSettingsButton");
        Press("SettingsCloseButton");
        Finish(withGift: true);
        // The total is exact, so it fixes all that the first three levels give and not just the
        // gift.
        Assert.Equal(250, Tokens);
    }

    void LearnToShuffle()
    {
        Enter(4);
        // The letters come from the save both times, so the shuffle must be stored as well as
        // shown.
        var order = player.SaveOnDisk.GetLevelData(AvailableLanguages.EN).letters;
        Press("TutorialBlocker");
        Assert.NotEqual(order, player.SaveOnDisk.GetLevelData(AvailableLanguages.EN).letters);
        Finish();
    }

    void TryTheRandomHintAndEarnAWallpaper()
    {
        Enter(5);
        var (hidden, wallpaper) = (player.HiddenCells.Count, Camera.Main!.Backdrop!.Sprite);
        Press("TutorialHintButton");
        Press("RandomHintButton");
        // The two presses together uncover two cells, and the badge then reads 1.
        Assert.Equal((hidden - 2, "1"), (player.HiddenCells.Count, Badge(Hints.UnlockRandomLetter)));

        player.Solve();
        // Finish would leave the level at once; here the backdrop has to be compared between
        // solving and leaving.
        player.Until(() => player.CanTap("ContinueButton"));
        Assert.NotSame(wallpaper, Camera.Main.Backdrop!.Sprite);
        player.Tap("ContinueButton");
    }

    void PlayPlainLevel(int no)
    {
        Enter(no);
        Finish();
    }

    void TryTheChosenHint()
    {
        Enter(7);
        var cell = player.HiddenCells[^1];
        Press("TutorialHintButton");
        player.TapCell(cell);
        player.Until(() => cell.IsFound);
        Assert.Equal("2", Badge(Hints.UnlockDesiredLetter));
        Finish(withGift: true);
    }

    void RestartInTheMiddleOfALevel()
    {
        Enter(8);
        var (word, tokens) = (player.Level.GetAllWords().First(), Tokens);
        player.Spell(word);

        player.Restart();
        // After the restart the player is outside the level, and comes back to it through the
        // start button.
        Press("PromotedTasksButton");
        Press("TasksCloseButton");
        player.Tap("StartButton");

        Enter(8);
        // The word spelled before the restart is still found, and the tokens are neither paid
        // again nor lost.
        Assert.Equal([word], player.Grid.FoundWords);
        Assert.Equal((tokens, "2"), (Tokens, Badge(Hints.UnlockRandomLetter)));
        Finish();
    }

    void FinishADailyTask()
    {
        Enter(9);
        var tokens = Tokens;
        player.Solve();
        Press("TutorialBlocker");
        Press("PromotionBackground");
        Press("TasksTutorialBackground");
        Press("ClaimPrizeButton");
        player.Wait(3);
        Assert.True(Tokens > tokens);
        Press("TasksCloseButton");
        player.Tap("StartButton");
    }

    void CollectTheWelcomePrize()
    {
        var tokens = Tokens;
        Press("WelcomeCollectButton");
        // The prize is collected before the game runs, so this step waits here instead of
        // beginning with Enter.
        player.Until(() => References.Common.IsGameRunning);
        Assert.Equal((10, tokens + 150), (player.Level.no, Tokens));
        Assert.Null(player.Find("AdBannerButton"));
        Finish();
    }

    void MeetTheThreeKindsOfAd()
    {
        Enter(11);
        player.Until(() => player.CanTap("AdBannerButton"));

        var tokens = Tokens;
        Press("VideoButton");
        Press("AdContinueButton");
        Assert.Equal(tokens + 30, Tokens);

        player.Solve();
        // This second ad comes between solving the level and its continue button; the first was
        // the rewarded one, which paid 30 tokens.
        Press("AdContinueButton");
        player.Tap("ContinueButton");
    }

    void RateTheGame()
    {
        // The question about rating comes up ahead of level 12, so it is answered before the level
        // is checked.
        Press("Star5");
        player.Until(() => References.Common.IsGameRunning);
        Assert.Equal((12, true), (player.Level.no, player.SaveOnDisk.isRateShown));
        Finish(withGift: true);
    }

    void Enter(int levelNo)
    {
        player.UntilScene(Scenes.Game);
        player.Until(() => References.Common.IsGameRunning);
        // The label is compared only once the game runs; a step that left the player on another
        // level fails here.
        Assert.Equal($"Level {levelNo}", player.Read("LevelName"));
    }

    void Finish(bool withGift = false)
    {
        player.Solve();
        if (withGift)
            Press("ClaimPrizeButton");
        player.Tap("ContinueButton");
    }

    /// <summary>Taps as a person would, who needs a moment before and after.</summary>
    void Press(string name)
    {
        // Waiting first lets a step name a button that is still on its way in.
        player.Until(() => player.CanTap(name), what: name);
        player.Wait(0.6f);
        player.Tap(name);
        player.Wait(0.6f);
    }

    string Badge(Hints kind) => player.Get<HintsController>().Hints[kind].amountImage.GetInChildren<Label>().Text;
}

/*
 * Plays a new player's first twelve levels in one long run, with taps and spelled words only, and
 * checks what each level teaches, gives and saves. The single test calls one step method after
 * another on the same player, so each step relies on the level, hints and tokens that the one
 * before it left. Enter and Finish frame most levels, while AnswerBeforePlay replaces Enter where
 * a window must be answered first. Tokens and Progress read the disk at each use, so the values
 * compared have really been saved.
 */
using System.Text.Json.Nodes;
using Engine;
using Game;
using Game.Enums;
using Game.Serialized;
using Playtest;

namespace Tests.Play;

public sealed class NewPlayerTests : IDisposable
{
    /// <summary>
    /// Created together with the test object, as the game has to start with the changed ad
    /// configuration; Dispose ends it.
    /// </summary>
    readonly Player player = Player.New(new Setup().WithRemoteConfig(StartAdsEarly));

    static string Wallpaper => Camera.Main!.Backdrop!.Sprite!.Name;

    int Tokens => player.SaveOnDisk.assets.totalTokens;

    LevelData Progress => player.SaveOnDisk.Progress;

    [Fact]
    public void A_new_player_gets_through_the_first_twelve_levels_by_pointer_alone()
    {
        LearnTheFirstWord();
        FindAnExtraWord();
        SeeTheSettingsAndWinAGift();
        LearnToShuffle();
        TryTheRandomHintAndEarnAWallpaper();
        TryTheChosenHint();
        RestartInTheMiddleOfALevel();
        FinishADailyTask();
        CollectTheWelcomePrize();
        MeetTheThreeKindsOfAd();
        RateTheGame();

        Assert.Equal(13, Progress.no);
        // Compares complete lists: a tutorial that was skipped or recorded twice fails the test at
        // the end of the run.
        var taught = References.Common.tutorialsConfig.all.Select(step => step.type);
        Assert.Equal(taught.Order(), player.SaveOnDisk.completedTutorials.Order());
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Lets all three kinds of ad begin at level 11, within the reach of this run, and shortens the
    /// first interstitial interval to 1. A key missing on the way to these settings makes the test
    /// fail at its start.
    /// </summary>
    static void StartAdsEarly(JsonObject configuration)
    {
        var ads = configuration["Ads"]!["DefaultConfig"]!;
        foreach (var kind in new[] { "Banner", "Rewarded", "Interstitial" })
            ads[$"{kind}StartLevel"] = 11;
        ads["InterstitialTimeByLevel"]![0]!["Interval"] = 1;
    }

    void LearnTheFirstWord()
    {
        player.Tap("LanguageEN");
        player.Tap("ProceedButton");
        Enter(1);
        player.UntilShown("TutorialHand");
        Assert.Contains(player.Level.GetAllWords().First(), player.Read("TutorialText"));
        // In the first level, hints and the bucket must stay out of reach so that nothing
        // distracts from the first word.
        Assert.All(["RandomHintButton", "ChosenHintButton", "BucketButton"], name => Assert.False(player.CanTap(name)));
        Finish();
    }

    void FindAnExtraWord()
    {
        Enter(2);
        var word = player.ExtraWords[0];
        player.Spell(word);
        player.Tap("TutorialBucketButton");
        Assert.Equal((word, "1/3"), (player.Read("WordList"), player.Read("BucketCount")));
        Assert.Equal([word], Progress.bonusWords);
        player.Tap("BucketCloseButton");
        Finish();
    }

    void SeeTheSettingsAndWinAGift()
    {
        Enter(3);
        player.Tap("TutorialSettingsButton");
        player.Tap("SettingsCloseButton");
        Finish(withGift: true);
        Assert.Equal(250, Tokens);
    }

    void LearnToShuffle()
    {
        Enter(4);
        // Read from disk before the tap; the tap on the tutorial's blocker must shuffle the wheel
        // and save the new order.
        var order = Progress.letters;
        player.Tap("TutorialBlocker");
        Assert.NotEqual(order, Progress.letters);
        Finish();
    }

    void TryTheRandomHintAndEarnAWallpaper()
    {
        Enter(5);
        // Both values are taken before the hints, as the counts below are relative: one cell fewer
        // after the tutorial's hint, two after the next.
        var (hidden, wallpaper) = (player.HiddenCells.Count, Wallpaper);
        player.Tap("TutorialHintButton");
        Assert.Equal(hidden - 1, player.HiddenCells.Count);
        player.Tap("RandomHintButton");
        Assert.Equal((hidden - 2, "1"), (player.HiddenCells.Count, player.BadgeOf(Hints.UnlockRandomLetter)));

        // Finish is not used here because the new wallpaper has to be read between the end of the
        // level and the tap on the continue button. Level 6 must then open with the same one.
        player.Solve();
        player.UntilTappable("ContinueButton");
        var turnedUp = Wallpaper;
        Assert.NotEqual(wallpaper, turnedUp);
        player.Tap("ContinueButton");

        Enter(6);
        Assert.Equal(turnedUp, Wallpaper);
        Finish();
    }

    void TryTheChosenHint()
    {
        Enter(7);
        var cell = player.HiddenCells[^1];
        player.Tap("TutorialHintButton");
        player.TapCell(cell);
        player.Until(() => cell.IsFound);
        Assert.Equal("2", player.BadgeOf(Hints.UnlockDesiredLetter));
        Finish(withGift: true);
    }

    void RestartInTheMiddleOfALevel()
    {
        Enter(8);
        var (word, tokens) = (player.Level.GetAllWords().First(), Tokens);
        player.Spell(word);

        player.Restart();
        // After the restart the homepage puts the daily tasks in front, and they must be closed
        // before the start button can be used.
        player.Tap("PromotedTasksButton");
        player.Tap("TasksCloseButton");
        player.Tap("StartButton");

        Enter(8);
        Assert.Equal([word], player.Grid.FoundWords);
        // The badge read 1 in level 5 and reads 2 here, so the hint gained in between has survived
        // the restart too.
        Assert.Equal((tokens, "2"), (Tokens, player.BadgeOf(Hints.UnlockRandomLetter)));
        Finish();
    }

    void FinishADailyTask()
    {
        Enter(9);
        var tokens = Tokens;
        player.Solve();
        // This level leads through the tasks tutorial back to the homepage instead of to a
        // continue button, so the steps are tapped one by one and the start button opens level 10.
        player.Tap("TutorialBlocker");
        player.Tap("PromotionBackground");
        player.Tap("TasksTutorialBackground");
        player.Tap("ClaimPrizeButton");
        player.Wait(3);
        Assert.True(Tokens > tokens);
        player.Tap("TasksCloseButton");
        player.Tap("StartButton");
    }

    void CollectTheWelcomePrize()
    {
        // Read before the prize is collected, so that exactly 150 tokens must be added.
        var tokens = Tokens;
        AnswerBeforePlay("WelcomeCollectButton");
        Assert.Equal((10, tokens + 150, true), (player.Level.no, Tokens, player.SaveOnDisk.assets.isWelcomePrizeTaken));
        // Level 10 is the last before the ads begin, so no banner may be there yet.
        Assert.Null(player.Find("AdBannerButton"));
        Finish();
    }

    void MeetTheThreeKindsOfAd()
    {
        Enter(11);
        player.UntilTappable("AdBannerButton");

        var tokens = Tokens;
        // The rewarded video pays 30 tokens once it has been closed.
        player.Tap("VideoButton");
        player.Tap("AdContinueButton");
        Assert.Equal(tokens + 30, Tokens);

        player.Solve();
        // This ad is the interstitial, which stands between the solved level and its continue
        // button.
        player.Tap("AdContinueButton");
        player.Tap("ContinueButton");
    }

    void RateTheGame()
    {
        AnswerBeforePlay("Star5");
        Assert.Equal((12, true), (player.Level.no, player.SaveOnDisk.isRateShown));
        Finish(withGift: true);
    }

    void Enter(int levelNo)
    {
        player.UntilScene(Scenes.Game);
        player.UntilPlaying();
        Assert.Equal($"Level {levelNo}", player.Read("LevelName"));
    }

    /// <summary>
    /// Used instead of Enter, which would wait for play to begin while the open window holds it
    /// back. The game must not be running until the button is tapped.
    /// </summary>
    void AnswerBeforePlay(string button)
    {
        player.UntilTappable(button);
        Assert.False(References.Common.IsGameRunning);
        player.Tap(button);
        player.UntilPlaying();
    }

    /// <summary>
    /// With a gift due, the prize must be claimed before the continue button is tapped; here that
    /// is after levels 3, 7 and 12.
    /// </summary>
    void Finish(bool withGift = false)
    {
        player.Solve();
        if (withGift)
            player.Tap("ClaimPrizeButton");
        player.Tap("ContinueButton");
    }
}

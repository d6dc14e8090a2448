using Engine;
using Game;
using Game.Controllers;
using Game.Elements;
using Game.Enums;
using Playtest;
using static Game.Enums.TutorialSteps;
using static Playtest.SampleLevels;

namespace Tests.Play;

public class TutorialTests
{
    [Fact]
    public void The_first_word_step_makes_way_at_a_touch_and_ends_with_any_word_of_the_grid()
    {
        using var player = Learning(level: 1, FindWord);
        Assert.Contains("CAT", player.Read("TutorialText"));
        Assert.False(player.CanTap("ShuffleButton"));

        player.UntilShown("TutorialHand");
        player.Host.Tap(Reach.CenterOf(player.Grid.Transform));
        Assert.NotNull(player.Find("TutorialHand"));
        player.Host.Runtime.Input.Press(Reach.CenterOf(player.Wheel.Transform));
        player.Host.Step();
        Assert.Null(player.Find("TutorialHand"));
        Assert.NotNull(player.Find("TutorialText"));
        player.Lift();

        player.Spell("C");
        player.Wait(0.4f);
        Assert.All(["TutorialText", "TutorialHand", "TutorialWheel"], name => Assert.Null(player.Find(name)));
        Assert.False(IsRecorded(player, FindWord));

        player.Spell("CAR");
        player.Wait(0.3f);
        Assert.True(IsRecorded(player, FindWord));
        Assert.Null(player.Find("Tutorial"));
    }

    [Theory]
    [InlineData(5, RandomLetterHint, "TutorialHintButton", 2, 4)]
    [InlineData(5, RandomLetterHint, "TutorialOverlay", 3, 5)]
    [InlineData(7, SelectedLetterHint, "TutorialHintButton", 2, 4)]
    [InlineData(7, SelectedLetterHint, "TutorialOverlay", 3, 5)]
    public void A_hint_step_hands_over_its_button_whether_the_hint_is_tried_or_not(
        int level, TutorialSteps step, string tapped, int hintsLeft, int cellsLeft)
    {
        using var player = Learning(level, step);
        var kind = step == RandomLetterHint ? Hints.UnlockRandomLetter : Hints.UnlockDesiredLetter;
        var bar = player.Get<HintsController>();

        player.Tap(tapped);
        if (bar.IsWaitingForLetter)
            player.TapCell(player.HiddenCells[0]);
        player.Wait(1);

        Assert.Equal($"{hintsLeft}", player.BadgeOf(kind));
        Assert.Equal(cellsLeft, player.HiddenCells.Count);
        Assert.True(IsRecorded(player, step) && player.SaveOnDisk.assets.IsHintShowcased(kind));
        Assert.NotNull(Reach.PointOn(bar.Hints[kind].Object));
    }

    [Fact]
    public void A_step_that_is_cut_short_is_offered_again()
    {
        using var player = Learning(level: 4, Shuffle);

        player.Restart();
        player.Tap("StartButton");
        player.Tap("TutorialBlocker");
        player.Wait(0.1f);

        Assert.True(IsRecorded(player, Shuffle));
        Assert.NotEqual("CART", player.SaveOnDisk.Progress.letters);
    }

    [Fact]
    public void The_bucket_step_waits_for_the_landing_and_for_a_window_that_was_opened_meanwhile()
    {
        using var player = Learning(level: 20, BucketWord);
        Assert.False(player.CanTap("BucketButton"));

        player.Spell("RAT");
        player.Wait(0.9f);
        player.Tap("SettingsButton");
        player.Wait(3);
        Assert.Null(player.Find("TutorialText"));

        player.Tap("SettingsCloseButton");
        player.Tap("TutorialBucketButton");
        player.Wait(0.5f);
        Assert.Equal("RAT", player.Read("WordList"));
        player.Tap("BucketCloseButton");
        Assert.True(IsRecorded(player, BucketWord));
    }

    [Fact]
    public void A_step_that_the_end_of_the_level_overtakes_is_kept_for_later_and_its_bucket_leaves()
    {
        using var player = Learning(level: 20, BucketWord);

        player.Spell("RAT");
        player.Solve();
        player.UntilTappable("ContinueButton");
        Assert.Equal(0, player.Get<WordBucketController>().Transform.LocalScale.X);
        player.Tap("ContinueButton");

        Assert.False(IsRecorded(player, BucketWord));
    }

    [Fact]
    public void A_step_waits_for_the_welcome_prize()
    {
        var early = new Setup().WithRemoteConfig(root => root["Application"]!["WelcomePrizeLevel"] = 3);
        using var player = Player.AtLevel(3, early.With(save =>
        {
            save.Forget(Settings);
            save.assets.isWelcomePrizeTaken = false;
        }));
        Assert.Null(player.Find("TutorialText"));

        player.Tap("WelcomeCollectButton");
        player.Tap("TutorialBlocker");
        player.Solve();

        Assert.True(IsRecorded(player, Settings));
    }

    [Fact]
    public void Tutorials_that_meet_each_other_and_a_hint_take_turns()
    {
        using var player = Learning(level: 6, SelectedLetterHint, Shuffle, Settings);
        Start(player, [SelectedLetterHint, Shuffle]);
        Start(player, [Settings]);

        player.Tap("TutorialHintButton");
        player.Wait(3);
        Assert.Null(player.Find("TutorialText"));
        player.TapCell(player.HiddenCells[0]);

        for (var step = 0; step < 2; step++)
        {
            player.UntilTappable("TutorialBlocker");
            Assert.Single(Reach.ActiveObjects, each => each.Name == "TutorialBlocker");
            player.Tap("TutorialBlocker");
            player.Wait(0.1f);
        }

        Assert.True(IsRecorded(player, Shuffle) && IsRecorded(player, Settings));
        player.Solve();
    }

    [Theory]
    [InlineData("CAT")]
    [InlineData(null)]
    public void The_bonus_word_step_is_shown_only_with_a_word(string? word)
    {
        using var player = Learning(level: 20, BonusWord);

        Start(player, [BonusWord], word == null ? null : player.Grid.Words[word]);
        if (word != null)
            player.Tap("TutorialBlocker");
        player.Solve();

        Assert.Equal(word != null, IsRecorded(player, BonusWord));
    }

    [Fact]
    public void The_claim_step_leads_home_even_when_its_command_is_already_queued()
    {
        using var player = Learning(level: 20, DailyTaskClaim);
        var commands = References.Common.CommandsToExecute;
        commands[GameCommands.TutorialOpenTaskClaimScreen] = TaskType.WatchRewardedAd;
        player.FinishDailyTask();

        player.Solve();
        player.Tap("TutorialBlocker");

        Assert.Equal(TaskType.FindWords, commands[GameCommands.TutorialOpenTaskClaimScreen]);
        player.UntilScene(Scenes.Homepage);
        Assert.True(IsRecorded(player, DailyTaskClaim));
    }

    static Player Learning(int level, params TutorialSteps[] steps) =>
        Player.AtLevel(level, new Setup { LevelText = CatAndCar, Save = save => save.Forget(steps) });

    static void Start(Player player, HashSet<TutorialSteps> steps, Word? bonusWord = null) =>
        InGameTutorialController.Instance
            .InstantiateAndPlayTutorials(steps, player.Get<UIController>().Transform, 0, bonusWord);

    static bool IsRecorded(Player player, TutorialSteps step) => player.SaveOnDisk.IsTutorialCompleted(step);
}

/*
 * Plays the game's start, from the first launch or from a prepared save, and checks which scene it
 * leads to and what it writes. Most cases let a Player reach a known state, change its save,
 * content or clock, then restart and compare. SaveOnDisk or the raw bytes at savePath show what
 * was really stored, which the save in memory would not prove.
 */
using Game;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Playtest;
using Tev.Extensions;

namespace Tests.StartUp;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_leads_through_the_picker_to_level_one_and_a_second_to_the_homepage()
    {
        using var player = Player.New();
        // Goes through the whole enum, so a language added there without a button in the picker
        // fails here.
        Assert.All(Enum.GetValues<AvailableLanguages>(), language => Assert.True(player.CanTap($"Language{language}")));

        // Two languages are tapped in turn to show that the last choice counts: the save must say
        // DE.
        player.Tap("LanguageRU");
        player.Tap("LanguageDE");
        player.Tap("ProceedButton");
        player.UntilScene(Scenes.Game);
        Assert.Equal((1, AvailableLanguages.DE), (player.Level.no, player.SaveOnDisk.settings.language));
        Assert.Equal(player.Host.Now.Date, player.SaveOnDisk.lastNotificationSentTime.Date);
        Assert.Contains("Game", player.Heard);

        player.Restart();
        Assert.Equal(Scenes.Homepage, player.Scene);
        Assert.Contains("Homepage", player.Heard);
    }

    [Theory]
    [InlineData("el", AvailableLanguages.EL)]
    [InlineData("ja", AvailableLanguages.EN)]
    public void The_picker_proposes_the_language_of_the_device(string deviceLanguage, AvailableLanguages proposed)
    {
        using var player = Player.New();
        // Nothing was chosen in the first start, so the next one must still propose a language.
        // The device's language is set before Launch, so that this start can read it.
        player.Host.Restart();
        player.Host.LanguageCode = deviceLanguage;
        player.Launch();

        Assert.Equal(proposed, player.Save.settings.language);
        Assert.Equal(References.Common.Locales[proposed].proceed, player.Read("ProceedButton"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void A_gift_that_was_earned_but_never_opened_is_paid_once(int step)
    {
        // Plants a gift with far more progress than its step needs. One start must pay a single
        // prize and drop the surplus: step 1 with progress 99 becomes step 2 with progress 0. Step
        // int.MaxValue must stay where it is, as adding one would otherwise wrap to a negative
        // number.
        using var player = Player.OnHomepage(8, new Setup
        {
            Save = save => save.Progress.giftsTargetData = new(99, step, 0),
        });
        // Past the top of the ladder, its last step repeats.
        var prizes = References.Common.targetsConfig.GetTargetItem(Targets.Gifts, step).prizes.AsPayload();
        var expected = new SaveData().Wealth.Plus(prizes);
        // Without this, an empty prize would let the comparison of wealth pass though nothing was
        // paid.
        Assert.True(prizes is { Token: > 0, RandomLetter: > 0 });

        player.Restart();

        var saved = player.SaveOnDisk;
        Assert.Equal(expected, saved.Wealth);
        Assert.True(saved.Progress.giftsTargetData is { currentProgress: 0 } gift && gift.level == step.SaturatingAdd(1));
    }

    /// <summary>
    /// How the outro ends: tapped through to the next level, left with the back button, or cut off
    /// by a restart of the game.
    /// </summary>
    public enum OutroEnding
    {
        Played,
        Left,
        Killed,
    }

    [Theory]
    [InlineData(OutroEnding.Played)]
    [InlineData(OutroEnding.Left)]
    [InlineData(OutroEnding.Killed)]
    public void A_gift_earned_in_an_outro_that_was_cut_short_is_paid_on_the_homepage_and_costs_no_step(
        OutroEnding ending)
    {
        using var player = Player.AtLevel(2);
        // One short of the gift, so solving level 2 earns it.
        player.Save.Progress.GetGiftData().currentProgress = 2;
        player.Solve();
        // Lets the outro begin, so that leaving or restarting interrupts it before the prize is
        // claimed.
        player.Wait(1);
        if (ending == OutroEnding.Played)
        {
            player.Tap("ClaimPrizeButton");
            player.Tap("ContinueButton");
        }
        else
        {
            if (ending == OutroEnding.Killed)
                player.Restart();
            else
                player.PressBack();
            player.UntilShown("StartButton");
            var saved = player.SaveOnDisk;
            var gift = saved.Progress.GetGiftData();
            // Back on the homepage the prize is already on disk, the next level is 3, and the gift
            // has moved on to step 1 with no progress.
            Assert.Equal((250, 3, 1, 0), (saved.Wealth.Token, saved.Progress.no, gift.level, gift.currentProgress));
            player.Tap("StartButton");
        }
        player.UntilScene(Scenes.Game);
        Assert.Equal(3, player.Level.no);

        player.Solve();
        player.UntilTappable("ContinueButton");
        var after = player.SaveOnDisk;
        var target = after.Progress.GetGiftData();
        // Whichever way the outro ended, the second solve must find the same state. The tokens
        // stay at 250, so the gift was not paid twice, the level goes from 3 to 4, and the new
        // gift counts its first step of four.
        Assert.Equal((250, 4, 1, 1), (after.Wealth.Token, after.Progress.no, target.level, target.currentProgress));
        Assert.Equal("1/4", player.Read("GiftRow"));
    }

    [Fact]
    public void A_hint_whose_tutorial_was_passed_in_another_language_is_handed_over()
    {
        // Leaves a save that is past the tutorial's level in one language, but is set to French
        // with no tutorial or hint recorded.
        using var player = Player.OnHomepage(7, new Setup
        {
            Save = save => (save.settings.language, save.completedTutorials, save.assets.hintData) =
                (AvailableLanguages.FR, [], []),
        });

        var saved = player.SaveOnDisk;
        // Progress is kept per language. French still stands at level 1, so the hint cannot be
        // owed to progress made in French.
        Assert.Equal(1, saved.GetLevelData(AvailableLanguages.FR).no);
        Assert.Equal([TutorialSteps.RandomLetterHint], saved.completedTutorials);
        Assert.Equal([Hints.UnlockRandomLetter], Enum.GetValues<Hints>().Where(saved.assets.IsHintShowcased));
    }

    [Fact]
    public void Leaving_during_start_up_writes_nothing()
    {
        using var player = Player.OnHomepage(3);
        var before = File.ReadAllBytes(DataController.savePath);
        // With a day gone by, a start that stored anything derived from the date would change the
        // bytes.
        player.Host.Skip(TimeSpan.FromDays(1));
        player.Host.Restart();

        // Sends the game to the background and back at each step of the intro, so a save set off
        // at any stage of start-up is caught, not just one at its end.
        for (player.Launch(); player.Scene == Scenes.Intro; player.Host.Step())
        {
            player.Host.Runtime.SetBackground(true);
            player.Host.Runtime.SetBackground(false);
            Assert.Equal(before, File.ReadAllBytes(DataController.savePath));
        }
    }

    /// <summary>
    /// A null text deletes the file, while the text "null" is valid JSON that holds nothing. "{"
    /// does not parse. The others parse, but are empty or hold an entry that makes no sense.
    /// </summary>
    [Theory]
    [InlineData("Configs/Tutorials.json", null)]
    [InlineData("Configs/Targets.json", "{")]
    [InlineData("Configs/DefaultConfiguration.json", "{}")]
    [InlineData("Configs/ApplicationIdentifier.json", "null")]
    [InlineData("Localization/Languages.json", "[]")]
    [InlineData("Localization/EN.json", null)]
    [InlineData("Localization/SubCategories/EN.json", "[]")]
    [InlineData("WordDatabases/EN.json", "{}")]
    [InlineData("Levels/RegularGame/EN.json", "[]")]
    [InlineData("Levels/RegularGame/EN.json", """["nonsense"]""")]
    [InlineData("Levels/DailyPuzzle/EN.json", "[]")]
    [InlineData("Levels/DailyPuzzle/EN.json", """["nonsense"]""")]
    public void Broken_content_is_named_and_leaves_even_an_outdated_save_untouched(string file, string? text)
    {
        // Declared before the player, so it is disposed of after it, and the folder outlives the
        // game that reads from it.
        using var content = new ContentCopy();
        using var player = Player.OnHomepage(1, new Setup { ContentFolder = content.Folder });
        // Makes the save look like one that a start would want to bring up to date. It is written
        // out before the bytes are read, so any such change would show.
        player.Save.installedVersion = new Version(1, 0, 0);
        player.Save.isDailyTasksUnlocked = true;
        player.Save.completedTutorials.Clear();
        CommonData.Save();
        var before = File.ReadAllBytes(DataController.savePath);
        // Spoiled only now, because the first start needs whole content to reach the homepage.
        content.Replace(file, text);

        var failure = Assert.Throws<InvalidOperationException>(() => player.Restart());
        // The failed game runs on for a while and goes to the background, as a late save could
        // still overwrite the file.
        player.Wait(3);
        player.Host.Runtime.SetBackground(true);

        // The message may hold a Windows path, while the test data uses forward slashes.
        Assert.Contains(file, failure.Message.Replace('\\', '/'));
        Assert.False(ApplicationController.IsCompletelyInitialized);
        Assert.Equal(before, File.ReadAllBytes(DataController.savePath));
    }

    [Fact]
    public void Changing_to_a_language_with_broken_content_keeps_the_old_one()
    {
        using var content = new ContentCopy();
        // Broken from the outset, yet the start in English must succeed, so a language's words may
        // be read only once it is chosen.
        content.Replace("WordDatabases/DE.json", "{");
        using var player = Player.OnHomepage(20, new Setup { ContentFolder = content.Folder });
        foreach (var button in (string[])["SettingsButton", "LanguagesButton", "LanguageDE", "LanguageOkButton"])
            player.Tap(button);
        player.UntilScene(Scenes.Homepage);

        Assert.Contains(player.Host.LogLines, line => line.Message.Contains("DE.json"));
        Assert.Equal(AvailableLanguages.EN, player.SaveOnDisk.settings.language);
        Assert.Equal("Level 20", player.Read("StartButton"));
    }
}

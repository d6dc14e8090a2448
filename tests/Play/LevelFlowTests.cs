/*
 * Follows a level from its intro to the moment when the save moves on to the next, including the
 * ways to leave it early. Most tests solve a level, wait for a chosen point of the outro and
 * compare the save in memory or on disk. Regular levels, replays and daily puzzles each have their
 * own rule for which record may change. Reload opens the game scene directly, and OpenDailyPuzzle
 * prepares a puzzle before doing so, both bypassing the homepage. The waits mark borders in the
 * animations, so a change in timing there shows up here.
 */
using Engine;
using Game;
using Game.Controllers;
using Game.Enums;
using Game.UI;
using Playtest;
using static Playtest.SampleLevels;

namespace Tests.Play;

public class LevelFlowTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that restarts the game reads what
    /// References holds by then.
    /// </summary>
    static CommonData Common => References.Common;

    [Fact]
    public void Play_begins_after_the_intro_also_when_the_last_level_was_left_in_mid_stroke()
    {
        using var player = Player.AtLevel(4, new Setup { LevelText = Star });
        player.Hold("ST");
        // Leaves the level while two letters are still held, so that a selection or a running
        // state left behind would show in the next level.
        player.PressBack();
        player.Lift();
        Assert.Equal(Scenes.Homepage, player.Scene);

        player.Tap("StartButton");
        player.UntilScene(Scenes.Game);
        // Just short of the intro's end: a stroke made now must select nothing, and 0.05 seconds
        // later the game must be running.
        player.Wait(1.55f);
        player.Hold("ST");
        Assert.False(Common.IsGameRunning);
        Assert.Empty(player.Wheel.SelectedLetters);

        player.Wait(0.05f);
        Assert.True(Common.IsGameRunning);
    }

    /// <summary>
    /// The flags tell which kinds of ad are unlocked once the level is finished. Ending level 7
    /// unlocks none, 8 the rewarded videos, 24 also the banner and 39 also the interstitials.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(8, true, false, false)]
    [InlineData(24, true, true, false)]
    [InlineData(39, true, true, true)]
    public void A_new_level_advances_the_save_when_its_outro_ends(int level, bool rewarded, bool banner, bool inters)
    {
        using var player = Player.AtLevel(level, new Setup { LevelText = Star });
        player.Solve();
        player.Wait(3.4f);
        // At 3.4 seconds the save must still name the finished level; the step to the next falls
        // within the following 0.1 seconds.
        Assert.Equal(level, Common.LastSavedLevelData.no);

        player.Wait(0.1f);
        var save = player.SaveOnDisk;
        var record = save.Progress;
        // The new record starts with no found letters, and the gift has moved on by one step.
        Assert.Equal((level + 1, 1, 0), (record.no, record.GetGiftData().currentProgress, record.foundLetters.Count));
        Assert.Equal(
            (rewarded, banner, inters), (save.isRewardedUnlocked, save.isBannerUnlocked, save.isIntersUnlocked));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_word_reaches_the_save_at_once_also_in_a_level_begun_in_an_earlier_run(bool isResumed)
    {
        // Below the daily tasks' level no task counts the words, and so none of them saves.
        var setup = new Setup { LevelText = Star, Save = save => save.Forget(TutorialSteps.DailyTasks) };
        using var player = Player.AtLevel(3, setup);
        if (isResumed)
        {
            // The resumed case finds one word in a first run and the rest in a second, so the
            // letters saved last must include those loaded from disk.
            player.UntilPlaying();
            player.Spell("RAT");
            player.Restart();
            player.Tap("StartButton");
            player.UntilScene(Scenes.Game);
        }
        player.Solve();
        // Read straight after the last word with no wait between, so the save must not depend on
        // the outro. The number of cells equals the number of letters only if all of them were
        // written.
        Assert.Equal(player.Grid.Grid.Count, player.SaveOnDisk.Progress.foundLetters.Count);

        player.Wait(1);
        // One second in, the outro has not advanced the save yet. The next start finds a complete
        // level 3 and has to move on to 4 itself.
        player.Restart();
        Assert.Equal("Level 4", player.Read("StartButton"));
    }

    /// <summary>
    /// Covers both ways out of the outro, killing the game and going back to the homepage. Either
    /// way the level, the gift and the unlocked ads must advance as if the outro had been watched
    /// to its end.
    /// </summary>
    [Theory]
    [InlineData(7, true, false, false, false)]
    [InlineData(8, false, true, false, false)]
    [InlineData(8, true, true, false, false)]
    [InlineData(20, false, true, false, false)]
    [InlineData(20, true, true, false, false)]
    [InlineData(24, false, true, true, false)]
    [InlineData(39, true, true, true, true)]
    public void A_level_that_is_left_during_its_outro_moves_on_once_at_the_next_start(
        int level, bool isKilled, bool rewarded, bool banner, bool inters)
    {
        using var player = Player.AtLevel(level);
        player.Solve();
        player.Wait(1);
        if (isKilled)
            player.Restart();
        else
            player.PressBack();
        player.UntilShown("StartButton");
        var save = player.SaveOnDisk;
        Assert.Equal((level + 1, 1), (save.Progress.no, save.Progress.GetGiftData().currentProgress));
        Assert.Equal(
            (rewarded, banner, inters), (save.isRewardedUnlocked, save.isBannerUnlocked, save.isIntersUnlocked));

        // With videos, the homepage offers the wheel of fortune before anything else.
        if (rewarded)
            player.Tap("WheelCloseButton");
        player.Tap("StartButton");
        player.UntilScene(Scenes.Game);
        Assert.Equal(level + 1, player.Level.no);
        // A second start must not advance again: the level stays at level + 1 and the gift at 1,
        // not 2.
        player.Restart();
        Assert.Equal($"Level {level + 1}", player.Read("StartButton"));
        Assert.Equal(1, Common.LastSavedLevelData.GetGiftData().currentProgress);
    }

    [Fact]
    public void A_replay_leaves_the_saved_level_alone_and_leads_to_the_level_after_it()
    {
        using var player = Player.AtLevel(30);
        var wallpaper = player.Get<UIController>().CurrentTheme;
        // Gives level 4 known letters, so that RATS can be spelled as an extra word, and makes it
        // the current level while the save stays at 30.
        Common.Levels[4] = Star;
        Common.CurrentLevel = Common.GetLevel(4);
        Reload(player);
        Assert.Equal(("Level 4", wallpaper), (player.Read("LevelName"), player.Get<UIController>().CurrentTheme));

        player.Spell("RATS");
        player.Solve();
        player.Wait(4);
        var record = Common.LastSavedLevelData;
        // The saved level and its gift have not moved, but the current level is 5, the one after
        // the replayed level. The extra word must not reach the saved record either.
        Assert.Equal((30, 0, 5), (record.no, record.GetGiftData().currentProgress, Common.CurrentLevel.no));
        Assert.Empty(record.foundLetters);
        Assert.Empty(record.bonusWords);
    }

    [Fact]
    public void A_daily_puzzle_is_played_on_its_own_record_and_saved_with_its_last_word()
    {
        using var player = Player.AtLevel(30);
        OpenDailyPuzzle(player);
        // Holds only while the game's clock stands on the 18th of a month, as the puzzle is opened
        // for Clock.Today.
        Assert.Equal("Day 18", player.Read("LevelName"));

        player.Solve();
        var record = player.SaveOnDisk.Progress;
        // Single also proves that just one puzzle record was created.
        Assert.True(Assert.Single(record.dailyPuzzleData).Value.isCompleted);
        Assert.Equal((30, 0), (record.no, record.foundLetters.Count));
    }

    [Fact]
    public void The_music_is_back_at_full_volume_in_a_level_reached_without_the_continue_button()
    {
        using var player = Player.AtLevel(30);
        var music = ApplicationController.Instance.interSceneSoundController.audioSources[SoundSources.GameMusic];
        player.Solve();
        player.Wait(4);
        // The music is turned down to 0.2 after a solved level. The next scene is then loaded
        // without a tap on the continue button, so the return to full volume cannot hang on that
        // button.
        Assert.Equal(0.2f, music.Volume, tolerance: 1e-3f);

        OpenDailyPuzzle(player);
        player.Wait(1.5f);
        Assert.Equal((1, true), (music.Volume, music.IsPlaying));
    }

    [Fact]
    public void A_level_that_opens_with_nothing_left_to_find_ends_by_itself()
    {
        using var player = Player.AtLevel(4, new Setup { LevelText = Star });
        // Leaves the outro after a second by loading the scene again. Level 4 then opens with all
        // its letters found, and as no word is left to trigger the ending, the level must end
        // without any input.
        player.Solve();
        player.Wait(1);
        Reload(player);
        Assert.Equal(4, Common.LastSavedLevelData.no);

        player.Until(() => Common.LastSavedLevelData.no == 5);
    }

    [Fact]
    public void A_hint_that_ends_the_level_takes_the_stroke_with_it()
    {
        using var player = Player.AtLevel("ATRS,3,ART");
        player.Tap("RandomHintButton");
        player.Tap("RandomHintButton");
        player.Tap("ChosenHintButton");
        player.TapCell(player.HiddenCells.Single());
        // The last letter is still on its way, so the game is running and accepts a stroke. When
        // the letter lands the level ends and must drop the selection.
        player.Wait(0.32f);
        player.Hold("ST");
        Assert.Equal("ST", player.Wheel.SelectedWord);

        player.Until(() => !Common.IsGameRunning);
        Assert.DoesNotContain(player.Wheel.AllLetters, letter => letter.IsSelected);
        player.Lift();
        // DownBeat is the sound of a wrong word. Lifting the finger after the end must not have ST
        // judged as one.
        Assert.DoesNotContain(player.Heard, clip => clip.EndsWith("DownBeat"));
    }

    [Fact]
    public void The_flip_ends_with_the_next_wallpaper_in_front_and_the_right_way_round()
    {
        using var player = Player.AtLevel(5);
        var frame = player.Get<UIController>();
        // Taken before the flip as the target for the new wallpaper.
        var corners = frame.wallpaper.Transform.WorldCorners;
        var flip = frame.PlayWallpaperSlideAnimation();
        player.Until(() => flip.IsCompleted, seconds: 3.5f);

        Assert.NotSame(frame.wallpaper.Sprite, frame.nextWallpaper.Sprite);
        Assert.Same(frame.nextWallpaper, Camera.Main!.Backdrop);
        // The last child is drawn over its siblings, so this is the wallpaper that the player
        // sees.
        Assert.Same(frame.nextWallpaper.Transform, frame.wallpapers.Children[^1]);
        // Corners are compared in order. A mirrored picture would cover the same rectangle, but
        // with its corners exchanged.
        Assert.All(corners.Zip(frame.nextWallpaper.Transform.WorldCorners), pair =>
            Assert.InRange((pair.First - pair.Second).Length(), 0, 1e-3f));
    }

    [Fact]
    public void Praise_is_drawn_within_its_bounds_and_ends_where_it_began()
    {
        using var player = Player.AtLevel("CAT,3,CAT");
        (int, int, int)[] bounds = [(0, 0, 0), (1, 1, 1), (2, 0, 2), (4, 0, 3), (5, 0, 4)];
        foreach (var (words, fewest, most) in bounds)
        {
            // The draws are random, so 200 of them are taken to let both limits and each index
            // turn up.
            var draws = Enumerable.Range(0, 200).Select(_ => UIController.GetFeedbackIndexes(words)).ToList();
            Assert.Equal((fewest, most), (draws.Min(draw => draw.Count), draws.Max(draw => draw.Count)));
            Assert.Equal(Enumerable.Range(0, words), draws.SelectMany(draw => draw).Distinct().Order());
        }

        var praise = player.Get<PlayerMessages>();
        var rest = praise.Transform.AnchoredPosition;
        player.Spell("CAT");
        player.Wait(1);
        // Comes while the praise for CAT is still showing and must be ignored, neither replacing
        // the text nor prolonging the animation.
        player.Get<UIController>().ShowFeedback("Too soon", delay: 0);
        Assert.Contains(player.Read("Praise"), Common.SelectedLocale.messages.feedback);

        player.Wait(0.6f);
        Assert.Equal((false, rest), (praise.IsAnimating, praise.Transform.AnchoredPosition));
    }

    /// <summary>
    /// The puzzle's record and the game type are set before the scene is loaded, so that the scene
    /// opens on the puzzle and not on the regular level.
    /// </summary>
    static void OpenDailyPuzzle(Player player)
    {
        Common.PrepareDailyPuzzleDataForGivenDate(Clock.Today);
        Common.GameType = GameType.Daily;
        Reload(player);
    }

    static void Reload(Player player)
    {
        ApplicationController.Instance.LoadScene(Scenes.Game);
        player.UntilScene(Scenes.Game);
    }
}

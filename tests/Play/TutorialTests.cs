/*
 * Plays the tutorial steps through a running game and checks both what the screen shows and what
 * the save on disk records. Most tests begin with `Learning`, which opens a level with the named
 * steps forgotten, so that they are due again. `Start` instead hands steps straight to the
 * tutorial controller, for tutorials that must overlap or that take a bonus word. The picture
 * tests compare two calls of `Shot` with one effect switched off in between, and `InShot` turns
 * screen points into pixels of those pictures. Waits matter throughout, because steps appear, fade
 * and are recorded over several frames.
 */
using System.Numerics;
using Engine;
using Game;
using Game.Controllers;
using Game.Elements;
using Game.Enums;
using Game.UI;
using Playtest;
using SkiaSharp;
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
        // A touch on the grid leaves the hand in place, while a press on the wheel removes it
        // within one frame and keeps the text.
        player.Host.Tap(Reach.CenterOf(player.Grid.Transform));
        Assert.NotNull(player.Find("TutorialHand"));
        player.Host.Runtime.Input.Press(Reach.CenterOf(player.Wheel.Transform));
        player.Host.Step();
        Assert.Null(player.Find("TutorialHand"));
        Assert.NotNull(player.Find("TutorialText"));
        // The press above is still held, so it has to be lifted before a word can be spelled.
        player.Lift();

        // One letter is no word: the hints on the screen go away, yet the step stays unrecorded.
        player.Spell("C");
        player.Wait(0.4f);
        Assert.All(["TutorialText", "TutorialHand", "TutorialWheel"], name => Assert.Null(player.Find(name)));
        Assert.False(IsRecorded(player, FindWord));

        // The text names CAT, but CAR completes the step as well.
        player.Spell("CAR");
        player.Wait(0.3f);
        Assert.True(IsRecorded(player, FindWord));
        Assert.Null(player.Find("Tutorial"));
    }

    /// <summary>
    /// A tried hint costs one of three and opens one of five hidden cells, leaving 2 and 4. A tap
    /// on the overlay declines it and leaves 3 and 5.
    /// </summary>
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
        // The desired-letter hint needs a cell to be chosen before it is spent; the random one
        // picks for itself and skips this.
        if (bar.IsWaitingForLetter)
            player.TapCell(player.HiddenCells[0]);
        player.Wait(1);

        Assert.Equal($"{hintsLeft}", player.BadgeOf(kind));
        Assert.Equal(cellsLeft, player.HiddenCells.Count);
        // Two separate records must reach the disk: the completed step and the hint marked as
        // showcased.
        Assert.True(IsRecorded(player, step) && player.SaveOnDisk.assets.IsHintShowcased(kind));
        Assert.NotNull(Reach.PointOn(bar.Hints[kind].Object));
    }

    [Theory]
    [InlineData(5, RandomLetterHint)]
    [InlineData(7, SelectedLetterHint)]
    public void A_hint_that_grows_for_its_step_stays_on_the_screen(int level, TutorialSteps step)
    {
        using var player = Learning(level, step);
        player.UntilShown("TutorialHintButton");
        var copy = player.Find("TutorialHintButton")!;

        // The copy changes size over time, so its corners are measured anew in each of 120 frames,
        // not just once it has settled.
        for (var frame = 0; frame < 120; frame++)
        {
            player.Host.Step();
            // Disabled or inactive graphics are left out, and each corner is converted by the
            // canvas that its graphic belongs to.
            var corners = copy.GetAllInChildren<Graphic>()
                .Where(graphic => graphic.Enabled && graphic.Object.IsActiveInHierarchy)
                .SelectMany(graphic => graphic.Transform.WorldCorners.Select(corner =>
                    graphic.Object.GetInParents<Canvas>().WorldToScreen(corner)));
            Assert.All(corners, corner => Assert.True(new Rect(default, Screen.Size).Contains(corner), $"{corner}"));
        }
    }

    [Theory]
    [InlineData(5, RandomLetterHint)]
    [InlineData(7, SelectedLetterHint)]
    [InlineData(20, BucketWord)]
    public void The_spotlight_glows_whole_away_from_the_near_side_and_fades_before_it(int level, TutorialSteps step)
    {
        using var player = Learning(level, step);
        // This step waits for a word in the bucket. RAT is not in the grid and so lands there.
        if (step == BucketWord)
            player.Spell("RAT");
        player.UntilShown("TutorialText");
        player.Wait(1);
        var tutorial = player.Get<TutorialController>();
        var glows = tutorial.spotlight.Object.GetAllInChildren<Image>()
            .Where(each => each.Object.Name == "Glow").ToList();
        // With the twinkles hidden, the glow is the one thing that differs between the two shots,
        // since no frame is stepped between them.
        tutorial.twinkles.Object.SetActive(false);
        using var lit = Shot(player);
        glows.ForEach(glow => glow.Enabled = false);
        using var unlit = Shot(player);

        // How much of the glow's colour lies over what is under it, at a point of the screen.
        var colour = glows[0].Color;
        float Glow(Vector2 point)
        {
            var (x, y) = InShot(point);
            var under = unlit.GetPixel(x, y).Red;
            // Blending gives lit = under + a × (colour − under), solved here for a. With under at
            // 100, colour at 255 and lit at 131, that is 31 / 155 = 0.2.
            return (lit.GetPixel(x, y).Red - under) / (colour.R * byte.MaxValue - under);
        }

        // On the far side it is the picture as built, 420 across; at the near side's edge it has all but faded.
        var middle = Reach.CenterOf(tutorial.spotlight);
        // The far side is the one with more room: right (1) for a button in the left half,
        // otherwise left (-1).
        var away = middle.X < Screen.Width / 2 ? 1 : -1;
        const float Beside = 134;
        using var picture = SKBitmap.FromImage(glows[0].Sprite!.Pixels);
        // Turns the screen distance into pixels of the picture, as a share of its half width of
        // 210 units. At one pixel to the unit, 134 / 210 is about 0.64 of the way from the middle
        // to the rim.
        var ofPicture = Beside / (210 * ScreenRoom.UnitOf(glows[0].Transform)) * picture.Width / 2;
        // The sample is taken left of the middle whichever side is measured, so the comparison
        // relies on a symmetric picture.
        var built = colour.A * picture.GetPixel((int)(picture.Width / 2 - ofPicture), picture.Height / 2).Alpha / 255f;
        Assert.InRange(Glow(middle + new Vector2(away * Beside, 0)), built - 0.03f, built + 0.03f);
        // One pixel inside the border, because a point at the full width would fall outside the
        // halved shot: at a width of 1080, 1079 maps to column 539, the last one.
        var edge = new Vector2(away > 0 ? 1 : Screen.Width - 1, middle.Y);
        Assert.InRange(Glow(edge), -0.01f, 0.05f);
    }

    [Fact]
    public void The_spotlight_twinkles_over_its_button_and_not_dulled_through_its_glass()
    {
        using var player = Learning(5, RandomLetterHint);
        player.UntilShown("TutorialHintButton");
        var twinkles = player.Get<TutorialController>().twinkles.Object.Get<Particles>();
        var colour = twinkles.Color;
        // The size scales the sample grid below. Its offsets run from -1 to 1 times 0.3 of the
        // size, so the corners lie about 0.42 of the size from the centre, within a disc's radius
        // of 0.5.
        var button = Reach.ScreenRect(player.Find("TutorialHintButton")!.Transform);

        // A grid of points well inside the button's disc.
        var within = Enumerable.Range(0, 100)
            .Select(i => button.Center + button.Size * 0.3f * new Vector2(i % 10 / 4.5f - 1, i / 10 / 4.5f - 1))
            .Select(InShot).ToList();

        // Under glass a third as opaque as the paper, a twinkle would change the button by a third of its light.
        var brightest = 0;
        // Twinkles come and go, so the strongest change out of twenty moments, 0.1 seconds apart,
        // is kept.
        for (var frame = 0; frame < 20; frame++)
        {
            player.Wait(0.1f);
            using var lit = Shot(player);
            // Clearing the colour hides the particles without moving them, so both shots show the
            // same moment. It is put back before time runs on.
            twinkles.Color = Color.Clear;
            using var unlit = Shot(player);
            twinkles.Color = colour;
            var change = within.Max(at => lit.GetPixel(at.X, at.Y).Red - unlit.GetPixel(at.X, at.Y).Red);
            brightest = Math.Max(brightest, change);
        }
        // A third of the full 255 is 85, so a twinkle dulled by the glass could not reach 120.
        Assert.InRange(brightest, 120, byte.MaxValue);
    }

    [Fact]
    public void A_step_that_is_cut_short_is_offered_again()
    {
        using var player = Learning(level: 4, Shuffle);

        // Restarting before the step is finished leaves it unrecorded, so it must appear again
        // when the level is reopened.
        player.Restart();
        player.Tap("StartButton");
        player.Tap("TutorialBlocker");
        player.Wait(0.1f);

        Assert.True(IsRecorded(player, Shuffle));
        // The tap that ends the step also shuffles the wheel, so the saved letters no longer stand
        // in their first order.
        Assert.NotEqual("CART", player.SaveOnDisk.Progress.letters);
    }

    [Fact]
    public void The_bucket_step_waits_for_the_landing_and_for_a_window_that_was_opened_meanwhile()
    {
        using var player = Learning(level: 20, BucketWord);
        Assert.False(player.CanTap("BucketButton"));

        player.Spell("RAT");
        player.Wait(0.9f);
        // The settings open before the step has appeared, which then has to hold back for as long
        // as they stay open.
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
        // The level is solved straight after the bonus word, before the step gets its turn.
        player.Solve();
        player.UntilTappable("ContinueButton");
        Assert.Equal(0, player.Get<WordBucketController>().Transform.LocalScale.X);
        player.Tap("ContinueButton");

        Assert.False(IsRecorded(player, BucketWord));
    }

    [Fact]
    public void A_step_waits_for_the_welcome_prize()
    {
        // Moves the welcome prize to level 3, where the settings step is due, so that the two
        // compete.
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
        // Two calls without a frame in between start two tutorials at once, the first with two
        // steps of its own.
        Start(player, [SelectedLetterHint, Shuffle]);
        Start(player, [Settings]);

        player.Tap("TutorialHintButton");
        // The tapped hint is still waiting for its cell, and no further step may appear until one
        // is chosen.
        player.Wait(3);
        Assert.Null(player.Find("TutorialText"));
        player.TapCell(player.HiddenCells[0]);

        // Both remaining steps end with a tap on the blocker, so the loop does not depend on which
        // comes first.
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

        // Without a word the step has nothing to point at: it must be skipped, stay unrecorded and
        // leave the level solvable.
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
        // An entry for another task already sits under the same key. The step has to replace it,
        // where adding a duplicate key could fail or keep the old task.
        commands[GameCommands.TutorialOpenTaskClaimScreen] = TaskType.WatchRewardedAd;
        player.FinishDailyTask();

        player.Solve();
        player.Tap("TutorialBlocker");

        Assert.Equal(TaskType.FindWords, commands[GameCommands.TutorialOpenTaskClaimScreen]);
        player.UntilScene(Scenes.Homepage);
        Assert.True(IsRecorded(player, DailyTaskClaim));
    }

    // The screen at half its size, as the game draws it.
    static SKBitmap Shot(Player player)
    {
        var shot = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(shot);
        player.Host.Runtime.Draw(canvas, SKRect.Create(shot.Width, shot.Height));
        return shot;
    }

    /// <summary>
    /// Screen points count upwards from the bottom and bitmap rows downwards, hence the flip. At a
    /// height of 1920, the point (100, 1900) becomes pixel (50, 10).
    /// </summary>
    static (int X, int Y) InShot(Vector2 point) => ((int)(point.X / 2), (int)((Screen.Height - point.Y) / 2));

    static Player Learning(int level, params TutorialSteps[] steps) =>
        Player.AtLevel(level, new Setup { LevelText = CatAndCar, Save = save => save.Forget(steps) });

    static void Start(Player player, HashSet<TutorialSteps> steps, Word? bonusWord = null) =>
        InGameTutorialController.Instance
            .InstantiateAndPlayTutorials(steps, player.Get<UIController>().Transform, 0, bonusWord);

    /// <summary>
    /// Reads the save on disk rather than the one in memory, so a step counts once it has really
    /// been written.
    /// </summary>
    static bool IsRecorded(Player player, TutorialSteps step) => player.SaveOnDisk.IsTutorialCompleted(step);
}

/*
 * Tests the screen that follows a solved level: gift, teaser, interstitial, wallpaper progress and
 * continue button. Each test sets up progress in the save, solves a level and waits for a button
 * to become tappable before reading anything, since the screen builds up in stages. A gift that is
 * due has to be claimed before the continue button comes, and an interstitial has to be closed
 * first. `Continue` goes on to the next level for the tests that play several in a row.
 */
using Engine;
using Game;
using Game.Enums;
using Game.UI;
using Playtest;

namespace Tests.Rewards;

public class CompletionTests
{
    /// <summary>
    /// Solving adds one level to the count: 1 becomes 2 of 3, 2 reaches the target, and 4 becomes
    /// 5, which is past it but still reads 3/3.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public void The_gift_is_due_once_its_target_of_three_is_reached_or_passed(int levelsBefore, bool isDue)
    {
        using var player = Player.AtLevel(2);
        // Set before solving, because the solved level is counted on top of it.
        player.Save.Progress.GetGiftData().currentProgress = levelsBefore;
        player.Solve();
        if (isDue)
            player.Tap("ClaimPrizeButton");
        player.UntilTappable("ContinueButton");
        player.Wait(2);

        // The laurel makes way for the gift for good.
        Assert.Equal(isDue ? 0 : 1, player.Get<RegularGameCompletionScreen>().endImage.Transform.LocalScale.X);
        Assert.Equal(isDue ? "3/3" : "2/3", player.Read("GiftRow"));
        // The gift adds 50 tokens to the starting 200 and moves the ladder from step 0 to step 1.
        Assert.Equal(isDue ? 250 : 200, player.SaveOnDisk.assets.totalTokens);
        Assert.Equal(isDue ? 1 : 0, player.SaveOnDisk.Progress.GetGiftData().level);
    }

    /// <summary>
    /// The largest int guards against arithmetic on the step: adding one to it would wrap to a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(int.MaxValue)]
    public void A_gift_past_the_top_of_the_ladder_is_the_last_step_again(int step)
    {
        using var player = Player.AtLevel(2, new Setup
        {
            Save = save => save.Progress.giftsTargetData = new(currentProgress: 6, step, 0),
        });
        player.Solve();
        player.Tap("ClaimPrizeButton");
        player.UntilTappable("ContinueButton");

        Assert.Equal("7/7", player.Read("GiftRow"));
        // The last step pays 50 tokens on top of 200 and one random-letter hint on top of three.
        Assert.Equal((250, 4), (player.SaveOnDisk.Wealth.Token, player.SaveOnDisk.Wealth.RandomLetter));
    }

    [Fact]
    public void The_continue_button_names_the_level_that_it_starts_also_after_the_last()
    {
        const int last = 1500;
        using var player = Player.AtLevel(last - 1);
        player.Host.IsNetworkReachable = false;
        // The first round solves level 1499 and goes on to 1500. The second solves 1500, which has
        // no successor, and must offer 1500 again.
        for (var round = 0; round < 2; round++)
        {
            player.Solve();
            player.UntilTappable("ContinueButton");
            Assert.Equal($"Level {last}", player.Read("ContinueButton"));
            Continue(player);
            Assert.Equal(last, player.Level.no);
        }
    }

    /// <summary>
    /// Level 9 is one short of the unlock, level 10 reaches it, and a puzzle already solved
    /// withdraws the offer.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    public void The_teaser_offers_todays_puzzle_once_unlocked_and_until_solved(int level, bool isSolved, bool isOffered)
    {
        using var player = Player.AtLevel(level);
        // Preparing comes first, because the next line marks the puzzle that this call selects.
        References.Common.PrepareDailyPuzzleDataForGivenDate(player.Host.Now);
        References.Common.CurrentDailyPuzzleSelection.data.isCompleted = isSolved;
        player.Solve();
        player.UntilTappable("ContinueButton");
        Assert.Equal(isOffered, player.CanTap("DailyTeaserButton"));
        if (!isOffered)
            return;

        player.Tap("DailyTeaserButton");
        player.UntilScene(Scenes.Game);
        Assert.Equal("Day 18", player.Read("LevelName"));
    }

    [Theory]
    [InlineData(AvailableLanguages.EN, "NEW")]
    [InlineData(AvailableLanguages.EL, "ΝΕΟ")]
    public void The_new_badge_reads_in_capitals_after_a_level_as_on_the_homepage(
        AvailableLanguages language, string caption)
    {
        var setup = new Setup { Language = language };
        // The braceless block disposes the first player before the second starts, as both runs
        // share the game's static references.
        using (var home = Player.OnHomepage(10, setup))
            Assert.Equal(caption, home.Read("NewBadge"));

        using var player = Player.AtLevel(10, setup);
        player.Solve();
        player.UntilTappable("DailyTeaserButton");
        Assert.Equal(caption, player.Read("New"));
    }

    [Fact]
    public void Interstitials_leave_out_the_level_that_unlocks_them_and_never_come_twice_in_a_row()
    {
        using var player = Player.AtLevel(39);
        // An empty count high on the ladder keeps a gift from falling due within these five
        // levels, since the loop has no step that claims one.
        player.Save.Progress.giftsTargetData = new(currentProgress: 0, level: 10, 0);
        var levelsWithAd = new List<int>();
        for (var level = 39; level <= 43; level++)
        {
            player.Solve();
            // Either button may come first, depending on whether this level brings an ad, so the
            // wait accepts both.
            player.Until(() => player.CanTap("ContinueButton") || player.CanTap("AdContinueButton"));
            if (player.CanTap("AdContinueButton"))
            {
                levelsWithAd.Add(level);
                player.Tap("AdContinueButton");
            }
            Continue(player);
        }
        // Level 39 unlocks the ads and shows none, 40 shows the first, 41 is spared, 42 shows the
        // next and 43 is spared again.
        Assert.Equal([40, 42], levelsWithAd);
    }

    [Fact]
    public void An_interstitial_that_outlasts_the_fallback_starts_the_screen_once()
    {
        // Unlocked in advance, so that the first solved level already brings an ad.
        using var player = Player.AtLevel(41, new Setup { Save = save => save.isIntersUnlocked = true });
        player.Solve();
        player.UntilTappable("AdContinueButton");
        Assert.DoesNotContain("PositiveBlip", player.Heard);
        // With the ad still open, the fallback starts the screen behind it, and the sound gives
        // that away.
        player.Wait(30);
        Assert.Contains("PositiveBlip", player.Heard);

        player.Tap("AdContinueButton");
        player.UntilTappable("ContinueButton");
        // Closing the ad must not start the screen a second time, so the sound has been heard
        // exactly once.
        Assert.Single(player.Heard, "PositiveBlip");
    }

    [Fact]
    public void The_last_level_of_a_theme_turns_the_wallpaper_and_a_replay_shows_no_progress()
    {
        using var player = Player.AtLevel(5);
        player.Solve();
        player.UntilTappable("ContinueButton");
        var screen = player.Get<RegularGameCompletionScreen>();
        Assert.Equal("5/5", player.Read("WallpaperRow"));
        Assert.True(screen.nextWallpaperTickImage.Object.IsActive);
        // The combined alpha takes in the parents' groups too, so the row is visible in fact and
        // not just in its own setting.
        Assert.Equal(1, CanvasGroup.Combined(screen.progressContainer.Transform).Alpha);

        // Points the continue button at level 2, which lies behind the saved progress, so the next
        // round is a replay.
        References.Common.CurrentLevel = References.Common.GetLevel(2);
        Continue(player);
        player.Solve();
        player.UntilTappable("ContinueButton");
        Assert.Equal("Level 3", player.Read("ContinueButton"));
        // The screen is looked up again, because the one held above belongs to the scene that has
        // been left.
        Assert.Equal(0, player.Get<RegularGameCompletionScreen>().progressContainer.Alpha);
    }

    static void Continue(Player player)
    {
        player.Tap("ContinueButton");
        player.UntilScene(Scenes.Game);
    }
}

/*
 * Tests the bucket that collects real words missing from the grid and pays a prize when it is
 * full. Words are spelled on the wheel, then the panel is opened and its count, list and buttons
 * are read. `WithFullBucket` brings the bucket to its first target for the tests about the prize,
 * which compare the tokens in memory or on disk with the starting balance.
 */
using Game.Controllers;
using Playtest;
using static Playtest.SampleLevels;

namespace Tests.Play;

public class WordBucketTests
{
    // The first step of the ladder asks for three words and pays twenty tokens, on top of the starting two hundred.
    static readonly string[] BucketFull = ["ART", "RAT", "TAR"];

    [Fact]
    public void Only_a_new_real_word_counts_and_it_is_still_known_after_a_restart()
    {
        using var player = Player.AtLevel(CatAndCar);

        // TRC is no word, CAT belongs to the grid and the second RAT is a repeat, which leaves RAT
        // and ART: two of three.
        foreach (var word in new[] { "TRC", "RAT", "CAT", "RAT", "ART" })
            player.Spell(word);
        player.Restart();
        player.Tap("StartButton");
        // The bucket's tooltip answers a word that it already holds, which shows that the list
        // outlived the restart.
        player.Spell("ART");
        Assert.Equal("ART", player.Read("BucketTooltip"));

        player.Tap("BucketButton");
        Assert.Equal(("2/3", "RAT  ART"), (player.Read("BucketCount"), player.Read("WordList")));
        Assert.Null(player.Find("BucketCollectButton"));
    }

    [Fact]
    public void A_full_bucket_shows_its_gift_and_lists_further_words_without_counting_them()
    {
        using var player = WithFullBucket();
        var bucket = player.Get<WordBucketController>();

        // A fourth word arrives while the prize is uncollected: it joins the list, but the count
        // stays at 3/3.
        player.Spell("CART");
        // A scale of exactly 1 means that the gift has finished growing.
        player.Until(() => bucket.prizeImage.Transform.LocalScale.X == 1, seconds: 3);
        player.Tap("BucketButton");
        player.Wait(1);

        Assert.Equal(("3/3", "ART  RAT  TAR  CART"), (player.Read("BucketCount"), player.Read("WordList")));
        Assert.Equal((1, 1), (bucket.progressButton.Progress, bucket.bonusWords.progressBar.CurrentValue));
    }

    [Theory]
    [InlineData("stay")]
    [InlineData("leave")]
    [InlineData("kill")]
    public void The_prize_arrives_exactly_once_however_its_flight_ends(string ending)
    {
        using var player = WithFullBucket();
        player.Tap("BucketButton");
        player.UntilTappable("BucketCollectButton");
        // The position is taken beforehand, because the second tap must hit the same spot even if
        // the button has gone by then.
        var button = player.CenterOf("BucketCollectButton");

        player.Host.Tap(button);
        player.Host.Tap(button);
        // The count moves on to the next target of five at once, before the tokens have landed.
        Assert.Equal("0/5", player.Read("BucketCount"));
        if (ending == "leave")
        {
            // The first press closes the panel.
            player.PressBack();
            player.Until(() => player.Find("BucketPanel") == null);
            player.PressBack();
        }
        if (ending == "kill")
            player.Restart();
        // Long enough for a flight still under way to land, so that a second payment would show up
        // in the balances.
        player.Wait(5);

        // 200 at the start plus 20, in memory and on disk alike. Paying twice would give 240.
        Assert.Equal((220, 220), (player.Save.assets.totalTokens, player.SaveOnDisk.assets.totalTokens));
        var target = player.SaveOnDisk.Progress.GetBonusWordsData();
        Assert.Equal((1, 0), (target.level, target.currentProgress));
    }

    /// <summary>
    /// Watched to the end, the 20 tokens count twice: 200 + 40 = 240. Closed early, nothing is paid
    /// and the bucket stays full, so the prize can still be collected.
    /// </summary>
    [Theory]
    [InlineData("AdContinueButton", 240, "0/5")]
    [InlineData("AdCloseButton", 200, "3/3")]
    public void A_video_doubles_the_prize_only_when_it_is_watched_to_its_end(string exit, int tokens, string progress)
    {
        using var player = WithFullBucket();
        player.Tap("BucketButton");

        player.Tap("BucketDoubleButton");
        player.Tap(exit);
        player.Wait(0.5f);

        Assert.Equal((tokens, progress), (player.SaveOnDisk.assets.totalTokens, player.Read("BucketCount")));
    }

    [Fact]
    public void A_tap_beside_the_panel_gives_the_wheel_back()
    {
        using var player = Player.AtLevel(CatAndCar);
        player.Tap("BucketButton");
        player.Wait(0.3f);

        player.Tap("BucketPanelOutside");
        // Spelling works again only if the closed panel no longer holds back the wheel.
        player.Spell("CAT");

        Assert.Null(player.Find("BucketPanel"));
        Assert.Equal(["CAT"], player.Grid.FoundWords);
    }

    /// <summary>
    /// Level 20 with videos on offer, so that the doubling button can be used. The caller disposes
    /// the player.
    /// </summary>
    static Player WithFullBucket()
    {
        var player = Player.AtLevel(20, new Setup { LevelText = CatAndCar }.WithVideos());
        foreach (var word in BucketFull)
            player.Spell(word);
        return player;
    }
}

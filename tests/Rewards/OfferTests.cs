/*
 * Tests the windows that offer something to the player: the welcome prize, the rating question and
 * the rewarded videos. Each test brings up an offer through the save, the settings or a direct
 * call, answers it, and then checks what it opened, saved or released. Several checks depend on
 * time, as they pin down when an offer lets go of the level or comes back.
 */
using Game;
using Game.Enums;
using Game.UI;
using Playtest;

namespace Tests.Rewards;

public class OfferTests
{
    /// <summary>
    /// Builds a new setup on each use, so no test can change another's.
    /// </summary>
    static Setup Unwelcomed => new() { Save = save => save.assets.isWelcomePrizeTaken = false };

    [Fact]
    public void The_welcome_prize_holds_the_level_until_it_has_been_collected()
    {
        using var player = Player.AtLevel(10, Unwelcomed);
        player.Tap("WelcomeCollectButton");
        Assert.False(player.CanTap("WelcomeCollectButton"));
        // The prize is marked as taken at the tap, long before its animation ends.
        Assert.True(player.SaveOnDisk.assets.isWelcomePrizeTaken);
        // The level is still held after 2.7 seconds and runs after 3.2, so the release falls
        // between the two.
        player.Wait(2.7f);
        Assert.False(References.Common.IsGameRunning);
        player.Wait(0.5f);
        Assert.True(References.Common.IsGameRunning);
        Assert.Null(player.Find("WelcomePrize"));
    }

    [Fact]
    public void The_welcome_prize_does_not_complete_after_its_scene_is_gone()
    {
        using var player = Player.AtLevel(10, Unwelcomed);
        // Kept from before the scene is left, so that the panel can still be questioned
        // afterwards.
        var panel = player.Get<WelcomePrizePanel>();
        player.Tap("WelcomeCollectButton");
        player.Abandon();
        // Longer than the 3.2 seconds within which a collection completes when nobody leaves.
        player.Wait(4);
        Assert.Equal(Scenes.Homepage, player.Scene);
        Assert.False(panel.CollectCompleted);
    }

    /// <summary>
    /// Four stars is the lowest rating that opens the store page; three stars or closing the window
    /// open none.
    /// </summary>
    [Theory]
    [InlineData("Star3", 0)]
    [InlineData("Star4", 1)]
    [InlineData("RatingCloseButton", 0)]
    public void The_rating_is_asked_once_and_only_a_good_one_leads_to_the_store(string answer, int pagesOpened)
    {
        using var player = Player.AtLevel(12, new Setup
        {
            Save = save => save.isRateShown = false,
            Settings = new() { ["Store:ReviewUrl"] = "https://store.example/review" },
        });
        player.Tap(answer);
        // One answer disables the others at once, so a second tap cannot rate again.
        Assert.False(player.CanTap("Star5") || player.CanTap("RatingCloseButton"));
        player.Wait(1);

        Assert.Equal(pagesOpened, player.Host.OpenedUrls.Count);
        Assert.True(player.SaveOnDisk.isRateShown);
        Assert.True(player.CanTap("HomeButton"));
    }

    [Fact]
    public void The_video_offer_survives_a_quick_reopening_and_closes_alone_on_the_back_key()
    {
        using var player = Player.OnHomepage(20);
        var offer = player.Get<VideoAdPopup>();
        offer.Show(50);
        player.Tap("VideoOfferCloseButton");
        // The offer reopens while it may still be closing, and the end of the first closing must
        // not take the second showing with it.
        offer.Show(50);
        player.Wait(1);
        Assert.True(player.CanTap("WatchVideoButton"));
        Assert.False(player.CanTap("StartButton"));

        // One press closes the offer and goes no further: the homepage must not ask about quitting
        // as well.
        player.PressBack();
        player.Wait(1);
        Assert.Null(player.Find("VideoOfferPopup"));
        Assert.Null(player.Find("QuitQuestion"));
    }

    [Fact]
    public void The_video_button_stays_for_its_countdown_and_comes_back_after_a_pause()
    {
        using var player = Player.AtLevel(20, new Setup().WithVideos());
        player.UntilTappable("VideoButton");
        // With 9 left on the timer, the ten seconds that follow run it out.
        player.Wait(30.5f);
        Assert.Equal("9", player.Read("VideoTimer"));
        player.Wait(10);
        Assert.False(player.CanTap("VideoButton"));
        // The pause lasts at least these four seconds, and the button must return within the next
        // three.
        player.Wait(4);
        Assert.False(player.CanTap("VideoButton"));
        player.Until(() => player.CanTap("VideoButton"), seconds: 3);
    }
}

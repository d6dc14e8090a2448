/*
 * Brings up the rewards and requests around a level, each in a method with its own player and a
 * save prepared so that the wanted window appears. Levels are completed with Solve, and the
 * pictures of the completion screen are then timed from the moment it is shown. Where the timing
 * can vary, the code waits for a button, a scene or an event before it snaps. The doubled prize is
 * the exception, as it is granted by a direct call.
 */
using System.Numerics;
using Game;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.UI;

namespace Playtest.Tours;

/// <summary>What a level hands out or asks for: its gift, the welcome prize, the rating and the videos.</summary>
sealed class RewardsTour : ITour
{
    public void Walk(Album album)
    {
        CompleteWithGift(album);
        TurnWallpaper(album);
        Welcome(album);
        Rate(album);
        Videos(album);
        DoublePrize(album);
    }

    static void CompleteWithGift(Album album)
    {
        void NearGift(SaveData save)
        {
            save.isBannerUnlocked = true;
            // Progress is set close enough to the target for completing this one level to bring
            // the gift.
            save.Progress.giftsTargetData = new(currentProgress: 3, level: 1, 0);
        }

        using var player = Player.AtLevel(14, album.Setup with { Save = NearGift });
        player.Solve();
        player.UntilShown("RegularCompletion");
        // The waits add up: these three pictures come about 1.1, 3.4 and 5.2 after the completion
        // is shown.
        album.Snap(player, "completion-greeting", after: 1.1f);
        album.Snap(player, "completion-gift", after: 2.3f);
        album.Snap(player, "showcase", after: 1.8f);
        player.Tap("ClaimPrizeButton");
        album.Snap(player, "completion-tokens", after: 2.2f);
        player.UntilTappable("ContinueButton");
        album.Snap(player, "completion", after: 4);
    }

    static void TurnWallpaper(Album album)
    {
        using var player = Player.AtLevel(5, album.Setup);
        player.Solve();
        player.UntilShown("RegularCompletion");
        var isTurning = false;
        // The listener can be added only once the screen is there, and must be in place before the
        // wallpaper turns, or the wait below would miss the event.
        player.Get<RegularGameCompletionScreen>().WallpaperTurning.AddListener(() => isTurning = true);
        player.Until(() => isTurning);
        album.Snap(player, "completion-wallpaper", after: 2);
        album.Snap(player, "completion-new-theme", after: 4);

        // Goes back through the homepage to replay a level already passed, so the completion
        // differs from that of a new one.
        player.Tap("CompletionHomeButton");
        player.Tap("ProgressButton");
        player.Tap("Theme0");
        player.Tap("Level2");
        player.UntilScene(Scenes.Game);
        player.Solve();
        album.Snap(player, "completion-replay", after: 7);
    }

    static void Welcome(Album album)
    {
        // The welcome prize appears only while the save says it has not been taken.
        var setup = album.Setup with { Save = save => save.assets.isWelcomePrizeTaken = false };
        using var player = Player.AtLevel(10, setup);
        album.Snap(player, "welcome-prize", after: 1);
    }

    static void Rate(Album album)
    {
        using var player = Player.AtLevel(12, album.Setup with { Save = save => save.isRateShown = false });
        player.Wait(1);
        player.Tap("Star4");
        album.Snap(player, "rating", after: 0.15f);
    }

    static void Videos(Album album)
    {
        // With neither tokens nor hints, tapping the hint button leads to the video offer instead
        // of a hint.
        var penniless = album.Setup.WithVideos().With(save => save.Own(tokens: 0, hints: 0));
        using var player = Player.AtLevel(20, penniless);
        player.UntilTappable("VideoButton");
        album.Snap(player, "video-button", after: 2);
        player.Tap("RandomHintButton");
        album.Snap(player, "video-offer", after: 1);
        player.Tap("WatchVideoButton");
        album.Snap(player, "ad-rewarded", after: 2);
        // Taken about 6 after the video was started, when the reward has been earned.
        album.Snap(player, "ad-rewarded-earned", after: 4);
    }

    // No prize of the game offers to be doubled, so this one is handed over directly.
    static void DoublePrize(Album album)
    {
        using var player = Player.AtLevel(20, album.Setup.WithVideos());
        // The prize is entered in the ledger first, and what Promise returns is then handed to the
        // showcase.
        var prize = PrizeLedger.Promise(new PrizePayload(Token: 150, DesiredLetter: 1, RandomLetter: 2));
        // The copy keeps BigShowcase itself unchanged for its other users.
        var options = GrantOptions.BigShowcase with { CanBeMultiplied = true };
        References.Prize.GivePrizesWithShowcase(prize, Vector3.Zero, options);
        album.Snap(player, "showcase-offer", after: 1.5f);
        player.Tap("ClaimDoubledPrizeButton");
        // Doubling is paid for with a video, which has to be left before the showcase goes on.
        player.Tap("AdContinueButton");
        album.Snap(player, "showcase-doubled", after: 0.8f);
        album.Snap(player, "showcase-paid", after: 4);
    }
}

/*
 * Each method starts its own player on the homepage, taps its way from window to window and snaps
 * a picture at each stop. The player is disposed when its method ends, so the next one begins from
 * a new setup and only the album is carried through. Within a method the order of taps matters,
 * because a window is closed before the next one is opened from the homepage.
 */
using Game.Enums;

namespace Playtest.Tours;

/// <summary>The homepage in each kind of sky, its own windows and its offers.</summary>
sealed class HomepageTour : ITour
{
    public void Walk(Album album)
    {
        Windows(album);
        Offers(album);
        Beginner(album);
        Landscape(album, 160, "home-rays");
        Landscape(album, 1500, "home-lights");
    }

    static void Beginner(Album album)
    {
        // The copy leaves album.Setup as it was for the other methods.
        var setup = album.Setup with
        {
            Save = save => save.Forget(TutorialSteps.DailyPuzzle, TutorialSteps.DailyTasks),
        };
        using var player = Player.OnHomepage(3, setup);
        album.Snap(player, "home-beginner", after: 1);
    }

    static void Landscape(Album album, int level, string picture)
    {
        using var player = Player.OnHomepage(level, album.Setup);
        album.Snap(player, picture, after: 3);
        // For "home-rays" the second picture is named "home-rays-progress".
        TapAndSnap(album, player, "ProgressButton", $"{picture}-progress");
    }

    static void Windows(Album album)
    {
        // With no spins left, the WheelButton leads to the message that MessageOkButton closes.
        using var player = Player.OnHomepage(42, album.Setup.WithSpinsLeft(0));
        album.Snap(player, "home", after: 2);
        TapAndSnap(album, player, "WheelButton", "home-message");
        player.Tap("MessageOkButton");
        TapAndSnap(album, player, "ProgressButton", "home-progress");
        player.Tap("ProgressCloseButton");
        player.Tap("SettingsButton");
        // TapAndSnap waits only after its own tap, so the settings need this time to open before
        // the switch in them is tapped.
        player.Wait(0.5f);
        TapAndSnap(album, player, "MusicSwitch", "home-settings");
        TapAndSnap(album, player, "LanguagesButton", "home-languages");
        player.Tap("LanguagesCloseButton");
        player.Tap("SettingsCloseButton");
        // Languages and settings are both closed by now, so the back press meets the bare
        // homepage.
        player.PressBack();
        album.Snap(player, "home-quit", after: 0.6f);
    }

    static void Offers(Album album)
    {
        using var player = Player.OnHomepage(10, album.Setup with
        {
            Save = save =>
            {
                save.lastNotificationSentTime = album.Setup.Date.AddDays(-1);
                save.Forget(TutorialSteps.DailyPuzzle);
            },
        });
        album.Snap(player, "home-present");
        player.Tap("Present1");
        album.Snap(player, "home-present-prize", after: 1.6f);
        player.Tap("ClaimPrizeButton");
        // Waits for the button itself, since the claimed prize has to clear away first.
        player.UntilTappable("PromotedPuzzleButton");
        album.Snap(player, "home-promotion", after: 1);
    }

    static void TapAndSnap(Album album, Player player, string button, string picture)
    {
        player.Tap(button);
        album.Snap(player, picture, after: 0.8f);
    }
}

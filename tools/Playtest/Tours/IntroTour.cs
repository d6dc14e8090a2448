/*
 * Plays a first start from the choice of language to the Game scene, then shows two windows by
 * calling them directly instead of playing up to them. One player runs throughout, so each tap
 * relies on the window before it.
 */
using Game.Controllers;
using Game.Elements;
using Game.Enums;

namespace Playtest.Tours;

/// <summary>A first start of an outdated version, and the two windows that start-up leaves behind.</summary>
sealed class IntroTour : ITour
{
    public void Walk(Album album)
    {
        // Demanding version 99.0.0 puts the running version below the minimum, which brings up the
        // update window.
        using var player = Player.New(
            album.Setup.WithRemoteConfig(root => root["Application"]!["AndroidMinRequiredVersion"] = "99.0.0"));

        player.Tap($"Language{album.Setup.Language}");
        album.Snap(player, "intro-languages", after: 0.2f);

        player.Tap("ProceedButton");
        album.Snap(player, "intro-update", after: 2);

        player.Tap("UpdateNoButton");
        album.Snap(player, "intro-loading", after: 0.2f);

        // Both windows are reached through their Instance, so start-up has to be over first.
        player.UntilScene(Scenes.Game);
        WarningWindow.Instance.Show();
        album.Snap(player, "connection-warning", after: 1);

        player.Tap("WarningOkButton");
        player.Wait(1);
        ApplicationController.Instance.DummyLoadingScreen.Show();
        album.Snap(player, "loading-screen", after: 0.3f);
    }
}

using Game.Elements;
using Game.Enums;

namespace Playtest.Tours;

/// <summary>A first start of an outdated version, and the connection warning that start-up leaves behind.</summary>
sealed class IntroTour : ITour
{
    public void Walk(Album album)
    {
        var outdated = new ScriptedRemoteConfig(root => root["Application"]!["AndroidMinRequiredVersion"] = "99.0.0");
        using var player = Player.New(album.Setup with { Services = all => all with { RemoteConfig = outdated } });

        player.Tap($"Language{album.Setup.Language}");
        player.Wait(0.2f);
        album.Snap(player, "intro-languages");

        player.Tap("ProceedButton");
        player.Wait(2);
        album.Snap(player, "intro-update");

        player.Tap("UpdateNoButton");
        player.Wait(0.2f);
        album.Snap(player, "intro-loading");

        player.UntilScene(Scenes.Game);
        WarningWindow.Instance.Show();
        player.Wait(1);
        album.Snap(player, "connection-warning");
    }
}

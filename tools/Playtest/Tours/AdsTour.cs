/*
 * Photographs the consent dialog, refuses consent, then shows four interstitials in turn, each
 * loaded, pictured and closed before the next.
 */
using Game.Controllers;

namespace Playtest.Tours;

/// <summary>The consent dialog, and each of the posters on the card between levels.</summary>
sealed class AdsTour : ITour
{
    const int Posters = 4;

    public void Walk(Album album)
    {
        using var player = Player.OnHomepage(3, album.Setup);
        player.Tap("SettingsButton");
        player.Tap("PrivacyButton");
        album.Snap(player, "consent", after: 0.5f);
        player.Tap("ConsentRefuseButton");
        player.Tap("SettingsCloseButton");

        foreach (var poster in Enumerable.Range(1, Posters))
        {
            player.Wait(1);
            player.Services.Ads.Interstitial.Load();
            // The condition is itself the attempt to show the ad, repeated until it succeeds.
            player.Until(AdsController.Instance.TryShowInterstitial);
            // The wait grows with the number, from 0.7 to 2.8 seconds.
            album.Snap(player, $"ad-interstitial-{poster}", after: 0.7f * poster);
            player.Tap("AdCloseButton");
        }
    }
}

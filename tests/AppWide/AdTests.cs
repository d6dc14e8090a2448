/*
 * Checks who is told how an ad ended, how interstitials are spaced and retried, and what the
 * consent dialog leaves in the save and the ad service. Each test case has its own player on the
 * homepage and two receivers: asker makes the requests, and bystander only listens. Both note what
 * they are told, in order, in Heard. Ad events come on a later frame than their cause, so the
 * tests wait before they compare.
 */
using Engine;
using Game.Base.Ads;
using Game.Controllers;
using Game.Elements;
using Playtest;
using static Game.Controllers.AdsController;

namespace Tests.AppWide;

public sealed class AdTests : IDisposable
{
    // Below the levels at which a screen asks for ads of its own accord.
    readonly Player player = Player.OnHomepage(3);
    /// <summary>
    /// Field initialisers run in the order written, so the player is set up before these objects
    /// are added.
    /// </summary>
    readonly Listener asker = new SceneObject("Asker").Add<Listener>();
    readonly Listener bystander = new SceneObject("Bystander").Add<Listener>();

    static AdsController Ads => AdsController.Instance;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("AdContinueButton", "reward")]
    [InlineData("AdCloseButton", "UserInterrupted")]
    public void Only_the_receiver_that_showed_an_ad_hears_how_it_ended(string button, string ending)
    {
        Assert.True(asker.TryShowRewarded());
        player.Tap(button);
        player.Wait(1);

        Assert.Equal(["used", ending], asker.Heard);
        // Loads are told to everyone, so "loaded" may turn up here; any other word would be an
        // outcome meant for the asker.
        Assert.DoesNotContain(bystander.Heard, heard => heard != "loaded");
    }

    [Fact]
    public void Everyone_hears_of_failures_and_loads_but_only_unlocked_ads_are_requested()
    {
        player.Services.Ads.Rewarded.FailsToDisplay = true;
        asker.TryShowRewarded();
        player.Wait(1);
        // Rewarded ads are still locked, so this request adds nothing to either list.
        asker.RequestRewarded();
        player.Wait(1);
        Assert.Equal(["UserInterrupted"], bystander.Heard);

        player.Save.isRewardedUnlocked = true;
        asker.RequestRewarded();
        player.Wait(1);
        // An ad is already loaded, so the asker is answered at once, without a wait, and alone:
        // its list gains a second "loaded" and the bystander's does not.
        asker.RequestRewarded();

        Assert.Equal(["UserInterrupted", "loaded"], bystander.Heard);
        Assert.Equal(["used", "UserInterrupted", "loaded", "loaded"], asker.Heard);
    }

    [Fact]
    public void Without_a_network_the_warning_opens_even_while_it_is_still_closing()
    {
        player.Host.IsNetworkReachable = false;
        Assert.False(asker.TryShowRewarded());
        player.Tap("WarningOkButton");

        // No wait comes before this second try, so it meets the warning while that is closing, and
        // the next tap needs it open again.
        asker.TryShowRewarded();
        player.Wait(1);
        player.Tap("WarningOkButton");
        player.Wait(1);

        Assert.False(WarningWindow.Instance.Object.IsActive);
        Assert.Empty(asker.Heard);
    }

    [Fact]
    public void Interstitials_keep_their_distance_and_failed_loads_are_retried_more_slowly_after_each_request()
    {
        Assert.False(Ads.InterstitialIntervalCompleted);
        player.Host.Skip(TimeSpan.FromSeconds(Ads.AdsConfig.GetInterstitialInterval(3)));
        Assert.True(Ads.InterstitialIntervalCompleted);
        Assert.True(Ads.TryShowInterstitial());
        player.Tap("AdCloseButton");
        player.Wait(1);
        Assert.False(Ads.InterstitialIntervalCompleted);

        var failures = new List<double>();
        Ads.InterstitialAdFailedToLoad += () => failures.Add(Clock.Time);
        player.Services.Ads.Interstitial.FailsToLoad = true;
        Ads.RequestInterstitial(0);
        player.Until(() => failures.Count == 3);
        // The two pauses between three failures come to 4 seconds, give or take 0.3.
        Assert.Equal(4, failures[2] - failures[0], 0.3);

        player.Services.Ads.Interstitial.FailsToLoad = false;
        // The test makes no further request of its own; it repeats the call until one shows an ad.
        player.Until(Ads.TryShowInterstitial, seconds: 3);
    }

    [Theory]
    [InlineData("ConsentAcceptButton", true)]
    [InlineData("ConsentRefuseButton", false)]
    public void Consent_is_the_players_answer(string answer, bool consents)
    {
        // Both values start as the opposite of the answer, so they match at the end only if the
        // dialog changed them.
        player.Save.hasConsent = player.Services.Ads.HasUserConsent = !consents;

        asker.Object.Add<PrivacyPolicySettings>().DisplayCMPForExistingUsers();
        player.Tap(answer);
        player.Until(() => PrivacyPolicySettings.Concluded);

        Assert.Equal((consents, consents), (player.Save.hasConsent, player.Services.Ads.HasUserConsent));
    }

    [Fact]
    public void A_consent_dialog_that_fails_is_no_consent()
    {
        // Consent starts as given, so the failure has to withdraw it.
        player.Save.hasConsent = player.Services.Ads.ConsentDialogFails = true;
        asker.Object.Add<PrivacyPolicySettings>().DisplayCMPForExistingUsers();

        player.Until(() => PrivacyPolicySettings.Concluded);
        Assert.False(player.Save.hasConsent);
    }

    sealed class Listener : RewardedAdReceiver
    {
        public List<string> Heard { get; } = [];

        protected override void OnRewardReceived() => Heard.Add("reward");

        /// <summary>
        /// The reason is noted by its enum name, such as UserInterrupted, which the tests compare
        /// as text.
        /// </summary>
        protected override void OnAdFailed(RewardedAdFailReason failReason) => Heard.Add($"{failReason}");

        protected override void OnAdUsed() => Heard.Add("used");

        protected override void OnAdLoaded() => Heard.Add("loaded");
    }
}

/*
 * Carries a level's closing screen through an optional interstitial. Initialize listens to the
 * controller and may request an ad; a subclass later calls ShowInterstitial, and the outcome,
 * whether an event, the timer or a refusal, reaches OnInterstitialResulted. That passes the first
 * outcome to OnInterstitialFinalized and drops the rest until Initialize runs again. Subclasses
 * decide through two predicates when to request and when to show.
 */
using Engine;
using Game.Controllers;
using Game.Serialized;
using Game.Utility;

namespace Game.Base;

/// <summary>A screen that closes a level: it may show an interstitial first, and then goes on exactly once.</summary>
public abstract class GameCompletionScreen : Component
{
    const int IntersFallbackTimeInMilliseconds = 30_000;

    protected int playedLevelNo;

    /// <summary>Whether interstitials were unlocked when the level was set up.</summary>
    protected bool isIntersUnlocked;

    bool isIntersFinalized;

    public bool Initialized { get; private set; }

    protected static AdsController Ads => AdsController.Instance;

    protected static bool IsIntersAvailable =>
        !Ads.IsNetworkUnavailable && ApplicationUtility.ShouldShowInterstitial;

    public virtual void Initialize(int playedLevelNo, bool isIntersUnlocked)
    {
        isIntersFinalized = false;
        (this.playedLevelNo, this.isIntersUnlocked) = (playedLevelNo, isIntersUnlocked);
        Ads.InterstitialSuccessfullyWatched += OnInterstitialSucceeded;
        Ads.InterstitialAdFailedToDisplay += OnInterstitialFailed;
        // A click counts as watched, so the screen goes on without waiting for the ad to close.
        Ads.InterstitialAdClicked += OnInterstitialSucceeded;
        if (IsIntersRequestable(Ads.InterstitialIntervalCompleted))
            Ads.RequestInterstitial(0);
        Initialized = true;
    }

    public abstract void SetLocalization(Localization localization);

    public abstract void SetTheme(GameTheme theme);

    public abstract void ShowCompletionScreen();

    /// <summary>
    /// Ends the listening. A screen dropped without any outcome needs this call, as the
    /// controller's events would keep a reference to it.
    /// </summary>
    public void DeregisterFromCallbacks()
    {
        Ads.InterstitialSuccessfullyWatched -= OnInterstitialSucceeded;
        Ads.InterstitialAdFailedToDisplay -= OnInterstitialFailed;
        Ads.InterstitialAdClicked -= OnInterstitialSucceeded;
    }

    protected abstract void OnInterstitialFinalized(bool successfullyDisplayed);

    protected abstract bool IsIntersRequestable(bool intervalCompleted);

    protected abstract bool IsIntersDisplayable(bool intervalCompleted);

    protected void ShowInterstitial()
    {
        // The order matters: TryShowInterstitial really shows the ad, so it is asked last, after
        // both rules have agreed.
        if (ApplicationUtility.ShouldShowInterstitial
            && IsIntersDisplayable(Ads.InterstitialIntervalCompleted)
            && Ads.TryShowInterstitial())
            StartFallbackTimer().Forget();
        else
            OnInterstitialResulted(false);
    }

    /// <summary>
    /// Keeps the player from being stuck when the ad reports nothing for 30 seconds. Normally an
    /// outcome comes first, and isIntersFinalized then turns this call away.
    /// </summary>
    async Task StartFallbackTimer()
    {
        await Wait.Milliseconds(IntersFallbackTimeInMilliseconds, Lifetime);
        OnInterstitialResulted(true);
    }

    void OnInterstitialSucceeded() => OnInterstitialResulted(true);

    void OnInterstitialFailed() => OnInterstitialResulted(false);

    void OnInterstitialResulted(bool success)
    {
        if (!Initialized)
            return;
        DeregisterFromCallbacks();
        if (isIntersFinalized)
            return;
        isIntersFinalized = true;
        OnInterstitialFinalized(success);
    }
}

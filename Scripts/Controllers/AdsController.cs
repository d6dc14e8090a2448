/*
 * Stands between the ad service and the game. OnEnable hooks the handlers to the banner,
 * interstitial and rewarded units; Initialize starts the service, and SdkInitialized opens the
 * gate for requests and makes the first loads. After that, callers request an ad, try to show it,
 * and learn the outcome from the events here, which the handlers raise. The events about a
 * rewarded ad in use carry the requester's id, so that a receiver can pick out its own, while
 * using an interstitial restarts the timer that paces the next one.
 */
using Engine;
using Game.SDK;
using Game.Serialized;
using Game.Utility;
using Services;
using Tev;

namespace Game.Controllers;

/// <summary>The game's only contact with the ad service: loads and shows ads, and reports their fate.</summary>
public sealed class AdsController : Singleton<AdsController>
{
    public enum RewardedAdFailReason : byte
    {
        /// <summary>The ad failed to display, or was closed before the reward.</summary>
        UserInterrupted,

        /// <summary>The ad failed to load.</summary>
        System,
    }

    public delegate void RewardedAdDelegate();
    public delegate void RewardedAdFailDelegate(RewardedAdFailReason failReason);
    public delegate void RewardedAdRequestedDelegate(string requesterId);
    public delegate void InterstitialAdDelegate();
    public delegate void BannerAdDelegate();

    const int FirstRetryMilliseconds = 1000;
    const int MostRetryDoublings = 6;
    const string RevenueCurrency = "USD";

    public required AdsUIController ui;

    /// <summary>
    /// The service's callbacks name the ad but not who asked for it, so the id given to
    /// TryShowRewarded is kept to address the reward and hidden events.
    /// </summary>
    string _activeRewardedUserId = "";
    double _interstitialLastUsedTime;
    /// <summary>
    /// Grows with each interstitial request that goes ahead without delay, returns to 0 when one
    /// loads, and sets the wait after a failed load.
    /// </summary>
    int _interstitialFailAttempts;
    bool _isBannerLoadedFirstTime;
    byte _inGameIntersStreak;

    public event RewardedAdDelegate? RewardedAdLoaded;
    public event RewardedAdFailDelegate? RewardedAdFailed;
    public event RewardedAdRequestedDelegate? RewardedAdHidden;
    public event RewardedAdRequestedDelegate? RewardedAdUsed;
    public event RewardedAdRequestedDelegate? RewardedAdRewardReceived;
    public event InterstitialAdDelegate? InterstitialAdLoaded;
    public event InterstitialAdDelegate? InterstitialAdFailedToLoad;
    public event InterstitialAdDelegate? InterstitialAdFailedToDisplay;
    public event InterstitialAdDelegate? InterstitialSuccessfullyWatched;
    public event InterstitialAdDelegate? InterstitialAdClicked;
    public event BannerAdDelegate? BannerAdLoaded;
    public event BannerAdDelegate? BannerAdFailed;
    public event BannerAdDelegate? BannerAdClicked;

    public bool IsInitialized { get; private set; }

    public bool IsBannerCreated { get; private set; }

    /// <summary>The pacing of ads in the selected language.</summary>
    public AdsConfigItem AdsConfig { get; private set; } = new();

    public AdPlatform? SdkConfiguration { get; private set; }

    public bool IsNetworkUnavailable => !Device.IsNetworkReachable;

    public bool HasRewarded => Rewarded.IsReady;

    public bool IsAnyAdDisplayable => IsInitialized;

    /// <summary>
    /// Counts from the last ResetTimer, or from the clock's zero before there was one; the interval
    /// itself depends on the saved level number.
    /// </summary>
    public bool InterstitialIntervalCompleted => Clock.RealTime - _interstitialLastUsedTime
        >= AdsConfig.GetInterstitialInterval(CommonData.Instance.LastSavedLevelData.no);

    static IBannerUnit Banner => Outside.Ads.Banner;

    static IFullScreenUnit Interstitial => Outside.Ads.Interstitial;

    static IRewardedUnit Rewarded => Outside.Ads.Rewarded;

    /// <summary>
    /// Before the service is up the config is only stored; CreateBanner applies its refresh rate
    /// later.
    /// </summary>
    public void SetAdsConfig(AdsConfigItem adsConfig)
    {
        AdsConfig = adsConfig;
        if (IsInitialized)
            ApplyBannerRefreshRate();
    }

    public void Initialize()
    {
        IsBannerCreated = false;
        ResetInGameIntersStreak();
        // Subscribed first, so that a service that reports at once is still heard.
        Outside.Ads.Initialized += SdkInitialized;
        Outside.Ads.Initialize();
    }

    public void RequestInitialAds()
    {
        if (ApplicationUtility.CanRequestRewarded)
            RequestRewarded(0);
    }

    /// <summary>
    /// Does nothing, and raises no event, before initialisation or when an ad is ready;
    /// RewardedAdReceiver covers the ready case by calling OnAdLoaded itself.
    /// </summary>
    public void RequestRewarded(int delayInMilliseconds)
    {
        if (IsInitialized && !HasRewarded)
            Load(Rewarded, delayInMilliseconds).Forget();
    }

    public bool TryShowRewarded(string requesterId)
    {
        _activeRewardedUserId = requesterId;
        if (!HasRewarded)
            return false;
        Rewarded.Show();
        // Raised as soon as Show returns, without waiting for the service to confirm the display;
        // a display failure comes separately as RewardedAdFailed.
        RewardedAdUsed?.Invoke(requesterId);
        return true;
    }

    public void RequestInterstitial(int delayInMilliseconds)
    {
        if (!IsInitialized || Interstitial.IsReady)
            return;
        if (delayInMilliseconds <= 0)
            _interstitialFailAttempts++;
        Load(Interstitial, delayInMilliseconds).Forget();
    }

    /// <summary>
    /// False means only that no ad was loaded; the outcome of a shown one arrives through the
    /// events.
    /// </summary>
    public bool TryShowInterstitial()
    {
        if (!Interstitial.IsReady)
            return false;
        Interstitial.Show();
        return true;
    }

    public void ShowBanner() => Banner.Show();

    public void HideBanner() => Banner.Hide();

    /// <summary>
    /// A limit of 0 counts as reached from the start.
    /// </summary>
    public bool IsIntersStreakReachedToLimit() => _inGameIntersStreak >= AdsConfig.MaxIntersStreak;

    /// <summary>Counts one more interstitial in a row, and answers the count before it.</summary>
    public byte IncreaseInGameIntersStreak() => _inGameIntersStreak++;

    public void ResetInGameIntersStreak() => _inGameIntersStreak = 0;

    /// <summary>Starts the interval before the next interstitial anew.</summary>
    public void ResetTimer() => _interstitialLastUsedTime = Clock.RealTime;

    /// <summary>
    /// Each subscription has its counterpart in OnDisable; a handler missing there would be hooked
    /// twice once the component is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        Banner.Loaded += OnBannerLoaded;
        Banner.LoadFailed += OnBannerLoadFailed;
        Banner.Clicked += OnBannerClicked;
        Interstitial.Loaded += OnInterstitialLoaded;
        Interstitial.LoadFailed += OnInterstitialLoadFailed;
        Interstitial.Displayed += OnInterstitialDisplayed;
        Interstitial.DisplayFailed += OnInterstitialDisplayFailed;
        Interstitial.Clicked += OnInterstitialClicked;
        Interstitial.Hidden += OnInterstitialHidden;
        Rewarded.Loaded += OnRewardedLoaded;
        Rewarded.LoadFailed += OnRewardedLoadFailed;
        Rewarded.DisplayFailed += OnRewardedDisplayFailed;
        Rewarded.RewardEarned += OnRewardEarned;
        Rewarded.Hidden += OnRewardedHidden;
        foreach (var unit in (IAdUnit[])[Banner, Interstitial, Rewarded])
            unit.RevenuePaid += TrackAdRevenue;
    }

    protected override void OnDisable()
    {
        Banner.Loaded -= OnBannerLoaded;
        Banner.LoadFailed -= OnBannerLoadFailed;
        Banner.Clicked -= OnBannerClicked;
        Interstitial.Loaded -= OnInterstitialLoaded;
        Interstitial.LoadFailed -= OnInterstitialLoadFailed;
        Interstitial.Displayed -= OnInterstitialDisplayed;
        Interstitial.DisplayFailed -= OnInterstitialDisplayFailed;
        Interstitial.Clicked -= OnInterstitialClicked;
        Interstitial.Hidden -= OnInterstitialHidden;
        Rewarded.Loaded -= OnRewardedLoaded;
        Rewarded.LoadFailed -= OnRewardedLoadFailed;
        Rewarded.DisplayFailed -= OnRewardedDisplayFailed;
        Rewarded.RewardEarned -= OnRewardEarned;
        Rewarded.Hidden -= OnRewardedHidden;
        foreach (var unit in (IAdUnit[])[Banner, Interstitial, Rewarded])
            unit.RevenuePaid -= TrackAdRevenue;
    }

    void SdkInitialized(AdPlatform configuration)
    {
        SdkConfiguration = configuration;
        Outside.ProgressionAnalytics.Initialize();
        AnalyticsController.SetProgressionAnalyticsInitialized();
        // Must be set before RequestInitialAds, because RequestRewarded ignores calls until then.
        IsInitialized = true;

        CreateBanner();
        Rewarded.Load();
        Interstitial.Load();
        RequestInitialAds();
    }

    void CreateBanner()
    {
        // Set before Create, so that the rate is in place when the banner is made.
        ApplyBannerRefreshRate();
        if (!IsBannerCreated)
            Banner.Create(BannerPosition.BottomCenter);
        IsBannerCreated = true;
    }

    void ApplyBannerRefreshRate()
    {
        // Zero or less sends nothing, which leaves the service's own setting untouched.
        if (AdsConfig.BannerRefreshRateInSeconds is > 0 and var seconds)
            Banner.SetExtraParameter(IBannerUnit.RefreshSecondsParameter, $"{seconds}");
    }

    /// <summary>
    /// Without a delay nothing is awaited, so the load has been started by the time this returns.
    /// </summary>
    async Task Load(IFullScreenUnit unit, int delayInMilliseconds)
    {
        if (delayInMilliseconds > 0)
            await Wait.Milliseconds(delayInMilliseconds, Lifetime);
        unit.Load();
    }

    void OnBannerLoaded(AdInfo ad)
    {
        // The first banner to load is hidden, so it stays out of sight until ShowBanner; later
        // loads leave the visibility alone. Listeners are told afterwards, so one that shows the
        // banner has the last word.
        if (!_isBannerLoadedFirstTime)
            HideBanner();
        _isBannerLoadedFirstTime = true;
        BannerAdLoaded?.Invoke();
    }

    void OnBannerLoadFailed(AdError error) => BannerAdFailed?.Invoke();

    void OnBannerClicked(AdInfo ad) => BannerAdClicked?.Invoke();

    void OnInterstitialLoaded(AdInfo ad)
    {
        InterstitialAdLoaded?.Invoke();
        _interstitialFailAttempts = 0;
    }

    void OnInterstitialLoadFailed(AdError error)
    {
        if (error.UnitId != Interstitial.UnitId)
            return;
        InterstitialAdFailedToLoad?.Invoke();
        // Each step of the count doubles the wait: 0 gives 1000 ms, 3 gives 8000, and 6 or more
        // stay at 64000.
        RequestInterstitial(FirstRetryMilliseconds << Math.Min(MostRetryDoublings, _interstitialFailAttempts));
    }

    void OnInterstitialDisplayed(AdInfo ad) => OnInterstitialUsed(ad.UnitId, null);

    void OnInterstitialDisplayFailed(AdError error) => OnInterstitialUsed(error.UnitId, InterstitialAdFailedToDisplay);

    void OnInterstitialClicked(AdInfo ad) => OnInterstitialUsed(ad.UnitId, InterstitialAdClicked);

    void OnInterstitialHidden(AdInfo ad) => OnInterstitialUsed(ad.UnitId, InterstitialSuccessfullyWatched);

    /// <summary>
    /// Common end of four interstitial events; a display has no public event, hence its null.
    /// Listeners run before the timer restarts, so InterstitialIntervalCompleted still answers for
    /// the earlier start while they run.
    /// </summary>
    void OnInterstitialUsed(string unitId, InterstitialAdDelegate? listeners)
    {
        if (unitId != Interstitial.UnitId)
            return;
        listeners?.Invoke();
        ResetTimer();
    }

    void OnRewardedLoaded(AdInfo ad) => RewardedAdLoaded?.Invoke();

    void OnRewardedLoadFailed(AdError error) => RewardedAdFailed?.Invoke(RewardedAdFailReason.System);

    void OnRewardedDisplayFailed(AdError error) => RewardedAdFailed?.Invoke(RewardedAdFailReason.UserInterrupted);

    void OnRewardEarned(AdInfo ad)
    {
        // Daily tasks hear of the ad before the receivers do, so what they record is in place when
        // a receiver saves.
        DailyTasksController.Instance.OnRewardedAdWatchedSuccessfully(_activeRewardedUserId);
        RewardedAdRewardReceived?.Invoke(_activeRewardedUserId);
    }

    void OnRewardedHidden(AdInfo ad) => RewardedAdHidden?.Invoke(_activeRewardedUserId);

    static void TrackAdRevenue(AdInfo ad)
    {
        // One payment is reported to both attribution and analytics. The amount is passed on
        // unconverted, under the fixed currency code.
        Outside.Attribution.TrackAdRevenue(new AdRevenue(
            Outside.Ads.Platform.AttributionSource, ad.Revenue, RevenueCurrency, ad.Network, ad.UnitId, ad.Placement));
        AnalyticsController.TrackRevenue(ad);
    }
}

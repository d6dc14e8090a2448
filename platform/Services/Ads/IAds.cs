namespace Services;

/// <summary>The ad service: one unit of each kind, and the player's consent.</summary>
/// <remarks>Its events, and those of its units, come on a later frame than the call that causes them.</remarks>
public interface IAds
{
    event Action<AdPlatform>? Initialized;

    AdPlatform Platform { get; }
    IBannerUnit Banner { get; }
    IFullScreenUnit Interstitial { get; }
    IRewardedUnit Rewarded { get; }

    /// <summary>Whether ads may be chosen from what is known of the player.</summary>
    bool HasUserConsent { get; set; }

    void Initialize();

    Task<ConsentAnswer> ShowConsentDialogAsync();
}

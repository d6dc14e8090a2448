/*
 * Ties the three ad units and the consent dialog to one stage, where a single card or dialog can
 * stand at a time. The constructor creates the stage first because each unit is built on it.
 * Initialize answers through an event on the next frame, and the consent dialog answers through a
 * task.
 */
using Services;

namespace Desktop;

/// <summary>An ad service that advertises the game's own features, drawn by the engine above every scene.</summary>
public sealed class HouseAds : IAds
{
    internal const string Network = "house";

    readonly AdStage stage;
    readonly StatisticsConsent consent;

    internal HouseAds(Func<string> languageCode, StatisticsConsent consent)
    {
        this.consent = consent;
        stage = AdStage.Create(languageCode);
        Banner = new BannerAd(stage);
        Interstitial = new FullScreenAd(stage, isRewarded: false);
        Rewarded = new FullScreenAd(stage, isRewarded: true);
    }

    public event Action<AdPlatform>? Initialized;

    public AdPlatform Platform { get; } = new("House Ads", Network, AttributionSource: "house_ads");
    public BannerAd Banner { get; }
    public FullScreenAd Interstitial { get; }
    public FullScreenAd Rewarded { get; }

    /// <summary>Makes the consent dialog fail for as long as it is set.</summary>
    public bool ConsentDialogFails { get; set; }

    public bool HasUserConsent
    {
        get;
        set
        {
            field = value;
            // Each assignment is recorded, even one that repeats the present value.
            consent.Record(accepted: value);
        }
    }

    /// <summary>
    /// Callers of the interface see only the unit interfaces; the public properties keep the
    /// concrete types, with their failure switches.
    /// </summary>
    IBannerUnit IAds.Banner => Banner;
    IFullScreenUnit IAds.Interstitial => Interstitial;
    IRewardedUnit IAds.Rewarded => Rewarded;

    public void Initialize() => stage.Later(() => Initialized?.Invoke(Platform));

    public Task<ConsentAnswer> ShowConsentDialogAsync()
    {
        var dialog = ConsentDialogFails || stage.IsTaken
            ? null
            : stage.TryOpen("ConsentDialog", (root, texts) => root.Add(new ConsentDialog(root, texts)));
        // A dialog that did not open, whether through the switch, a taken stage or a failed build,
        // answers Failed at once.
        return dialog?.Answer ?? Task.FromResult(ConsentAnswer.Failed);
    }
}

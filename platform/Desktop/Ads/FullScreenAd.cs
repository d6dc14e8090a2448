using Services;

namespace Desktop;

/// <summary>The unit of the interstitial card, or of the rewarded one.</summary>
public sealed class FullScreenAd : HouseAdUnit, IRewardedUnit
{
    readonly bool isRewarded;
    Poster? loaded;
    bool isLoading;

    internal FullScreenAd(AdStage stage, bool isRewarded)
        : base(stage, isRewarded ? "Rewarded" : "Interstitial", firstPoster: isRewarded ? 2 : 0)
    {
        this.isRewarded = isRewarded;
        Loaded += _ => isLoading = false;
        LoadFailed += _ => isLoading = false;
    }

    public event Action<AdInfo>? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo>? RewardEarned;

    /// <summary>Makes every display fail for as long as it is set.</summary>
    public bool FailsToDisplay { get; set; }

    public bool IsReady => loaded is not null;

    /// <summary>Whether the card is up.</summary>
    public bool IsShowing { get; private set; }

    public void Load()
    {
        if (isLoading)
            return;
        isLoading = true;
        LoadPoster(poster => loaded ??= poster);
    }

    public void Show()
    {
        var poster = loaded;
        loaded = null;

        // The card goes up at once, so that a second click cannot reach the game.
        var card = poster is null || FailsToDisplay || Stage.IsTaken
            ? null
            : Stage.TryOpen("AdCard", (root, texts) => root.Add(new AdCard(root, texts, poster, isRewarded)));
        if (card is null)
            Stage.Later(() => DisplayFailed?.Invoke(new AdError(UnitId, "The ad could not be displayed.")));
        else
            Follow(card);
    }

    void Follow(AdCard card)
    {
        IsShowing = true;
        card.Clicked += ReportClick;
        card.RewardEarned += () => RewardEarned?.Invoke(Info);
        card.Closed += () =>
        {
            IsShowing = false;
            Hidden?.Invoke(Info);
        };
        Stage.Later(() =>
        {
            Displayed?.Invoke(Info);
            ReportImpression();
        });
    }
}

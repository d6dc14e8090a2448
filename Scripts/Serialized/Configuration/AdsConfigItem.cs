namespace Game.Serialized;

/// <summary>When each kind of ad begins and how often it may come; intervals are in seconds.</summary>
public record AdsConfigItem
{
    public int BannerStartLevel { get; init; }
    public int InterstitialStartLevel { get; init; }
    public int RewardedStartLevel { get; init; }
    public float InGameInterstitialInterval { get; init; }
    public float AppResumeInterstitialInterval { get; init; }
    public int BannerRefreshRateInSeconds { get; init; }

    /// <summary>The most completion screens in a row that may show an interstitial.</summary>
    public byte MaxIntersStreak { get; init; }

    public IntersTimesByLevel[]? InterstitialTimeByLevel { get; init; }

    public float GetInterstitialInterval(int level) =>
        InterstitialTimeByLevel?.FirstOrDefault(range => range.InThisRange(level))?.Interval
        ?? InGameInterstitialInterval;
}

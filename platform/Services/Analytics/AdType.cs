namespace Services;

/// <summary>The kind of ad that an analytics event is about.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    RewardedVideo,
}

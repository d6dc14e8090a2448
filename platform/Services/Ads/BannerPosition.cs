namespace Services;

/// <summary>Where on the screen the banner stands.</summary>
public enum BannerPosition
{
    BottomCenter,
}

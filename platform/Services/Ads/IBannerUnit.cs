namespace Services;

/// <summary>The strip of advertising along an edge of the screen.</summary>
public interface IBannerUnit : IAdUnit
{
    /// <summary>The extra parameter that holds the seconds between two ads, as decimal text.</summary>
    const string RefreshSecondsParameter = "ad_refresh_seconds";

    void SetExtraParameter(string name, string value);

    /// <summary>Creates the view, hidden, and loads its first ad.</summary>
    void Create(BannerPosition position);

    void Show();

    void Hide();
}

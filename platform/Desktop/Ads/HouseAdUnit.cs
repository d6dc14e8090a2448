/*
 * Gives the ad units their identity, their events and a shared way to load, in which each request
 * is answered a frame later by either a poster or a failure.
 */
using Services;

namespace Desktop;

/// <summary>One kind of house ad, which takes the posters in turn.</summary>
public abstract class HouseAdUnit : IAdUnit
{
    int turn;

    private protected HouseAdUnit(AdStage stage, string placement, int firstPoster)
    {
        (Stage, turn) = (stage, firstPoster);
        Info = new AdInfo(Engine.BuildSettings.Get($"Ads:{placement}Id"), HouseAds.Network, placement, Revenue: 0);
    }

    public event Action<AdInfo>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RevenuePaid;

    public string UnitId => Info.UnitId;

    /// <summary>Makes every load fail for as long as it is set.</summary>
    public bool FailsToLoad { get; set; }

    private protected AdStage Stage { get; }
    private protected AdInfo Info { get; }

    private protected void LoadPoster(Action<Poster> take) => Stage.Later(() =>
    {
        if (FailsToLoad)
        {
            LoadFailed?.Invoke(new AdError(UnitId, "There is no ad to load."));
            return;
        }
        // A failed load uses up no turn. With three posters, a start at 2 gives 2, 0, 1. The
        // poster is handed over before Loaded is raised, so that a listener can show the ad at
        // once.
        take(Poster.All[turn++ % Poster.All.Length]);
        Loaded?.Invoke(Info);
    });

    private protected void ReportClick() => Clicked?.Invoke(Info);

    private protected void ReportImpression() => RevenuePaid?.Invoke(Info);
}

namespace Services;

/// <summary>The service that relates installs to what players later do and earn.</summary>
public interface IAttribution
{
    void Start(AttributionOptions options);

    void TrackEvent(string eventToken);

    void TrackAdRevenue(AdRevenue revenue);
}

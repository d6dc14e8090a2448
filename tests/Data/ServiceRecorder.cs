/*
 * Records what the game tells its analytics, so that tests can compare calls as plain text. The
 * methods put a letter in front for the service they belong to, E for events, P for progression
 * and A for attribution, and hand their arguments to Record, which adds one line to Lines.
 */
using System.Globalization;
using Services;

namespace Tests.Data;

/// <summary>The three analytics services as one list of lines, in the order of the calls.</summary>
sealed class ServiceRecorder : IEventAnalytics, IProgressionAnalytics, IAttribution
{
    public List<string> Lines { get; } = [];

    /// <summary>
    /// The span is copied to an array first, since LINQ cannot run over a span.
    /// </summary>
    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Record(["E", name, .. parameters.ToArray().Select(parameter => $"{parameter.Name}={parameter.Value}")]);

    public void LogProgression(ProgressionStatus status, string progression, int score) =>
        Record("P", status, progression, score);

    public void LogResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Record("P", flow, currency, amount, itemType, itemId);

    public void LogAd(AdAction action, AdType type, string platformName, string placement) =>
        Record("P", action, type, platformName, placement);

    public void LogError(ErrorSeverity severity, string message) => Record("P", severity, message);

    public void TrackEvent(string eventToken) => Record("A", eventToken);

    public void TrackAdRevenue(AdRevenue revenue) => Record("A", revenue);

    public void Initialize() => Record("P", nameof(Initialize));

    public void Start(AttributionOptions options) => Record("A", options);

    /// <summary>
    /// Joins the parts with spaces, so LogError with Critical and "x" gives "P Critical x". The
    /// invariant culture keeps numbers alike on every machine.
    /// </summary>
    void Record(params object[] parts) =>
        Lines.Add(string.Join(' ', parts.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture))));
}

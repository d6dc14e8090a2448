/*
 * Turns the calls of three service interfaces into lines of one event file, told apart by their
 * service name. They go through Record, which drops them while the player refuses statistics; only
 * LogError writes to the file directly.
 */
using Services;

namespace Desktop;

/// <summary>Analytics and attribution that never leave the computer: each event is a line of the event file.</summary>
public sealed class LocalAnalytics(EventFile file, StatisticsConsent consent)
    : IEventAnalytics, IProgressionAnalytics, IAttribution
{
    const string Events = "events";
    const string Progression = "progression";
    const string Attribution = "attribution";

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Record(Events, name, parameters);

    /// <summary>
    /// Without parameters the line still carries an empty "parameters" object.
    /// </summary>
    public void Initialize() => Record(Progression, "start");

    /// <summary>
    /// Values are passed on as they are, and EventFile picks their JSON form: the score becomes a
    /// number, the progression a string.
    /// </summary>
    public void LogProgression(ProgressionStatus status, string progression, int score) =>
        Record(Progression, "progression", ("status", status), ("progression", progression), ("score", score));

    public void LogResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Record(Progression, "resource",
            ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    public void LogAd(AdAction action, AdType type, string platformName, string placement) =>
        Record(Progression, "ad",
            ("action", action), ("type", type), ("platform", platformName), ("placement", placement));

    // An error says nothing of how the player plays, and may be the only trace of a lost save.
    public void LogError(ErrorSeverity severity, string message) =>
        file.Append(Progression, "error", ("severity", severity), ("message", message));

    /// <summary>
    /// Shares the event name "start" with Initialize, so a reader of the file needs the service
    /// name to tell the two apart.
    /// </summary>
    public void Start(AttributionOptions options) =>
        Record(Attribution, "start", ("production", options.IsProduction));

    public void TrackEvent(string eventToken) => Record(Attribution, "event", ("token", eventToken));

    public void TrackAdRevenue(AdRevenue revenue) =>
        Record(Attribution, "adRevenue",
            ("source", revenue.Source), ("amount", revenue.Amount), ("currency", revenue.Currency),
            ("network", revenue.Network), ("unit", revenue.UnitId), ("placement", revenue.Placement));

    void Record(string service, string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // Asked anew for each event, so a changed choice counts from the next one on. Lines
        // written before a refusal stay in the file.
        if (!consent.IsRefused)
            file.Append(service, name, parameters);
    }
}

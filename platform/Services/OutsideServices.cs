namespace Services;

/// <summary>
/// Everything the game asks of the world outside it; called, and calling back, on the main thread.
/// </summary>
public sealed record OutsideServices(
    IAds Ads,
    IEventAnalytics EventAnalytics,
    IProgressionAnalytics ProgressionAnalytics,
    IAttribution Attribution,
    ICrashReports CrashReports,
    IRemoteConfig RemoteConfig,
    IReminders Reminders,
    IStore Store,
    ServiceIdentifiers Identifiers);

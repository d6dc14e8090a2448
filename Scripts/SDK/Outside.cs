/*
 * Holds one set of services for the run and hands out its members by name. The host must assign
 * Services first, since the shortcuts all read through it and throw InvalidOperationException
 * until then.
 */
using Engine;
using Services;

namespace Game.SDK;

/// <summary>The outside services of this run, which the host sets before the first scene is loaded.</summary>
public static class Outside
{
    static readonly RunLocal<OutsideServices?> services = new();

    public static OutsideServices Services
    {
        get => services.Value ?? throw new InvalidOperationException("The outside services have not been set.");
        set => services.Value = value;
    }

    /// <summary>
    /// These look the set up on each call, so a newly assigned one is used from the next call on.
    /// </summary>
    public static IAds Ads => Services.Ads;
    public static IEventAnalytics EventAnalytics => Services.EventAnalytics;
    public static IProgressionAnalytics ProgressionAnalytics => Services.ProgressionAnalytics;
    public static IAttribution Attribution => Services.Attribution;
    public static ICrashReports CrashReports => Services.CrashReports;
    public static IRemoteConfig RemoteConfig => Services.RemoteConfig;
    public static IReminders Reminders => Services.Reminders;
    public static IStore Store => Services.Store;
    public static ServiceIdentifiers Identifiers => Services.Identifiers;
}

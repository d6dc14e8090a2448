/*
 * Builds the outside services from the current host and the build settings, so Runtime.Current
 * must be in place first. Analytics and crash reports share one event file, and analytics and ads
 * share one consent. All carries the whole set, while Ads and Reminders give the same instances
 * under their own types.
 */
using Engine;
using Services;

namespace Desktop;

/// <summary>The desktop's outside services for the current run. They need no window, so tests use them too.</summary>
public sealed class DesktopServices
{
    const string RemoteConfigUrl = "RemoteConfig:Url";
    const string StorePageUrl = "Store:PageUrl";
    const string ReviewUrl = "Store:ReviewUrl";

    /// <param name="languageCode">Gives the code of the language that the game is in, such as "EN".</param>
    public DesktopServices(Func<string> languageCode)
    {
        var host = Runtime.Current.Host;
        var events = new EventFile(host);
        // One object for both users below: a choice recorded on it reaches the analytics at once,
        // without reading the marker file again.
        var consent = new StatisticsConsent(host.DataFolder);
        var analytics = new LocalAnalytics(events, consent);
        Ads = new HouseAds(languageCode, consent);
        // Takes the clock as a function, so that the time can be read when it is needed and is not
        // fixed here.
        Reminders = new ReminderSchedule(() => host.Now);
        CrashReports = new LocalCrashReports(events);
        // The handler is bound to the instance held at this moment, so CrashReports must be
        // assigned before.
        Log.Uncaught += CrashReports.Report;

        All = new OutsideServices(
            Ads,
            EventAnalytics: analytics,
            ProgressionAnalytics: analytics,
            Attribution: analytics,
            CrashReports,
            new HttpRemoteConfig(Address(RemoteConfigUrl)),
            Reminders,
            new WebStore(Address(StorePageUrl), Address(ReviewUrl), host.OpenUrl),
            new ServiceIdentifiers(
                BuildSettings.Get("RemoteConfig:Environment"),
                BuildSettings.Get("RemoteConfig:TestEnvironment"),
                BuildSettings.Get("Attribution:AppToken"),
                BuildSettings.Get("Attribution:Level40Token")));
    }

    public OutsideServices All { get; }
    public HouseAds Ads { get; }
    public ReminderSchedule Reminders { get; }

    internal static string[] AddressSettings => [RemoteConfigUrl, StorePageUrl, ReviewUrl];

    internal LocalCrashReports CrashReports { get; }

    /// <summary>
    /// A missing or unusable address becomes null, which HttpRemoteConfig takes as not configured
    /// and answers with no values.
    /// </summary>
    static Uri? Address(string setting) => WebAddress.TryParse(BuildSettings.Get(setting), out var uri) ? uri : null;
}

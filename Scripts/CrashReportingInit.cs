using Engine;
using Game.Utility;
using Services;

namespace Game.SDK;

/// <summary>Starts the crash reporter and the event analytics, without holding up the rest of start-up.</summary>
public sealed class CrashReportingInit : Component
{
    protected override void OnStart() => Start().Forget();

    static async Task Start()
    {
        var status = await Outside.CrashReports.CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve the dependencies of crash reports and analytics: {status}");
            return;
        }
        AnalyticsController.SetEventAnalyticsInitialized();
        Outside.CrashReports.ReportUncaughtAsFatal = true;
    }
}

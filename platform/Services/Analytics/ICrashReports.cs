namespace Services;

/// <summary>The service that records exceptions which nothing caught.</summary>
public interface ICrashReports
{
    bool ReportUncaughtAsFatal { get; set; }

    /// <summary>Checks, and mends if it can, what crash reports and event analytics need in order to work.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();
}

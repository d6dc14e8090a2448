using Services;

namespace Desktop;

/// <summary>Crash reports as lines of the event file.</summary>
public sealed class LocalCrashReports(EventFile file) : ICrashReports
{
    // An update that throws does so on every frame, and would push everything else out of the file.
    readonly HashSet<(Type, string?)> reported = [];

    public bool ReportUncaughtAsFatal { get; set; }

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void Report(Exception uncaught)
    {
        lock (reported)
        {
            if (reported.Add((uncaught.GetType(), uncaught.StackTrace)))
                file.Append("crashes", "exception", ("fatal", ReportUncaughtAsFatal), ("exception", uncaught));
        }
    }
}

namespace Desktop;

/// <summary>How the process ended, for whoever started it.</summary>
public enum ExitCode
{
    Success,
    Failure,
    BadCommandLine,
    BadSettings,
    BadDataFolder,
    AlreadyRunning,
    NoDisplay,
    MissingContent,
}

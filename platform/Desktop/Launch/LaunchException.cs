namespace Desktop;

/// <summary>A condition in which the game cannot run; its message is the one line that the player is shown.</summary>
public sealed class LaunchException(ExitCode exitCode, string message) : Exception(message.ReplaceLineEndings(" "))
{
    public ExitCode ExitCode { get; } = exitCode;
}

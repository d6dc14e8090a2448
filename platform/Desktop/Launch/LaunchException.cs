using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>A condition in which the game cannot run; its message is the one line that the player is shown.</summary>
public sealed class LaunchException(ExitCode exitCode, string message) : Exception(message.ReplaceLineEndings(" "))
{
    public ExitCode ExitCode { get; } = exitCode;

    /// <summary>What kept a file or folder from being read or written, in a few words and without its path.</summary>
    public static string Reason(Exception error) => error switch
    {
        FileNotFoundException or DirectoryNotFoundException => "there is no such file or folder",
        UnauthorizedAccessException => "permission denied",
        PathTooLongException => "the path is too long",
        // The system's own error number, on Linux and macOS, such as that of a read-only or full disk.
        IOException { HResult: > 0 and < 4096 } => Marshal.GetPInvokeErrorMessage(error.HResult).ToLowerInvariant(),
        _ => error.Message,
    };
}

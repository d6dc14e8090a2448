namespace Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing caught. The game goes on; a test fails.</summary>
    Exception,
}

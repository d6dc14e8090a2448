namespace Engine;

/// <summary>The game's log.</summary>
public static class Log
{
    static readonly RunLocal<Action<Exception>?> uncaught = new();

    /// <summary>Raised for each exception that escapes a routine, an update or a callback.</summary>
    public static event Action<Exception> Uncaught
    {
        add => uncaught.Value += value;
        remove => uncaught.Value -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack. A cancellation is a routine's normal end and stays silent.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is OperationCanceledException)
            return;
        Write(LogLevel.Exception, exception.ToString());
        uncaught.Value?.Invoke(exception);
    }

    /// <summary>Runs the game's code so that its failure costs one call, not the frame.</summary>
    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message) => Runtime.Current.Host.WriteLog(level, message);
}

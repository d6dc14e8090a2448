using Engine;

namespace Desktop;

/// <summary>The log of this run in the data folder; warnings and worse go to standard error as well.</summary>
sealed class LogFile : IDisposable
{
    const int MaxCharacters = 1024 * 1024;

    readonly Lock gate = new();
    readonly HashSet<int> knownExceptions = [];
    TextWriter file;
    int written;

    public LogFile(string dataFolder)
    {
        try
        {
            file = new StreamWriter(Path.Combine(dataFolder, "log.txt")) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(ExitCode.BadDataFolder, $"cannot write the log: {error.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // An update that fails does so on every frame, and may not be the only one.
            if (level == LogLevel.Exception && !knownExceptions.Add(message.GetHashCode()))
                return;
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
            if (written < MaxCharacters)
                Append($"{DateTime.Now:s} {level}: {message}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file.Dispose();
            file = TextWriter.Null;
        }
    }

    void Append(string line)
    {
        try
        {
            file.WriteLine(line);
            written += line.Length;
        }
        catch (IOException)
        {
            // A full disk must not turn every line of the log into a new failure.
            file = TextWriter.Null;
        }
    }
}

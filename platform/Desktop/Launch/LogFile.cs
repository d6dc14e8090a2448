using Engine;

namespace Desktop;

/// <summary>The log of this run in the data folder; warnings and worse go to standard error as well.</summary>
sealed class LogFile : IDisposable
{
    const int MaxCharacters = 1024 * 1024;

    readonly Lock gate = new();
    readonly HashSet<int> knownExceptions = [];
    readonly string path;
    readonly TextWriter console;
    TextWriter? file;
    int written;
    int lostLines;
    bool isClosed;

    /// <param name="dataFolder">The folder that the log is written in.</param>
    /// <param name="console">Where warnings go as well; standard error by default.</param>
    public LogFile(string dataFolder, TextWriter? console = null)
    {
        path = Path.Combine(dataFolder, "log.txt");
        this.console = console ?? Console.Error;
        try
        {
            file = Open(FileMode.Create);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game plays on in a folder that takes no writes; each line tries the file anew.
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
                console.WriteLine($"{level}: {message}");
            if (isClosed)
                return;
            if (written < MaxCharacters)
                Append($"{DateTime.Now:s} {level}: {message}");
            else
                lostLines++;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            // What the size cap left out, or a disk that never took the log again, is counted as the log ends.
            if (!isClosed && lostLines > 0)
                Append(null);
            Close();
            isClosed = true;
        }
    }

    /// <summary>
    /// Writes a line, or only the count of the lost ones. After a failure each line tries the file anew, and the first
    /// that gets through says how many were lost.
    /// </summary>
    void Append(string? line)
    {
        try
        {
            file ??= Open(FileMode.Append);
            if (lostLines > 0)
            {
                var count = $"{DateTime.Now:s} {LogLevel.Warning}: {lostLines} lines before this one were lost";
                file.WriteLine(count);
                written += count.Length;
                lostLines = 0;
            }
            if (line is null)
                return;
            file.WriteLine(line);
            written += line.Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not turn every line of the log into a complaint of its own.
            if (lostLines++ == 0)
                console.WriteLine($"{LogLevel.Warning}: cannot write the log, and will try again: {error.Message}");
            Close();
        }
    }

    StreamWriter Open(FileMode mode) => new(new FileStream(path, mode, FileAccess.Write, FileShare.Read))
    {
        AutoFlush = true,
    };

    void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What the failed write left in the file's buffer is lost with it.
        }
        file = null;
    }
}

namespace Desktop;

/// <summary>The folder that holds the save, locked so that no second copy of the game can write to it.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    // The codes of a file that another process holds locked: first those of Linux and macOS, then those of Windows.
    static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    // A folder that takes no writes may still hold the lock of an earlier run, and a lock needs no writing.
    static readonly (FileMode, FileAccess)[] LockOpenings =
        [(FileMode.OpenOrCreate, FileAccess.Write), (FileMode.Open, FileAccess.Read)];

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    readonly FileStream? heldLock;

    DataFolder(string fullPath, FileStream? heldLock, Exception? writeFailure) =>
        (FullPath, this.heldLock, WriteFailure) = (fullPath, heldLock, writeFailure);

    public string FullPath { get; }

    /// <summary>What kept a first write from reaching the folder, if anything did.</summary>
    public Exception? WriteFailure { get; }

    /// <summary>Whether a second copy is kept away: not in a folder that takes no writes and has no lock yet.</summary>
    public bool IsLocked => heldLock is not null;

    /// <summary>
    /// Makes the folder if need be and locks it. A folder that takes no writes serves all the same while the save in
    /// it can be read, for the game plays on without saving and tries again at each save.
    /// </summary>
    /// <param name="path">The folder.</param>
    /// <param name="saveName">The name of the save's file in it.</param>
    public static DataFolder Claim(string path, string saveName)
    {
        var folder = Make(path);
        var heldLock = Lock(folder);
        var writeFailure = TryWrite(folder);
        if (writeFailure is not null && !CanRead(Path.Combine(folder, saveName)))
        {
            heldLock?.Dispose();
            var reason = LaunchException.Reason(writeFailure);
            throw new LaunchException(ExitCode.BadDataFolder, $"cannot write to the data folder {path}: {reason}");
        }
        return new DataFolder(folder, heldLock, writeFailure);
    }

    public void Dispose() => heldLock?.Dispose();

    static string Make(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The system would only say that the file exists, or that a part of the path cannot be found.
            var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            throw new LaunchException(ExitCode.BadDataFolder, FileInTheWay(fullPath) switch
            {
                null => $"cannot make the data folder {path}: {LaunchException.Reason(error)}",
                var file when file == fullPath => $"the data folder {path} is a file, not a folder",
                var file => $"cannot make the data folder {path}: {file} is a file",
            });
        }
    }

    /// <summary>The path itself or the nearest of the folders above it, if that is a file.</summary>
    static string? FileInTheWay(string fullPath)
    {
        for (var path = fullPath; path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }
        return null;
    }

    static FileStream? Lock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        foreach (var (mode, access) in LockOpenings)
        {
            try
            {
                return File.Open(path, mode, access, FileShare.None);
            }
            catch (IOException error) when (HeldCodes.Contains(error.HResult))
            {
                throw new LaunchException(ExitCode.AlreadyRunning, $"the game is already running on {folder}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Tried the other way, or not at all.
            }
        }
        return null;
    }

    static Exception? TryWrite(string folder)
    {
        try
        {
            // A new name, made only where nothing is yet, so that no file or link planted in the folder is written to.
            var probe = Path.Combine(folder, $"write-{Guid.NewGuid():N}.probe");
            using var stream = new FileStream(
                probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            stream.WriteByte(0);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    static bool CanRead(string file)
    {
        try
        {
            File.OpenRead(file).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

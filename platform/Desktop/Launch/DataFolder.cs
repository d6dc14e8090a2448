namespace Desktop;

/// <summary>The folder that holds the save, locked so that no second copy of the game can write to it.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    readonly FileStream heldLock;

    DataFolder(string fullPath, FileStream heldLock) => (FullPath, this.heldLock) = (fullPath, heldLock);

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            ProveWritable(folder);
            return new DataFolder(folder, Lock(folder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                ExitCode.BadDataFolder, $"cannot write to the data folder {path}: {error.Message}");
        }
    }

    public void Dispose() => heldLock.Dispose();

    static void ProveWritable(string folder)
    {
        var path = Path.Combine(folder, Path.GetRandomFileName());
        using var probe = File.Create(path, bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }

    static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException(ExitCode.AlreadyRunning, $"the game is already running on {folder}");
        }
    }
}

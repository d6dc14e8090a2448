using Engine;

namespace Game.Data;

/// <summary>The save's bytes on disk, handled so that no failure destroys what was there before.</summary>
sealed class SaveFile(string path)
{
    // The codes of a full disk and of a disk that takes no writes: first the systems' own, then those of Windows.
    static readonly int[] DiskFullCodes = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];

    bool isUnreadable;

    public string Path => path;

    /// <summary>Where the save that could not be read now lies, once there has been one.</summary>
    public string? Unreadable { get; private set; }

    /// <summary>A folder that stands where the save or its draft must go, if there is one.</summary>
    public string? FolderInTheWay => ((string[])[path, Draft]).FirstOrDefault(Directory.Exists);

    string Draft => $"{path}.tmp";

    public byte[]? Read() => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Replaces the file in one step: a crash or a full disk leaves the previous save whole.</summary>
    public void Write(byte[] content)
    {
        if (isUnreadable)
            SetAside();

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        WriteThrough(Draft, content);
        File.Move(Draft, path, overwrite: true);
    }

    /// <summary>What kept a write from the disk, as the player can be told it.</summary>
    public SaveProblem Explain(Exception error) => error switch
    {
        _ when FolderInTheWay is not null => SaveProblem.FolderInTheWay,
        UnauthorizedAccessException => SaveProblem.NoPermission,
        IOException when DiskFullCodes.Contains(error.HResult) => SaveProblem.DiskFull,
        IOException when ReadOnlyCodes.Contains(error.HResult) => SaveProblem.NoPermission,
        _ => SaveProblem.DiskError,
    };

    /// <summary>Renames a save that cannot be read. Until that has worked, nothing is written over it.</summary>
    public void SetAside()
    {
        isUnreadable = true;
        if (File.Exists(path))
        {
            Unreadable ??= path;
            var keptPath = FindFreeName("unreadable");
            File.Move(path, keptPath);
            Unreadable = keptPath;
            Log.Warning($"The save could not be read and is kept as {keptPath}");
        }
        isUnreadable = false;
    }

    public void KeepUnmigrated(byte[] content)
    {
        var keptPath = FindFreeName("unmigrated");
        WriteThrough(keptPath, content);
        Log.Warning($"The save could not be fully converted; the old file is kept as {keptPath}");
    }

    /// <summary>A name beside the save that nothing on the disk has taken: no file, folder or link.</summary>
    string FindFreeName(string reason) => Enumerable.InfiniteSequence(1, 1)
        .Select(no => $"{path}.{reason}-{no}").First(name => !System.IO.Path.Exists(name));

    static void WriteThrough(string target, byte[] content)
    {
        using var stream = File.Create(target);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}

using Engine;

namespace Game.Data;

/// <summary>The save's bytes on disk, handled so that no failure destroys what was there before.</summary>
sealed class SaveFile(string path)
{
    bool isUnreadable;

    public string Path => path;

    public byte[]? Read() => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Replaces the file in one step: a crash or a full disk leaves the previous save whole.</summary>
    public void Write(byte[] content)
    {
        if (isUnreadable)
            SetAside();

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var draft = $"{path}.tmp";
        WriteThrough(draft, content);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a save that cannot be read. Until that has worked, nothing is written over it.</summary>
    public void SetAside()
    {
        isUnreadable = true;
        if (File.Exists(path))
        {
            var keptPath = FindFreeName("unreadable");
            File.Move(path, keptPath);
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

    string FindFreeName(string reason) =>
        Enumerable.InfiniteSequence(1, 1).Select(no => $"{path}.{reason}-{no}").First(name => !File.Exists(name));

    static void WriteThrough(string target, byte[] content)
    {
        using var stream = File.Create(target);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}

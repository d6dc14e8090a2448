using Playtest;

namespace Tests.StartUp;

/// <summary>The game's content as a folder of links, in which a test may spoil single files.</summary>
sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var link = Path.Combine(Folder, Path.GetRelativePath(Repository.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            // Windows lets only privileged users make links.
            if (OperatingSystem.IsWindows())
                File.Copy(file, link);
            else
                File.CreateSymbolicLink(link, file);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("content").FullName;

    /// <summary>Gives a file another text or, with none, removes it.</summary>
    public void Replace(string file, string? text)
    {
        File.Delete(Path.Combine(Folder, file));
        if (text != null)
            File.WriteAllText(Path.Combine(Folder, file), text);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

namespace Levels;

/// <summary>This tool's folder, which holds the curated lists and the word lists that its script installs.</summary>
static class Sources
{
    public static string Folder { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    // The tool runs from a build of its own, and the tests from theirs at the top of the repository.
    static string Find(DirectoryInfo folder) =>
        new[] { folder.FullName, Path.Combine(folder.FullName, "tools", "Levels") }
            .FirstOrDefault(candidate => Directory.Exists(Path.Combine(candidate, "Curated"))) ??
        Find(folder.Parent ?? throw new DirectoryNotFoundException("The curated word lists are not to be found."));
}

/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds the
 * solution file.
 */
namespace Playtest;

/// <summary>The checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    /// <summary>
    /// Calls itself on each parent; above the drive's root there is none, and it throws.
    /// </summary>
    static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Letterloom.slnx"))
        ? folder.FullName
        : FindRoot(
            folder.Parent ?? throw new DirectoryNotFoundException("This program runs only inside its repository."));
}

using System.Text.Json;
using Levels.Dictionaries;
using Levels.Words;

namespace Levels;

/// <summary>This tool's folder, which holds the curated lists and the word lists that its script installs.</summary>
static class Sources
{
    /// <summary>The script that installs the dictionaries and word lists, from the top of the repository.</summary>
    public const string InstallScript = "tools/Levels/install.sh";

    // The Hunspell dictionaries that the languages open, by the names of their files, from the packages of install.sh.
    static readonly string[] HunspellDictionaries =
    [
        "cs_CZ", "da_DK", "de_DE", "el_GR", "en_US", "es_ES", "fr_FR", "hu_HU", "it_IT", "nl", "pl_PL", "pt_BR",
        "pt_PT", "ro_RO", "ru_RU", "sv_SE", "tr_TR",
    ];

    public static string Folder { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    /// <summary>
    /// What the install script brings that this machine lacks, each in a few words; empty where all is there. Without
    /// them the lexicons would fail or, where a list is optional, quietly know fewer words.
    /// </summary>
    public static IReadOnlyList<string> Missing()
    {
        var missing = new List<string>();
        var dictionaries = HunspellDictionaries.Where(name => !HunspellDictionary.IsInstalled(name)).ToList();
        if (dictionaries.Count == HunspellDictionaries.Length)
            missing.Add($"the {dictionaries.Count} Hunspell dictionaries");
        else if (dictionaries.Count > 0)
            missing.Add($"the Hunspell dictionaries {string.Join(' ', dictionaries)}");
        if (!VoikkoLexicon.IsInstalled())
            missing.Add("the Finnish analyser Voikko");
        if (!Directory.Exists(WordLists.ScowlFolder))
            missing.Add("the SCOWL word lists");
        var packages = NodePackages().Where(package => !IsInstalledPackage(package)).ToList();
        if (packages.Count > 0)
            missing.Add($"the npm packages {string.Join(' ', packages)}");
        if (!Directory.Exists(PathOf(WordLists.OnboardFolder)))
            missing.Add("the word counts of onboard-data");
        return missing;
    }

    static bool IsInstalledPackage(string name) => Directory.Exists(PathOf($"{WordLists.NodeModules}/{name}"));

    static IEnumerable<string> NodePackages()
    {
        using var manifest = JsonDocument.Parse(File.ReadAllText(PathOf("package.json")));
        return [.. manifest.RootElement.GetProperty("dependencies").EnumerateObject().Select(package => package.Name)];
    }

    // The tool runs from a build of its own, and the tests from theirs at the top of the repository.
    static string Find(DirectoryInfo folder) =>
        new[] { folder.FullName, Path.Combine(folder.FullName, "tools", "Levels") }
            .FirstOrDefault(candidate => Directory.Exists(Path.Combine(candidate, "Curated"))) ??
        Find(folder.Parent ?? throw new DirectoryNotFoundException("The curated word lists are not to be found."));
}

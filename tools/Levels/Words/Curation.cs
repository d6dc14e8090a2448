namespace Levels.Words;

/// <summary>What a reader has decided about a language's words, from its file in the Curated folder.</summary>
sealed class Curation
{
    readonly ILookup<string, string[]> sections;
    readonly Alphabet alphabet;
    readonly ILookup<string, string> everydaySpellings;
    readonly HashSet<string> refused;
    readonly string[] refusedBeginnings;

    public Curation(Language language)
    {
        alphabet = language.Alphabet;
        sections = Read(Sources.PathOf($"Curated/{language.Code}.txt")).ToLookup(line => line.Section, line => line.Entries);

        Openers = [.. sections["openers"].Select(line => Tiles(line).ToArray())];
        var everyday = Entries("everyday").Concat(sections["openers"].SelectMany(line => line));
        everydaySpellings = everyday.ToLookup(entry => alphabet.ToTiles(entry) ?? "", entry => entry.ToLower(alphabet.Culture));
        Everyday = Tiles(everyday).ToHashSet();
        ExtraOnly = Tiles(Entries("extra only")).ToHashSet();
        Accepted = Tiles(Entries("accepted")).Union(Everyday).ToHashSet();
        NotWords = Tiles(Entries("not words").Concat(language.Abbreviations)).ToHashSet();

        refused = [.. Tiles(Entries("offensive").Concat(language.Obscenities))];
        refusedBeginnings =
            [.. Tiles(Entries("offensive").Where(entry => entry.EndsWith('*')).Select(entry => entry[..^1]))];
    }

    /// <summary>The words of the first levels, chosen by hand; the first word of each uses the whole wheel.</summary>
    public IReadOnlyList<string[]> Openers { get; }

    /// <summary>Words fit for a grid whatever the frequency lists and dictionaries say.</summary>
    public IReadOnlySet<string> Everyday { get; }

    /// <summary>Real words that count as extra words but never stand in a grid.</summary>
    public IReadOnlySet<string> ExtraOnly { get; }

    /// <summary>Words that count although a dictionary lacks them or an obscenity list has them.</summary>
    public IReadOnlySet<string> Accepted { get; }

    /// <summary>Names, abbreviations and fragments that a dictionary lets through.</summary>
    public IReadOnlySet<string> NotWords { get; }

    /// <summary>How the reader wrote an everyday word, with the accents that its tiles may have lost.</summary>
    public IEnumerable<string> SpellingsOf(string word) => everydaySpellings[word];

    public bool IsOffensive(string word) =>
        !Accepted.Contains(word) &&
        (refused.Contains(word) || refusedBeginnings.Any(start => word.StartsWith(start, StringComparison.Ordinal)));

    IEnumerable<string> Entries(string section) => sections[section].SelectMany(line => line);

    IEnumerable<string> Tiles(IEnumerable<string> spellings) => spellings.Select(alphabet.ToTiles).OfType<string>();

    static IEnumerable<(string Section, string[] Entries)> Read(string path)
    {
        var section = "";
        foreach (var line in File.ReadLines(path).Where(line => line.Length > 0))
        {
            if (line is ['[', .. var name, ']'])
                section = name;
            else
                yield return (section, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }
}

using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;
using Levels.Words;
using WeCantSpell.Hunspell;

namespace Levels.Dictionaries;

/// <summary>A Hunspell dictionary, whose affix rules are run forwards to list its words.</summary>
sealed class HunspellDictionary
{
    const string Folder = "/usr/share/hunspell";
    const int SuffixesInARow = 2;

    // The library gives up on compounds after a time limit, which would tie the output to the machine's speed.
    static readonly QueryOptions Unhurried = new() { TimeLimitCompoundCheck = TimeSpan.FromMinutes(1) };

    // Some dictionaries are written in the older single-byte encodings.
    static HunspellDictionary() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    readonly WordList words;
    readonly ILookup<FlagValue, SuffixEntry> suffixes;
    readonly ILookup<FlagValue, PrefixEntry> prefixes;
    readonly Lazy<HashSet<AffixEntry>> unwantedAffixes;
    readonly Lazy<HashSet<SuffixEntry>> finalSuffixes;

    public HunspellDictionary(string name)
        : this(File.ReadAllBytes(PathOf(name, "dic")), File.ReadAllBytes(PathOf(name, "aff")))
    {
    }

    public HunspellDictionary(byte[] headwords, byte[] rules)
    {
        // Latin-1 carries the bytes through unchanged, whatever their true encoding.
        words = Load(Encoding.Latin1.GetString(headwords), Encoding.Latin1.GetString(rules));
        suffixes = ByFlag(words.Affix.Suffixes);
        prefixes = ByFlag(words.Affix.Prefixes);

        // Sorted out once the names have been set.
        AffixEntry[] entries =
            [.. words.Affix.Suffixes.SelectMany(group => group), .. words.Affix.Prefixes.SelectMany(group => group)];
        unwantedAffixes = new(() => [.. entries.Where(entry => NamesOf(entry).Any(UnwantedAffixes.Contains))]);
        finalSuffixes = new(() =>
            [.. entries.OfType<SuffixEntry>().Where(entry => NamesOf(entry).Any(FinalAffixes.Contains))]);
    }

    public static bool IsInstalled(string name) => File.Exists(PathOf(name, "dic")) && File.Exists(PathOf(name, "aff"));

    /// <summary>Tells which headwords with a capital are no names after all.</summary>
    public Func<string, FlagSet, bool> IsCapitalisedNoun { get; init; } = (_, _) => false;

    /// <summary>
    /// Affix rules whose forms are no words of their own, so that they make only the forms vouched for. Each is named
    /// by its flag (all of the flag's entries), by an entry as the rules begin to write it ("SFX a 0 mo": the flag,
    /// the letters stripped or 0, the letters added), or by a morphological field of the rules ("is:PLUR").
    /// </summary>
    public IReadOnlyCollection<string> UnwantedAffixes { get; init; } = [];

    /// <summary>Suffix rules that end a word: no further ending follows them. Named as the unwanted ones are.</summary>
    public IReadOnlyCollection<string> FinalAffixes { get; init; } = [];

    /// <summary>
    /// Most dictionaries keep their taboo words out of suggestions with a flag, which also keeps them out of the game.
    /// Off where the flag marks rare or easily mistyped words instead.
    /// </summary>
    public bool UnsuggestedAreTaboo { get; init; } = true;

    /// <summary>Set where nouns are written with a capital, as German writes them.</summary>
    public bool CapitalisesNouns { get; init; }

    public bool Accepts(string spelling) => words.Check(spelling, Unhurried);

    /// <summary>Whether a spelling in small letters is a word, or a noun once it has its capital.</summary>
    public bool Knows(string spelling) =>
        Accepts(spelling) || CapitalisesNouns && Accepts(char.ToUpperInvariant(spelling[0]) + spelling[1..]);

    public string? HeadwordOf(string spelling) =>
        words.CheckDetails(spelling, Unhurried) is { Correct: true, Root: { } root } result &&
        !result.Info.HasFlag(SpellCheckResultType.Compound) && CommonUses(root).Any()
            ? root
            : null;

    public IEnumerable<string> Headwords() => words.RootWords.Where(headword => CommonUses(headword).Any());

    /// <summary>
    /// What the affix rules make of a headword within a wheel's size. Not all of it is valid. Unwanted affixes make
    /// only the forms that are vouched for.
    /// </summary>
    public IEnumerable<string> ShortFormsOf(string headword, Func<string, bool>? isVouchedFor = null)
    {
        isVouchedFor ??= _ => false;
        return CommonUses(headword)
            .SelectMany(use => Suffixed(headword, use.Flags, SuffixesInARow, isVouchedFor)
                .SelectMany(form => Prefixed(form, use.Flags, isVouchedFor)))
            .Distinct();
    }

    static string PathOf(string name, string extension) => $"{Folder}/{name}.{extension}";

    static WordList Load(string headwords, string rules)
    {
        // The library drops a flag numbered 0, which is the Turkish dative, so that flag gets another number.
        using var entries = Renumbered(headwords, @"(?<=/(\d+,)*)0(?=,\d|$)");
        using var affixes = Renumbered(WithoutAliasCount(WithReadableFlags(rules)), "(?<=^SFX )0(?= )");
        return WordList.CreateFromStreams(entries, affixes);
    }

    /// <summary>
    /// Past a count of some 20,000 morphological aliases, such as the Hungarian dictionary's, the library takes the
    /// line that counts them for the first alias, and each word would be described by its neighbour's: a conjunction
    /// as the abbreviation listed before it. The aliases are numbered by their order alone, so the count can go.
    /// </summary>
    static string WithoutAliasCount(string rules) => Regex.Replace(rules, @"^AM \d+\r?\n", "", RegexOptions.Multiline);

    static MemoryStream Renumbered(string text, string flagZero) =>
        new(Encoding.Latin1.GetBytes(Regex.Replace(text, flagZero, "65000", RegexOptions.Multiline)));

    /// <summary>
    /// The Hungarian rules are UTF-8 but name their flags by raw bytes, which the library would read as one and the
    /// same flag, so that any ending fitted any word. Each such byte becomes a letter of its own.
    /// </summary>
    static string WithReadableFlags(string rules)
    {
        if (!rules.Contains("SET UTF-8") || Utf8.IsValid(Encoding.Latin1.GetBytes(rules)))
            return rules;

        return Regex.Replace(
            rules,
            @"(?<=^(AF|PFX|SFX) [^ \n]*)[\x80-\xFF]",
            flag => Encoding.Latin1.GetString(Encoding.UTF8.GetBytes([(char)('Ā' + flag.Value[0])])),
            RegexOptions.Multiline);
    }

    IEnumerable<string> Suffixed(string stem, FlagSet flags, int suffixesLeft, Func<string, bool> isVouchedFor)
    {
        if (stem.Length <= Alphabet.LongestWord)
            yield return stem;
        if (suffixesLeft == 0)
            yield break;

        foreach (var suffix in flags.SelectMany(flag => suffixes[flag]))
        {
            var kept = stem.Length - suffix.Strip.Length;
            if (kept + suffix.Append.Length > Alphabet.LongestWord || !Fits(suffix, stem))
                continue;
            var made = stem[..kept] + suffix.Append;
            if (unwantedAffixes.Value.Contains(suffix) && !isVouchedFor(made))
                continue;
            var endingsLeft = finalSuffixes.Value.Contains(suffix) ? 0 : suffixesLeft - 1;
            foreach (var form in Suffixed(made, suffix.ContClass, endingsLeft, isVouchedFor))
                yield return form;
        }
    }

    IEnumerable<string> Prefixed(string stem, FlagSet flags, Func<string, bool> isVouchedFor) =>
        (from prefix in flags.SelectMany(flag => prefixes[flag])
         where stem.Length - prefix.Strip.Length + prefix.Append.Length <= Alphabet.LongestWord && Fits(prefix, stem)
         let made = prefix.Append + stem[prefix.Strip.Length..]
         where !unwantedAffixes.Value.Contains(prefix) || isVouchedFor(made)
         select made).Prepend(stem);

    /// <summary>An affix entry's flag, the beginning of its line, and its morphological fields.</summary>
    IEnumerable<string> NamesOf(AffixEntry affix) =>
        [
            NameOf(affix.AFlag),
            $"{(affix is SuffixEntry ? "SFX" : "PFX")} {NameOf(affix.AFlag)} {OrZero(affix.Strip)} {OrZero(affix.Append)}",
            .. affix.MorphCode,
        ];

    static string OrZero(string letters) => letters.Length > 0 ? letters : "0";

    /// <summary>A flag as the rules write it.</summary>
    string NameOf(FlagValue flag) => words.Affix.FlagMode switch
    {
        FlagParsingMode.Num => ((int)(char)flag).ToString(CultureInfo.InvariantCulture),
        FlagParsingMode.Long => new([(char)((char)flag >> 8), (char)((char)flag & 0xFF)]),
        _ => ((char)flag).ToString(),
    };

    static bool Fits(SuffixEntry suffix, string stem) =>
        stem.EndsWith(suffix.Strip, StringComparison.Ordinal) && suffix.Conditions.IsEndingMatch(stem);

    static bool Fits(PrefixEntry prefix, string stem) =>
        stem.StartsWith(prefix.Strip, StringComparison.Ordinal) && prefix.Conditions.IsStartingMatch(stem);

    /// <summary>A headword's entries, without those that mark a name, a symbol, a taboo or a mere word part.</summary>
    IEnumerable<WordEntryDetail> CommonUses(string headword)
    {
        var affix = words.Affix;
        FlagValue[] marks =
            [affix.ForbiddenWord, affix.OnlyInCompound, UnsuggestedAreTaboo ? affix.NoSuggest : default, affix.KeepCase];
        return words[headword].Where(use =>
            !marks.Any(mark => mark.HasValue && use.ContainsFlag(mark)) &&
            !use.Morphs.Any(IsAbbreviationTag) &&
            headword.Skip(1).All(char.IsLower) &&
            (headword.All(char.IsLower) || IsCapitalisedNoun(headword, use.Flags)));
    }

    static bool IsAbbreviationTag(string tag) => tag.Contains("ABR=1") || tag is "po:abr" or "po:abbr";

    static ILookup<FlagValue, TEntry> ByFlag<TEntry>(IEnumerable<AffixGroup<TEntry>> groups)
        where TEntry : AffixEntry =>
        groups.SelectMany(group => group, (group, entry) => (group.AFlag, Entry: entry))
            .Where(rule => rule.Entry.Append.All(char.IsLetter))
            .ToLookup(rule => rule.AFlag, rule => rule.Entry);
}

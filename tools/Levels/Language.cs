using System.Text;
using Levels.Dictionaries;
using Levels.Words;
using static Levels.Words.WordLists;

namespace Levels;

/// <summary>A language of the game: its letters, and where its words and their frequencies come from.</summary>
sealed record Language(string Code, Alphabet Alphabet, Func<Alphabet, Curation, ILexicon> OpenLexicon)
{
    const string Latin = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Lists of words, each with the most frequent first.</summary>
    public required IEnumerable<string>[] Rankings { get; init; }

    public IEnumerable<string> Obscenities { get; init; } = [];

    public IEnumerable<string> Abbreviations { get; init; } = [];

    /// <summary>What can carry a syllable, besides these letters with an accent.</summary>
    public string Vowels { get; init; } = "AEIOUYÆØΑΕΗΙΟΥΩАЕИОУЫЭЮЯ";

    /// <summary>Off where adding an S makes a word too cheap to be an answer of its own.</summary>
    public bool PluralsInGrids { get; init; } = true;

    public static IReadOnlyList<Language> All { get; } =
    [
        new("EN", new("en-US", Latin), English)
        {
            Rankings = [Subtlex(15_000).Intersect(Scowl("words", 35)), Scowl("words", 20)],
            Obscenities = Naughty("en"),
            Abbreviations = Scowl("abbreviations", 95).Where(text => text.All(char.IsLower)).Except(Scowl("words", 70)),
            PluralsInGrids = false,
        },
        new("TR", new("tr-TR", "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ", ("Î", "İ")), Hunspell("tr_TR"))
        {
            Rankings = [MostCommon("turkish")],
            Obscenities = Naughty("tr"),
        },
        // Every noun and adjective is given a vocative in -o or -ule and an article clipped to -u (casă → caso, abuz →
        // abuzule, abuzu), which are words only for persons and in speech: those are accepted by name. Nouns in -u are
        // given a -ui that makes nothing.
        new("RO", new("ro-RO", Latin + "ĂÂÎȘȚ", ("Ş", "Ș"), ("Ţ", "Ț")), Hunspell(() => new("ro_RO")
        {
            UnwantedAffixes =
            [
                "SFX A ă o", "SFX A 0 o", "SFX A e o", "SFX A e eo", "SFX F ă o", "SFX F 0 o", "SFX F e eo",
                "SFX R aie aio", "SFX R ancă anco", "SFX R ană ano", "SFX R ască asco", "SFX R ază azo",
                "SFX R ică ico", "SFX R ă o", "SFX R ără ăro", "SFX R șcă șcao", "SFX S ic ico", "SFX f 0 o",
                "SFX f are areo", "SFX f ate ateo", "SFX f e eo", "SFX f ie io", "SFX f ă o", "SFX r ață ațo",
                "SFX r gă go", "SFX r ică ico", "SFX r șcă șcao", "SFX s ică ico", "SFX u ică ico", "SFX t eț ațo",
                "SFX t eț eațo",
                "SFX C 0 ule", "SFX c 0 ule", "SFX D 0 ule", "SFX L 0 ule", "SFX M 0 ule", "SFX P 0 ule",
                "SFX l 0 ule", "SFX t 0 ule", "SFX z 0 ule", "SFX S ic icule", "SFX C 0 le", "SFX c 0 le",
                "SFX P 0 le",
                "SFX C 0 u", "SFX c 0 u", "SFX D 0 u", "SFX L 0 u", "SFX M 0 u", "SFX P 0 u", "SFX Q 0 u",
                "SFX l 0 u", "SFX q 0 u", "SFX t 0 u", "SFX z 0 u", "SFX S ic icu",
                "SFX P 0 i",
            ],
        }))
        {
            Rankings = [MostCommon("romanian")],
        },
        new("PL", new("pl-PL", "AĄBCĆDEĘFGHIJKLŁMNŃOÓPRSŚTUWYZŹŻ"), Hunspell("pl_PL"))
        {
            Rankings = [MostCommon("polish")],
            Obscenities = Naughty("pl"),
        },
        new("CZ", new("cs-CZ", Latin + "ÁČĎÉĚÍŇÓŘŠŤÚŮÝŽ"), Hunspell("cs_CZ"))
        {
            Rankings = [MostCommon("czech")],
            Obscenities = Naughty("cs"),
            Vowels = "AEIOUYLR",
        },
        // "-ék" and "-né" belong to people, and "-ú/-ű" stands only after an attribute, as in "kék szemű"; on any
        // other noun they make no words. An adjective in "-i" made of any noun ("agyi") takes no further ending: its
        // forms would be nouns ("agyin"), which are real only for the adjectives listed as words of their own
        // ("helyiek"). The few real ones are accepted by name.
        new("HU", new("hu-HU", Latin + "ÁÉÍÓÖŐÚÜŰ"), Hunspell(() => new("hu_HU")
        {
            UnwantedAffixes = ["is:ék_FAMILIAR_noun", "ds:né_MRS_noun", "is:jÚ_PROPERTY_adj", "ds:jÚ_PROPERTY_adj"],
            FinalAffixes = ["is:i_PLACE/TIME_adj"],
        }))
        {
            Rankings = [MostCommon("hungarian")],
            Obscenities = Naughty("hu"),
        },
        new("ES", new("es-ES", Latin + "Ñ"), Hunspell("es_ES"))
        {
            Rankings = [MostCommon("spanish")],
            Obscenities = Naughty("es"),
        },
        new("DE", new("de-DE", Latin + "ÄÖÜ", ("ß", "SS")), German)
        {
            Rankings = [MostCommon("german"), Onboard("de_DE", 14_000)],
            Obscenities = Naughty("de"),
        },
        // Roman numerals: a letter with its units after it and its hundreds and thousands before.
        new("IT", new("it-IT", Latin), Hunspell(() => new("it_IT") { UnwantedAffixes = ["£", "$"] }))
        {
            Rankings = [MostCommon("italian")],
            Obscenities = Naughty("it"),
        },
        new("FR", new("fr-FR", Latin, ("Œ", "OE"), ("Æ", "AE")), Hunspell("fr_FR"))
        {
            Rankings = [MostCommon("french"), Onboard("fr_FR", 14_000)],
            Obscenities = Naughty("fr"),
        },
        // The Brazilian prefixes ante-, a-, re-, in-, co-, des-, ar-, pre-, pro-, semi- and neo- make mostly non-words
        // of a wheel's size, such as antedar, abestar, redar and ilutar; the real words among them are accepted by name.
        // The Brazilian verbs also drop the -s of falamos, falemos and falarmos before a pronoun (falamo-nos), and the
        // stem is no word on its own.
        new("PT", new("pt-PT", Latin + "Ç"), Hunspell(
            () => new("pt_PT"),
            () => new("pt_BR")
            {
                UnwantedAffixes =
                [
                    "Ï", "ò", "À", "Ä", "Ñ", "Â", "ó", "ì", "Û", "Ü", "É",
                    "SFX a 0 mo", "SFX a r mo", "SFX a 0 emo", "SFX a ar emo", "SFX a çar cemo", "SFX a car quemo",
                    "SFX a cer çamo", "SFX a ger jamo", "SFX a guer gamo", "SFX a ir amo", "SFX a cir çamo",
                ],
            }))
        {
            Rankings = [MostCommon("portuguese")],
            Obscenities = Naughty("pt"),
        },
        new("SE", new("sv-SE", Latin + "ÅÄÖ"), Hunspell("sv_SE"))
        {
            Rankings = [MostCommon("swedish")],
            Obscenities = Naughty("sv"),
        },
        new("NL", new("nl-NL", Latin, ("Ĳ", "IJ")), Hunspell("nl"))
        {
            Rankings = [MostCommon("dutch")],
            Obscenities = Naughty("nl"),
        },
        new("DK", new("da-DK", Latin + "ÆØÅ"), Hunspell("da_DK"))
        {
            Rankings = [MostCommon("danish")],
            Obscenities = Naughty("da"),
        },
        new("EL", new("el-GR", "ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩ", ("ΐ", "Ι"), ("ΰ", "Υ")), Hunspell("el_GR"))
        {
            Rankings = [MostCommon("greek")],
        },
        new("RU", new("ru-RU", "АБВГДЕЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ"), Hunspell("ru_RU"))
        {
            Rankings = [MostCommon("russian")],
            Obscenities = Naughty("ru"),
        },
        new("FI", new("fi-FI", Latin + "ÄÖ"), (letters, _) => new VoikkoLexicon(letters))
        {
            Rankings = [MostCommon("finnish")],
            Obscenities = Naughty("fi"),
        },
    ];

    public bool HasAVowel(string word) => word.Normalize(NormalizationForm.FormD).Any(Vowels.Contains);

    static ILexicon English(Alphabet letters, Curation curation) =>
        new HunspellLexicon(letters, curation, [new("en_US")], Scowl("words", 70));

    static Func<Alphabet, Curation, ILexicon> Hunspell(params string[] names) =>
        Hunspell([.. names.Select(name => (Func<HunspellDictionary>)(() => new(name)))]);

    /// <summary>Dictionaries opened as the lexicon needs them, each with the affix rules that are its own.</summary>
    static Func<Alphabet, Curation, ILexicon> Hunspell(params Func<HunspellDictionary>[] dictionaries) =>
        (letters, curation) => new HunspellLexicon(letters, curation, [.. dictionaries.Select(open => open())], []);

    /// <summary>
    /// German capitalises nouns like names. The dictionary gives most nouns away by flags for a plural or a compound;
    /// the rest are in the curated lists.
    /// </summary>
    static ILexicon German(Alphabet letters, Curation curation)
    {
        const string NounFlags = "EJNPRpqij";
        var dictionary = new HunspellDictionary("de_DE")
        {
            CapitalisesNouns = true,

            // Its flag keeps rare words, and words that a typo of another word would bring up (frisch for Frisch),
            // out of the suggestions. The crude ones among them are in the obscenity lists.
            UnsuggestedAreTaboo = false,
            IsCapitalisedNoun = (headword, flags) =>
                flags.Any(flag => NounFlags.Contains((char)flag)) ||
                letters.ToTiles(headword) is { } word && curation.Accepted.Contains(word),
        };
        return new HunspellLexicon(letters, curation, [dictionary], []);
    }
}

using Levels.Dictionaries;

namespace Levels.Words;

/// <summary>A language's words in two circles: everyday ones for the grids, and all that count as extra words.</summary>
sealed class Vocabulary
{
    const int RankOfCuratedWords = 3000;
    const double RankOfHalfAppeal = 9000;
    const double AppealOfInflections = 0.6;

    readonly Language language;
    readonly ILexicon lexicon;
    readonly ILookup<Rack, EverydayWord> everydayAnagrams;

    Vocabulary(Language language)
    {
        this.language = language;
        lexicon = language.OpenLexicon(language.Alphabet);
        Curation = new Curation(language);
        Everyday = [.. RankedWords().Where(word => SuitsAGrid(word.Text)).Select(word => Rate(word.Text, word.Rank))];
        everydayAnagrams = Everyday.ToLookup(word => Rack.Of(word.Text));
    }

    public Curation Curation { get; }

    /// <summary>The words that may stand in a grid, the most frequent first.</summary>
    public IReadOnlyList<EverydayWord> Everyday { get; }

    public static Vocabulary Of(Language language) => new(language);

    public IEnumerable<EverydayWord> EverydayOn(Rack wheel) =>
        wheel.Selections().SelectMany(letters => everydayAnagrams[letters]);

    /// <summary>Every word that the game accepts on one of these wheels.</summary>
    public IReadOnlySet<string> AcceptedOn(IEnumerable<string> wheels)
    {
        var racks = wheels.SelectMany(wheel => Rack.Of(wheel).Selections()).ToHashSet();
        return racks.SelectMany(lexicon.Anagrams)
            .Where(IsAcceptable)
            .Select(entry => entry.Word)
            .Concat(Curation.Accepted.Where(word => racks.Contains(Rack.Of(word))))
            .ToHashSet();
    }

    /// <summary>Each word at its best rank. A frequent inflection vouches for its base form too.</summary>
    IEnumerable<(string Text, int Rank)> RankedWords()
    {
        var counted =
            from ranking in language.Rankings
            from ranked in ranking.Index()
            from spelling in new[] { ranked.Item, lexicon.BaseFormOf(ranked.Item) }.OfType<string>()
            let text = language.Alphabet.ToWord(spelling)
            where text is not null
            select (Text: text, Rank: ranked.Index);
        var curated = Curation.Everyday.Select(language.Alphabet.ToWord).OfType<string>()
            .Select(text => (Text: text, Rank: RankOfCuratedWords));

        return counted.Concat(curated).OrderBy(word => word.Rank).DistinctBy(word => word.Text);
    }

    bool SuitsAGrid(string word) =>
        Curation.Everyday.Contains(word) ||
        !Curation.ExtraOnly.Contains(word) &&
        lexicon.Find(word) is { } entry &&
        IsAcceptable(entry) &&
        (language.PluralsInGrids || !IsPlural(entry));

    static bool IsPlural(Entry entry) =>
        entry.Word.EndsWith('S') && entry.BaseForms.Any(baseForm => !baseForm.EndsWith('S') || !entry.IsBaseForm);

    bool IsAcceptable(Entry entry) =>
        Curation.Accepted.Contains(entry.Word) ||
        !IsUnwanted(entry.Word) && (entry.BaseForms.Count == 0 || !entry.BaseForms.All(IsUnwanted));

    bool IsUnwanted(string word) => Curation.NotWords.Contains(word) || Curation.IsOffensive(word);

    EverydayWord Rate(string word, int rank)
    {
        var familiarity = RankOfHalfAppeal / (RankOfHalfAppeal + rank);
        return lexicon.Find(word) is { IsBaseForm: false, BaseForms: [var baseForm, ..] }
            ? new(word, baseForm, familiarity * AppealOfInflections)
            : new(word, word, familiarity);
    }
}

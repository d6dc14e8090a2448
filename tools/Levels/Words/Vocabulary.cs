using Levels.Dictionaries;

namespace Levels.Words;

/// <summary>A language's words in two circles: everyday ones for the grids, and all that the game accepts.</summary>
sealed class Vocabulary
{
    const int RankOfCuratedWords = 5000;
    const double RankOfHalfAppeal = 9000;
    const double AppealOfInflections = 0.6;

    readonly Language language;
    readonly ILexicon lexicon;
    readonly ILookup<Rack, EverydayWord> everydayAnagrams;

    public Vocabulary(Language language)
    {
        this.language = language;
        Curation = new Curation(language);
        lexicon = language.OpenLexicon(language.Alphabet, Curation);
        if (Curation.Everyday.Where(word => !Knows(word)).ToList() is [_, ..] unknown)
        {
            throw new InvalidDataException(
                $"{language.Code}: the dictionary refuses these everyday words: {string.Join(' ', unknown)}");
        }

        Everyday = [.. RankedWords().Where(word => SuitsAGrid(word.Text)).Select(word => Rate(word.Text, word.Rank))];
        everydayAnagrams = Everyday.ToLookup(word => Rack.Of(word.Text));
    }

    public Curation Curation { get; }

    /// <summary>The words that may stand in a grid, the most frequent first.</summary>
    public IReadOnlyList<EverydayWord> Everyday { get; }

    public IEnumerable<EverydayWord> EverydayOn(Rack wheel) =>
        wheel.Selections().SelectMany(letters => everydayAnagrams[letters]);

    /// <summary>Whether the language's dictionary has a word, so that it may stand in a grid.</summary>
    public bool Knows(string word) => lexicon.Knows(word, Curation.SpellingsOf(word));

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

    /// <summary>Every candidate for the grids at its best rank, the most frequent first.</summary>
    IEnumerable<(string Text, int Rank)> RankedWords()
    {
        var counted = language.Rankings.SelectMany(ranking => ranking.Index()).ToList();
        var curated = Curation.Everyday.Select(word => (Index: RankOfCuratedWords, Item: word));
        var words =
            from ranked in counted.Concat(BaseFormsOf(counted)).Concat(curated)
            let text = language.Alphabet.ToWord(ranked.Item)
            where text is not null
            orderby ranked.Index
            select (Text: text, Rank: ranked.Index);
        return words.DistinctBy(word => word.Text);
    }

    /// <summary>Two frequent inflections vouch for their base form; a single one is too often a coincidence.</summary>
    IEnumerable<(int Index, string Item)> BaseFormsOf(IEnumerable<(int Index, string Item)> counted) =>
        from ranked in counted.DistinctBy(ranked => ranked.Item)
        group ranked.Index by lexicon.BaseFormOf(ranked.Item) into ranks
        where ranks.Key is not null && ranks.Count() > 1
        select (ranks.Min(), ranks.Key);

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
        language.HasAVowel(entry.Word) && !Curation.NotWords.Contains(entry.Word) && !IsOffensive(entry);

    bool IsOffensive(Entry entry) =>
        Curation.IsOffensive(entry.Word) || entry.BaseForms.Count > 0 && entry.BaseForms.All(Curation.IsOffensive);

    EverydayWord Rate(string word, int rank)
    {
        var familiarity = RankOfHalfAppeal / (RankOfHalfAppeal + rank);
        return lexicon.Find(word) is { IsBaseForm: false, BaseForms: [var baseForm, ..] }
            ? new(word, baseForm, familiarity * AppealOfInflections)
            : new(word, word, familiarity);
    }
}

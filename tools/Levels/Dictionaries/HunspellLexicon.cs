using Levels.Words;

namespace Levels.Dictionaries;

/// <summary>The short words of one or more Hunspell dictionaries and of a plain list.</summary>
sealed class HunspellLexicon : ILexicon
{
    readonly Alphabet alphabet;
    readonly HunspellDictionary[] dictionaries;
    readonly ILookup<Rack, Form> forms;

    /// <param name="curation">Vouches for the forms that it accepts, should an unwanted affix make them.</param>
    public HunspellLexicon(
        Alphabet alphabet, Curation curation, HunspellDictionary[] dictionaries, IEnumerable<string> plainWords)
    {
        this.alphabet = alphabet;
        this.dictionaries = dictionaries;
        bool IsVouchedFor(string spelling) => alphabet.ToTiles(spelling) is { } word && curation.Accepted.Contains(word);

        var inflected =
            from dictionary in dictionaries
            from headword in dictionary.Headwords()
            let baseForm = alphabet.ToTiles(headword)
            where baseForm is not null
            from spelling in dictionary.ShortFormsOf(headword, IsVouchedFor)
            let word = alphabet.ToWord(spelling)
            where word is not null
            select new Form(word, baseForm, () => dictionary.Knows(spelling));
        var plain =
            from spelling in plainWords
            let word = alphabet.ToWord(spelling)
            where word is not null && spelling.All(char.IsLower)
            select new Form(word, BaseForm: null, () => true);
        forms = inflected.Concat(plain).ToLookup(form => Rack.Of(form.Word));
    }

    public Entry? Find(string word) => Entries(forms[Rack.Of(word)].Where(form => form.Word == word)).SingleOrDefault();

    public IEnumerable<Entry> Anagrams(Rack letters) => Entries(forms[letters]);

    public string? BaseFormOf(string spelling) =>
        alphabet.ToWord(spelling) is { } word && Find(word) is { IsBaseForm: true }
            ? spelling
            : dictionaries[0].HeadwordOf(spelling);

    public bool Accepts(string spelling) => dictionaries.Any(dictionary => dictionary.Knows(spelling));

    static IEnumerable<Entry> Entries(IEnumerable<Form> candidates) =>
        from form in candidates
        where form.IsValid()
        group form.BaseForm by form.Word into baseForms
        select new Entry(baseForms.Key, [.. baseForms.OfType<string>().Distinct().Order(StringComparer.Ordinal)]);

    // Spell checking is slow and no wheel spells most forms, so each is checked only when it is asked for.
    sealed record Form(string Word, string? BaseForm, Func<bool> IsValid);
}

using Levels.Words;

namespace Levels.Dictionaries;

/// <summary>All words of a language, inflections included, as far as its dictionary can tell them from names.</summary>
interface ILexicon
{
    Entry? Find(string word);

    IEnumerable<Entry> Anagrams(Rack letters);

    /// <summary>The headword of a spelling of any length, or null when there is none.</summary>
    string? BaseFormOf(string spelling);
}

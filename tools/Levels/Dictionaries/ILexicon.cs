using Levels.Words;

namespace Levels.Dictionaries;

/// <summary>All words of a language, inflections included, as far as its dictionary can tell them from names.</summary>
interface ILexicon
{
    Entry? Find(string word);

    IEnumerable<Entry> Anagrams(Rack letters);

    /// <summary>The headword of a spelling of any length, or null when there is none.</summary>
    string? BaseFormOf(string spelling);

    /// <summary>Whether the sources accept a spelling as it stands, compounds included.</summary>
    bool Accepts(string spelling);

    /// <summary>Whether a word on tiles is the sources' own: one of their forms, or one of these spellings.</summary>
    bool Knows(string word, IEnumerable<string> spellings) => Find(word) is not null || spellings.Any(Accepts);
}

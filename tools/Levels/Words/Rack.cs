namespace Levels.Words;

/// <summary>Letters without their order: what all anagrams of a word have in common.</summary>
readonly record struct Rack
{
    Rack(IEnumerable<char> sortedLetters) => Letters = string.Concat(sortedLetters);

    public string Letters { get; }

    public int Size => Letters.Length;

    public static Rack Of(string word) => new(word.Order());

    /// <summary>Every choice of these letters that is long enough for a word, the whole rack included.</summary>
    public IEnumerable<Rack> Selections()
    {
        var letters = Letters;
        return Enumerable.Range(1, (1 << Size) - 1)
            .Where(chosen => int.PopCount(chosen) >= Alphabet.ShortestWord)
            .Select(chosen => new Rack(letters.Where((_, index) => (chosen >> index & 1) == 1)))
            .Distinct();
    }

    /// <summary>Every different order of these letters.</summary>
    public IEnumerable<string> Arrangements() => Arrangements("", Letters);

    static IEnumerable<string> Arrangements(string start, string rest) =>
        rest.Length == 0
            ? [start]
            : rest.Distinct().SelectMany(next => Arrangements(start + next, rest.Remove(rest.IndexOf(next), 1)));
}

namespace Engine;

/// <summary>The customs of the language that the texts are in, by which they are broken into lines.</summary>
public static class Typography
{
    // Czech and Polish typesetting never ends a line in a preposition or conjunction of one letter.
    static readonly Dictionary<string, string> keptWithNext = new(StringComparer.OrdinalIgnoreCase)
    {
        ["cs"] = "aiksuvzo",
        ["pl"] = "aiouwz",
    };

    static readonly RunLocal<(string Culture, string Letters)> language = new(() => ("", ""));

    /// <summary>The culture name of the texts' language, such as "pl-PL"; an empty one keeps no customs.</summary>
    public static string Language
    {
        get => language.Value.Culture;
        set => language.Value = (value, keptWithNext.GetValueOrDefault(value.Split('-')[0], ""));
    }

    /// <summary>The letters that, as a word of their own, stay on the line of the word after them.</summary>
    internal static string LettersKeptWithNext => language.Value.Letters;

    /// <summary>Whether a word may not end a line in the texts' language.</summary>
    public static bool KeepsWithNext(ReadOnlySpan<char> word) =>
        word.Length == 1 && LettersKeptWithNext.Contains(char.ToLowerInvariant(word[0]));
}

using System.Globalization;
using System.Text;

namespace Levels.Words;

/// <summary>The capitals that a language writes on its tiles; every other letter loses its accent.</summary>
sealed class Alphabet(string culture, string letters, params (string From, string To)[] respellings)
{
    public const int ShortestWord = 3;
    public const int LongestWord = 7;

    public CultureInfo Culture { get; } = CultureInfo.GetCultureInfo(culture);

    /// <summary>A spelling as it stands on tiles, or null when it has no place on a wheel.</summary>
    public string? ToWord(string spelling) =>
        ToTiles(spelling) is { Length: >= ShortestWord and <= LongestWord } word ? word : null;

    /// <summary>A spelling of any length in capitals, or null when it holds something that is no letter.</summary>
    public string? ToTiles(string spelling)
    {
        var capitals = spelling.ToUpper(Culture);
        foreach (var (from, to) in respellings)
            capitals = capitals.Replace(from, to);

        var tiles = string.Concat(capitals.Select(letter => letters.Contains(letter) ? letter : Unaccented(letter)));
        return tiles.All(letters.Contains) ? tiles : null;
    }

    static char Unaccented(char letter) =>
        char.IsLetter(letter) ? letter.ToString().Normalize(NormalizationForm.FormD)[0] : letter;
}

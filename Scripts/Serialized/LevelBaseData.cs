using System.Text.Json.Serialization;
using Engine;
using Game.UI;
using Tev.Extensions;
using Tev.Serializable.Converters;

namespace Game.Serialized;

/// <summary>The saved progress in one grid, regular or daily.</summary>
public class LevelBaseData
{
    /// <summary>The wheel's letters in the order last shown.</summary>
    [JsonPropertyName("lt"), JsonPropertyOrder(2)]
    public string? letters;

    [JsonPropertyName("fl"), JsonPropertyOrder(3), JsonConverter(typeof(Vector2IntListConverter))]
    public List<Vector2Int> foundLetters = [];

    /// <summary>The extra words in the order found; one that was found again is listed again.</summary>
    [JsonPropertyName("bw"), JsonPropertyOrder(4)]
    public List<string> bonusWords = [];

    public void AddToExtraWords(string word) => bonusWords.Add(word);

    public void UpdateLetterStates(List<Letter> letters) => this.letters =
        string.Concat(letters.OrderBy(letter => letter.UniquePosition.index).Select(letter => letter.text.Text));

    public void AddToFoundLetters(IEnumerable<GridCell> foundOnes)
    {
        foreach (var cell in foundOnes)
        {
            if (!foundLetters.Contains(cell.PositionInGrid))
                foundLetters.Add(cell.PositionInGrid);
        }
    }

    /// <summary>The saved wheel order if it belongs to this level, else the level's own.</summary>
    public char[] GetLetters(string currentLevelLetters) =>
        [.. letters is not null && letters.IsAnagram(currentLevelLetters) ? letters : currentLevelLetters];
}

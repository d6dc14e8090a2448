using System.Text.Json.Serialization;
using Engine;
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

    /// <summary>Records the wheel's order from each letter and the index of the place it stands on.</summary>
    public void UpdateLetterStates(IEnumerable<(int Index, char Letter)> wheel) =>
        letters = string.Concat(wheel.OrderBy(place => place.Index).Select(place => place.Letter));

    public void AddToFoundLetters(IEnumerable<Vector2Int> foundOnes)
    {
        foreach (var cell in foundOnes)
        {
            if (!foundLetters.Contains(cell))
                foundLetters.Add(cell);
        }
    }

    /// <summary>The saved wheel order if it belongs to this level, else the level's own.</summary>
    public char[] GetLetters(string currentLevelLetters) =>
        [.. letters is not null && letters.IsAnagram(currentLevelLetters) ? letters : currentLevelLetters];
}

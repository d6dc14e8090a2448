using Engine;

namespace Game.Serialized;

/// <summary>One puzzle: the letters of its wheel and the words of its crossword.</summary>
public sealed class Level
{
    public required string letters;

    /// <summary>The number of columns and of whole rows.</summary>
    public Vector2Int size;

    /// <summary>The horizontal words in reading order, then the vertical ones column by column.</summary>
    public required Dictionary<string, WordData> words;

    public int no;
    public bool isDirty;

    public char[] GetLetters() => letters.ToCharArray();

    public Dictionary<string, WordData>.KeyCollection GetAllWords() => words.Keys;

    public bool IsAllLettersFound(List<Vector2Int> cells) =>
        words.All(word => Enumerable.Range(0, word.Key.Length).Select(word.Value.GetCell).All(cells.Contains));
}

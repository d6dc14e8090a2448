using Engine;

namespace Game.Serialized;

/// <summary>Where a word stands in the grid, in (column, row) cells counted from the top left.</summary>
public sealed class WordData(Vector2Int startPoint, WordDirection direction)
{
    public Vector2Int startPoint = startPoint;
    public WordDirection direction = direction;

    public WordData() : this(default, WordDirection.Horizontal) { }

    public bool IsVertical => direction == WordDirection.Vertical;

    public Vector2Int GetEndPoint(int wordLength) => GetCell(wordLength - 1);

    /// <summary>The cell of the word's letter at the given index.</summary>
    public Vector2Int GetCell(int index) =>
        IsVertical ? new(startPoint.X, startPoint.Y + index) : new(startPoint.X + index, startPoint.Y);
}

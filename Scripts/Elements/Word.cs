using Game.UI;

namespace Game.Elements;

/// <summary>A word of the crossword, as its cells in letter order.</summary>
public sealed class Word
{
    public List<GridCell> Cells { get; } = [];

    public bool IsFound => Cells.TrueForAll(cell => cell.IsFound);

    public void Add(GridCell cell) => Cells.Add(cell);
}

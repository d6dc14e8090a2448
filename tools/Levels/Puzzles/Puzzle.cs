using System.Text.RegularExpressions;

namespace Levels.Puzzles;

/// <summary>A finished level: the wheel's letters, clockwise from the top, and the crossword above them.</summary>
sealed record Puzzle(string Wheel, Crossword Grid)
{
    static readonly Regex RunOfEmptyCells = new($"{Crossword.Empty}{{1,9}}");

    /// <summary>The game's level text: wheel, columns, and the cells row by row with digits for the gaps.</summary>
    public string ToLevelText()
    {
        var bounds = Grid.Bounds;
        var cells =
            from y in Enumerable.Range(bounds.Top, bounds.Rows)
            from x in Enumerable.Range(bounds.Left, bounds.Columns)
            select Grid[x, y];
        return $"{Wheel},{bounds.Columns},{RunOfEmptyCells.Replace(string.Concat(cells), run => $"{run.Length}")}";
    }
}

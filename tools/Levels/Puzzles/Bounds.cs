namespace Levels.Puzzles;

/// <summary>The rectangle of cells that a crossword covers, edges included.</summary>
readonly record struct Bounds(int Left, int Top, int Right, int Bottom)
{
    const int MostColumns = 10;
    const int MostRows = 9;
    const double ScreenAspect = 1.25;

    public int Columns => Right - Left + 1;

    public int Rows => Bottom - Top + 1;

    public bool FitsTheScreen => Columns <= MostColumns && Rows <= MostRows;

    /// <summary>How many tiles high the grid's area on screen must be: the fewer, the bigger the tiles.</summary>
    public double Extent => Math.Max(Rows, Columns / ScreenAspect);

    public Bounds Including(Placement placement)
    {
        var (lastX, lastY) = placement.Cell(placement.Word.Length - 1);
        return new(
            Math.Min(Left, placement.X), Math.Min(Top, placement.Y), Math.Max(Right, lastX), Math.Max(Bottom, lastY));
    }
}

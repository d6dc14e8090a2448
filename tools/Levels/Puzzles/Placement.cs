namespace Levels.Puzzles;

/// <summary>A word at its place in a crossword; X counts to the right and Y downwards.</summary>
readonly record struct Placement(string Word, int X, int Y, bool Across)
{
    public (int X, int Y) Cell(int index) => Across ? (X + index, Y) : (X, Y + index);

    /// <summary>Another word laid at a right angle, so that its letter and ours share a cell.</summary>
    public Placement Crossed(int ourIndex, string word, int itsIndex)
    {
        var (x, y) = Cell(ourIndex);
        return Across ? new(word, x, y - itsIndex, Across: false) : new(word, x - itsIndex, y, Across: true);
    }
}

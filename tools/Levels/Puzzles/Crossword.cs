namespace Levels.Puzzles;

/// <summary>A connected crossword that grows word by word, in which letters touch only within a word.</summary>
sealed class Crossword
{
    public const char Empty = '\0';

    // The first word starts at the origin, and the grid may grow from there in any direction.
    const int Reach = 12;

    const double BeautyOfACrossing = 0.5;
    const double CostOfExtent = 0.7;
    const double CostOfACell = 0.02;

    readonly char[,] cells = new char[2 * Reach, 2 * Reach];
    readonly List<Placement> placements = [];
    int crossings;

    public Crossword(string firstWord, bool across) => Place(new(firstWord, 0, 0, across));

    public Bounds Bounds { get; private set; }

    public IEnumerable<string> Words => placements.Select(placement => placement.Word);

    /// <summary>How good the grid looks: higher for more crossings, bigger tiles and fewer gaps.</summary>
    public double Beauty => BeautyOf(Bounds, crossings);

    public char this[int x, int y] => cells[x + Reach, y + Reach];

    /// <summary>Adds the word where it looks best, give or take some chance; false when it fits nowhere.</summary>
    public bool TryAdd(string word, Random chance)
    {
        Placement? best = null;
        var bestBeauty = double.MinValue;
        foreach (var candidate in PlacesThatShareALetter(word))
        {
            var bounds = Bounds.Including(candidate);
            if (!bounds.FitsTheScreen || CrossingsAt(candidate) is not { } gained)
                continue;

            var beauty = BeautyOf(bounds, gained) + chance.NextDouble();
            if (beauty > bestBeauty)
                (best, bestBeauty) = (candidate, beauty);
        }

        if (best is { } place)
            Place(place);
        return best is not null;
    }

    static double BeautyOf(Bounds bounds, int crossings) =>
        BeautyOfACrossing * crossings
        - CostOfExtent * bounds.Extent
        - CostOfACell * bounds.Columns * bounds.Rows
        - Math.Max(0, bounds.Rows - bounds.Columns);

    IEnumerable<Placement> PlacesThatShareALetter(string word)
    {
        foreach (var placed in placements)
            for (var ours = 0; ours < placed.Word.Length; ours++)
                for (var its = 0; its < word.Length; its++)
                    if (placed.Word[ours] == word[its])
                        yield return placed.Crossed(ours, word, its);
    }

    /// <summary>How many words a placement would cross, or null when it would clash with or brush one.</summary>
    int? CrossingsAt(Placement placement)
    {
        if (IsFilled(placement.Cell(-1)) || IsFilled(placement.Cell(placement.Word.Length)))
            return null;

        var count = 0;
        for (var index = 0; index < placement.Word.Length; index++)
        {
            var (x, y) = placement.Cell(index);
            if (this[x, y] == placement.Word[index] && !IsFilled(placement.Cell(index + 1)))
                count++;
            else if (IsFilled((x, y)) || HasNeighbourBeside(x, y, placement.Across))
                return null;
        }

        return count;
    }

    bool HasNeighbourBeside(int x, int y, bool across) =>
        across ? IsFilled((x, y - 1)) || IsFilled((x, y + 1)) : IsFilled((x - 1, y)) || IsFilled((x + 1, y));

    bool IsFilled((int X, int Y) cell) => this[cell.X, cell.Y] != Empty;

    void Place(Placement placement)
    {
        for (var index = 0; index < placement.Word.Length; index++)
        {
            var (x, y) = placement.Cell(index);
            if (IsFilled((x, y)))
                crossings++;
            cells[x + Reach, y + Reach] = placement.Word[index];
        }

        placements.Add(placement);
        Bounds = Bounds.Including(placement);
    }
}

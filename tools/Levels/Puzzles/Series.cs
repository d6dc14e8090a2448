namespace Levels.Puzzles;

/// <summary>Puzzles that are played one after another, filled in any order, and what they have used so far.</summary>
sealed class Series(int length)
{
    const int PuzzlesRemembered = 30;
    const double WearinessOfOneUse = 0.012;

    readonly Puzzle?[] puzzles = new Puzzle?[length];
    readonly Dictionary<string, List<int>> uses = [];

    public IReadOnlyList<Puzzle> Puzzles => [.. puzzles.OfType<Puzzle>()];

    public void Put(int index, Puzzle puzzle)
    {
        puzzles[index] = puzzle;
        foreach (var word in puzzle.Grid.Words)
        {
            uses.TryAdd(word, []);
            uses[word].Add(index);
        }
    }

    public bool IsNextDoor(string word, int index) =>
        uses.TryGetValue(word, out var places) && (places.Contains(index - 1) || places.Contains(index + 1));

    /// <summary>How tired of a word the player would be at this place: a little per use, much for one nearby.</summary>
    public double Weariness(string word, int index)
    {
        if (!uses.TryGetValue(word, out var places))
            return 0;

        var nearest = places.Min(place => Math.Abs(place - index));
        return WearinessOfOneUse * places.Count + Math.Max(0, 1 - (double)nearest / PuzzlesRemembered);
    }
}

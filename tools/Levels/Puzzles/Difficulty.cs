namespace Levels.Puzzles;

/// <summary>What a puzzle should ask of the player, and the curve along which that rises.</summary>
readonly record struct Difficulty(int Letters, int Words)
{
    // Each stage repeats its rhythm of (letters, words), which always holds a breather, up to its last level.
    static readonly (int LastLevel, Difficulty[] Rhythm)[] Stages =
    [
        (2, [new(3, 2)]),
        (6, [new(4, 3)]),
        (14, [new(4, 4), new(4, 3), new(4, 4), new(4, 5)]),
        (30, [new(5, 4), new(5, 5), new(4, 4), new(5, 5), new(5, 6)]),
        (50, [new(5, 6), new(5, 5), new(5, 7), new(4, 5), new(6, 6)]),
        (100, [new(5, 6), new(6, 7), new(6, 6), new(5, 5), new(6, 8)]),
        (200, [new(6, 7), new(6, 8), new(5, 6), new(6, 7), new(6, 9), new(5, 5), new(6, 7), new(7, 8)]),
        (500, [new(6, 7), new(7, 8), new(6, 8), new(5, 5), new(7, 9), new(6, 6), new(7, 10)]),
        (1000, [new(7, 8), new(6, 8), new(7, 10), new(5, 5), new(7, 9), new(6, 6), new(7, 11), new(6, 7)]),
        (1500, [new(7, 9), new(6, 8), new(7, 11), new(6, 6), new(7, 10), new(7, 8), new(7, 12), new(5, 5), new(7, 7)]),
    ];

    static readonly Difficulty[] Week =
        [new(6, 9), new(7, 10), new(7, 9), new(7, 11), new(6, 10), new(7, 10), new(7, 12)];

    public static int LevelCount => Stages[^1].LastLevel;

    public static Difficulty OfLevel(int number)
    {
        var (lastLevel, rhythm) = Stages.First(stage => number <= stage.LastLevel);

        // Counted back from the end, so that every stage closes on its rhythm's last beat.
        return rhythm[^(1 + (lastLevel - number) % rhythm.Length)];
    }

    public static Difficulty OfDay(int index) => Week[index % Week.Length];
}

using Levels.Words;

namespace Levels.Puzzles;

/// <summary>A place in a series that is waiting for its puzzle.</summary>
sealed record Slot(Series Series, int Index, Difficulty Difficulty)
{
    const int FewestWords = 4;
    const int SmallestLargeWheel = 6;

    /// <summary>The smallest puzzles leave an everyday word over, so that players meet the word bucket early.</summary>
    public bool NeedsExtraWords => Difficulty is { Letters: 4, Words: < FewestWords };

    /// <summary>The difficulty wished for, then ever further from it: a larger wheel first, then a word less.</summary>
    public IEnumerable<Difficulty> Compromises()
    {
        int[] sizes = Difficulty.Letters >= SmallestLargeWheel
            ? [Difficulty.Letters, SmallestLargeWheel, Alphabet.LongestWord]
            : [Difficulty.Letters, Difficulty.Letters + 1];
        for (var words = Difficulty.Words; words >= Math.Min(FewestWords, Difficulty.Words); words--)
        {
            foreach (var letters in sizes.Distinct())
                yield return new(letters, words);
        }
    }
}

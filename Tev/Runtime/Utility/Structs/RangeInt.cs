/*
 * Clamps to, draws from, tests and walks a whole-number interval whose two ends both count.
 */
using Engine;

namespace Tev.Utility;

/// <summary>An interval of whole numbers, both ends included.</summary>
public readonly record struct RangeInt(int min, int max)
{
    public int diff => Math.Abs(max - min);

    public int GetClamped(int val) => val < min ? min : Math.Min(val, max);

    public int GetRandom() => Chance.Range(min, max + 1);

    public bool Involves(int val) => min <= val && val <= max;

    public void Iterate(Action<int> action)
    {
        // The long counter can step past int.MaxValue, so the loop still ends there.
        for (long i = min; i <= max; i++)
            action((int)i);
    }
}

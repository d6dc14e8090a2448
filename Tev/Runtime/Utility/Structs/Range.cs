using Engine;

namespace Tev.Utility;

/// <summary>An interval of real numbers, both ends included.</summary>
public readonly record struct Range(float min, float max)
{
    public float diff => Math.Abs(max - min);

    public float GetClamped(float val) => val < min ? min : val > max ? max : val;

    public float GetRandom() => Chance.Range(min, max);

    public bool Involves(float val) => min <= val && val <= max;

    public float Lerp(float normalized) => min + Math.Clamp(normalized, 0, 1) * (max - min);

    public float LerpBack(float normalized) => max + Math.Clamp(normalized, 0, 1) * (min - max);

    public float Average() => (max + min) / 2;

    /// <summary>Evenly spaced values from one end to the other; a single step is the middle.</summary>
    public float[] Cascade(int steps)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        if (steps == 1)
            return [Average()];

        var values = new float[steps];
        values[0] = min;
        for (var i = 1; i < steps - 1; i++)
            values[i] = values[i - 1] + (max - min) / (steps - 1);
        values[^1] = max;
        return values;
    }
}

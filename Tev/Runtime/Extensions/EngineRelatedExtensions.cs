using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Tev.Serializable;

namespace Tev.Extensions;

/// <summary>Grid fitting, durations and random draws in the engine's terms.</summary>
public static class EngineRelatedExtensions
{
    /// <summary>Seconds as whole milliseconds, truncated in single precision.</summary>
    public static int AsMilliseconds(this float value) => (int)(value * 1000f);

    /// <summary>The side of the largest square cell with which a grid fits a rectangle.</summary>
    /// <remarks><paramref name="space"/> receives half of the room left over, negated on x.</remarks>
    public static float GetMaxPossibleSize(this Rect rect, int column, int row, ref Vector2 space,
        float horizontalSpace, float verticalSpace, float? limit = null, Margins? margins = null)
    {
        var (left, top, right, bottom) = margins ?? default;
        var width = rect.Width - (column - 1) * horizontalSpace - left - right;
        var height = rect.Height - (row - 1) * verticalSpace - top - bottom;
        var size = Math.Min(Math.Min(width / column, height / row), limit ?? float.PositiveInfinity);
        space = new Vector2(column * size - width, height - row * size) / 2;
        return Math.Abs(size);
    }

    public static bool IsNull([NotNullWhen(false)] this object? o) => o is null;

    public static bool IsNotNull([NotNullWhen(true)] this object? o) => o is not null;

    /// <summary>A whole number of the span, both ends included.</summary>
    public static int GetRandom(this IntSpan rangeInt) => Chance.Range(rangeInt.Start, rangeInt.End + 1);

    public static Color GetRandomColorUsingAverageColor(this Sprite sprite, float randomness) =>
        Color.FromVector(sprite.AverageColor().AsVector() * (randomness > 0 ? Chance.Range(0, randomness) : 1));
}

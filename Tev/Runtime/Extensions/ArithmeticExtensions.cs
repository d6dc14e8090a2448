using System.Numerics;
using Engine;

namespace Tev.Extensions;

/// <summary>Limits and comparisons of numbers, and vectors made from one number.</summary>
public static class ArithmeticExtensions
{
    const float Tolerance = 0.0001f;

    public static bool NearlyEqual(this float f1, float f2) => MathF.Abs(f1 - f2) < Tolerance;

    public static Vector3 ToUniformVector3(this float value) => new(value);

    public static Vector2 ToUniformVector2(this float value) => new(value);

    public static Vector2Int ToUniformVector2Int(this int value) => new(value, value);

    public static Vector3Int ToUniformVector3Int(this int value) => new(value, value, value);

    public static int LimitCeil(this int value, int max) => Math.Min(value, max);

    public static int LimitFloor(this int value, int min) => Math.Max(value, min);

    /// <summary>The sum, held at the largest or the smallest int instead of wrapping round.</summary>
    public static int SaturatingAdd(this int value, int amount) =>
        (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    public static float DecreaseClamped(this int value, int decreaseBy, int min) => Math.Max(value - decreaseBy, min);

    public static float DecreaseClamped(this float value, float decreaseBy, float min) =>
        Math.Max(value - decreaseBy, min);
}

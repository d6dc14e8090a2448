using System.Numerics;
using Engine;
using Tev.Extensions;

namespace Tev.Utility;

/// <summary>One-off draws, curves and conversions.</summary>
public static class Utility
{
    public static readonly Vector3 xy = new(1, 1, 0);
    public static readonly Vector3 xz = new(1, 0, 1);
    public static readonly Vector3 yz = new(0, 1, 1);

    public static bool RandomBool() => Chance.Range(0, 2) == 1;

    /// <summary>The point at an angle in degrees that runs clockwise from straight up.</summary>
    public static Vector3 GetAngularPosition(float angle, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(sin, cos, 0) * distance;
    }

    public static float Hermite(float t) => t * t * (3 - 2 * t);

    public static Vector3 CalculateQuadraticBezierPoint(float t, Vector3 start, Vector3 middle, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * middle + t * t * end;

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 start, Vector2 middle, Vector2 end) =>
        CalculateQuadraticBezierPoint(t, new Vector3(start, 0), new(middle, 0), new(end, 0)).AsVector2();

    /// <summary>How far the target is from the value or from its mirror image on a scale of 0 to 100.</summary>
    public static float GetProximity(float value, float target) =>
        Math.Min(Math.Abs(target - value), Math.Abs(target - (100 - value)));

    public static int BoolToBinary(bool b) => b ? 1 : 0;

    public static bool BinaryToBool(int i) => i > 0;

    public static Color GetRandomColor(byte alpha)
    {
        return new Color(RandomChannel(), RandomChannel(), RandomChannel(), alpha / 255f);

        static float RandomChannel() => Chance.Range(0, 255) / 255f;
    }

    /// <summary>The hours and minutes of a duration, such as "1h2m"; a part that is zero is left out.</summary>
    public static string ToFormattedTime(double seconds, string hour, string min)
    {
        var duration = TimeSpan.FromSeconds(seconds);
        return WithUnit(duration.Hours, hour) + WithUnit(duration.Minutes, min);

        static string WithUnit(int amount, string unit) => amount > 0 ? $"{amount}{unit}" : "";
    }

    public static List<string> ReadLineByLine(string path) => [.. File.ReadLines(path)];

    public static List<int> CreateIndexList(int startIndex, int amount, bool shuffled)
    {
        var indexes = Enumerable.Range(startIndex, amount).ToList();
        return shuffled ? indexes.Shuffle() : indexes;
    }

    public static TEnum[] EnumToArray<TEnum>() where TEnum : struct, Enum => [.. Enum.GetValues<TEnum>().Order()];

    public static Dictionary<string, TEnum> EnumToDict<TEnum>() where TEnum : struct, Enum =>
        Enum.GetNames<TEnum>().ToDictionary(name => name, Enum.Parse<TEnum>);

    public static TEnum GetRandomEnum<TEnum>() where TEnum : struct, Enum
    {
        var values = EnumToArray<TEnum>();
        return values[Chance.Range(0, values.Length)];
    }
}

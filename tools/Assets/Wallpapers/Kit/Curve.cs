namespace Assets.Wallpapers.Kit;

/// <summary>The easing and interpolation that outlines and washes share.</summary>
static class Curve
{
    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static double Step(double from, double to, double value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Is 1 midway between the two ends and falls smoothly to 0 at both.</summary>
    public static double Hump(double from, double to, double value) =>
        Step(from, (from + to) / 2, value) * Step(to, (from + to) / 2, value);

    /// <summary>A Catmull-Rom spline through evenly spaced knots, for <paramref name="t"/> from 0 to 1.</summary>
    public static double Through<T>(T[] knots, double t, Func<T, double> value)
    {
        var position = Math.Clamp(t, 0, 1) * (knots.Length - 1);
        var index = (int)position;
        double u = position - index, a = Knot(-1), b = Knot(0), c = Knot(1), d = Knot(2);
        return b + u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a))) / 2;

        double Knot(int offset) => value(knots[Math.Clamp(index + offset, 0, knots.Length - 1)]);
    }
}

/*
 * Turns path data, corner lists and skylines into Skia paths, and samples paths back into points.
 * Most builders end in Polygon, which closes the outline. Rough and Taper first walk a path with
 * Trace, then build a new polygon from the shifted points, leaving the given path unchanged.
 */
using SkiaSharp;

namespace Assets.Wallpapers.Kit;

/// <summary>Builds the outlines that the easel fills; free forms are written as SVG path data.</summary>
static class Shape
{
    /// <summary>
    /// ParseSvgPathData returns null for text it can't read; throwing here names the bad text at
    /// once.
    /// </summary>
    public static SKPath Of(string svg) =>
        SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not path data: {svg}");

    public static SKPath Polygon(params IEnumerable<(double X, double Y)> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(corners.Select(corner => new SKPoint((float)corner.X, (float)corner.Y)).ToArray(), true);
        return path.Detach();
    }

    public static SKPath Box(double left, double top, double right, double bottom) =>
        Polygon((left, top), (right, top), (right, bottom), (left, bottom));

    public static SKPath Band(double top, double bottom) => Box(0, top, Easel.Width, bottom);

    /// <summary>
    /// All circles run the same way round, so under Skia's default winding fill overlapping discs
    /// merge and cut no holes.
    /// </summary>
    public static SKPath Discs(IEnumerable<(double X, double Y, double Radius)> discs)
    {
        using var path = new SKPathBuilder();
        foreach (var (x, y, radius) in discs)
            path.AddCircle((float)x, (float)y, (float)radius, SKPathDirection.Clockwise);
        return path.Detach();
    }

    /// <summary>
    /// The line is sampled every 2 units and 4 units past both sides, so it must accept x values
    /// just outside the picture.
    /// </summary>
    public static SKPath Below(Skyline line, double bottom = Easel.Height) => Polygon(
        Steps(-4, Easel.Width + 4, 2).Select(x => (x, line(x))).Append((Easel.Width + 4, bottom)).Append((-4, bottom)));

    /// <summary>The shape with its edge broken up, like weathered rock.</summary>
    public static SKPath Rough(SKPath path, Noise noise, double amount) => Polygon(Trace(path, 4).Select(p => (
        p.X + amount * noise.Craggy(p.X / 130 + 40, p.Y / 42),
        p.Y + amount * 0.7 * noise.Craggy(p.X / 50, p.Y / 130))));

    /// <summary>A stroke along the path whose width changes from its root to its tip.</summary>
    public static SKPath Taper(SKPath spine, double root, double tip)
    {
        // Kept as a list because both sides read it.
        var points = Trace(spine, 2).ToList();
        IEnumerable<(double, double)> Side(int sign) => points.Select(p =>
        {
            // The offset is at right angles to the heading: heading 0 and a width of 10 give
            // points at y + 5 and y - 5. The second side runs backwards so that the outline
            // doesn't cross itself.
            var half = sign * double.Lerp(root, tip, p.Share) / 2;
            return (p.X - Math.Sin(p.Heading) * half, p.Y + Math.Cos(p.Heading) * half);
        });
        return Polygon(Side(1).Concat(Side(-1).Reverse()));
    }

    /// <summary>
    /// Path data needs a decimal point, so the numbers are formatted independently of the machine's
    /// culture.
    /// </summary>
    public static SKPath Bow(double x, double y, double viaX, double viaY, double toX, double toY) =>
        Of(FormattableString.Invariant($"M{x:F2} {y:F2}Q{viaX:F2} {viaY:F2} {toX:F2} {toY:F2}"));

    /// <summary>Evenly spaced points along a path, each with its direction and its share of the way.</summary>
    public static IEnumerable<(double X, double Y, double Heading, double Share)> Trace(SKPath path, double spacing)
    {
        using var measure = new SKPathMeasure(path);
        // At least two intervals: length 10 at spacing 4 gives points at 0, 5 and 10. Points come
        // lazily, so the path must outlive the enumeration.
        var count = Math.Max(2, (int)(measure.Length / spacing));
        for (var i = 0; i <= count; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / count, out var point, out var tangent);
            yield return (point.X, point.Y, Math.Atan2(tangent.Y, tangent.X), (double)i / count);
        }
    }

    /// <summary>
    /// The step must be positive. Additions accumulate rounding, so some callers pass an end such
    /// as 1.01 to be sure of reaching 1.
    /// </summary>
    public static IEnumerable<double> Steps(double from, double to, double step)
    {
        for (var value = from; value <= to; value += step)
            yield return value;
    }
}

/*
 * Computes noise from coordinates and a seed alone, with no stored table, so the same inputs give
 * the same value in whatever order they are asked for. Lattice hashes whole-number points, Blend
 * interpolates between the four around a position, and Cloudy and Craggy add up finer and fainter
 * layers.
 */
namespace Assets.Wallpapers.Kit;

/// <summary>Repeatable noise between about -1 and 1, the source of every natural irregularity.</summary>
readonly struct Noise(int seed)
{
    public double Smooth(double x, double y = 0.37)
    {
        // Floor rather than a plain cast keeps cells even below zero: -0.3 belongs to cell -1, at
        // 0.7 across it.
        int left = (int)Math.Floor(x), top = (int)Math.Floor(y);
        return Blend(left, top, Curve.Step(0, 1, x - left), Curve.Step(0, 1, y - top));
    }

    /// <summary>Noise with straight runs and corners, for rock and ice.</summary>
    public double Angular(double x, double y = 0)
    {
        int left = (int)Math.Floor(x), top = (int)Math.Floor(y);
        return Blend(left, top, x - left, y - top);
    }

    public double Cloudy(double x, double y = 0.37, int octaves = 4)
    {
        double sum = 0, weight = 0.62;
        for (var i = 0; i < octaves; i++, weight *= 0.5)
        {
            // The offsets keep the layers from lining up at the origin. Four octaves weigh 1.16
            // together, so sums can pass 1 slightly.
            sum += weight * Smooth(x, y);
            (x, y) = (x * 2.03 + 17.3, y * 2.03 + 5.1);
        }
        return sum;
    }

    public double Craggy(double x, double y = 0) =>
        0.66 * Angular(x, y) + 0.28 * Angular(x * 2.3 + 9, y * 2.3) + 0.12 * Angular(x * 5.7 + 4, y * 5.7)
        + 0.04 * Angular(x * 15.1, y * 15.1);

    double Blend(int left, int top, double u, double v) => double.Lerp(
        double.Lerp(Lattice(left, top), Lattice(left + 1, top), u),
        double.Lerp(Lattice(left, top + 1), Lattice(left + 1, top + 1), u), v);

    double Lattice(int x, int y)
    {
        // The products are meant to wrap around on overflow, so this needs unchecked arithmetic.
        // Dividing by int.MaxValue and subtracting 1 maps the unsigned range to -1 to 1.
        var hash = (uint)(x * 374761393 + y * 668265263 + seed);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash ^ hash >> 16) / (double)int.MaxValue - 1;
    }
}

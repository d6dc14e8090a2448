/*
 * Picks percentiles by sorting and taking an existing value, without interpolating.
 */
namespace Playtest.Bench;

/// <summary>Sums up measurements.</summary>
static class Statistics
{
    /// <summary>
    /// The rank is rounded down: 1500 values at 50 percent give index 749. An empty sequence
    /// throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * percent / 100)];
    }

    public static double Percentile(this IEnumerable<FrameMeter.Cost> frames, double percent) =>
        frames.Select(frame => frame.Milliseconds).Percentile(percent);
}

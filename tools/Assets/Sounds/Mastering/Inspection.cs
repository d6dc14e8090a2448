/*
 * Decodes finished sound files and turns them into readings, each a measured value with the lowest
 * and highest allowed. Effects are judged by their loudest moment and by their edges, music by its
 * average loudness and by how well its end runs into its start. Both share Levels, and OfSize adds
 * up a whole folder.
 */
using Assets.Sounds.Synthesis;

namespace Assets.Sounds.Mastering;

/// <summary>Measures finished files, as decoded from the disk.</summary>
static class Inspection
{
    const double LoudnessTolerance = 0.5;
    const double MostOffset = 0.0005;
    /// <summary>
    /// About 66 dB below full scale. An effect that starts or ends further from zero can be heard
    /// to click.
    /// </summary>
    const double MostAtEdge = 0.0005;
    const double MostMegabytes = 11;

    static readonly int SeamSurroundings = Signal.Frames(0.25);

    public static IEnumerable<Reading> OfEffect(string path, double loudness)
    {
        var (file, track) = (Path.GetFileName(path), WavFile.Read(path));
        return
        [
            .. Levels(file, track, Loudness.LoudestMoment(track), loudness),
            new(file, "first sample", track.Channels.Max(channel => Math.Abs(channel[0])), 0, MostAtEdge),
            new(file, "last sample", track.Channels.Max(channel => Math.Abs(channel[^1])), 0, MostAtEdge),
        ];
    }

    /// <summary>
    /// Takes the number of frames the piece had before encoding. None may be gained or lost, as
    /// padding would open a gap in the loop.
    /// </summary>
    public static IEnumerable<Reading> OfMusic(string path, double loudness, int frames)
    {
        var (file, track) = (Path.GetFileName(path), OggFile.Read(path));
        return
        [
            .. Levels(file, track, Loudness.Average(track), loudness),
            new(file, "length (s)", Signal.Seconds(track.Length), 60, 300),
            new(file, "frames gained", track.Length - frames, 0, 0),
            new(file, "seam step (ratio)", track.Channels.Max(SeamStep), 0, 1),
            new(file, "seam level (dB)", track.Channels.Max(SeamLevel), 0, 6),
        ];
    }

    public static Reading OfSize(string folder)
    {
        var bytes = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        // Counts a megabyte as a million bytes.
        return new("All files", "size (MB)", bytes / 1e6, 0, MostMegabytes);
    }

    static Reading[] Levels(string file, Track track, double loudness, double target) =>
    [
        new(file, "peak (dBFS)", Signal.Decibels(track.Channels.Max(channel => channel.Max(Math.Abs))), -30, -3),
        new(file, "loudness (LUFS)", loudness, target - LoudnessTolerance, target + LoudnessTolerance),
        new(file, "DC offset", track.Channels.Max(channel => Math.Abs(channel.Average())), 0, MostOffset),
    ];

    /// <summary>The step from the last sample to the first, over the largest ordinary step before it.</summary>
    static double SeamStep(double[] channel)
    {
        var ending = channel[^SeamSurroundings..];
        // A step of 0.02 where the ending moves by up to 0.04 gives 0.5 and passes. A step of 0.06
        // gives 1.5, above the limit of 1.
        return Math.Abs(channel[0] - channel[^1]) / ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max();
    }

    /// <summary>How far the level jumps across the seam, as it would if the tail were cut off.</summary>
    static double SeamLevel(double[] channel)
    {
        var span = Signal.Frames(0.05);
        // Compares the first and last 0.05 seconds. The absolute value treats a rise like a drop,
        // and the limit of 6 dB is about a doubling or halving.
        return Math.Abs(Signal.Decibels(RootMeanSquare(channel[..span]) / RootMeanSquare(channel[^span..])));
    }

    static double RootMeanSquare(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}

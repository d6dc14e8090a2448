namespace Assets.Sounds.Synthesis;

/// <summary>A stretch of sound in one or two channels.</summary>
sealed class Track(params double[][] channels)
{
    public double[][] Channels { get; } = channels;

    public int Length => Channels[0].Length;

    public static Track Silence(double seconds) =>
        new(new double[Signal.Frames(seconds)], new double[Signal.Frames(seconds)]);

    public static Track Interleaved(double[] samples, int channelCount) => new([.. Enumerable.Range(0, channelCount)
        .Select(channel => samples.Where((_, i) => i % channelCount == channel).ToArray())]);

    /// <summary>Adds a voice to a stereo track, panned from -1 (left) to 1 (right).</summary>
    public void Mix(double[] voice, double at, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Signal.Frames(at);
        for (var i = 0; i < voice.Length && start + i < Length; i++)
        {
            Channels[0][start + i] += voice[i] * gain * left;
            Channels[1][start + i] += voice[i] * gain * right;
        }
    }

    public Track Map(Func<double[], double[]> change) => new([.. Channels.Select(change)]);

    public Track Amplified(double decibels)
    {
        var gain = Signal.Gain(decibels);
        return Map(channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    public Track Mono() => new([.. Channels[0].Zip(Channels[1], (left, right) => (left + right) / 2)]);

    public Track FadedOut(double seconds) => Map(channel =>
        [.. channel.Select((sample, i) => sample * Signal.Ease(Signal.Seconds(Length - 1 - i) / seconds))]);

    /// <summary>Folds what rings on past the end back onto the start, as if it had always been playing.</summary>
    public Track Looped(double seconds) => Map(channel =>
    {
        var loop = new double[Signal.Frames(seconds)];
        for (var i = 0; i < channel.Length; i++)
            loop[i % loop.Length] += channel[i];
        return loop;
    });
}

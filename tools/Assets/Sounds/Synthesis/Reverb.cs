namespace Assets.Sounds.Synthesis;

/// <summary>A room made of sixteen delay lines that feed one another, losing their treble as they go.</summary>
sealed record Reverb(double Decay, double Wet)
{
    const double Absorption = 0.3;
    const double LowestEcho = 220;

    // Primes, so that no two echoes keep falling together.
    static readonly int[] LineLengths =
        [887, 1013, 1151, 1289, 1433, 1597, 1759, 1931, 2129, 2333, 2549, 2777, 3023, 3299, 3581, 3877];

    static readonly int[][] DiffuserLengths = [[113, 197, 347, 557], [127, 211, 373, 523]];

    public Track Apply(Track dry)
    {
        double[][] sent = [.. dry.Channels.Select(Send)];
        var lines = LineLengths.Select(length => new DelayLine(length)).ToArray();
        var losses = LineLengths.Select(length => Signal.Gain(-60 * Signal.Seconds(length) / Decay)).ToArray();
        var dulled = new double[lines.Length];
        var echoes = new double[lines.Length];
        var result = dry.Map(channel => [.. channel]);
        for (var frame = 0; frame < dry.Length; frame++)
        {
            for (var i = 0; i < lines.Length; i++)
            {
                dulled[i] = double.Lerp(lines[i].Oldest, dulled[i], Absorption);
                echoes[i] = dulled[i] * losses[i];
                result.Channels[i / 2 % 2][frame] += echoes[i] * Wet / 4;
            }
            Scatter(echoes);
            for (var i = 0; i < lines.Length; i++)
                lines[i].Write(echoes[i] + sent[i % 2][frame] * (i % 3 == 0 ? -1 : 1));
        }
        return result;
    }

    // The bass stays dry: in a long tail it only turns to mud.
    static double[] Send(double[] channel, int side)
    {
        var samples = Biquad.HighPass(LowestEcho).Apply(channel);
        foreach (var diffuser in DiffuserLengths[side].Select(length => new DelayLine(length)))
            samples = Array.ConvertAll(samples, diffuser.Diffuse);
        return samples;
    }

    /// <summary>A Hadamard transform: every line feeds every other, and no energy is gained or lost.</summary>
    static void Scatter(double[] echoes)
    {
        var scale = Math.Sqrt(0.5);
        for (var stride = 1; stride < echoes.Length; stride *= 2)
        {
            for (var i = 0; i < echoes.Length; i++)
            {
                if ((i & stride) != 0)
                    continue;
                var (a, b) = (echoes[i] * scale, echoes[i + stride] * scale);
                (echoes[i], echoes[i + stride]) = (a + b, a - b);
            }
        }
    }
}

namespace Assets.Sounds.Synthesis;

/// <summary>Filtered noise: gusts, rustles and soft bursts.</summary>
static class Air
{
    const double Sharpness = 1.3;

    // Noise masks notes of the same power, so at equal gain it is kept behind them.
    const double Level = 0.45;

    /// <summary>A gust whose colour glides between two frequencies, loudest at a fraction of its length.</summary>
    public static double[] Gust(double seconds, double from, double to, double crest, Random noise)
    {
        BandFilter first = new(), second = new();
        return Signal.Render(seconds, t =>
        {
            var x = t / seconds;
            var hertz = Signal.Glide(from, to, x);
            var envelope = x < crest ? Signal.Ease(x / crest) : Math.Pow(Signal.Ease((1 - x) / (1 - crest)), 2);

            // A higher band is wider and lets more noise through; this keeps the level even along the glide.
            var evenness = Math.Sqrt(Signal.Rate / hertz);
            var coloured = second.Next(first.Next(noise.Between(-1, 1), hertz, Sharpness), hertz, Sharpness);
            return Level * coloured * evenness * envelope;
        });
    }
}

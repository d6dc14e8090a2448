namespace Assets.Sounds.Synthesis;

/// <summary>The sample rate, and the arithmetic that every part of the synthesiser shares.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int frames) => (double)frames / Rate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-6));

    /// <summary>Rises from 0 to 1 with no corner at either end, so an envelope made of it cannot click.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);

    /// <summary>Moves between two frequencies by equal musical steps.</summary>
    public static double Glide(double from, double to, double x) => from * Math.Pow(to / from, x);

    public static double Between(this Random random, double low, double high) =>
        double.Lerp(low, high, random.NextDouble());

    /// <summary>Samples a function of time, in order.</summary>
    public static double[] Render(double seconds, Func<double, double> at)
    {
        var samples = new double[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = at(Seconds(i));
        return samples;
    }
}

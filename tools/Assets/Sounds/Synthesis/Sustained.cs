/*
 * Builds held notes from a few sine overtones, each sample computed from its time. Wave sums the
 * overtones at a phase counted in cycles, and Envelope fades the result in and out. Flute and
 * Droplet also add up their phase as they go, so they rely on Signal.Render calling them once per
 * sample, in order.
 */
namespace Assets.Sounds.Synthesis;

/// <summary>Voices that swell, hold and bend instead of being struck.</summary>
static class Sustained
{
    static readonly double[] PadOvertones = [1, 0.4, 0.2, 0.09, 0.05, 0.025];
    static readonly double[] FluteOvertones = [1, 0.2, 0.09, 0.025, 0.01];
    static readonly double[] BassOvertones = [1, 0.35, 0.1];

    /// <summary>Three slightly detuned voices that take their time to arrive and to leave.</summary>
    public static double[] Pad(double hertz, double held)
    {
        // Short notes get shorter ramps: held for 1 s, the pad rises for 0.5 s, fades for 0.8 s
        // and lasts 1.8 s.
        var attack = Math.Min(held * 0.5, 1.3);
        var release = Math.Min(held * 0.8, 1.1);
        return Signal.Render(held + release, t => Envelope(t, attack, held, release) * (
            0.6 * Wave(PadOvertones, hertz * t)
            + 0.22 * Wave(PadOvertones, hertz * 1.0031 * t + 0.31)
            + 0.22 * Wave(PadOvertones, hertz * 0.9974 * t + 0.67)));
    }

    /// <summary>A breathy tone whose vibrato sets in only on long notes.</summary>
    public static double[] Flute(double hertz, double held)
    {
        const double Attack = 0.12, Release = 0.18;
        // Seeding with the pitch gives the same note the same breath on every run.
        var noise = new Random((int)hertz);
        var breath = new BandFilter();
        var cycles = 0.0;
        return Signal.Render(held + Release, t =>
        {
            // The vibrato is absent until 0.25 s and reaches its full depth at 0.95 s.
            var vibrato = Signal.Ease((t - 0.25) / 0.7) * Math.Sin(Math.Tau * 4.8 * t);
            // The pitch varies, so the phase is summed step by step; hertz * t would jump in phase
            // as the pitch moves.
            cycles += hertz * (1 + 0.003 * vibrato) / Signal.Rate;
            var tone = Wave(FluteOvertones, cycles) * (1 + 0.08 * vibrato) * Math.Exp(-0.25 * t);
            return Envelope(t, Attack, held, Release) * (tone + 0.2 * breath.Next(noise.Between(-1, 1), hertz * 2, 3));
        });
    }

    public static double[] Bass(double hertz, double held)
    {
        const double Attack = 0.04, Release = 0.25;
        return Signal.Render(held + Release,
            t => Envelope(t, Attack, held - 0.1, Release) * Math.Exp(-0.7 * t) * Wave(BassOvertones, hertz * t));
    }

    /// <summary>A drop of water: it slides up into its note as it fades.</summary>
    public static double[] Droplet(double hertz, double held)
    {
        const double Length = 0.25;
        var cycles = 0.0;
        return Signal.Render(Length, t =>
        {
            // Starts at half the pitch and closes in on it: after 0.014 s it is at about 82%.
            cycles += hertz * (1 - 0.5 * Math.Exp(-t / 0.014)) / Signal.Rate;
            return Envelope(t, 0.006, Length / 2, Length / 2) * Math.Exp(-t / 0.04) * Math.Sin(Math.Tau * cycles);
        });
    }

    /// <summary>
    /// Reaches full level at attack, begins to fall at held and is 0 from held + release on. If
    /// attack is longer than held, the two ramps overlap and the peak stays below 1.
    /// </summary>
    static double Envelope(double t, double attack, double held, double release) =>
        Signal.Ease(t / attack) * Signal.Ease((held + release - t) / release);

    static double Wave(double[] overtones, double cycles)
    {
        var sum = 0.0;
        for (var n = 0; n < overtones.Length; n++)
            sum += overtones[n] * Math.Sin(Math.Tau * (n + 1) * cycles);
        return sum;
    }
}

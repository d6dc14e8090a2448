/*
 * Synthesises struck and plucked notes by adding up decaying sine waves. Each public field is an
 * Instrument that Body makes from an attack time and an array of modes, which StringModes computes
 * for the two string sounds. When one is called, Body settles the length, has Ring add each mode
 * into a fresh buffer, and then shapes the sum with an attack and a release. Nothing is kept
 * between calls, so equal arguments give equal samples.
 */
using System.Numerics;

namespace Assets.Sounds.Synthesis;

/// <summary>Bars, bells and strings, each the sum of its decaying modes.</summary>
static class Struck
{
    const double ReferencePitch = 440;
    const double Release = 0.35;

    // Modes roll off above the first and stop at the second, which keeps high notes sweet rather than piercing.
    const double Brightness = 5000;
    const double HighestMode = 12000;

    public static readonly Instrument Marimba = Body(attack: 0.002,
        [new(1, 1, 0.9), new(2, 0.05, 0.4), new(4, 0.3, 0.22), new(9.9, 0.07, 0.07)]);

    public static readonly Instrument Kalimba = Body(attack: 0.002,
        [new(1, 1, 1.1), new(2, 0.16, 0.55), new(3, 0.07, 0.3), new(5.95, 0.2, 0.13), new(0.52, 0.15, 0.04)]);

    public static readonly Instrument Muffled = Body(attack: 0.005,
        [new(1, 1, 0.38), new(2, 0.35, 0.22), new(3, 0.12, 0.14), new(4, 0.1, 0.09)]);

    public static readonly Instrument Woodblock = Body(attack: 0.001,
        [new(1, 1, 0.11), new(1.58, 0.35, 0.06), new(2.57, 0.3, 0.045), new(4.2, 0.14, 0.025)]);

    public static readonly Instrument Vibraphone = Body(attack: 0.005,
        [new(1, 0.8, 4.5), new(1.006, 0.2, 4), new(2, 0.05, 2), new(4, 0.16, 1.1), new(10, 0.025, 0.25)]);

    public static readonly Instrument Celesta = Body(attack: 0.002,
        [new(1, 0.8, 2.2), new(1.002, 0.2, 2.6), new(2, 0.16, 1.2), new(3, 0.05, 0.6), new(5.4, 0.09, 0.2)]);

    public static readonly Instrument Glass = Body(attack: 0.001,
        [new(1, 1, 1.3), new(1.004, 0.3, 1.1), new(2.76, 0.22, 0.5), new(5.4, 0.1, 0.2)]);

    public static readonly Instrument Bell = Body(attack: 0.003,
    [
        new(0.5, 0.25, 3), new(1, 0.8, 2.6), new(1.003, 0.3, 2.4), new(1.5, 0.12, 1.5), new(2, 0.4, 1.7),
        new(3.01, 0.18, 0.9), new(4.07, 0.1, 0.5), new(5.43, 0.05, 0.3),
    ]);

    public static readonly Instrument Coin = Body(attack: 0.001,
        [new(1, 1, 0.6), new(1.007, 0.4, 0.5), new(1.73, 0.3, 0.25), new(2.33, 0.45, 0.3), new(3.91, 0.3, 0.15)]);

    public static readonly Instrument Harp = Body(attack: 0.004,
        [.. StringModes(count: 12, touchedAt: 0.29, softness: 1.7, stiffness: 0.00004, decay: 2.6)]);

    public static readonly Instrument FeltPiano = Body(attack: 0.007,
        [.. StringModes(count: 12, touchedAt: 0.13, softness: 2.1, stiffness: 0.0003, decay: 5.5)]);

    /// <summary>Each overtone sounds twice, a hair apart: a quick bloom, and a quieter ring that outlasts it.</summary>
    static IEnumerable<Mode> StringModes(int count, double touchedAt, double softness, double stiffness, double decay)
    {
        for (var n = 1; n <= count; n++)
        {
            var ratio = n * Math.Sqrt(1 + stiffness * (n * n - 1));
            // An overtone with a node near the touched point hardly sounds. Dividing by the sine
            // of the first one gives n = 1 a gain of exactly 1.
            var gain = Math.Sin(n * Math.PI * touchedAt) / Math.Sin(Math.PI * touchedAt) / Math.Pow(n, softness);
            var ring = decay / Math.Pow(n, 0.65);
            yield return new(ratio * 1.0006, gain * 0.55, ring * 0.3);
            yield return new(ratio, gain * 0.45, ring);
        }
    }

    static Instrument Body(double attack, Mode[] modes) => (hertz, held) =>
    {
        // Small bodies fall silent sooner than large ones.
        var sustain = Math.Pow(ReferencePitch / hertz, 0.35);
        // Ends with the release, or once the longest mode has fallen by 72 dB if that is sooner. A
        // marimba at 440 Hz held for 2 s lasts min(2.35, 0.9 * 1.2) = 1.08 s.
        var length = Math.Min(held + Release, modes.Max(mode => mode.Decay) * sustain * 1.2);
        // A short sound fades over half its length: a woodblock at 440 Hz lasts 0.132 s and fades
        // for 0.066 s.
        var release = Math.Min(Release, length / 2);
        var samples = new double[Signal.Frames(length)];
        foreach (var mode in modes.Where(mode => hertz * mode.Ratio < HighestMode))
            Ring(samples, hertz * mode.Ratio, mode.Gain, mode.Decay * sustain);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Signal.Ease(Signal.Seconds(i) / attack) * Signal.Ease((length - Signal.Seconds(i)) / release);
        return samples;
    };

    static void Ring(double[] samples, double hertz, double gain, double decay)
    {
        // One multiplication by this advances the phase by a sample and shrinks the amplitude, by
        // just enough to lose 60 dB in decay seconds.
        var turn = Complex.FromPolarCoordinates(Signal.Gain(-60 / decay / Signal.Rate), Math.Tau * hertz / Signal.Rate);
        // The phasor starts out real, so its imaginary part, the sine, starts at 0. The roll-off
        // halves a mode at 5000 Hz and leaves a fifth of it at 10000 Hz.
        Complex phasor = gain / (1 + Math.Pow(hertz / Brightness, 2));
        for (var i = 0; i < samples.Length; i++, phasor *= turn)
            samples[i] += phasor.Imaginary;
    }
}

using Assets.Sounds.Synthesis;

namespace Assets.Sounds.Mastering;

/// <summary>Loudness in LUFS: power weighted as the ear hears it, after ITU-R BS.1770, without gating.</summary>
static class Loudness
{
    // About as long as the ear takes to judge a sound, so short and long effects compare fairly.
    static readonly int Moment = Signal.Frames(0.2);

    static readonly Biquad Head = Biquad.HighShelf(1682, 4);
    static readonly Biquad Rumble = Biquad.HighPass(38.1, 0.5);

    public static double Average(Track track) => Lufs(Power(track).Average());

    public static double LoudestMoment(Track track)
    {
        var power = Power(track);
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i < Moment ? 0 : power[i - Moment]);
            most = Math.Max(most, sum);
        }
        return Lufs(most / Moment);
    }

    // A mono track counts twice, because it comes out of both speakers.
    static double[] Power(Track track)
    {
        var weighted = track.Map(channel => Rumble.Apply(Head.Apply(channel))).Channels;
        return [.. weighted[0].Zip(weighted[^1], (left, right) => left * left + right * right)];
    }

    static double Lufs(double power) => 10 * Math.Log10(power) - 0.691;
}

using Assets.Sounds.Mastering;
using Assets.Sounds.Synthesis;

namespace Assets.Sounds.Scores;

/// <summary>One sound effect, written as layers of notes and air on a timeline in seconds.</summary>
sealed class Effect(string name, Presence presence, double seconds)
{
    const double Rumble = 60;
    const double FadedShare = 0.3;
    const double LongestFade = 0.6;
    const double Spread = 0.5;

    readonly Track track = Track.Silence(seconds);

    // Seeded by the name, so that changing one effect leaves all the others as they were.
    readonly Random random = new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));

    Reverb reverb = new(Decay: 0.7, Wet: 0.12);
    bool isStereo;

    public string Name => name;

    public double TargetLoudness => (int)presence;

    /// <summary>Plays notes <paramref name="step"/> seconds apart, from left to right; 0 makes a chord.</summary>
    public Effect Play(Instrument instrument, string notes, double at = 0, double step = 0, double gain = 1,
        double? held = null)
    {
        var pitches = Pitch.All(notes);
        foreach (var (i, hertz) in pitches.Index())
        {
            var pan = Spread * (2 * i + 1 - pitches.Length) / pitches.Length;
            track.Mix(instrument(hertz, held ?? seconds), at + i * step, gain, pan);
        }
        return this;
    }

    /// <summary>Strews notes over a span of time, never the same twice running, thinning out and fading.</summary>
    public Effect Strew(Instrument instrument, string notes, int count, double at, double over, double gain)
    {
        var pitches = Pitch.All(notes);
        for (int i = 0, note = 0; i < count; i++, note = (note + random.Next(1, pitches.Length)) % pitches.Length)
        {
            var x = (i + random.Between(0, 0.6)) / count;
            var strength = gain * (1 - 0.75 * x) * random.Between(0.7, 1);
            track.Mix(instrument(pitches[note], seconds), at + over * Math.Pow(x, 1.4), strength,
                random.Between(-0.8, 0.8));
        }
        return this;
    }

    public Effect Gust(double from, double to, double length, double at = 0, double crest = 0.45, double gain = 1)
    {
        track.Mix(Air.Gust(length, from, to, crest, random), at, gain, pan: -Spread);
        track.Mix(Air.Gust(length, from, to, crest, random), at, gain, pan: Spread);
        return this;
    }

    /// <summary>Moves a grand moment from the small mono room to a wide stereo hall.</summary>
    public Effect InHall()
    {
        reverb = new(Decay: 1.5, Wet: 0.3);
        isStereo = true;
        return this;
    }

    public Track Render()
    {
        var fade = Math.Min(seconds * FadedShare, LongestFade);
        var sound = reverb.Apply(track).Map(Biquad.HighPass(Rumble).Apply).FadedOut(fade);
        if (!isStereo)
            sound = sound.Mono();
        return sound.Amplified(TargetLoudness - Loudness.LoudestMoment(sound));
    }
}

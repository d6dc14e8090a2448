using System.Globalization;
using Assets.Sounds.Mastering;
using Assets.Sounds.Synthesis;

namespace Assets.Sounds.Scores;

/// <summary>A looping piece of music, written section by section: the chords, then the voices over them.</summary>
/// <remarks>
/// A line is notes between spaces, each one beat long unless a length follows a colon; <c>-</c> is a rest and
/// <c>|</c> a bar line. A figure is one such bar with the places 0 to 4 of the chord instead of note names.
/// </remarks>
sealed class Piece(string name, double beatsPerMinute, int beatsPerBar, double loudness)
{
    const double Tail = 9;
    const double Rumble = 45;
    const double MostLateness = 0.014;

    // The first note waits a little, so that the file's seam falls in the smooth tail of the last bar.
    const double LeadIn = 0.15;

    static readonly Reverb Hall = new(Decay: 3.2, Wet: 0.36);
    static readonly Biquad Sheen = Biquad.HighShelf(1800, 4);

    // The bass stands in the middle and the upper notes fan out around it.
    static readonly double[] FigurePans = [0, -0.1, -0.35, 0.25, -0.25];

    readonly List<(Instrument Instrument, double Hertz, double At, double Held, double Gain, double Pan)> notes = [];
    readonly Random player = new(1);
    double[][] chords = [];
    int firstBar;

    public string Name => name;

    public double TargetLoudness => loudness;

    /// <summary>Starts the next section, one chord to a bar.</summary>
    public Piece Section(string progression)
    {
        firstBar += chords.Length;
        chords = Chords.Read(progression);
        return this;
    }

    /// <summary>Holds a pad under the section, and the bass beneath it.</summary>
    public Piece Bed(double pad, double bass)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            Add(Sustained.Bass, chord[0], bar, 0, beatsPerBar, bass, pan: 0);
            foreach (var (i, hertz) in chord[2..].Index())
                Add(Sustained.Pad, hertz, bar, 0, beatsPerBar - 0.4, pad, pan: 0.7 * (i - 1));
        }
        return this;
    }

    /// <summary>Breaks every chord into the same figure, each note ringing until the bar ends.</summary>
    public Piece Figure(Instrument instrument, string figure, double gain)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            foreach (var (note, beat, _) in ReadBar(figure))
            {
                var place = note[0] - '0';
                var accent = double.IsInteger(beat) ? 1 : 0.8;
                Add(instrument, chord[place], bar, beat, beatsPerBar - beat, gain * accent, FigurePans[place]);
            }
        }
        return this;
    }

    /// <summary>Plays a melody across the section, swelling a little towards the middle of every four bars.</summary>
    public Piece Line(Instrument instrument, string line, double gain, double pan = 0.08)
    {
        var bars = line.Split('|');
        if (bars.Length != chords.Length)
            throw new FormatException($"'{line}' does not have {chords.Length} bars.");
        foreach (var (bar, text) in bars.Index())
        {
            foreach (var (note, beat, beats) in ReadBar(text))
            {
                var swell = 0.8 + 0.2 * Math.Sin(Math.PI * (bar % 4 + beat / beatsPerBar) / 4);
                Add(instrument, Pitch.Of(note), bar, beat, beats, gain * swell, pan);
            }
        }
        return this;
    }

    public Track Render()
    {
        var length = Seconds((firstBar + chords.Length) * beatsPerBar);
        var dry = Track.Silence(length + Tail);
        var voices = new Dictionary<(Instrument, double, double), double[]>();
        foreach (var (instrument, hertz, at, held, gain, pan) in notes)
        {
            if (!voices.TryGetValue((instrument, hertz, held), out var voice))
                voices[(instrument, hertz, held)] = voice = instrument(hertz, held);
            dry.Mix(voice, at, gain, pan);
        }
        var loop = Hall.Apply(dry).Map(Biquad.HighPass(Rumble).Apply).Map(Sheen.Apply).Looped(length);
        return loop.Amplified(loudness - Loudness.Average(loop));
    }

    // No player is exactly on time or strikes twice alike.
    void Add(Instrument instrument, double hertz, int bar, double beat, double beats, double gain, double pan)
    {
        var at = LeadIn + Seconds((firstBar + bar) * beatsPerBar + beat) + player.Between(0, MostLateness);
        notes.Add((instrument, hertz, at, Seconds(beats), gain * player.Between(0.85, 1), pan));
    }

    List<(string Note, double Beat, double Beats)> ReadBar(string bar)
    {
        List<(string, double, double)> sounded = [];
        var beat = 0.0;
        foreach (var fields in bar.Trim().Split(' ').Select(word => word.Split(':')))
        {
            var beats = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
                sounded.Add((fields[0], beat, beats));
            beat += beats;
        }
        return beat == beatsPerBar ? sounded : throw new FormatException($"'{bar}' is not {beatsPerBar} beats long.");
    }

    double Seconds(double beats) => beats * 60 / beatsPerMinute;
}

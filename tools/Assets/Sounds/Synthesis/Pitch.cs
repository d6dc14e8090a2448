/*
 * Turns note names into hertz by equal temperament, counting semitones from A4.
 */
namespace Assets.Sounds.Synthesis;

/// <summary>Reads note names such as <c>G4</c> and <c>F#5</c> as frequencies.</summary>
static class Pitch
{
    const double ConcertA = 440;

    static readonly string[] Octave = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static double Of(string name)
    {
        var step = Array.IndexOf(Octave, name[..^1]);
        if (step < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"'{name}' is not a note.");
        // For C5 the step is 0, so the exponent is 1 - 9 / 12 = 0.25 and the result about 523.25
        // Hz.
        return ConcertA * Math.Pow(2, name[^1] - '4' + (step - 9) / 12.0);
    }

    public static double[] All(string names) => [.. names.Split(' ').Select(Of)];
}

using Assets.Sounds.Synthesis;

namespace Assets.Sounds.Scores;

/// <summary>The chords of G major that the music uses, each voiced in five notes from the bass up.</summary>
static class Chords
{
    static readonly Dictionary<string, string> Voicings = new()
    {
        ["G"] = "G2 D3 B3 D4 G4",
        ["Gadd9"] = "G2 D3 B3 D4 A4",
        ["G/B"] = "B2 G3 B3 D4 G4",
        ["Am7"] = "A2 E3 C4 E4 G4",
        ["Bm7"] = "B2 F#3 A3 D4 F#4",
        ["Cadd9"] = "C3 G3 D4 E4 G4",
        ["Cmaj7"] = "C3 G3 B3 E4 G4",
        ["D"] = "D3 A3 D4 F#4 A4",
        ["Dsus"] = "D3 A3 D4 G4 A4",
        ["D/F#"] = "F#2 D3 A3 D4 F#4",
        ["Em7"] = "E2 E3 B3 D4 G4",
    };

    public static double[][] Read(string names) => [.. names.Split(' ').Select(name => Pitch.All(Voicings[name]))];
}

using static Assets.Sounds.Scores.Presence;
using static Assets.Sounds.Synthesis.Struck;
using static Assets.Sounds.Synthesis.Sustained;

namespace Assets.Sounds.Scores;

/// <summary>The score of the effects that come in sets, played in turn or at random.</summary>
static class EffectSets
{
    // Pentatonic, so that a word of any length sits well on any chord of the music.
    static readonly string[] Scale = ["G4", "A4", "B4", "D5", "E5", "G5", "A5", "B5"];

    static readonly string[] TokenNotes = ["D6", "E6", "G6", "A6", "B6"];
    static readonly string[] ShuffleRuns = ["B4 E5 A4 D5 G5", "E5 B4 D5 G4 A5", "A4 G5 D5 B4 E5"];

    public static Dictionary<string, Effect[]> All() => new()
    {
        ["Shuffle"] = [.. ShuffleRuns.Select(Shuffle)],
        ["Tokens"] = [.. TokenNotes.Select(Token)],
        ["Letters"] = [.. Enumerable.Range(0, Scale.Length - 1).Select(Letter)],
        ["LettersReverse"] = [.. Enumerable.Range(0, Scale.Length - 1).Select(LetterTakenBack)],
    };

    static Effect Shuffle(string run, int index) => new Effect($"Shuffle{index + 1}", Answer, 0.55)
        .Gust(600, 2200, 0.33, gain: 0.5)
        .Play(Marimba, run, step: 0.05, gain: 0.6);

    static Effect Token(string note, int index) => new Effect($"Tokens{index + 1}", Touch, 0.3)
        .Play(Coin, note)
        .Play(Coin, "D7", at: 0.035, gain: 0.25)
        .Play(Woodblock, "G5", gain: 0.2);

    static Effect Letter(int index) => new Effect($"Letters{index + 1}", Answer, 0.6)
        .Play(Kalimba, Scale[index])
        .Play(Marimba, Scale[index], gain: 0.5);

    /// <summary>
    /// The game picks this by the last letter still held, so each falls onto that letter's note from the one above,
    /// and backing out of a word walks down the scale.
    /// </summary>
    static Effect LetterTakenBack(int index) => new Effect($"LettersReverse{index + 1}", Touch, 0.4)
        .Play(Woodblock, Scale[index + 1], gain: 0.5)
        .Play(Muffled, Scale[index], at: 0.035);
}

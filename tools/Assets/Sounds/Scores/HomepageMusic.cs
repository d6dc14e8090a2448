/*
 * Composes a loop of seven sections of eight bars: 56 bars of 3 beats at 84 a minute last 120 s.
 * The constants hold the progressions, tunes and figures that return, while parts heard once are
 * written in place. Every note draws its lateness and strength from one seeded sequence in Piece,
 * so adding or moving a voice also changes those of the notes written after it.
 */
using static Assets.Sounds.Synthesis.Struck;
using static Assets.Sounds.Synthesis.Sustained;

namespace Assets.Sounds.Scores;

/// <summary>A slow waltz of welcome: a piano tune over a harp, a flute's reply, the tune again, and a rest.</summary>
static class HomepageMusic
{
    const string QuestionChords = "G D/F# Em7 Bm7 Cadd9 G/B Am7 Dsus";
    /// <summary>
    /// Line swells over four bars, so an eight-bar tune rises twice, from 0.8 of its gain at the
    /// start of the first bar to the full gain at the start of the third.
    /// </summary>
    const string Question =
        "B4 D5 G5 | F#5:1.5 E5:.5 D5 | E5:2 B4 | D5:3 | C5 E5 G5 | D5:1.5 B4:.5 G4 | A4 C5 E5 | D5:3";

    const string AnswerChords = "G D/F# Em7 Bm7 Cadd9 Am7 D G";
    const string Answer =
        "B4 D5 G5 | A5:1.5 G5:.5 F#5 | G5:2 E5 | D5:2 B4 | E5:1.5 D5:.5 C5 | C5:2 E5 | D5:1.5 B4:.5 A4 | G4:3";

    const string Rocking = "0:.5 1:.5 2:.5 3:.5 4";
    /// <summary>
    /// Six half beats fill the bar of 3. Place 2 comes twice, at beat 1 with the full gain and at
    /// beat 2.5 with 0.8 of it, as Figure softens notes off the beat.
    /// </summary>
    const string Flowing = "0:.5 1:.5 2:.5 4:.5 3:.5 2:.5";
    const string Resting = "0 2 4";

    public static Piece Compose() => new Piece("Homepage", beatsPerMinute: 84, beatsPerBar: 3, loudness: -27)
        .Section(QuestionChords).Bed(pad: 0.05, bass: 0.1).Figure(Harp, Rocking, 0.42)
        .Line(FeltPiano, Question, 1)

        .Section(AnswerChords).Bed(pad: 0.06, bass: 0.13).Figure(Harp, Rocking, 0.42)
        .Line(FeltPiano, Answer, 1)
        .Line(Celesta, "-:3 | -:3 | -:3 | - F#5 A5 | -:3 | -:3 | -:3 | - B5 D6", 0.22, pan: 0.55)

        .Section("Cmaj7 D Bm7 Em7 Am7 Bm7 Cadd9 Dsus").Bed(pad: 0.07, bass: 0.14).Figure(Harp, Flowing, 0.4)
        .Line(Flute, "- E5 G5 | A5:2 F#5 | D5:2 F#5 | G5:1.5 F#5:.5 E5 | C5:2 E5 | D5:2 B4 | E5:2 G5 | A5:2 -", 0.3)

        .Section("Cmaj7 D Bm7 Em7 Am7 G/B Cadd9 D").Bed(pad: 0.08, bass: 0.15).Figure(Harp, Flowing, 0.4)
        .Line(Flute, "B5:2 G5 | A5:1.5 F#5:.5 D5 | F#5:2 A5 | G5:2 - | E5 D5 C5 | D5:2 G5 | E5:3 | D5:2 -", 0.3)
        .Line(FeltPiano, "E5:3 | D5:2 A4 | D5:3 | B4:2 G4 | A4:3 | B4:3 | C5:2 G4 | F#4 A4 C5", 0.5, pan: -0.2)

        .Section(QuestionChords).Bed(pad: 0.06, bass: 0.13).Figure(Harp, Flowing, 0.38)
        .Line(Vibraphone, Question, 0.55)
        .Line(Celesta, "-:3 | -:3 | - G5 B5 | A5 F#5:2 | -:3 | -:3 | -:3 | - A5 G5", 0.22, pan: 0.55)

        .Section(AnswerChords).Bed(pad: 0.07, bass: 0.14).Figure(Harp, Flowing, 0.4)
        .Line(FeltPiano, Answer, 1)
        .Line(Flute, "G4:3 | A4:3 | B4:3 | A4:2 - | G4:3 | A4:3 | F#4:3 | D4:2 -", 0.15, pan: -0.3)

        .Section("Em7 Cmaj7 Gadd9 D/F# Em7 Cmaj7 Am7 Dsus").Bed(pad: 0.08, bass: 0.1).Figure(Harp, Resting, 0.42)
        .Line(Celesta, "- B5 G5 | E5:3 | - B5 G5 | A5:3 | - G5 E5 | B4:3 | - C5 E5 | D5:2 A4", 0.4);
}

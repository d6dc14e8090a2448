/*
 * Writes the Game piece as seven sections of eight bars, each a chord progression with a bed, a
 * broken-chord figure and one or more melodies over it. Section has to come first, since Bed,
 * Figure and Line read the chords it sets, and Line throws when its bars do not match them in
 * number. Render turns the 56 bars of 4 beats at 64 a minute into a loop of 210 s.
 */
using static Assets.Sounds.Synthesis.Struck;
using static Assets.Sounds.Synthesis.Sustained;

namespace Assets.Sounds.Scores;

/// <summary>Music to think by: short phrases with long silences, which leave the letters room to sing.</summary>
static class GameMusic
{
    const string ThemeChords = "Gadd9 Em7 Cmaj7 Dsus Gadd9 Em7 Am7 Dsus";
    const string Theme = "- D5 B4:1.5 A4:.5 | B4:4 | - G4 A4 B4 | A4:4 | - D5 E5:1.5 D5:.5 | B4:4 | - C5 B4 G4 | A4:4";

    const string HomewardChords = "Gadd9 Bm7 Cmaj7 G/B Am7 Em7 Dsus G";
    const string Homeward = "- D5 B4:1.5 A4:.5 | B4:2 D5:2 | E5:3 G5 | D5:4 | - E5 C5 A4 | B4:3 G4 | A4:4 | G4:4";

    const string WanderingChords = "Em7 Cmaj7 G D/F# Em7 Am7 Cadd9 Dsus";
    const string Wandering = "-:2 B4 D5 | E5:4 | -:2 D5 B4 | A4:4 | -:2 B4 E5 | G5:2 E5:2 | D5:2 E5:2 | D5:4";

    /// <summary>
    /// The length after a colon sets when the next place starts, as Figure lets each note ring to
    /// the end of the bar. Breathing strikes at beats 0, 0.5, 1 and 1.5, and the notes off the beat
    /// get 0.8 of the gain.
    /// </summary>
    const string Breathing = "0:.5 1:.5 2:.5 3:2.5";
    const string Lilting = "0:.5 1 2 4:.5 3";
    const string Still = "0:1.5 2:1.5 3";

    public static Piece Compose() => new Piece("Game", beatsPerMinute: 64, beatsPerBar: 4, loudness: -29)
        .Section(ThemeChords).Bed(pad: 0.07, bass: 0.1).Figure(FeltPiano, Breathing, 0.36)
        .Line(FeltPiano, Theme, 0.75)

        .Section(HomewardChords).Bed(pad: 0.07, bass: 0.11).Figure(FeltPiano, Lilting, 0.34)
        .Line(FeltPiano, Homeward, 0.75)

        .Section(WanderingChords).Bed(pad: 0.08, bass: 0.12).Figure(Harp, Lilting, 0.38)
        .Line(Vibraphone, Wandering, 0.42)

        .Section("Cmaj7 G/B Am7 Em7 Cmaj7 G/B Am7 Dsus").Bed(pad: 0.1, bass: 0.1).Figure(Harp, Still, 0.38)
        .Line(Celesta, "-:2 B5:2 | - G5:3 | -:2 E5:2 | -:4 | -:2 G5:2 | - D5:3 | -:2 E5:2 | -:4", 0.2, pan: 0.5)

        .Section(ThemeChords).Bed(pad: 0.07, bass: 0.11).Figure(Harp, Lilting, 0.38)
        .Line(Flute, Theme, 0.2)
        .Line(FeltPiano, "-:4 | -:2 G5 E5 | -:4 | -:2 E5 D5 | -:4 | -:2 G5 B5 | -:4 | -:2 G5 D5", 0.4, pan: 0.45)

        .Section(WanderingChords).Bed(pad: 0.08, bass: 0.12).Figure(FeltPiano, Lilting, 0.34)
        .Line(FeltPiano, Wandering, 0.7)
        .Line(Flute, "G4:4 | G4:3 - | B4:2 G4:2 | F#4:3 - | G4:4 | C5:4 | G4:4 | A4:3 -", 0.11, pan: -0.3)

        .Section("Gadd9 Bm7 Cmaj7 G/B Am7 Em7 Dsus Cadd9").Bed(pad: 0.08, bass: 0.1).Figure(FeltPiano, Breathing, 0.34)
        .Line(Vibraphone, Homeward, 0.42);
}

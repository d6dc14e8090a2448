/*
 * Builds the single effects by chaining notes, gusts and strewn notes onto Effect objects, in
 * groups that All joins. Each call mixes its layer straight into the effect's track, and Render
 * later adds the room, the fade and the loudness. Gains therefore set just the balance inside one
 * effect, because Render scales the mix until its loudest moment meets the Presence. Gusts and
 * strewn notes draw from one random sequence seeded by the name, so renaming an effect or
 * reordering those calls changes how it sounds.
 */
using static Assets.Sounds.Scores.Presence;
using static Assets.Sounds.Synthesis.Struck;
using static Assets.Sounds.Synthesis.Sustained;

namespace Assets.Sounds.Scores;

/// <summary>The score of every single effect, in G major like the music, and named as the game names it.</summary>
static class Effects
{
    /// <summary>
    /// SoundWorkshop compares names with this constant to keep the wheel's sound out of the table
    /// of clips.
    /// </summary>
    public const string WheelSpinName = "WheelSpin";

    /// <summary>
    /// Strew begins on the first note and moves on by 1 to 5 places around these six, so a list
    /// needs at least two notes for neighbours to differ.
    /// </summary>
    const string Stardust = "G6 D6 B6 E6 A6 D7";
    const string SmallChange = "B6 G6 D7 A6 E7";

    /// <summary>
    /// Names have to be unique across the groups: each becomes a file name, and a repeated clip
    /// name makes ToDictionary throw when the table is written.
    /// </summary>
    public static Effect[] All() => [.. Controls(), .. Refusals(), .. Words(), .. Hints(), .. Level(), .. Prizes()];

    /// <summary>
    /// No effect here calls InHall, so Render folds them to mono. Where held is left out, a note is
    /// asked for the whole length of the effect and the fade ends it: 30% of the time, up to 0.6 s,
    /// so Tap fades over 0.06 s and Dong over 0.42 s.
    /// </summary>
    static Effect[] Controls() =>
    [
        new Effect("Tap", Touch, 0.2).Play(Woodblock, "D5").Play(Muffled, "G4", gain: 0.35),
        new Effect("Pop", Touch, 0.25).Play(Droplet, "G5").Play(Woodblock, "G4", gain: 0.3),
        new Effect("Drip", Touch, 0.35).Play(Droplet, "D6").Play(Droplet, "G6", at: 0.08, gain: 0.3),
        new Effect("Slide", Touch, 0.35).Gust(500, 1700, 0.28).Play(Muffled, "D5", at: 0.1, gain: 0.12),
        new Effect("Whoosh", Touch, 0.55).Gust(300, 2200, 0.5),
        new Effect("Forward", Touch, 0.45).Play(Marimba, "D5 G5", step: 0.07),
        new Effect("Backward", Touch, 0.45).Play(Marimba, "G5 D5", step: 0.07),
        new Effect("SoftTone", Touch, 0.8).Play(Vibraphone, "G4 D5", held: 0.3),
        new Effect("CalendarFlip", Touch, 0.35)
            .Gust(1100, 3200, 0.17, crest: 0.65)
            .Gust(2200, 900, 0.1, at: 0.15, crest: 0.1, gain: 0.8)
            .Play(Woodblock, "G4", at: 0.16, gain: 0.3),
        new Effect("Notification", Answer, 0.9).Play(Celesta, "B5 E6", step: 0.12).Play(Marimba, "E5", gain: 0.4),
        new Effect("PositiveBlip", Answer, 0.7).Play(Droplet, "G5", gain: 0.7).Play(Kalimba, "B5 D6", 0.05, 0.07),
        new Effect("Dong", Answer, 1.4).Play(Bell, "G4"),
    ];

    // Low, dry and falling, but never sour: a wrong guess is part of playing.
    static Effect[] Refusals() =>
    [
        new Effect("DownBeat", Answer, 0.45).Play(Muffled, "D4").Play(Muffled, "B3", at: 0.12, gain: 0.9),
        new Effect("Fail", Answer, 0.55).Play(Muffled, "E4 B4").Play(Muffled, "E4 B4", at: 0.14, gain: 0.7),
        new Effect("Denied", Answer, 0.45).Play(Muffled, "B3 B3", step: 0.12).Play(Woodblock, "E4", gain: 0.4),
        new Effect("Insufficient", Answer, 0.6)
            .Play(Muffled, "E4 D4 B3", step: 0.11)
            .Play(Coin, "E6", gain: 0.08),
        new Effect("Locked", Answer, 0.4)
            .Play(Woodblock, "B4 A4", step: 0.1, gain: 0.6)
            .Play(Muffled, "E4 E4", step: 0.1)
            .Play(Coin, "B6", gain: 0.05),
        new Effect("Descending", Answer, 0.9).Play(Harp, "G5 E5 D5 B4 A4 G4", step: 0.06),
        new Effect("Lose", Answer, 1.2)
            .Play(FeltPiano, "B4 G4 E4", step: 0.18, held: 0.4)
            .Play(FeltPiano, "E3 B3", at: 0.36, gain: 0.5),
    ];

    /// <summary>
    /// InHall just sets the reverb and the stereo flag that Render reads, so its place in the chain
    /// does not matter. In stereo the panning of Play is heard: the four marimba notes of Success
    /// get -0.375, -0.125, 0.125 and 0.375.
    /// </summary>
    static Effect[] Words() =>
    [
        new Effect("Letter", Answer, 0.5).Play(Kalimba, "G4"),
        new Effect("Shuffle", Answer, 0.55)
            .Gust(600, 2200, 0.33, gain: 0.5)
            .Play(Marimba, "D5 G4 E5 B4 G5", step: 0.05, gain: 0.6),
        new Effect("Success", Reward, 1.3).InHall()
            .Play(Marimba, "G4 B4 D5 G5", step: 0.06)
            .Play(Celesta, "B5 D6", at: 0.2, step: 0.06, gain: 0.6)
            .Play(Harp, "G3 D4", gain: 0.45),
        new Effect("Highlight", Touch, 0.7).Play(Glass, "D6 G6", step: 0.07).Gust(1800, 3800, 0.3, gain: 0.15),
        new Effect("Confirmation", Answer, 0.6).Play(Kalimba, "D5").Play(Kalimba, "D5 G5", at: 0.11, gain: 0.6),

        // Played several at once at different pitches, so it is one short note that cannot smear.
        new Effect("Chime", Answer, 0.65).Play(Glass, "D6").Play(Marimba, "D5", gain: 0.5),
        new Effect("Bucket", Answer, 0.5).Play(Droplet, "G4 D5", step: 0.07).Play(Muffled, "G3", gain: 0.6),
        new Effect("UpBeat", Reward, 1.2).InHall()
            .Play(Harp, "D4 G4 B4 D5 G5", step: 0.04, gain: 0.7)
            .Play(Celesta, "A5 B5", at: 0.2, step: 0.1, gain: 0.8)
            .Play(Glass, "G6", at: 0.3, gain: 0.25),
    ];

    /// <summary>
    /// Target begins to fade at about 0.26 s, after its last harp note at 0.165 s. In Reveal the
    /// glass starts at 0.14 s, just behind the last celesta note at 0.11 s.
    /// </summary>
    static Effect[] Hints() =>
    [
        new Effect("Hint", Answer, 0.9).Play(Celesta, "E5 A5", step: 0.11).Gust(900, 2800, 0.35, gain: 0.15),

        // The flying letter lands after 0.375 s, when Reveal takes over the channel.
        new Effect("Target", Answer, 0.37).Gust(500, 2600, 0.35, gain: 0.7).Play(Harp, "D5 E5 G5 A5", step: 0.055),
        new Effect("Reveal", Answer, 1.1).InHall()
            .Play(Droplet, "G5", gain: 0.7)
            .Play(Celesta, "G5 B5 D6", at: 0.02, step: 0.045)
            .Strew(Glass, Stardust, count: 5, at: 0.14, over: 0.35, gain: 0.3),
        new Effect("Unlocked", Answer, 1)
            .Play(Woodblock, "A4 D5", step: 0.07)
            .Play(Celesta, "G5 D6", at: 0.16, step: 0.08),
        new Effect("NewItem", Reward, 1.1)
            .Play(Marimba, "D5 E5 G5", step: 0.08)
            .Play(Celesta, "G5 B5", at: 0.26, gain: 0.7),
    ];

    /// <summary>
    /// The layers of an effect are timed against one another, so moving one means checking the
    /// rest. In Outro the marimba steps at 0, 0.12 and 0.24 s lead into the chord at 0.38 s, and
    /// the fade begins at 1.225 s. In Fantastic the second harp run strikes its last note at 2.1 s,
    /// ahead of the bell at 2.4 s.
    /// </summary>
    static Effect[] Level() =>
    [
        new Effect("DiveIn", Answer, 0.9)
            .Gust(2400, 300, 0.55, gain: 0.6)
            .Play(Droplet, "G4 D5 B5", at: 0.35, step: 0.08),

        // The harp follows the tiles popping in, and the bells greet the buttons a second later.
        new Effect("Intro", Answer, 2).InHall()
            .Gust(350, 1800, 0.9, gain: 0.12)
            .Play(Harp, "G3 D4 G4 A4 B4 D5 E5 G5 A5", step: 0.085)
            .Play(Celesta, "B5 D6", at: 0.9, step: 0.1, gain: 0.45),

        // A cadence home that has to be over by 1.75 s, when TileSpread takes over the channel.
        new Effect("Outro", Reward, 1.75).InHall()
            .Play(Harp, "D4 A4 D5", step: 0.02, gain: 0.6, held: 0.2)
            .Play(Marimba, "D5 E5 F#5", step: 0.12)
            .Play(Harp, "G3 D4 B4", at: 0.38, step: 0.02, gain: 0.7)
            .Play(Celesta, "G5 B5 D6", at: 0.38, step: 0.05, gain: 0.8)
            .Play(Pad, "G4 B4 D5", at: 0.3, gain: 0.2, held: 0.6),
        new Effect("Fireworks", Answer, 2).InHall().Burst("G3", at: 0).Burst("D3", at: 0.38).Burst("B2", at: 0.7),

        // Every cell asks for this on the same channel, so one playing has to be the whole fall.
        new Effect("TileSpread", Answer, 1.2)
            .Gust(1800, 350, 1, gain: 0.2)
            .Play(Marimba, "B5 G5 A5 E5 G5 D5 E5 B4 D5 A4 G4", at: 0.03, step: 0.06, gain: 0.6)
            .Strew(Woodblock, "D5 G5 B4 E5", count: 12, at: 0.05, over: 0.8, gain: 0.45),
        new Effect("Completed", Reward, 1.4)
            .Play(Marimba, "G4 B4 D5", step: 0.1)
            .Play(Bell, "G5", at: 0.3, gain: 0.8)
            .Play(Harp, "G3 D4 B4", at: 0.3, gain: 0.5),
        new Effect("EndingSoundEffect", Reward, 1.8)
            .Play(Harp, "C4 G4 C5 E5", step: 0.05, held: 0.25)
            .Play(Harp, "G3 D4 B4 D5", at: 0.45, step: 0.05)
            .Play(Celesta, "G5", at: 0.65),

        // The wallpaper shrinks for a second, turns over until 2.4 s and grows back until 3.4 s.
        new Effect("Fantastic", Reward, 3.7).InHall()
            .Play(Harp, "C4 G4 C5 D5 E5 G5", step: 0.13, held: 0.6)
            .Play(Pad, "C4 G4 E5", gain: 0.22, held: 1)
            .Gust(300, 2400, 1.5, at: 1, gain: 0.25)
            .Play(Harp, "D4 A4 D5 E5 F#5 A5 D6", at: 1.2, step: 0.15, held: 0.5)
            .Play(Pad, "D4 A4 F#5", at: 1.1, gain: 0.22, held: 0.9)
            .Play(Harp, "G3 D4 B4", at: 2.4, step: 0.02)
            .Play(Bell, "G5", at: 2.4)
            .Strew(Glass, Stardust, count: 8, at: 2.5, over: 0.7, gain: 0.35),
    ];

    /// <summary>
    /// Upgrade speeds up by shrinking its gaps: the harp strikes at 0, 0.22 and 0.44 s, then at
    /// 0.64, 0.78 and 0.92 s, then every 0.075 s from 1.03 to 1.405 s, and the bell follows at 1.5
    /// s. A changed step means shifting the start of the runs after it.
    /// </summary>
    static Effect[] Prizes() =>
    [
        new Effect("TokenCollect", Answer, 0.5).Play(Coin, "D6 G6", step: 0.06),
        new Effect("TokenPurse", Answer, 0.8)
            .Play(Muffled, "G3")
            .Strew(Coin, SmallChange, count: 10, at: 0.02, over: 0.4, gain: 0.5),
        new Effect("GiftDemonstration", Answer, 0.8)
            .Play(Droplet, "D5")
            .Play(Kalimba, "G5 B5 D6", at: 0.04, step: 0.045, gain: 0.55)
            .Gust(900, 3000, 0.3, crest: 0.2, gain: 0.2),
        new Effect("Sparkle", Answer, 1.3).InHall()
            .Play(Celesta, "G5 D6", step: 0.05, gain: 0.8)
            .Strew(Glass, Stardust, count: 11, at: 0.06, over: 0.6, gain: 0.7),
        new Effect("FantasticSparkle", Reward, 1.4)
            .Play(Harp, "G4 B4 D5 E5 G5 B5", step: 0.04)
            .Strew(Glass, Stardust, count: 14, at: 0.2, over: 0.7, gain: 0.6),
        new Effect("Prize", Reward, 1.7).InHall()
            .Play(Marimba, "D5 D5 E5", step: 0.1)
            .Play(Harp, "G3 D4 B4", at: 0.32, step: 0.015, gain: 0.7)
            .Play(Bell, "G5", at: 0.32)
            .Strew(Glass, Stardust, count: 7, at: 0.4, over: 0.6, gain: 0.35),

        // The slice whirls for three seconds and shows its new prize halfway.
        new Effect("Upgrade", Reward, 3).InHall()
            .Play(Harp, "G3 B3 D4", step: 0.22, gain: 0.55)
            .Play(Harp, "E4 G4 A4", at: 0.64, step: 0.14, gain: 0.65)
            .Play(Harp, "B4 D5 E5 G5 A5 B5", at: 1.03, step: 0.075, gain: 0.75)
            .Gust(300, 3500, 2.4, at: 0.2, crest: 0.55, gain: 0.2)
            .Play(Bell, "G5 D6", at: 1.5, gain: 0.75)
            .Strew(Glass, Stardust, count: 12, at: 1.6, over: 1, gain: 0.45),
        WheelSpin(),
    ];

    /// <summary>
    /// Times count from the given start, so a burst can be placed anywhere: the one at 0.7 s in
    /// Fireworks scatters its coins from 0.78 s and has struck the last before 1.48 s.
    /// </summary>
    static Effect Burst(this Effect sky, string thump, double at) => sky
        .Play(Muffled, thump, at, gain: 0.8)
        .Gust(1100, 250, 0.45, at, crest: 0.02, gain: 1.2)
        .Strew(Coin, SmallChange, count: 9, at + 0.08, over: 0.7, gain: 0.22);

    /// <summary>The wheel turns for as long as this lasts, and its pegs pass the pointer on the same curve.</summary>
    static Effect WheelSpin()
    {
        const double Seconds = 5;
        const int Pegs = 48;
        string[] pegNotes = ["G5", "D5", "E5", "D5"];
        var spin = new Effect(WheelSpinName, Answer, Seconds)
            .Play(Muffled, "G3", gain: 0.6)
            .Gust(300, 900, 4.4, at: 0.4, crest: 0.42, gain: 0.13);
        var peg = 0;
        // Here x is the share of the spin that has passed, and a step of 0.0002 is 1 ms of the 5
        // s. At its fastest the wheel moves 0.018 pegs a step, so sounding one peg per step at
        // most misses none.
        for (var x = 0.0; x < 1; x += 0.0002)
        {
            // The polynomial 6x^5 - 15x^4 + 10x^3 rises from 0 to 1 and is level at both ends, so
            // the wheel starts and stops gently. A peg sounds once 48 times that value reaches its
            // number plus a half: peg 0 at about 0.54 s, peg 47 at about 4.46 s, and midway they
            // follow some 56 ms apart.
            if (Pegs * x * x * x * (x * (6 * x - 15) + 10) < peg + 0.5)
                continue;
            var note = pegNotes[peg++ % pegNotes.Length];
            spin.Play(Woodblock, note, x * Seconds).Play(Marimba, note, x * Seconds, gain: 0.2);
        }
        return spin;
    }
}

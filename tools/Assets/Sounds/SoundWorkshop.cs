/*
 * Drives the whole build: scores are rendered to tracks, tracks are written to files, and
 * Inspection is given the path of each finished file. Build composes the effects once and uses the
 * same objects for the sounds and for the table. The readings gather into one report, and a value
 * out of bounds fails the build after everything has been written.
 */
using System.Text.Json;
using Assets.Sounds.Mastering;
using Assets.Sounds.Scores;

namespace Assets.Sounds;

/// <summary>Renders the effects and the music, writes the table that names them, and measures the result.</summary>
static class SoundWorkshop
{
    const string EffectsFolder = "Audio/Effects";
    const string MusicFolder = "Audio/Music";

    public static void Build(string content, string review)
    {
        var singles = Effects.All();
        var sets = EffectSets.All();
        Effect[] effects = [.. singles, .. sets.Values.SelectMany(set => set)];
        Piece[] pieces = [HomepageMusic.Compose(), GameMusic.Compose()];

        // Just the two audio folders are created here, so Configs and the review folder must exist
        // beforehand.
        Directory.CreateDirectory(Path.Combine(content, EffectsFolder));
        Directory.CreateDirectory(Path.Combine(content, MusicFolder));
        WriteTable(Path.Combine(content, "Configs", "Sounds.json"), singles, sets);
        // The spreads run in the order written, which puts OfSize after every sound is on disk.
        Report(Path.Combine(review, "sounds.txt"),
        [
            .. effects.SelectMany(effect => Record(effect, content)),
            .. pieces.SelectMany(piece => Record(piece, content)),
            Inspection.OfSize(Path.Combine(content, "Audio")),
        ]);
    }

    static IEnumerable<Reading> Record(Effect effect, string content)
    {
        var path = Path.Combine(content, $"{Resource(effect)}.wav");
        WavFile.Write(path, effect.Render());
        return Inspection.OfEffect(path, effect.TargetLoudness);
    }

    static IEnumerable<Reading> Record(Piece piece, string content)
    {
        var path = Path.Combine(content, MusicFolder, $"{piece.Name}.ogg");
        var track = piece.Render();
        OggFile.Write(path, track);
        return Inspection.OfMusic(path, piece.TargetLoudness, track.Length);
    }

    static void WriteTable(string path, Effect[] singles, Dictionary<string, Effect[]> sets)
    {
        // The property names become the JSON keys, and the values are paths without an extension,
        // such as Audio/Effects/Tap.
        var table = new
        {
            // The wheel of fortune loads its own sound by path; it is not one of the named clips.
            audioClips = singles.Where(effect => effect.Name != Effects.WheelSpinName)
                .ToDictionary(effect => effect.Name, Resource),
            multipleAudioClips = sets.ToDictionary(set => set.Key, set => set.Value.Select(Resource)),
        };
        // Fixed line ends give the same bytes on every platform.
        var layout = new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" };
        File.WriteAllText(path, JsonSerializer.Serialize(table, layout) + "\n");
    }

    static void Report(string path, Reading[] readings)
    {
        // Written before the check, so that the failing values can be looked up when it throws.
        File.WriteAllLines(path, readings.Select(reading => reading.ToString()));
        // A value that is not a number fails both comparisons and so counts as out of bounds.
        var faults = readings.Where(reading => !reading.IsInBounds).ToArray();
        if (faults.Length > 0)
            throw new InvalidDataException($"Sounds out of bounds:\n{string.Join('\n', faults.AsEnumerable())}");
        Console.WriteLine($"Sounds: {readings.Length} measurements in bounds, listed in {path}");
    }

    static string Resource(Effect effect) => $"{EffectsFolder}/{effect.Name}";
}

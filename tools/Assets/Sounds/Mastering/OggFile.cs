using System.Diagnostics;
using Assets.Sounds.Synthesis;
using NVorbis;

namespace Assets.Sounds.Mastering;

/// <summary>Encodes Ogg Vorbis with <c>oggenc</c> (from vorbis-tools), and decodes it as the game does.</summary>
static class OggFile
{
    const string Quality = "3";

    // Left to itself the encoder draws a random serial number, and every build would differ.
    const string Serial = "1";

    public static void Write(string path, Track track)
    {
        var source = Path.GetTempFileName();
        try
        {
            WavFile.Write(source, track);
            using var encoder = Process.Start("oggenc", ["-Q", "-q", Quality, "--serial", Serial, "-o", path, source]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw new IOException($"oggenc could not write {path}.");
        }
        finally
        {
            File.Delete(source);
        }
    }

    public static Track Read(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new List<double>();
        var block = new float[Signal.Rate * reader.Channels];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            samples.AddRange(block.Take(count).Select(sample => (double)sample));
        return Track.Interleaved([.. samples], reader.Channels);
    }
}

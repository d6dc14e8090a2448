/*
 * Stores a track as a 44-byte header followed by interleaved samples; Read relies on exactly that
 * layout, so the two methods have to change together.
 */
using Assets.Sounds.Synthesis;

namespace Assets.Sounds.Mastering;

/// <summary>Writes 16-bit PCM WAV files, and reads back those it wrote.</summary>
static class WavFile
{
    const int HeaderSize = 44;
    const int ChannelCountOffset = 22;
    const short Pcm = 1;

    public static void Write(string path, Track track)
    {
        var frameSize = track.Channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // RIFF counts what follows this field, so the first 8 bytes of the header are left out.
        file.Write(HeaderSize - 8 + track.Length * frameSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)track.Channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(track.Length * frameSize);
        for (var frame = 0; frame < track.Length; frame++)
        {
            // Clamping first keeps a peak above 1 from overflowing the short; -1 becomes -32767,
            // and Read divides by the same 32767.
            foreach (var channel in track.Channels)
                file.Write((short)Math.Round(Math.Clamp(channel[frame], -1, 1) * short.MaxValue));
        }
    }

    public static Track Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var samples = Enumerable.Range(0, (bytes.Length - HeaderSize) / sizeof(short))
            .Select(i => (double)BitConverter.ToInt16(bytes, HeaderSize + i * sizeof(short)) / short.MaxValue);
        return Track.Interleaved([.. samples], bytes[ChannelCountOffset]);
    }
}

/*
 * Streams 16-bit PCM from a WAV file as floats. The constructor finds the byte range of the
 * samples; the stream's position within it is the only playback state, which Read advances and
 * Rewind resets.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Reads a WAV file of 16-bit samples.</summary>
sealed class WaveReader : IClipReader
{
    const int BytesPerSample = 2;

    readonly BinaryReader reader;
    readonly long start;
    readonly long end;

    public WaveReader(string file)
    {
        reader = new BinaryReader(File.OpenRead(file));
        try
        {
            SeekChunk("fmt "u8);
            var (encoding, channels, sampleRate) = (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadInt32());
            // Skips the byte rate (4 bytes) and block size (2) to reach the bits per sample.
            reader.BaseStream.Position += 6;
            if (encoding != 1 || channels == 0 || sampleRate <= 0 || reader.ReadUInt16() != 8 * BytesPerSample)
                throw new InvalidDataException("The samples are not 16-bit PCM.");

            var size = SeekChunk("data"u8);
            start = reader.BaseStream.Position;
            // A chunk size that runs past the file's end is cut to it.
            end = Math.Min(start + size, reader.BaseStream.Length);
            Format = (channels, sampleRate, (float)(end - start) / (BytesPerSample * channels * sampleRate));
        }
        catch
        {
            // A failed constructor leaves the caller nothing to dispose, so the file is closed
            // here.
            reader.Dispose();
            throw;
        }
    }

    public (int Channels, int SampleRate, float Length) Format { get; }

    public int Read(Span<float> buffer)
    {
        var count = (int)Math.Min(buffer.Length, (end - reader.BaseStream.Position) / BytesPerSample);

        // The samples are read into the front of the buffer and widened in place, from the back.
        var samples = MemoryMarshal.Cast<float, short>(buffer)[..count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples));
        // Writing float 1 overwrites shorts 2 and 3, which are already converted; going forwards
        // would destroy unread samples.
        for (var i = count - 1; i >= 0; i--)
            buffer[i] = samples[i] / 32768f;
        return count;
    }

    public void Rewind() => reader.BaseStream.Position = start;

    public void Dispose() => reader.Dispose();

    uint SeekChunk(ReadOnlySpan<byte> name)
    {
        // Each search restarts behind the 12-byte RIFF header, so chunk order is free.
        for (reader.BaseStream.Position = 12; ;)
        {
            // Without a match, ReadUInt32 finally throws at the file's end.
            var (found, size) = (reader.ReadBytes(4), reader.ReadUInt32());
            if (name.SequenceEqual(found))
                return size;
            // Chunks are padded to even length: size 5 skips 6.
            reader.BaseStream.Position += size + size % 2;
        }
    }
}

namespace Engine;

/// <summary>Decodes an Ogg Vorbis file as it is played.</summary>
sealed class VorbisReader(string file) : IClipReader
{
    NVorbis.VorbisReader decoder = new(file);

    public (int Channels, int SampleRate, float Length) Format =>
        (decoder.Channels, decoder.SampleRate, (float)decoder.TotalTime.TotalSeconds);

    public int Read(Span<float> buffer) => decoder.ReadSamples(buffer);

    // Opening anew is exact to the sample, which a seam needs and seeking does not promise.
    public void Rewind()
    {
        decoder.Dispose();
        decoder = new NVorbis.VorbisReader(file);
    }

    public void Dispose() => decoder.Dispose();
}

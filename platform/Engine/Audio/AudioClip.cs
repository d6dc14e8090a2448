namespace Engine;

/// <summary>A sound file, WAV or Ogg Vorbis, which is not opened before it is needed.</summary>
/// <remarks>A damaged file is named in the log and has no length, so that the game goes on without it.</remarks>
public sealed class AudioClip
{
    readonly string file;
    (int Channels, int SampleRate, float Length)? format;

    internal AudioClip(string file) => (this.file, Name) = (file, Path.GetFileNameWithoutExtension(file));

    public string Name { get; }

    public int Channels => Format.Channels;

    public int SampleRate => Format.SampleRate;

    /// <summary>The length in seconds.</summary>
    public float Length => Format.Length;

    (int Channels, int SampleRate, float Length) Format => format ??= ReadFormat();

    public ISampleReader OpenReader() => Open();

    (int Channels, int SampleRate, float Length) ReadFormat()
    {
        try
        {
            using var reader = Open();
            return reader.Format;
        }
        catch (Exception failure)
        {
            // The Vorbis decoder has no exception of its own for bad data.
            Log.Error($"The sound '{file}' is damaged: {failure.Message}");
            return default;
        }
    }

    IClipReader Open() =>
        file.EndsWith(".ogg", StringComparison.Ordinal) ? new VorbisReader(file) : new WaveReader(file);
}

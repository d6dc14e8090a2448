namespace Engine;

/// <summary>A sound file, WAV or Ogg Vorbis, which is not opened before it is needed.</summary>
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

    (int Channels, int SampleRate, float Length) Format
    {
        get
        {
            if (format == null)
            {
                using var reader = Open();
                format = reader.Format;
            }
            return format.Value;
        }
    }

    public ISampleReader OpenReader() => Open();

    IClipReader Open() =>
        file.EndsWith(".ogg", StringComparison.Ordinal) ? new VorbisReader(file) : new WaveReader(file);
}

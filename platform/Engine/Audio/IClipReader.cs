namespace Engine;

/// <summary>A reader that also knows its file's format.</summary>
interface IClipReader : ISampleReader
{
    (int Channels, int SampleRate, float Length) Format { get; }
}

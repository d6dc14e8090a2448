namespace Engine;

/// <summary>Reads a clip's interleaved samples from its start.</summary>
public interface ISampleReader : IDisposable
{
    /// <summary>Fills the buffer as far as the clip goes, and returns the number of samples; 0 at its end.</summary>
    int Read(Span<float> buffer);

    void Rewind();
}

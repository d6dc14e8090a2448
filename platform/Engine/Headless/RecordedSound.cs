namespace Engine;

/// <summary>A clip that a headless game played, with its volume as it stands now.</summary>
public sealed class RecordedSound(string clip, float pitch, bool loop, double time) : IVoice
{
    public string Clip => clip;

    public float Pitch => pitch;

    public bool Loop => loop;

    /// <summary>The frame time at which it began.</summary>
    public double Time => time;

    public float Volume { get; set; }

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}

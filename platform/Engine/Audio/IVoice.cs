namespace Engine;

/// <summary>One playing of a clip. It may still be set and stopped after it has ended.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}

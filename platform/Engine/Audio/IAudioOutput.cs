namespace Engine;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip. The voice frees itself when the clip ends or is stopped.</summary>
    IVoice Play(AudioClip clip, float pitch, float volume, bool loop);
}

namespace Engine;

/// <summary>
/// A channel that plays one clip at a time. When it is destroyed a loop stops, and anything else rings out.
/// </summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    Tween? delayedStart;
    double endTime;

    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect at the next play, as does <see cref="Loop"/>.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = Gain;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Gain;
        }
    }

    public bool IsPlaying => delayedStart is { IsAlive: true } || (voice != null && Clock.Time < endTime);

    float Gain => Mute ? 0 : Volume;

    static IAudioOutput Output => Runtime.Current.Host.Audio;

    /// <summary>Plays the clip from its start, in place of whatever was playing or about to.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (delay > 0)
        {
            delayedStart = CallAfter(delay, () => Play());
        }
        else if (Clip is { Length: > 0 } && !IsDestroyed)
        {
            endTime = Loop ? double.PositiveInfinity : Clock.Time + Clip.Length / Pitch;
            voice = Output.Play(Clip, Pitch, Gain, Loop);
        }
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (clip.Length > 0)
            Output.Play(clip, 1, Gain, loop: false);
    }

    public void Stop()
    {
        delayedStart?.Kill();
        voice?.Stop();
        voice = null;
    }

    protected override void OnDestroy()
    {
        if (Loop)
            Stop();
    }
}

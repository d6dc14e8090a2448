/*
 * Plays each music channel on its own audio source and moves volumes with tweens. Fades are
 * started through the private Fade method, which files the tween under its player; PlayMusic uses
 * that record to kill a running fade, and Mute uses it to leave a fading volume alone. A stop at
 * the end of a fade is chained to the tween, so callers return at once.
 */
using Engine;
using Game.Enums;
using Game.Serialized;

namespace Game.Controllers;

/// <summary>Plays the music, which outlives the scenes. A channel follows only its latest fade.</summary>
public sealed class InterSceneSoundController : Component
{
    public required AudioSources audioSources;

    readonly Dictionary<AudioSource, Tween> fades = [];

    public void PlayMusic(SoundSources source, bool loop, bool stopOthers = false)
    {
        var player = audioSources[source];
        // A fade left running would pull the volume away from the 1 set next, and the stop chained
        // to a fade-out could cut off the new music.
        fades.GetValueOrDefault(player)?.Kill();
        player.Volume = 1;
        if (stopOthers)
        {
            // This loop stops the requested player too, so Play has to come after it.
            foreach (var other in audioSources.Values)
                other.Stop();
        }
        player.Loop = loop;
        player.Play();
    }

    public void StopMusic(SoundSources sound) => audioSources[sound].Stop();

    public void SetVolume(SoundSources sound, float vol, float time) => SetSourceVolume(sound, vol, time, stop: false);

    public void FadeOut(SoundSources sound, float time) => SetSourceVolume(sound, 0, time, stop: true);

    public void SetSourceVolume(SoundSources source, float target, float time, bool stop)
    {
        var fade = Fade(audioSources[source], target, time);
        if (stop)
            fade.Then(audioSources[source].Stop);
    }

    public void CrossFade(SoundSources to, float time, SoundSources? from = null)
    {
        var incoming = audioSources[to];
        // With no channel named, the last playing source other than the incoming one fades out; if
        // there is none, only the incoming fade runs.
        var outgoing = from is { } channel
            ? audioSources[channel]
            : audioSources.Values.LastOrDefault(player => player != incoming && player.IsPlaying);

        (incoming.Volume, incoming.Loop) = (0, true);
        incoming.Play();
        Fade(incoming, 1, time);
        if (outgoing != null)
            Fade(outgoing, 0, time).Then(outgoing.Stop).Then(() => outgoing.Volume = 1);
    }

    public void Mute(SoundSources source, bool mute) => Mute(audioSources[source], mute);

    public void Mute(AudioSource audioSource, bool mute)
    {
        audioSource.Mute = mute;

        // Every scene applies the music switch as it starts, which must not blare into its own cross-fade.
        if (fades.GetValueOrDefault(audioSource) is not { IsAlive: true })
            audioSource.Volume = mute ? 0 : 1;
    }

    public void MuteAll(bool mute)
    {
        foreach (var player in audioSources.Values)
            Mute(player, mute);
    }

    Tween Fade(AudioSource player, float volume, float time) =>
        fades[player] = player.VolumeTo(volume, time).Replacing();
}

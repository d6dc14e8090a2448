/*
 * Plays clips on channels found by SoundSources, looking them up in tables of single clips and of
 * clip groups. The Play overloads all end in the one that takes a clip and a source, which tests
 * the sound switch. The click, one-shot and random methods skip that test and depend on MuteSounds
 * having muted their channels. PlayMusic skips it too, since music has its own switch.
 */
using Engine;
using Game.Enums;
using Game.Serialized;
using Tev.Extensions;

namespace Game.Controllers;

/// <summary>Plays a scene's sound effects, on one channel for each part of the game.</summary>
public sealed class AudioController : Component
{
    public required AudioSources audioSources;
    public required ClipsEnumAndAudioClips audioClips;
    public required ClipsEnumAndMultipleAudioClips multipleAudioClips;

    public bool IsSoundOn => References.Common.Settings.soundOn;

    public bool IsMusicOn => References.Common.Settings.musicOn;

    public void Play(AudioClips clip, SoundSources source, float pitch = 1, bool loop = false, float delay = 0) =>
        Play(audioClips.GetValueOrDefault(clip), source, pitch, loop, delay);

    /// <summary>
    /// A clip missing from the table arrives as null and still replaces the one on the source.
    /// </summary>
    public void Play(AudioClips clip, AudioSource source, float pitch = 1, bool loop = false, float delay = 0) =>
        Play(audioClips.GetValueOrDefault(clip), source, pitch, loop, delay);

    public void Play(AudioClip? clip, SoundSources source, float pitch = 1, bool loop = false, float delay = 0)
    {
        // A channel that the scene doesn't have is passed over in silence, so shared code may ask
        // for it anywhere.
        if (audioSources.TryGetValue(source, out var player))
            Play(clip, player, pitch, loop, delay);
    }

    public void Play(AudioClip? clip, AudioSource source, float pitch = 1, bool loop = false, float delay = 0)
    {
        if (IsSoundOn)
            Start(source, clip, pitch, loop, delay);
    }

    public void PlayClick() => Start(audioSources[SoundSources.Self], audioClips[AudioClips.Tap]);

    public void PlayOneShot(AudioClips clip)
    {
        if (audioClips.TryGetValue(clip, out var found))
            PlayOneShot(found);
    }

    public void PlayOneShot(AudioClip clip) => audioSources[SoundSources.Self].PlayOneShot(clip);

    public void PlayRandom(MultipleAudioClips multiple, SoundSources source, float pitch = 1, bool loop = false) =>
        Start(audioSources[source], GetRandomMultiClip(multiple), pitch, loop);

    public AudioClip GetRandomMultiClip(MultipleAudioClips multipleClip) =>
        multipleAudioClips[multipleClip].GetRandomItem();

    /// <summary>
    /// An index outside the group is clamped: with five clips, index 7 gives the last one.
    /// </summary>
    public AudioClip GetClipFromMultiClips(MultipleAudioClips multipleClip, int index) =>
        multipleAudioClips[multipleClip].GetClamped(index);

    public void Stop(SoundSources s) => audioSources[s].Stop();

    public void PlayMusic(SoundSources source, AudioClips clip, bool loop, float delay = 0) =>
        Start(audioSources[source], audioClips[clip], pitch: 1, loop, delay);

    public void FadeOutMusic(SoundSources s, float time, float to) => audioSources[s].VolumeTo(to, time).Replacing();

    public void MuteSounds(bool mute)
    {
        foreach (var (channel, player) in audioSources)
        {
            // The two music channels are left out because they follow the music switch, not the
            // sound switch.
            if (channel is not (SoundSources.Music or SoundSources.GameMusic))
                player.Mute = mute;
        }
    }

    /// <summary>
    /// Sets clip, pitch and loop on every start, so that a channel doesn't keep the pitch or loop
    /// of its last sound. A channel holds one clip at a time, so a new start replaces the old clip.
    /// </summary>
    static void Start(AudioSource source, AudioClip? clip, float pitch = 1, bool loop = false, float delay = 0)
    {
        (source.Clip, source.Pitch, source.Loop) = (clip, pitch, loop);
        source.Play(delay);
    }
}

/*
 * Makes the audio controllers and the sources that they play through, keyed by channel. Effects
 * creates its own object, while Music adds to the given owner and so lasts as long as that does.
 */
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Serialized;

namespace App.Prefabs;

/// <summary>The players of a scene's effects, and those of the music that outlives it.</summary>
static class SceneAudio
{
    public static AudioController Effects()
    {
        var root = new SceneObject("Sound");
        var channels = new AudioSources();
        // Every channel in the enum gets a source, so that a lookup by channel finds one.
        foreach (var channel in Enum.GetValues<SoundSources>())
            channels.Add(channel, root.Add<AudioSource>());

        return root.Add(new AudioController
        {
            audioSources = channels,
            audioClips = SoundTable.Instance.audioClips,
            multipleAudioClips = SoundTable.Instance.multipleAudioClips,
        });
    }

    /// <summary>
    /// Only the two music channels have a source here, each with its clip already loaded.
    /// </summary>
    public static InterSceneSoundController Music(SceneObject owner) => owner.Add(new InterSceneSoundController
    {
        audioSources = new AudioSources
        {
            { SoundSources.Homepage, owner.Add(new AudioSource { Clip = Resources.LoadClip("Audio/Music/Homepage") }) },
            { SoundSources.GameMusic, owner.Add(new AudioSource { Clip = Resources.LoadClip("Audio/Music/Game") }) },
        },
    });
}

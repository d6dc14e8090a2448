/*
 * Checks which music and sounds play, how loud they are and what replaces what. Each test starts
 * on the homepage with its own player and reads the host's record of sounds, where a stopped sound
 * stays listed. Music narrows that record to the looping sounds that still play, while Heard also
 * shows what was started and has ended. EnterLevel and Load return as soon as the new scene is
 * there, so the tests choose by their own waits how far a cross-fade has come.
 */
using Engine;
using Game;
using Game.Controllers;
using Game.Enums;
using Playtest;

namespace Tests.AppWide;

public sealed class SoundTests : IDisposable
{
    readonly Player player = Player.OnHomepage(3);

    static ApplicationController Application => ApplicationController.Instance;

    /// <summary>The tunes that have not been stopped, each with its loudness in tenths.</summary>
    IEnumerable<string> Music => player.Host.Sounds
        .Where(sound => sound is { Loop: true, IsStopped: false })
        .Select(sound => $"{sound.Clip} {MathF.Round(sound.Volume * 10)}");

    public void Dispose() => player.Dispose();

    [Fact]
    public void Music_cross_fades_between_scenes_and_plays_on_from_level_to_level()
    {
        Assert.Equal(["Homepage 10"], Music);
        EnterLevel();
        player.Wait(0.36f);
        // Both tunes sound at once, and the loudness that one loses the other gains: 7 and 3
        // tenths make up the full 10. Rounding to tenths leaves room for small differences in
        // frame time.
        Assert.Equal(["Homepage 7", "Game 3"], Music);
        player.Wait(0.9f);
        Assert.Equal(["Game 10"], Music);

        Load(Scenes.Game);
        Assert.Equal(["Game 10"], Music);
        // Going from level to level must not start the tune afresh, so it was heard only once.
        Assert.Single(player.Heard, "Game");
    }

    [Fact]
    public void Turning_back_during_a_cross_fade_leaves_the_right_music_playing()
    {
        EnterLevel();
        // Half a second falls within the fade, as the test above still finds both tunes at 0.36 s.
        player.Wait(0.5f);
        Load(Scenes.Homepage);
        player.Wait(1.3f);

        Assert.Equal(["Homepage 10"], Music);
    }

    [Fact]
    public void With_both_switches_off_nothing_is_heard_from_the_first_moment_on()
    {
        // The switches are saved before the restart, because the game that starts next takes its
        // settings from the disk.
        player.Save.settings.musicOn = player.Save.settings.soundOn = false;
        CommonData.Save();
        player.Host.Restart();
        player.Launch();
        // The audio device plays on while a scene sets itself up, so muting afterwards would come too late.
        SceneLoader.Loaded += _ => AssertSilence();
        player.Host.FrameEnded += AssertSilence;

        player.UntilScene(Scenes.Homepage);
        EnterLevel();
        player.Wait(2);

        // Sounds are still started with both switches off, only at volume zero, so the record
        // lists them all the same.
        Assert.Equal(["Homepage", "Tap", "Game"], player.Heard);

        void AssertSilence() => Assert.DoesNotContain(player.Host.Sounds, sound => sound.Volume > 0);
    }

    [Fact]
    public void A_clip_replaces_the_one_on_its_channel_but_a_one_shot_plays_over_it()
    {
        var sound = References.Sound;
        // Without this the homepage's music would head the list that is compared below.
        player.Host.Sounds.Clear();
        sound.Play(AudioClips.Chime, SoundSources.Self);
        sound.Play(AudioClips.Drip, SoundSources.Hints, delay: 0.1f);
        sound.Play(AudioClips.Pop, SoundSources.Self);
        sound.PlayOneShot(AudioClips.Dong);
        player.Wait(0.2f);

        // Sounds are listed as they start, so Drip comes last because of its delay. Pop stops
        // Chime, as both use the Self channel; Dong, as a one-shot, leaves Pop playing, and Drip
        // has the Hints channel to itself.
        Assert.Equal(
            [("Chime", true), ("Pop", false), ("Dong", false), ("Drip", false)],
            player.Host.Sounds.Select(played => (played.Clip, played.IsStopped)));
    }

    [Fact]
    public void Every_named_sound_has_its_clip_and_every_letter_of_a_wheel_its_note()
    {
        var (clips, sets) = (References.Sound.audioClips, References.Sound.multipleAudioClips);

        Assert.All(Enum.GetValues<AudioClips>(), clip => Assert.Equal($"{clip}", clips[clip].Name));
        Assert.All(Enum.GetValues<MultipleAudioClips>(), set => Assert.NotEmpty(sets[set]));
        // The largest wheel has seven letters, so seven different notes give each of them its own.
        Assert.All([MultipleAudioClips.Letters, MultipleAudioClips.LettersReverse],
            set => Assert.Equal(7, sets[set].Distinct().Count()));
    }

    void EnterLevel()
    {
        player.Tap("StartButton");
        player.UntilScene(Scenes.Game);
    }

    void Load(Scenes scene)
    {
        Application.LoadScene(scene);
        player.UntilScene(scene);
    }
}

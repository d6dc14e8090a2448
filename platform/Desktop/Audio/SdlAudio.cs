using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The loudspeaker, or silence where there is none.</summary>
/// <remarks>A thread of its own decodes the clips, so that no long frame interrupts the music.</remarks>
sealed class SdlAudio : IAudioOutput, IDisposable
{
    const int FeedMilliseconds = 100;
    const int BufferSamples = 4096;

    static readonly IVoice Silence = new SilentVoice();

    readonly LogFile log;
    readonly SDL_AudioDeviceID device;
    readonly BlockingCollection<SdlVoice> newVoices = [];
    readonly Thread? feeder;

    public unsafe SdlAudio(LogFile log)
    {
        this.log = log;
        SilenceAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            log.Write(LogLevel.Info, $"No sound: {SDL_GetError()}");
            return;
        }
        feeder = new Thread(FeedVoices) { Name = "Audio feeder", IsBackground = true };
        feeder.Start();
    }

    public bool IsPaused
    {
        set => _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public IVoice Play(AudioClip clip, float pitch, float volume, bool loop)
    {
        if (feeder is null)
            return Silence;
        var voice = new SdlVoice(device, clip, pitch, volume, loop);
        newVoices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        newVoices.CompleteAdding();
        feeder?.Join();
        newVoices.Dispose();
        SDL_CloseAudioDevice(device);
    }

    /// <summary>
    /// Keeps Linux's sound library from printing its complaints on the terminal, as it does where there is no sound
    /// card, before the game has said "No sound" calmly in its log.
    /// </summary>
    static unsafe void SilenceAlsa()
    {
        // SDL opens the same library later, and finds it as it was left.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // The library passes the arguments of its format after these, and they are left unread.
    [UnmanagedCallersOnly]
    static unsafe void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    void FeedVoices()
    {
        var voices = new List<SdlVoice>();
        var buffer = new float[BufferSamples];
        while (!newVoices.IsCompleted)
        {
            if (newVoices.TryTake(out var newcomer, FeedMilliseconds))
                voices.Add(newcomer);

            // The newest first: it is the one that the player is waiting to hear.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (TryFeed(voices[i], buffer))
                    continue;
                voices[i].Release();
                voices.RemoveAt(i);
            }
        }
        voices.ForEach(voice => voice.Release());
    }

    bool TryFeed(SdlVoice voice, float[] buffer)
    {
        try
        {
            return voice.Feed(buffer);
        }
        catch (Exception failure)
        {
            log.Write(LogLevel.Error, $"A sound could not be decoded: {failure.Message}");
            return false;
        }
    }

    sealed class SilentVoice : IVoice
    {
        public float Volume { private get; set; }

        public void Stop()
        {
        }
    }
}

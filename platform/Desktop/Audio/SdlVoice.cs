using Engine;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>One playing of a clip: a stream that SDL resamples and mixes, kept filled a little ahead.</summary>
sealed unsafe class SdlVoice : IVoice
{
    const float SecondsAhead = 0.5f;
    const int FadeSteps = 128;
    const int FramesPerFadeStep = 3;
    const float LowestPitch = 0.01f;
    const float HighestPitch = 100;

    // Guards the stream, which the game's thread may stop while the feeding thread is decoding.
    readonly Lock gate = new();
    readonly ISampleReader reader;
    readonly bool loop;
    readonly int channels;
    readonly int bytesAhead;
    SDL_AudioStream* stream;
    bool hasReadAll;
    bool isStopped;

    public SdlVoice(SDL_AudioDeviceID device, AudioClip clip, float pitch, float volume, bool loop)
    {
        pitch = Math.Clamp(pitch, LowestPitch, HighestPitch);
        (reader, this.loop, channels) = (clip.OpenReader(), loop, clip.Channels);
        bytesAhead = (int)(SecondsAhead * pitch * clip.SampleRate) * channels * sizeof(float);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = clip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        Volume = volume;
        if (!SDL_BindAudioStream(device, stream))
            DestroyStream();
    }

    public float Volume
    {
        set
        {
            lock (gate)
            {
                if (!isStopped)
                    SDL_SetAudioStreamGain(stream, value);
            }
        }
    }

    /// <summary>The bytes that wait to be played; negative once the stream is gone.</summary>
    int Queued
    {
        get
        {
            lock (gate)
                return SDL_GetAudioStreamQueued(stream);
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            if (isStopped || stream is null)
                return;
            isStopped = hasReadAll = true;
            SDL_LockAudioStream(stream);
            CutToFadeOut();
            SDL_UnlockAudioStream(stream);
        }
    }

    /// <summary>Tops the stream up, and gives whether there is anything left to hear.</summary>
    public bool Feed(Span<float> buffer)
    {
        buffer = buffer[..(buffer.Length / channels * channels)];
        while (!hasReadAll && Queued is >= 0 and var queued && queued < bytesAhead)
            Put(buffer[..ReadOn(buffer)]);
        return Queued > 0 || (Queued == 0 && !hasReadAll);
    }

    public void Release()
    {
        DestroyStream();
        reader.Dispose();
    }

    void DestroyStream()
    {
        lock (gate)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    /// <summary>Leaves only the next few milliseconds in the stream, fading: a wave that is cut off clicks.</summary>
    void CutToFadeOut()
    {
        // They are taken as the device would have got them, resampled and at a falling gain, and put back as they are.
        SDL_AudioSpec output;
        SDL_GetAudioStreamFormat(stream, null, &output);
        var stepBytes = FramesPerFadeStep * output.channels * (int)SDL_AUDIO_BYTESIZE(output.format);
        var tail = stackalloc byte[FadeSteps * stepBytes];
        var (gain, length) = (SDL_GetAudioStreamGain(stream), 0);
        for (var step = FadeSteps; step > 0; step--)
        {
            SDL_SetAudioStreamGain(stream, gain * step / FadeSteps);
            length += Math.Max(0, SDL_GetAudioStreamData(stream, (nint)(tail + length), stepBytes));
        }

        SDL_ClearAudioStream(stream);
        SDL_SetAudioStreamFormat(stream, &output, null);
        SDL_SetAudioStreamFrequencyRatio(stream, 1);
        SDL_SetAudioStreamGain(stream, 1);
        SDL_PutAudioStreamData(stream, (nint)tail, length);
        SDL_FlushAudioStream(stream);
    }

    int ReadOn(Span<float> buffer)
    {
        var count = reader.Read(buffer);
        if (count > 0 || !loop)
            return count;
        reader.Rewind();
        return reader.Read(buffer);
    }

    void Put(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            if (isStopped)
                return;
            var bytes = samples.Length * sizeof(float);
            fixed (float* first = samples)
                hasReadAll = bytes == 0 || !SDL_PutAudioStreamData(stream, (nint)first, bytes);

            // The resampler holds the last samples back until it is told that no more will come.
            if (hasReadAll)
                SDL_FlushAudioStream(stream);
        }
    }
}

using static SDL.SDL3;

namespace Desktop;

/// <summary>Sleeps away what is left of each frame's time, and measures how long frames take.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong frameStart = SDL_GetTicksNS();
    ulong due;

    /// <summary>Waits until the next frame is due and gives the seconds since the last one began.</summary>
    public float NextFrame(float framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counting from the time that was due makes up for oversleeping; a long frame is not caught up with.
        due = Math.Max(due, now) + (ulong)(NanosecondsPerSecond / framesPerSecond);

        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)(frameStart - previous) / NanosecondsPerSecond;
    }
}

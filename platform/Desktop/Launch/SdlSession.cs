using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>SDL's connection to the display, for as long as the game runs.</summary>
sealed class SdlSession : IDisposable
{
    // SDL settles for one of these when it finds no display, and the game would run unseen.
    static readonly string[] BlindDrivers = ["offscreen", "dummy", "evdev"];

    readonly PosixSignalRegistration[] signals;

    public SdlSession(string title, string version)
    {
        SDL_SetAppMetadata(title, version, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        ChooseVideoDriver();

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsBlind)
        {
            SDL_Quit();
            throw new LaunchException(ExitCode.NoDisplay, "there is no display to open a window on");
        }
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
    }

    /// <summary>Call before anything of SDL's opens a window, the game's or a message box.</summary>
    public static void ChooseVideoDriver()
    {
        // Wayland's library complains on standard error when it is tried outside a Wayland session.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    static bool IsBlind =>
        BlindDrivers.Contains(SDL_GetCurrentVideoDriver()) && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    /// <summary>Closes the game as its window's close button does. Any thread may ask.</summary>
    public static unsafe void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
        SDL_Quit();
    }

    // Only the first signal is turned into an orderly end, so that a second one stops a game that hangs.
    static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        var hasAsked = false;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !hasAsked;
            hasAsked = true;
            RequestQuit();
        });
    }
}

using System.Diagnostics;
using Engine;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Steps and draws the game while its window is in sight, and sleeps while it is not.</summary>
sealed unsafe class MainLoop(
    Runtime runtime,
    GameWindow window,
    SdlAudio audio,
    ReminderSchedule reminders,
    FreedesktopNotifier notifier)
{
    const int BackgroundWakeMilliseconds = 1000;

    readonly FramePacer pacer = new();
    readonly InputReader input = new(window, runtime.Input);
    bool inBackground;
    bool hasFocus = true;
    bool keepsAwake;

    public void Run()
    {
        while (true)
        {
            // The wait comes before the input is read, so that a frame shows the pointer where it is now.
            var deltaTime = pacer.NextFrame(Screen.TargetFrameRate ?? window.RefreshRate);
            if (!ReadEvents())
                break;

            FollowWindow();
            if (inBackground)
            {
                Doze();
                continue;
            }
            runtime.Step(deltaTime);
            window.Draw(runtime);
            if (Clock.Frame == 1)
                LogFirstFrame();
        }
        SetBackground(true);
    }

    static void LogFirstFrame()
    {
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(now - process.StartTime).TotalMilliseconds:F0} ms");
    }

    /// <summary>Gives false once the game is to close.</summary>
    bool ReadEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            window.Notice(happened);
            input.Read(happened);
        }
        return true;
    }

    void FollowWindow()
    {
        // The focus goes before the game enters the background, and comes back after it has left it.
        var isAway = window.IsMinimisedOrHidden;
        if (isAway)
            SetFocus(false);
        SetBackground(isAway);
        SetFocus(!isAway && window.HasFocus);
        SetKeepAwake(!isAway && Screen.KeepAwake);
    }

    void Doze()
    {
        foreach (var reminder in reminders.TakeDue())
            Task.Run(() => notifier.ShowAsync(reminder));
        SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
    }

    void SetFocus(bool value)
    {
        if (hasFocus == value)
            return;
        hasFocus = value;
        runtime.SetFocus(value);
    }

    void SetBackground(bool value)
    {
        if (inBackground == value)
            return;
        inBackground = audio.IsPaused = value;
        runtime.SetBackground(value);
    }

    void SetKeepAwake(bool value)
    {
        if (keepsAwake == value)
            return;
        keepsAwake = value;
        _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}

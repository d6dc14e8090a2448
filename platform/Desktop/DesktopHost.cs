/*
 * Answers the engine's questions about the machine, mostly by passing them on to the window,
 * audio, log, data folder and settings handed to it. Its own part is the running time, the system
 * language, the network state and the opening of web addresses.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The real machine, as the engine sees it.</summary>
sealed class DesktopHost(
    string contentFolder,
    DataFolder dataFolder,
    LaunchSettings settings,
    GameWindow window,
    IAudioOutput audio,
    LogFile log) : IHost
{
    /// <summary>
    /// Runs from the construction of the host and, unlike Now, does not jump when the system clock
    /// is set.
    /// </summary>
    readonly Stopwatch sinceStart = Stopwatch.StartNew();
    readonly NetworkStatus network = new();

    public DateTime Now => DateTime.Now;
    public double RealTime => sinceStart.Elapsed.TotalSeconds;
    public string ContentFolder => contentFolder;
    public string DataFolder => dataFolder.FullPath;
    public Exception? DataFolderFailure => dataFolder.WriteFailure;
    public IReadOnlyDictionary<string, string> Settings => settings.Values;
    public IAudioOutput Audio => audio;
    /// <summary>
    /// Read once at construction, so a later change of the system language goes unnoticed.
    /// </summary>
    public string LanguageCode { get; } = PreferredLanguage();
    public float Dpi => window.Dpi;
    public float RefreshRate => window.RefreshRate;

    /// <summary>
    /// Only Auto looks at the real network; On gives true and any other choice false, whatever the
    /// connection.
    /// </summary>
    public bool IsNetworkReachable =>
        settings.Network == NetworkChoice.Auto ? network.IsAvailable : settings.Network == NetworkChoice.On;

    /// <summary>
    /// A refused address or a failed opening ends as a warning in the log, and the caller is not
    /// told.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
            log.Write(LogLevel.Warning, $"Only http(s) addresses are opened, not '{url}'.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            log.Write(LogLevel.Warning, $"Could not open {address}: {SDL_GetError()}");
    }

    public void Quit() => SdlSession.RequestQuit();

    public void WriteLog(LogLevel level, string message) => log.Write(level, message);

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        // The language strings lie in the same block as the list, so the one wanted is copied to a
        // managed string before this. Freeing null does nothing.
        SDL_free(locales);
        return language ?? "";
    }
}

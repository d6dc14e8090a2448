namespace Engine;

/// <summary>What the engine needs from the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Seconds since the game started, time in the background included.</summary>
    double RealTime { get; }

    string ContentFolder { get; }

    string DataFolder { get; }

    /// <summary>What kept the data folder from being written as the game started; none when nothing did.</summary>
    Exception? DataFolderFailure { get; }

    /// <summary>The settings of the build, by keys such as "Save:Key".</summary>
    IReadOnlyDictionary<string, string> Settings { get; }

    IAudioOutput Audio { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string LanguageCode { get; }

    /// <summary>Pixels of the engine's screen in an inch of the display.</summary>
    float Dpi { get; }

    float RefreshRate { get; }

    bool IsNetworkReachable { get; }

    void OpenUrl(string url);

    void Quit();

    void WriteLog(LogLevel level, string message);
}

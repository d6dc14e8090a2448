namespace Engine;

/// <summary>The machine around the game: its language, network, data folder and browser.</summary>
public static class Device
{
    public static string DataFolder => Host.DataFolder;

    /// <summary>What kept the data folder from being written as the game started; none when nothing did.</summary>
    public static Exception? DataFolderFailure => Host.DataFolderFailure;

    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static SystemLanguage Language => Host.LanguageCode switch
    {
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "en" => SystemLanguage.English,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "hu" => SystemLanguage.Hungarian,
        "it" => SystemLanguage.Italian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "tr" => SystemLanguage.Turkish,
        _ => SystemLanguage.Other,
    };

    static IHost Host => Runtime.Current.Host;

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    public static void Quit() => Host.Quit();
}

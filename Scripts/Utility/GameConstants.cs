/*
 * Gathers fixed numbers, date formats and resource paths in one place, and builds the paths that
 * depend on a language. The outer methods end a path with the name of the enum member, while those
 * in Paths end it with the locale's InternationalCode. They only join text, so a path may come
 * back for content that doesn't exist.
 */
using Game.Enums;
using Game.Serialized;

namespace Game.Utility;

/// <summary>The game-wide constants and the paths of each language's content.</summary>
public static class GameConstants
{
    /// <summary>The seconds for which a scene change waits, so that the click of its button is heard.</summary>
    public const float ButtonSoundDelay = 0.06f;

    public const string ReplacePlaceholder = "<r>";
    /// <summary>
    /// MinuteTextConverter passes this to its base class, so a change here also changes the text
    /// form of the dates it handles. Seconds have no place in it: 14:05:59 comes out as 14:05.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm";
    public const string ShortDateFormat = "yyyy-MM-dd";
    public const int DailyWheelOfFortuneAdLimit = 6;
    public const int RandomLetterPrice = 60;
    public const int ChosenLetterPrice = 100;

    /// <summary>The day mark of something that has not happened yet.</summary>
    public static readonly DateTime LongAgo = new(1992, 8, 25);

    /// <summary>
    /// The member's name is the last part of the path, so renaming a member of AvailableLanguages
    /// calls for renaming its content as well.
    /// </summary>
    public static string GetLocalizationPath(AvailableLanguages sl) => $"{Paths.Localization}/{sl}";

    /// <summary>
    /// Regular leads to Levels/RegularGame and any other game type to Levels/DailyPuzzle, so a new
    /// type shares the daily levels until it gets a branch of its own.
    /// </summary>
    public static string GetLevelPath(AvailableLanguages sl, GameType gameType) =>
        $"{(gameType == GameType.Regular ? Paths.RegularGameLevelsDirectory : Paths.DailyPuzzleLevelsDirectory)}/{sl}";

    public static string GetWordsPath(AvailableLanguages sl) => $"{Paths.WordsDirectory}/{sl}";

    /// <summary>Where things lie among the resources.</summary>
    public static class Paths
    {
        public const string Localization = "Localization";
        public const string RegularGameLevelsDirectory = "Levels/RegularGame";
        public const string DailyPuzzleLevelsDirectory = "Levels/DailyPuzzle";
        public const string WordsDirectory = "WordDatabases";
        public const string CategoriesDirectory = "Localization/Categories";
        public const string SubCategoriesDirectory = "Localization/SubCategories";

        public const string Languages = "Localization/Languages";
        public const string ApplicationIdentifier = "Configs/ApplicationIdentifier";
        public const string DefaultConfiguration = "Configs/DefaultConfiguration";
        public const string Targets = "Configs/Targets";
        public const string Tutorials = "Configs/Tutorials";
        public const string GameThemes = "Configs/GameThemes";
        public const string HomepageThemes = "Configs/HomepageThemes";
        public const string CategoryColors = "Configs/CategoryColors";
        public const string PrizeIcons = "Configs/PrizeIcons";
        public const string Sounds = "Configs/Sounds";
        public const string WheelSlices = "Configs/WheelSlices";

        public static string GetCategoriesPath(Localization selectedLocale) =>
            $"{CategoriesDirectory}/{selectedLocale.InternationalCode}";

        public static string GetSubCategoriesPath(Localization selectedLocale) =>
            $"{SubCategoriesDirectory}/{selectedLocale.InternationalCode}";
    }
}

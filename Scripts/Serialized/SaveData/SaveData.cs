using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Game.Data;
using Game.Enums;
using Game.Utility;
using Game.Utility.Converters;
using Tev.Extensions;

namespace Game.Serialized;

/// <summary>Everything that is kept between runs. The keys and their order are a stored format.</summary>
public sealed class SaveData
{
    [JsonPropertyName("s"), JsonRequired] public Settings settings = new();
    [JsonPropertyName("ld")] public Dictionary<AvailableLanguages, LevelData> levelDataDictionary = [];
    [JsonPropertyName("as"), JsonRequired] public UserAssets assets = new();
    [JsonPropertyName("dtd")] public DailyTaskData dailyTaskData = new();
    [JsonPropertyName("ls")] public bool isLocalizationSelected;
    [JsonPropertyName("cn")] public bool hasConsent;
    [JsonPropertyName("rs")] public bool isRateShown;
    [JsonPropertyName("fg")] public bool isFirstGame = true;

    /// <summary>The day mark that the daily present and the reminder share.</summary>
    [JsonPropertyName("lnt"), JsonConverter(typeof(MinuteTextConverter))]
    public DateTime lastNotificationSentTime = GameConstants.LongAgo;

    /// <summary>The first time the clock was found on a day before the present's mark, while it still is.</summary>
    [JsonPropertyName("lnb"), JsonConverter(typeof(MinuteTextConverter))]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public DateTime? clockBehindPresentMarkSince;

    [JsonPropertyName("lpt"), JsonConverter(typeof(MinuteTextConverter))]
    public DateTime lastPlayTime = GameConstants.LongAgo;

    [JsonPropertyName("iv")] public Version? installedVersion;
    [JsonPropertyName("bn")] public bool isBannerUnlocked;
    [JsonPropertyName("int")] public bool isIntersUnlocked;
    [JsonPropertyName("rew")] public bool isRewardedUnlocked;
    [JsonPropertyName("ct")] public List<TutorialSteps> completedTutorials = [];

    // Completed tutorial steps replaced these two in 1.14.10; only that migration reads them.
    [JsonPropertyName("dp")] public bool isDailyPuzzleUnlocked;
    [JsonPropertyName("dtu")] public bool isDailyTasksUnlocked;

    /// <summary>Writes the file, whose balances already hold the prizes that are still on their way.</summary>
    public void Persist()
    {
        var stored = (SaveData)MemberwiseClone();
        stored.assets = assets.Plus(PrizeLedger.Owed);
        DataController.SerializeData(stored);
    }

    public LevelData GetLevelData(AvailableLanguages language) => levelDataDictionary[language];

    public bool TryGetLevelData(AvailableLanguages language, [MaybeNullWhen(false)] out LevelData levelData) =>
        levelDataDictionary.TryGetValue(language, out levelData);

    /// <summary>Hands out the language's record, and tells whether it had to be created at the given level.</summary>
    public bool TryCreateLevelData(AvailableLanguages language, Level level, out LevelData levelData)
    {
        var created = levelDataDictionary.TryAdd(language, new LevelData(level));
        levelData = GetLevelData(language);
        return created;
    }

    public int GetMaximumReachedLevelNoOfAllLanguages() =>
        levelDataDictionary.Values.Select(progress => progress.no).Append(1).Max();

    public void ResetAllLevelData() => levelDataDictionary = [];

    public void AddToCompletedTutorials(TutorialSteps completedStep)
    {
        if (!IsTutorialCompleted(completedStep))
            completedTutorials.Add(completedStep);
    }

    public void AddToCompletedTutorials(HashSet<TutorialSteps> completedSteps) =>
        completedSteps.Each(AddToCompletedTutorials);

    public bool IsTutorialCompleted(TutorialSteps step) => completedTutorials.Contains(step);
}

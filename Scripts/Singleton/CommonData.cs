using System.Collections;
using Engine;
using Game.Data;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.Utility;
using Tev;
using Tev.Extensions;
using static Game.Utility.GameConstants;

namespace Game;

/// <summary>What all screens share during a run: the save, the language's content and the level to play.</summary>
public sealed class CommonData : Singleton<CommonData>
{
    const int LoadingSteps = 6;

    public required TargetsConfig targetsConfig;
    public required Tutorials tutorialsConfig;
    public required GameThemes gameThemes;
    public required CategoryColors categoryColors;

    // Set by start-up, before any screen reads them.
    public SaveData SaveData = null!;
    public ApplicationIdentifier AppIdentity = null!;
    public Localization SelectedLocale = null!;
    public Dictionary<AvailableLanguages, LanguageMeta> Locales = [];
    public CancellationToken CancellationToken;

    // The content of the selected language. Regular levels stay text until one is asked for.
    public Dictionary<int, string> Levels = [];
    public Level[] DailyPuzzleLevels = [];
    public Dictionary<int, HashSet<string>> words = [];
    public Dictionary<int, GroupData> GroupIndexes = [];
    public Dictionary<int, (string Name, List<string> SubCategories)> GroupNames = [];

    // Set by whoever starts a level, before the level scene is loaded.
    public GameType GameType;
    public Level CurrentLevel = null!;
    public DailyPuzzleSelectionData CurrentDailyPuzzleSelection = null!;

    public readonly Dictionary<GameCommands, object> CommandsToExecute = new(2);
    public bool IsGameRunning;
    public bool ExtraWordGiftShown;
    public bool InitialSetupCompleted;

    /// <summary>The level from which the interstitial rule counts.</summary>
    public int LevelNoAtBeginning;

    public UserAssets Assets => SaveData.assets;

    public Settings Settings => SaveData.settings;

    public LevelData LastSavedLevelData => SaveData.GetLevelData(SelectedLocale.code);

    /// <summary>A new instance that holds the tables of the game's content.</summary>
    public static CommonData FromTables() => new()
    {
        targetsConfig = new TargetsConfig { targetsConfigText = Resources.LoadText(Paths.Targets) },
        tutorialsConfig = Tables.Load<Tutorials>(Paths.Tutorials),
        gameThemes = Tables.Load<GameThemes>(Paths.GameThemes),
        categoryColors = Tables.Load<CategoryColors>(Paths.CategoryColors),
    };

    public static void Save() => Instance.SaveData.Persist();

    public Level GetLevel(int no) => ParseLevel(Levels[no], no, GameType.Regular);

    /// <summary>
    /// Hands out the loaded language's record, made at level 1 when there is none and brought within the loaded
    /// content; tells whether it changed.
    /// </summary>
    public bool PrepareLevelData(out LevelData progress)
    {
        var created = SaveData.TryCreateLevelData(SelectedLocale.code, GetLevel(1), out progress);
        return SaveRepair.SettleProgress(progress, this) || created;
    }

    /// <summary>The following level; after the last one, the last one again.</summary>
    public Level GetNextLevelAfter(int no) => GetLevel(Math.Clamp(no + 1, 1, Levels.Count));

    public Level GetNextLevel() => GetNextLevelAfter(LastSavedLevelData.no);

    public Level GetDailyPuzzleLevelByIndex(int index) => DailyPuzzleLevels[index];

    /// <summary>The record to play a level on: the saved one, or for a replay one that is stored nowhere.</summary>
    public LevelData GetSavedLevelData(Level level) =>
        level.no == LastSavedLevelData.no && Settings.saveOn ? LastSavedLevelData : new LevelData(level);

    public void UpdateLastSavedLevelData(Level level) => LastSavedLevelData.SetValues(level);

    /// <summary>Moves the saved record on when its level has changed or has nothing left to find.</summary>
    public void UpdateLastSavedLevelData()
    {
        var saved = LastSavedLevelData;
        if (saved.letters?.IsAnagram(GetLevel(saved.no).letters) != true)
            UpdateLastSavedLevelData(GetNextLevel());
        else
            CompleteSavedLevelIfFinished();
    }

    /// <summary>Moves the saved record on when its own level has nothing left to find, and tells whether it did.</summary>
    public bool CompleteSavedLevelIfFinished()
    {
        var saved = LastSavedLevelData;
        var level = GetLevel(saved.no);
        if (saved.letters?.IsAnagram(level.letters) != true || !level.IsAllLettersFound(saved.foundLetters))
            return false;
        CompleteSavedLevel();
        return true;
    }

    /// <summary>
    /// Hands over, without a showcase, a gift whose target is full but which was never opened, as when its level was
    /// counted away from the completion screen; tells whether there was one. The caller saves.
    /// </summary>
    public bool SettleDueGift()
    {
        var gift = LastSavedLevelData.GetGiftData();
        if (gift.currentProgress < targetsConfig.GetTargetAmount(Targets.Gifts, gift.level))
            return false;
        SaveData.assets = SaveData.assets.Plus(targetsConfig.GetPrizes(Targets.Gifts, gift.level));
        LastSavedLevelData.LevelUpGiftData();
        return true;
    }

    /// <summary>Moves the saved record on from its finished level, and returns the level reached.</summary>
    /// <remarks>Counts the gift and unlocks the ads of the new level, whether the outro ended or was left.</remarks>
    public Level CompleteSavedLevel()
    {
        var next = GetNextLevel();
        UpdateLastSavedLevelData(next);
        LastSavedLevelData.GetGiftData().Add(1, Targets.Gifts, toToNextLevelIfTargetReached: false);
        var ads = GameConfiguration.Root.Ads.GetConfigByLanguage(SelectedLocale.code);
        SaveData.isBannerUnlocked |= next.no >= ads.BannerStartLevel;
        SaveData.isIntersUnlocked |= next.no >= ads.InterstitialStartLevel;
        SaveData.isRewardedUnlocked |= next.no >= ads.RewardedStartLevel;
        return next;
    }

    public void SelectRegularLevel(int no) => (GameType, CurrentLevel) = (GameType.Regular, GetLevel(no));

    public void PrepareDailyPuzzleDataForGivenDate(DateTime selectedDate)
    {
        var data = LastSavedLevelData.GetOrCreateDailyPuzzleDataByDate(selectedDate, DailyPuzzleLevels);
        CurrentDailyPuzzleSelection = new(CalendarDate.FromDateTime(selectedDate), data, DailyPuzzleLevels[data.index]);
    }

    public void ResetDailyPuzzlePastDataIfNewDay()
    {
        var now = Clock.Now;
        LastSavedLevelData.ResetAllOutdatedDailyPuzzleExceptCompletedOnesInSameYear(now);
        LastSavedLevelData.ResetAllOutdatedProgressTargetData(now);
        Save();
    }

    public GroupData GetCurrentGroup() => GroupIndexes[LastSavedLevelData.no];

    public int GetCurrentGroupId() => GetCurrentGroup().CurrentGroupIndex;

    public (string Category, string SubCategory) GetMainCategoryAndSubCategoryName(Level level)
    {
        var group = GroupIndexes[level.no];
        var (name, subCategories) = GroupNames[Math.Clamp(group.MainCategoryIndex, 0, GroupNames.Count - 1)];
        return (name, subCategories.GetClamped(group.SubCategoryIndex));
    }

    /// <summary>The title of every theme, as the names of its category and its sub-category.</summary>
    public List<(string Category, string SubCategory)> GetListOfThemeTitles(Localization l)
    {
        var categories = Tables.Load<string[]>(Paths.GetCategoriesPath(l));
        var subCategories = Tables.Load<string[][]>(Paths.GetSubCategoriesPath(l));
        return [.. categories.SelectMany((name, i) => subCategories[i].Select(subCategory => (name, subCategory)))];
    }

    /// <summary>The words that the letters can spell, by length; a length without any is left out.</summary>
    public Dictionary<int, HashSet<string>> GetAvailableWords(char[] letters)
    {
        var available = new Dictionary<int, HashSet<string>>();
        var unused = new List<char>(letters.Length);
        for (var length = words.Keys.Min(); length <= letters.Length; length++)
        {
            if (words.GetValueOrDefault(length)?.Where(CanBeSpelled).ToHashSet() is { Count: > 0 } spellable)
                available[length] = spellable;
        }
        return available;

        bool CanBeSpelled(string word)
        {
            unused.FillWith(letters);
            return word.CanBeDerivedFrom(ref unused);
        }
    }

    public async Task SetLocalizationData(AvailableLanguages language)
    {
        SelectedLocale = await Load<Localization>(GetLocalizationPath(language));
        Typography.Language = SelectedLocale.culture;
        await Resources.UnloadUnusedAsync(CancellationToken);
    }

    /// <summary>Loads the levels, words and category names, once the language's texts have been loaded.</summary>
    public async Task LoadLevelsAndGroupsOfLanguage(AvailableLanguages selectedLanguage, Action<float>? progress = null)
    {
        var stepsDone = 0;

        SetLevels(await Step<string[]>(GetLevelPath(selectedLanguage, GameType.Regular)));
        words = await Step<Dictionary<int, HashSet<string>>>(GetWordsPath(selectedLanguage));

        var categories = await Step<string[]>(Paths.GetCategoriesPath(SelectedLocale));
        var subCategories = await Step<List<string>[]>(Paths.GetSubCategoriesPath(SelectedLocale), categories.Length);
        GroupNames = categories.Select((name, i) => (name, subCategories[i])).ToIndexedDict();

        var dailyTexts = await Step<string[]>(GetLevelPath(selectedLanguage, GameType.Daily));
        DailyPuzzleLevels = [.. dailyTexts.Select((text, index) => ParseLevel(text, index, GameType.Daily))];

        await Resources.UnloadUnusedAsync(CancellationToken);
        Report(1);

        async Task<T> Step<T>(string path, int leastEntries = 1) where T : ICollection
        {
            var content = await Load<T>(path, Report);
            if (content.Count < leastEntries)
                throw new InvalidDataException($"{path}.json holds too few entries.");
            Report(1);
            stepsDone++;
            return content;
        }

        void Report(float stepProgress) => progress?.Invoke((stepsDone + stepProgress) / LoadingSteps);
    }

    Level ParseLevel(string text, int no, GameType type)
    {
        try
        {
            return LevelParser.Parse(text, no);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException(
                $"{GetLevelPath(Settings.language, type)}.json has a broken level {no}.", error);
        }
    }

    void SetLevels(string[] texts)
    {
        Levels = texts.ToIndexedDict(startFrom: 1);
        GroupIndexes = gameThemes.AssignGroups().Take(texts.Length).ToIndexedDict(startFrom: 1);
    }

    async Task<T> Load<T>(string path, Action<float>? progress = null) =>
        Tables.Parse<T>(await Resources.LoadTextAsync(path, progress, CancellationToken), $"{path}.json");
}

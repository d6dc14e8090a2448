/*
 * Runs the start-up as one asynchronous chain, begun by OnStart and carried by Initialize, whose
 * steps depend on the results of those before. Configuration and application identity come first,
 * then the save, its conversion, the language, the ads, the texts and the levels. The steps share
 * their results through CommonData, which the static shortcuts read anew on each use. Saving is
 * held back until the levels are loaded; then the progress is settled and the next scene is
 * activated. The chain ends early, by quitting, if this version may not run.
 */
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.SDK;
using Game.Serialized;
using Game.UI;
using Game.Utility;
using Services;
using Tev.Extensions;
using static Game.Utility.GameConstants;

namespace Game.Elements;

/// <summary>Start-up, from the configuration and the save to the first scene that can be played.</summary>
public sealed class Initializer : Component
{
    const int MillisecondsBeforeContent = 700;
    const float FadeTime = 0.35f;

    public required LanguageSelectionController languageSelector;
    public required SceneObject loadingContainer;
    public required Image loadingProgressImage;
    public required AsyncPopup updatePopup;
    public required CanvasGroup contentContainer;

    static CommonData Common => CommonData.Instance;

    static SaveData Save => Common.SaveData;

    static AvailableLanguages Language => Common.Settings.language;

    static Version ApplicationVersion => Common.AppIdentity.version;

    protected override void OnStart()
    {
        Common.CancellationToken = Common.Lifetime;
        Common.targetsConfig.Initialize();
        // The task is not awaited: OnStart returns at once, and start-up goes on over the
        // following frames.
        Initialize().Forget();
    }

    async Task Initialize()
    {
        // Until the content has proved whole, a failure must leave the save as it was found.
        DataController.IsReadOnly = true;
        // The identity loaded here must precede the save, because a new save is stamped with its
        // version.
        await LoadConfiguration();
        LoadSave();
        ApplicationController.Instance.InitializeControllers();
        // The next scene's music starts while that scene is still setting itself up.
        ApplicationController.Instance.MuteWhatIsSwitchedOff();
        HandleVersionChanges();
        // Waits for as long as the player takes to choose, and loads the locales whose keys the
        // repair below checks against.
        await ChooseLanguage();
        // Must come before the ads and the loading text, which both look something up by language;
        // an unknown one has no entry in Locales.
        SaveRepair.SettleAssets(Save, Common.Locales.Keys);
        StartAds();
        await ShowLoading();
        await Common.SetLocalizationData(Language);
        await Wait.Until(IsAdsInitialized, Lifetime);
        AdsController.Instance.ui.Initialize(Common.SelectedLocale);

        if (Save.isFirstGame)
            Save.lastNotificationSentTime = Save.lastPlayTime = TimeController.Instance.Now;
        // Asked while saving is still held back, so that quitting here leaves the file untouched.
        if (!await MayRunThisVersion())
        {
            Device.Quit();
            return;
        }

        // Starts only once the version check has passed, so a run that is turned away does not
        // reach it.
        StartAttribution();
        await Common.LoadLevelsAndGroupsOfLanguage(Language, ProgressCallback);
        // The levels are loaded, so saves reach the disk from here on, beginning with the one
        // below.
        DataController.IsReadOnly = false;

        if (Common.PrepareLevelData(out var progress))
            CommonData.Save();
        SaveDataHealthCheck(progress);
        TutorialsProofCheck(Hints.UnlockRandomLetter, TutorialSteps.RandomLetterHint);
        TutorialsProofCheck(Hints.UnlockDesiredLetter, TutorialSteps.SelectedLetterHint);
        ApplicationController.IsCompletelyInitialized = true;
        // The scene is chosen before WarmupBeforeLoadingGame clears isFirstGame, so a first game
        // goes straight to its level and skips the homepage.
        await LoadAsync(Save.isFirstGame ? Scenes.Game : Scenes.Homepage);
    }

    async Task LoadConfiguration()
    {
        var fetched = await Get<RemoteConfigController>().FetchRemoteConfig();
        // StartAds and MayRunThisVersion read GameConfiguration.Root later, so it has to be filled
        // here.
        GameConfiguration.Initialize(fetched.GameConfiguration);
        Common.AppIdentity = Tables.Load<ApplicationIdentifier>(Paths.ApplicationIdentifier);
        Common.AppIdentity.remoteConfigInfo = ConfigTypeUtility.GetConfigAbbreviation(fetched.Type);
    }

    static void LoadSave()
    {
        Common.SaveData = DataController.DeserializeData<SaveData>(out var isNew);
        // A fresh save has nothing to convert; with equal versions HandleVersionChanges returns at
        // once.
        if (isNew)
            Save.installedVersion = ApplicationVersion;
    }

    static void HandleVersionChanges()
    {
        // Any difference counts, so a save from a newer version is handled as well as one from an
        // older version.
        if (Save.installedVersion == ApplicationVersion)
            return;
        new VersionChangesController().ApplyChanges(Save.installedVersion, ApplicationVersion);
        Save.installedVersion = ApplicationVersion;
    }

    async Task ChooseLanguage()
    {
        Common.Locales = Tables.Load<Dictionary<AvailableLanguages, LanguageMeta>>(Paths.Languages);
        if (!IsLocalizationSelected())
            languageSelector.Initialize();
        // Passes without showing the selector if the save already holds a choice; otherwise it
        // holds start-up until the flag is set.
        await Wait.Until(IsLocalizationSelected, Lifetime);
    }

    static void StartAds()
    {
        AdsController.Instance.SetAdsConfig(GameConfiguration.Root.Ads.GetConfigByLanguage(Language));
        AdsController.Instance.Initialize();
    }

    async Task ShowLoading()
    {
        // Taken from the short list of languages, since the full texts are loaded only after this
        // screen is up.
        var text = $"{Common.Locales[Language].loading}...";
        loadingContainer.GetInChildren<Label>().Text = text;
        loadingContainer.SetActive(true);
        await Wait.Milliseconds(MillisecondsBeforeContent, Lifetime);
        await FadeContentTo(1);
        ApplicationController.Instance.DummyLoadingScreen.Initialize(text);
    }

    /// <summary>Offers an update when this version is too old; only a refusal that is allowed lets it run.</summary>
    async Task<bool> MayRunThisVersion()
    {
        if (!GameConfiguration.Root.Application.IsVersionUpdateRequired(ApplicationVersion, out var force))
            return true;

        var texts = Common.SelectedLocale;
        updatePopup.Initialize(texts.buttons.yes, texts.buttons.no, texts.labels.update, texts.messages.update);
        // Refusing an optional update returns true and the game goes on; refusing a forced one
        // returns false, and Initialize quits. Accepting opens the store and also returns false.
        if (!await updatePopup.Show())
            return !force;
        ApplicationUtility.OpenStorePage();
        return false;
    }

    static void StartAttribution() => Outside.Attribution.Start(new AttributionOptions(
        Outside.Identifiers.AttributionAppToken, IsProduction: true, SuppressLog: true, SendInBackground: true));

    /// <summary>Settles a gift that was earned in a run that ended before it was opened.</summary>
    static void SaveDataHealthCheck(LevelData progress)
    {
        // A run that ended during a level's outro has not counted that level yet, and its gift may be the one due.
        var changed = Common.CompleteSavedLevelIfFinished();
        // SettleDueGift stands on the left so that it runs even when the level's completion has
        // already changed the save.
        if (Common.SettleDueGift() || changed)
            CommonData.Save();
        Common.LevelNoAtBeginning = progress.no;
    }

    /// <summary>Hands a hint to a player who has passed its tutorial's level without seeing it.</summary>
    static void TutorialsProofCheck(Hints hint, TutorialSteps step)
    {
        // The comparison is strict: with a tutorial at level 5, a player who has reached 5 may
        // still see it, and one at 6 has passed it. A tutorial that is not found gives null, which
        // compares as false.
        var isPassed = Common.tutorialsConfig.GetTutorial(step)?.level < Save.GetMaximumReachedLevelNoOfAllLanguages();
        if (!isPassed || Common.Assets.IsHintShowcased(hint))
            return;
        Common.Assets.GetHintData(hint).field2 = true;
        Save.AddToCompletedTutorials(step);
        CommonData.Save();
    }

    async Task LoadAsync(Scenes scene)
    {
        var load = SceneLoader.LoadAsync(scene.ToString());
        // Keeps the loaded scene from taking over until the content has faded out; the last line
        // of this method lets it in.
        load.AllowActivation = false;
        await Wait.Until(() => load.Progress >= SceneLoad.Ready, Lifetime);
        if (scene == Scenes.Game)
            WarmupBeforeLoadingGame();
        await Wait.NextFrame(Lifetime);
        await FadeContentTo(0);
        load.AllowActivation = true;
    }

    static void WarmupBeforeLoadingGame()
    {
        // The level must be selected before the game scene is activated. Clearing the flag only
        // now means that a run which ends earlier starts as a first game again.
        Common.SelectRegularLevel(Common.LastSavedLevelData.no);
        Save.isFirstGame = false;
        CommonData.Save();
    }

    async Task FadeContentTo(float alpha)
    {
        contentContainer.FadeTo(alpha, FadeTime).Eased(Ease.InOutSine);
        // The fade runs on its own, so its 0.35 seconds are waited out here before the caller goes
        // on.
        await Wait.Milliseconds(FadeTime.AsMilliseconds(), Lifetime);
    }

    void ProgressCallback(float value) => loadingProgressImage.FillAmount = value;

    static bool IsLocalizationSelected() => Save.isLocalizationSelected;

    static bool IsAdsInitialized() => AdsController.Instance.IsInitialized;
}

/*
 * Takes a level from set-up to its end, while subclasses supply the puzzle, the completion screen
 * and the hooks called on the way. Initialize finds the parts, lays out the frame, builds the
 * puzzle, applies texts and theme, and starts the intro without waiting for it. The intro ends by
 * switching the blocker off and calling OnLevelStarted. TriggerCompleteLevel clears the running
 * flag, has the end recorded and starts the outro, which leads to OnLevelEnd. Pauses in both
 * sequences are bound to the component's Lifetime.
 */
using Engine;
using Game.Ads;
using Game.Base;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Game.Utility;
using Tev.Extensions;
using Tev.Extensions.Engine;

namespace Game.Controllers;

/// <summary>The course of one level: set-up, intro, play, outro, and the hand-over to its completion screen.</summary>
public abstract class LevelController : Component
{
    const float BottomMargin = 60;
    const float BottomMarginWithBanner = 220;

    const float GridPopTime = 1.2f;
    const float GridPopStagger = 0.012f;
    const float IntroBeat = 0.5f;
    const float AppearTime = 0.2f;

    const float OutroBeat = 0.7f;
    const float VanishTime = 0.35f;
    const float SettingsVanishDelay = 0.8f;
    const float HomeVanishDelay = 0.85f;
    const float OutroMusicVolume = 0.2f;

    // A level that began before the bucket's tutorial shows the bucket with its first extra word.
    bool isBucketBroughtIn;

    public GameController gameController { get; private set; } = null!;

    public UIController uiController { get; private set; } = null!;

    public HintsController hintsController { get; private set; } = null!;

    public VideoButton videoAdButton { get; private set; } = null!;

    public abstract Level CurrentLevel { get; }

    protected CommonData Common { get; } = CommonData.Instance;

    /// <summary>
    /// Read from the save on each use, so the answer can change in the middle of a level, once the
    /// tutorial is marked as completed.
    /// </summary>
    bool IsBucketIntroduced => Common.SaveData.IsTutorialCompleted(TutorialSteps.BucketWord);

    /// <summary>
    /// Like Grid and Bucket below, this goes through a part that FindParts assigns, and cannot be
    /// used before it.
    /// </summary>
    LettersController Wheel => gameController.lettersController;

    WordsController Grid => gameController.wordsController;

    WordBucketController Bucket => uiController.wordBucketController;

    public virtual void Initialize()
    {
        // These three steps depend on their order: the parts are null before FindParts, and
        // SetUpPuzzle reads the current theme after SetUpFrame has supplied the theme data.
        FindParts();
        SetUpFrame();
        SetUpPuzzle();
        hintsController.Initialize(Common.Assets, Common.SelectedLocale);
        GetCompletionScreen().Initialize(CurrentLevel.no, Common.SaveData.isIntersUnlocked);
        ApplicationController.Instance.MuteWhatIsSwitchedOff();

        OnSetUp();
        videoAdButton.Initialize();
        // Listens only while the bucket's tutorial is still open. The handler removes itself at
        // the first word, and TriggerCompleteLevel removes it if no such word came.
        if (!IsBucketIntroduced)
            Bucket.BucketWordFoundEvent += OnBucketWordFound;
        SetLocalization(Common.SelectedLocale);
        SetTheme(uiController.CurrentTheme);
        PlayIntro().Forget();
    }

    public void TriggerCompleteLevel()
    {
        Common.IsGameRunning = false;
        // From here on an extra word can no longer start the bucket's tutorial over the outro.
        Bucket.BucketWordFoundEvent -= OnBucketWordFound;
        // Comes before the outro, so a player who leaves while it plays has the end recorded
        // already.
        OnLevelEndTriggered();
        PlayOutro().Forget();
    }

    protected abstract void InitializeCompletionScreen();

    protected abstract GameCompletionScreen GetCompletionScreen();

    /// <summary>The last step of the set-up before the texts and the theme.</summary>
    protected abstract void OnSetUp();

    /// <summary>What this kind of level adds to the intro; answers true when the scene ended meanwhile.</summary>
    protected abstract Task<bool> OnPlayIntro();

    protected abstract void OnLevelStarted();

    /// <summary>Records the end of the level, right after its last word.</summary>
    protected abstract void OnLevelEndTriggered();

    /// <summary>Runs after the outro, and so not at all for a player who leaves during it.</summary>
    protected abstract void OnLevelEnd();

    /// <summary>Generates the grid and the wheel, and returns the record on which they are played.</summary>
    protected abstract LevelBaseData InitializeGameLevelData(
        bool isFirstBonusWordFound, out Dictionary<int, HashSet<string>> availableWords);

    protected virtual void DoUILayout() => uiController.DoLayout();

    protected virtual void SetTheme(GameTheme theme)
    {
        GetCompletionScreen().SetTheme(theme);
        uiController.wordConstructor.SetColor(uiController.CurrentTheme.color);
    }

    protected virtual void SetLocalization(Localization localization)
    {
        GetCompletionScreen().SetLocalization(localization);
        Bucket.bonusWords.SetLocale(localization);
        References.Prize.SetLocale(localization);
        uiController.settingsPopup.SetLocalization(localization.labels.settings);
        WarningWindow.Instance.Initialize(localization.messages.checkConnection, localization.buttons.ok, null);
    }

    protected override void OnDestroy()
    {
        GetCompletionScreen().DeregisterFromCallbacks();
        // TriggerCompleteLevel clears the flag only for a finished level; this also covers leaving
        // in the middle of one.
        Common.IsGameRunning = false;
    }

    void FindParts()
    {
        ApplicationController.Instance.InitializeControllers();
        gameController = GetInChildren<GameController>();
        uiController = GetInChildren<UIController>();
        hintsController = GetInChildren<HintsController>();
        videoAdButton = GetInChildren<VideoButton>();
        // Has to precede every use of GetCompletionScreen, which Initialize calls soon after this
        // method.
        InitializeCompletionScreen();
    }

    void SetUpFrame()
    {
        uiController.Initialize();

        // The wallpaper follows the player's progress, also in a replay or a daily puzzle.
        var reached = Common.LastSavedLevelData.no;
        uiController.SetThemeData(Common.GetLevel(reached), Common.GetNextLevelAfter(reached));

        // Asked once, so that the banner and the margin agree: 220 at the bottom with a banner, 60
        // without.
        var hasBanner = ApplicationUtility.ShouldShowBanner;
        if (hasBanner)
            AdsController.Instance.ShowBanner();
        uiController.SetOffsets(top: 0, hasBanner ? BottomMarginWithBanner : BottomMargin);

        References.Token.Initialize();
        References.Token.Transform.SetAnchoredY(uiController.homeButton.Transform.AnchoredPosition.Y);
        DoUILayout();
    }

    void SetUpPuzzle()
    {
        var record = InitializeGameLevelData(IsBucketIntroduced, out var availableWords);
        // The grid has to be generated before its bottom end can be used. Abs adds the size of the
        // offset whatever its sign: a bottom end of 500 and an offset of -40 give 540.
        uiController.SetPositionOfWordConstructor(Grid.BottomEndPosition + Math.Abs(Grid.Transform.OffsetMax.Y));

        // The first argument is every available word that is not part of the level itself. Lists
        // of CAT, ACT and of CART, in a level that contains CAT, leave ACT and CART; Except also
        // drops duplicates, so a word found in two lists counts once.
        Bucket.Initialize(
            [.. availableWords.Values.SelectMany(words => words).Except(CurrentLevel.GetAllWords())],
            Common.LastSavedLevelData.GetBonusWordsData(),
            uiController.CurrentTheme.color,
            !IsBucketIntroduced,
            [.. record.bonusWords]);
    }

    async Task PlayIntro()
    {
        ShrinkControls();
        Canvas.ForceLayout();
        References.Sound.Play(AudioClips.Intro, SoundSources.LevelController);
        // The stages overlap: the wheel follows after 0.5 seconds and the controls after 1 second,
        // while the grid, given 1.2 seconds, is still popping in.
        Grid.AnimateLayout(GridPopTime, GridPopStagger);
        await Pause(IntroBeat);

        Wheel.PlayLayoutAnimation(Wheel.shuffleButton.Transform.Position, IntroBeat, show: true);
        await Pause(IntroBeat);

        ShowControls();
        // Lasts as long as the slowest control, the level image, which starts after 0.2 seconds
        // and takes 0.4.
        await Pause(3 * AppearTime);

        ControlTutorials(flexibleOne: false, bonusWord: null);
        // When the scene has ended meanwhile, nothing below may touch its controls or start the
        // level.
        if (await OnPlayIntro())
            return;
        uiController.SetBlockerActive(false);
        OnLevelStarted();

        // A level that was left during its outro can come back with nothing left to find.
        if (Grid.IsComplete)
            Grid.AllWordsFound();
    }

    async Task PlayOutro()
    {
        References.Sound.Play(AudioClips.Outro, SoundSources.LevelController);
        uiController.SetBlockerActive(true);
        HideControls();
        // Lowers the music to 0.2 and keeps it playing under the outro, as stop is false.
        ApplicationController.Instance.interSceneSoundController
            .SetSourceVolume(SoundSources.GameMusic, OutroMusicVolume, OutroBeat, stop: false);
        await Pause(OutroBeat);

        References.Sound.Play(AudioClips.Fireworks, SoundSources.Self);
        uiController.Celebrating.Raise();
        await Pause(VanishTime);

        // Begins 1.05 seconds into the outro (0.7 + 0.35), just as the shuffle button, delayed by
        // 0.7 and shrinking for 0.35, is gone.
        Wheel.lettersRectTransform.ScaleTo(0, VanishTime).Eased(Ease.OutSine);
        await Pause(OutroBeat);

        // An answer of true ends the outro here, and OnLevelEnd is not called.
        if (await Grid.AnimateFreeFall())
            return;
        await Pause(OutroBeat);
        OnLevelEnd();
    }

    void ShrinkControls()
    {
        // Sets the starting point for ShowControls, whose animations bring these controls in after
        // the wheel.
        uiController.levelNameImage.Transform.SetScale(0);
        uiController.settingsButton.Transform.SetScale(0);
        uiController.homeButton.Transform.SetScale(0);
        Wheel.shuffleButton.Transform.SetScale(0);
        References.Token.Transform.SetScale(0);
    }

    void ShowControls()
    {
        uiController.ShowHomeButton(AppearTime, show: true, delay: 0);
        uiController.ShowSettingsButton(AppearTime, show: true, delay: AppearTime / 2);
        uiController.ShowLevelImage(2 * AppearTime, delay: AppearTime);
        uiController.ShowTokens(AppearTime, show: true, delay: 0);
        // Before its tutorial the bucket stays out of the intro; OnBucketWordFound deals with it
        // later.
        if (IsBucketIntroduced)
            Bucket.Show(AppearTime, show: true, delay: 0);
        Wheel.shuffleButton.Transform.ScaleTo(1, AppearTime).Eased(Ease.OutSine);
        hintsController.Show();
    }

    void HideControls()
    {
        if (videoAdButton.IsShown)
            videoAdButton.Hide();
        videoAdButton.CancelAsyncOperations();
        uiController.HideLevelImage(VanishTime, delay: 0);
        // The settings and home buttons go last, starting 0.8 and 0.85 seconds into the outro,
        // after the shuffle button has begun to shrink at 0.7.
        uiController.ShowSettingsButton(VanishTime, show: false, SettingsVanishDelay);
        uiController.ShowHomeButton(VanishTime, show: false, HomeVanishDelay);
        Wheel.shuffleButton.Transform.ScaleTo(0, VanishTime).After(OutroBeat).Eased(Ease.OutSine);
        // The end of the level can overtake the tutorial of a bucket that is on the screen.
        if (IsBucketIntroduced || isBucketBroughtIn)
            Bucket.Show(VanishTime, show: false, OutroBeat);
        hintsController.Hide();
    }

    void OnBucketWordFound(string word)
    {
        // One word is enough, so the handler is removed before the tutorial starts and further
        // words do not start it again.
        Bucket.BucketWordFoundEvent -= OnBucketWordFound;
        isBucketBroughtIn = true;
        ControlTutorials(flexibleOne: true, bonusWord: null);
    }

    void ControlTutorials(bool flexibleOne, Word? bonusWord)
    {
        var completed = Common.SaveData.completedTutorials;
        // The config picks the steps from those already completed, the level number and the flag;
        // null means that none is due, and no tutorial is created.
        if (Common.tutorialsConfig.GetAvailableTutorials(completed, CurrentLevel.no, flexibleOne) is { } steps)
            InGameTutorialController.Instance.InstantiateAndPlayTutorials(steps, uiController.Transform, 0, bonusWord);
    }

    /// <summary>
    /// Takes seconds, like the time constants above, and converts them for the wait.
    /// </summary>
    Wait Pause(float seconds) => Wait.Milliseconds(seconds.AsMilliseconds(), Lifetime);
}

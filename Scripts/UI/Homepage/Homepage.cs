/*
 * Sets up the main menu when the scene starts and then routes its buttons to the windows, the
 * daily puzzle and the game scene. OnStart brings the saved progress up to date first, because the
 * theme, the locks, the texts and the badges are all derived from it, and then hands the entrance
 * to HomepageIntro. The intro calls back into the internal methods to show promotions and to
 * unlock the start button. Windows share one dimmer: ShowDimmer hides the menu's content behind
 * it, and HideDimmer brings the content back with fresh badges.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.Utility;
using Tev.Extensions.Engine;

namespace Game.UI;

/// <summary>The main menu: it leads to every window and into the levels.</summary>
public sealed class Homepage : Component
{
    const float DimmingTime = 0.2f;
    const float DimmedAlpha = 0.85f;
    const float IntroTime = 0.7f;
    const float BadgeJumpHeight = 45;
    const float BadgeJumpTime = 0.5f;
    const float BadgeRestTime = 2.5f;
    const float BadgePulseScale = 0.85f;
    const float BadgePulseTime = 0.85f;

    public required HomepageThemes homepageThemes;
    public required GameThemes gameThemes;
    public required Image backgroundImage;
    public required Image dimmerBackgroundImage;
    public required SceneObject blocker;

    public required Transform secureArea;
    public required Transform topRectTransform;
    public required Transform buttonsRectTransform;
    public required Transform toolbarButtonsRectTransform;

    public required Image levelEndImage;
    public required Label categoryNameText;
    public required Label subCategoryNameText;
    public required GameButton startButton;
    public required GameButton dailyPuzzleButton;
    public required Label dailyPuzzleButtonText;
    public required Image dailyPuzzleNewLabelImage;
    public required GameButtonBase dailyTaskButton;
    public required Image dailyTaskIncompleteImage;
    public required GameButtonBase wheelButton;
    public required Label wheelRemainingShotText;
    public required GameButtonToolbar progressButton;
    public required GameButtonToolbar calendarButton;
    public required GameButtonToolbar settingsButton;

    public required SettingsWindow settings;
    public required ProgressMenu progressMenu;
    public required MessagesMenu messagesMenu;
    public required DailyPresentScreen dailyPresent;
    public required DailyTaskWindow dailyTaskWindow;
    public required CalendarController calendarController;
    public required WheelOfFortuneController wheelOfFortuneController;
    public required Popup quitPopup;
    public required Template<DailyPuzzlePromotion> dailyPuzzlePromoteContainer;
    public required Template<DailyTasksTutorialScreen> dailyTasksTutorialScreen;

    /// <summary>Lets the scene take the theme's colours and its background effect.</summary>
    public readonly Signal<Theme> ThemeChosen = new();

    /// <summary>
    /// Holds an empty theme until ChooseTheme runs in OnStart.
    /// </summary>
    public Theme CurrentTheme { get; private set; } = new();

    /// <summary>
    /// The intro waits on this before it promotes the daily tasks, and OnOfferHidden reads it to
    /// decide whether the dimmer may go.
    /// </summary>
    internal bool IsCalendarOpen => calendarController.Object.IsActive;

    static CommonData Common => References.Common;

    static SaveData SaveData => Common.SaveData;

    static int SavedLevelNo => Common.LastSavedLevelData.no;

    /// <summary>
    /// Cancelling the tweens ends the highlight that OnStartButtonScaleUpComplete loops forever.
    /// The button is disabled because the scene loads only after a delay, during which another
    /// press would ask for a second load.
    /// </summary>
    public void OnStartGame()
    {
        startButton.CancelAllTweens();
        startButton.Interactable = false;
        Common.SelectRegularLevel(SavedLevelNo);
        ApplicationController.Instance.LoadSceneDelayed(Scenes.Game, GameConstants.ButtonSoundDelay);
    }

    public void OnDailyPuzzleClicked()
    {
        var today = CalendarDate.Now;
        // Only a finished puzzle leads to the calendar. A day without an entry does not match the
        // pattern, so it goes on to the puzzle just like one that was begun but not completed.
        if (Common.LastSavedLevelData.dailyPuzzleData.GetValueOrDefault(today) is { isCompleted: true })
        {
            PlaySlide();
            OpenCalendar();
            return;
        }

        dailyPuzzleButton.Interactable = false;
        Common.PrepareDailyPuzzleDataForGivenDate(today);
        // The date has to be selected before the next line, which starts whichever day the
        // calendar holds as selected.
        calendarController.SelectDate(today);
        calendarController.ToDailyPuzzle(calendarController.Calendar.SelectedCalendarDay);
    }

    /// <summary>
    /// Also handed to the daily task window as its way to the calendar, so it can be called while
    /// that window has the dimmer up.
    /// </summary>
    public void ShowCalendar()
    {
        if (calendarButton.IsLocked)
        {
            // The task window asks too, and closes itself: no window is left to need the dimmer.
            References.Sound.Play(AudioClips.Locked, SoundSources.Homepage);
            HideDimmer();
            return;
        }

        PlaySlide();
        OpenCalendar();
    }

    public void ShowProgress()
    {
        // The slide plays on the progress menu's own channel here and in HideProgress, where the
        // other windows use the homepage's.
        PlaySlide(SoundSources.ProgressMenu);
        ShowDimmer();
        progressMenu.Show();
    }

    public void HideProgress()
    {
        PlaySlide(SoundSources.ProgressMenu);
        HideDimmer();
        progressMenu.Hide();
    }

    public void ShowSettings()
    {
        PlaySlide();
        ShowDimmer();
        // Not awaited, so the window's entrance runs alongside the dimmer's fade.
        settings.Show().Forget();
    }

    public void HideSettings()
    {
        PlaySlide();
        HideDimmer();
        settings.Hide().Forget();
    }

    public void ShowDailyTasks()
    {
        dailyTaskWindow.ShowWindow();
        PlaySlide();
        ShowDimmer();
    }

    public void HideDailyTasks()
    {
        dailyTaskWindow.HideWindow();
        PlaySlide();
        HideDimmer();
    }

    public void ShowWheelOfFortune()
    {
        // Midnight may have passed unnoticed, and the player is not to be told to come back a day later.
        wheelOfFortuneController.InitializeWheelOfFortuneSavedData();
        if (!Common.Assets.WheelOfFortuneHasRemainingShots())
        {
            // The countdown ends one second past midnight: asked at 18:30 on the 4th, it runs to
            // 00:00:01 on the 5th. The date has then surely changed when
            // OnMessageMenuCountdownFinish renews the day's data.
            messagesMenu.Show(Common.SelectedLocale.messages.comeTomorrow, Clock.Today.AddDays(1).AddSeconds(1));
            return;
        }

        wheelOfFortuneController.Show();
        ShowDimmer();
    }

    public void HideWheelOfFortune()
    {
        wheelOfFortuneController.Hide();
        HideDimmer();
    }

    public void OnQuitAccepted()
    {
        References.Sound.PlayClick();
        ApplicationController.Instance.Quit();
    }

    public void OnQuitCanceled()
    {
        References.Sound.PlayClick();
        PlaySlide();
        quitPopup.Hide();
    }

    /// <summary>
    /// The object is activated before the fade, since HideDimmer leaves it inactive. The menu's
    /// content disappears at once and does not wait for the fade.
    /// </summary>
    public void ShowDimmer()
    {
        dimmerBackgroundImage.Object.SetActive(true);
        dimmerBackgroundImage.FadeTo(DimmedAlpha, DimmingTime).Replacing();
        ShowHomepageContent(false);
    }

    public void HideDimmer()
    {
        // The image is deactivated only when the fade has ended; doing it here directly would cut
        // the fade off.
        dimmerBackgroundImage.FadeTo(0, DimmingTime).Replacing().Then(SetTintInactive);
        ShowHomepageContent(true);
    }

    /// <summary>
    /// Hides or shows the token display as well, which ShowHomepageContent leaves as it is.
    /// </summary>
    public void ToggleContent(bool show)
    {
        References.Token.Object.SetActive(show);
        ShowHomepageContent(show);
    }

    internal void ShowHomepageContent(bool show)
    {
        topRectTransform.Object.SetActive(show);
        buttonsRectTransform.Object.SetActive(show);
        toolbarButtonsRectTransform.Object.SetActive(show);
        // Refreshed on hiding and on showing, so that shots used or tasks finished in a window are
        // counted when the menu returns.
        UpdateBadges();
    }

    /// <summary>
    /// The intro calls this when the start button has reached full size. It lifts the lock that the
    /// intro's Prepare put on the button.
    /// </summary>
    internal void OnStartButtonScaleUpComplete()
    {
        startButton.Interactable = true;
        startButton.PlayHighlight(Tween.Forever);
    }

    /// <summary>
    /// The lit twin opens the calendar and closes the promotion, while a press on the background
    /// only closes it. Either way OnDailyPuzzleButtonShown marks the tutorial as completed, which
    /// is what the intro is waiting for.
    /// </summary>
    internal void PromoteDailyPuzzle()
    {
        var promotion = dailyPuzzlePromoteContainer.Instantiate(Transform);
        promotion.button.Clicked.AddListener(OpenCalendar);
        promotion.button.Clicked.AddListener(() => OnDailyPuzzleButtonShown(promotion));
        promotion.backgroundButton.Clicked.AddListener(() => OnDailyPuzzleButtonShown(promotion));
        promotion.Show(dailyPuzzleButton, Common.SelectedLocale);
    }

    /// <summary>
    /// For DailyTasks it lights up the menu's task button. For any other step it needs a pending
    /// claim command, whose value names the task row to point at.
    /// </summary>
    internal void PromoteDailyTasks(TutorialSteps tutorialStep)
    {
        if (tutorialStep == TutorialSteps.DailyTasks)
        {
            var button = dailyTaskButton.Transform;
            dailyTasksTutorialScreen.Instantiate(Transform)
                .InitializeForDailyTask(button.Position, button.Size, ShowDailyTasks);
        }
        else if (Common.CommandsToExecute.Remove(GameCommands.TutorialOpenTaskClaimScreen, out var type)
            && dailyTaskWindow.TaskItems.TryGetValue((TaskType)type, out var row))
        {
            dailyTasksTutorialScreen.Instantiate(Transform).InitializeForDailyTaskClaim(row, ShowDailyTasks).Forget();
        }
    }

    /// <summary>
    /// The order matters. Controllers and saved progress come first, then the parts that read them;
    /// the calendar, the wheel and the task window get their texts only after their own
    /// initialization. The intro starts once the layout, the level display and the badges are in
    /// place.
    /// </summary>
    protected override void OnStart()
    {
        ApplicationController.Instance.InitializeControllers();
        AdsController.Instance.ui.videoAdPopup.SetShowHideActions(ShowDimmer, OnOfferHidden);
        References.Token.Initialize();
        ApplicationController.Instance.MuteWhatIsSwitchedOff();
        // Whatever follows depends on the level reached, which this can move on; a gift that it fills comes at once.
        Common.UpdateLastSavedLevelData();
        if (Common.SettleDueGift())
            CommonData.Save();
        LayOut();
        InitializeWheel();
        ChooseTheme();
        UpdateCalendarLock();
        progressMenu.Initialize();
        InitializeDailyTasks();
        InitializeDailyPuzzle();
        SetLocale(Common.SelectedLocale);
        SetLevelDisplay();
        UpdateBadges();
        // The intro reads the first-game flag in its first step, before it is cleared below.
        PlayIntro(IntroTime);
        settings.Initialize();
        SaveData.isFirstGame = false;
        AdsController.Instance.HideBanner();
    }

    /// <summary>
    /// The back button asks whether to quit. While the question is open, further presses are
    /// ignored here, and a video offer is told to hide before the question appears.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!Input.BackPressed || quitPopup.Object.IsActive)
            return;
        AdsController.Instance.ui.videoAdPopup.TryHide();
        quitPopup.Show();
        PlaySlide();
    }

    /// <summary>
    /// Pairs with the subscription in InitializeDailyPuzzle, so that a countdown ending later does
    /// not call into a disabled homepage.
    /// </summary>
    protected override void OnDisable() => messagesMenu.OnCountdownFinish -= OnMessageMenuCountdownFinish;

    static void PlaySlide(SoundSources channel = SoundSources.Homepage) =>
        References.Sound.Play(AudioClips.Slide, channel);

    void LayOut()
    {
        dimmerBackgroundImage.Color = dimmerBackgroundImage.Color.WithAlpha(0);
        secureArea.ApplySafeAreaMarginsForPortraitMode(top: true, bottom: true);
        // The top area begins where the buttons end: buttons 600 high at an anchored y of 40 give
        // it a lower offset of 640.
        var buttonsTop = buttonsRectTransform.Size.Y + buttonsRectTransform.AnchoredPosition.Y;
        topRectTransform.OffsetMin = new Vector2(0, buttonsTop);
    }

    /// <summary>
    /// The saved shots are renewed even while the wheel is locked, because the badge shows them.
    /// The button stays hidden until the intro activates it, which it does only when
    /// isRewardedUnlocked is set.
    /// </summary>
    void InitializeWheel()
    {
        wheelOfFortuneController.InitializeWheelOfFortuneSavedData();
        wheelButton.Object.SetActive(false);
        if (SaveData.isRewardedUnlocked)
            wheelOfFortuneController.Initialize();
    }

    void ChooseTheme()
    {
        // Two lookups: the current group's index picks an entry of the game's theme list, and that
        // entry's groupId picks the homepage's theme.
        CurrentTheme = homepageThemes.GetTheme(gameThemes.list[Common.GetCurrentGroupId()].groupId);
        backgroundImage.Sprite = CurrentTheme.GetBackgroundSprite();
        // Raised after CurrentTheme is assigned, so that a listener reading the property gets the
        // same theme as the one passed to it.
        ThemeChosen.Raise(CurrentTheme);
    }

    /// <summary>
    /// The button is hidden first and comes back only if the tasks should be initialized and are
    /// available. Its scale is a separate matter: the intro sets it to zero and grows it.
    /// </summary>
    void InitializeDailyTasks()
    {
        dailyTaskButton.Object.SetActive(false);
        if (!ApplicationUtility.ShouldInitializeDailyTasks)
            return;

        dailyTaskWindow.Initialize(ShowCalendar);
        dailyTaskButton.Object.SetActive(SaveData.dailyTaskData.IsDailyTasksAvailable());
        ApplicationUtility.CreateLoopingPositionShakeSequence(
            dailyTaskIncompleteImage.Transform, Vector3.UnitY * BadgeJumpHeight, BadgeJumpTime, BadgeRestTime).Play();
    }

    void InitializeDailyPuzzle()
    {
        messagesMenu.OnCountdownFinish += OnMessageMenuCountdownFinish;
        // Old data is reset before the button is arranged, since arranging prepares today's puzzle
        // and reads its state for the badge. OnMessageMenuCountdownFinish keeps the same order.
        Common.ResetDailyPuzzlePastDataIfNewDay();
        ArrangeDailyPuzzleButton();
        calendarController.Initialize(CalendarDate.Now, GameConfiguration.Root.InGameBalance.DailyPuzzleUnlockPrice);
    }

    /// <summary>
    /// Runs at start and again when the countdown to the next day ends, so each step must bear
    /// repeating. Today's puzzle data is prepared even if the level is too low for the button to be
    /// shown.
    /// </summary>
    void ArrangeDailyPuzzleButton()
    {
        Common.PrepareDailyPuzzleDataForGivenDate(Clock.Now);
        if (SavedLevelNo < GameConfiguration.Root.Application.DailyPuzzleBeginLevel)
            return;

        dailyPuzzleButton.Object.SetActive(true);
        var badge = dailyPuzzleNewLabelImage.Transform;
        // The badge marks a puzzle that is neither touched nor completed. Missing data does not
        // match the pattern and hides the badge too.
        badge.Object.SetActive(Common.CurrentDailyPuzzleSelection.data is { isDirty: false, isCompleted: false });
        if (!badge.Object.IsActive)
            return;

        // On a repeated run the earlier pulse may have left the badge at, say, 0.9. Starting again
        // from 1 keeps the pulse between 1 and 0.85.
        badge.SetScale(1);
        badge.ScaleTo(BadgePulseScale, BadgePulseTime).Replacing()
            .Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.BackAndForth);
    }

    /// <summary>
    /// Called only from OnStart. A new language reaches these texts because the languages menu
    /// reloads the homepage scene after the change.
    /// </summary>
    void SetLocale(Localization l)
    {
        settings.SetLocalization(l);
        References.Prize.SetLocale(l);
        dailyPresent.Initialize(l.buttons.collect);
        progressMenu.headerText.Text = l.labels.progress;
        messagesMenu.messageCloseButton.SetText(l.buttons.ok);
        quitPopup.Initialize(
            l.buttons.yes, l.buttons.no, l.labels.quit, l.messages.quit, OnQuitAccepted, OnQuitCanceled);
        dailyPuzzleButtonText.Text = l.labels.dailyPuzzle;
        dailyPuzzleNewLabelImage.GetInChildren<Label>().Text = l.NewBadge;
        WarningWindow.Instance.Initialize(l.messages.checkConnection, l.buttons.ok, null);
        wheelOfFortuneController.SetLocale(l.buttons.spin);
        dailyTaskWindow.SetLocale(l.tasks.dailyTasks);
    }

    void SetLevelDisplay()
    {
        // The number is the saved level, the same one that OnStartGame selects, so the label and
        // the level that opens agree.
        startButton.SetText($"{Common.SelectedLocale.labels.level} {SavedLevelNo}");
        var (category, subCategory) = Common.GetMainCategoryAndSubCategoryName(Common.GetLevel(SavedLevelNo));
        categoryNameText.Text = Common.SelectedLocale.ToCapitals(category);
        subCategoryNameText.Text = subCategory;
    }

    void PlayIntro(float time) => new HomepageIntro(this, time).Play().Forget();

    /// <summary>
    /// The tutorial is marked before UpdateCalendarLock, which unlocks the calendar button on that
    /// mark, and before the save, which makes it last. The mark also lets the intro continue.
    /// </summary>
    void OnDailyPuzzleButtonShown(DailyPuzzlePromotion dailyPuzzleTutorial)
    {
        SaveData.AddToCompletedTutorials(TutorialSteps.DailyPuzzle);
        References.Sound.PlayClick();
        dailyPuzzleTutorial.Object.Destroy();
        UpdateCalendarLock();
        CommonData.Save();
    }

    void OpenCalendar()
    {
        calendarController.Show().Forget();
        ShowDimmer();
    }

    void OnOfferHidden()
    {
        // The calendar stays open behind its offer, and still needs the dimmer.
        if (!IsCalendarOpen)
            HideDimmer();
    }

    /// <summary>
    /// A new day has begun while the homepage was open. The puzzle and the wheel are renewed first
    /// and the badges last, because the badges display the renewed shots.
    /// </summary>
    void OnMessageMenuCountdownFinish()
    {
        Common.ResetDailyPuzzlePastDataIfNewDay();
        ArrangeDailyPuzzleButton();
        wheelOfFortuneController.InitializeWheelOfFortuneSavedData();
        UpdateBadges();
    }

    void SetTintInactive() => dimmerBackgroundImage.Object.SetActive(false);

    /// <summary>
    /// The calendar button stays locked until the daily puzzle's tutorial is completed. It is
    /// evaluated at start and again when the promotion closes.
    /// </summary>
    void UpdateCalendarLock() =>
        calendarButton.SetLocked(!SaveData.IsTutorialCompleted(TutorialSteps.DailyPuzzle), blockRaycast: true);

    void UpdateBadges()
    {
        wheelRemainingShotText.Text = $"{Common.Assets.wheelOfFortuneRemainingChance}";
        dailyTaskIncompleteImage.Object.SetActive(!SaveData.dailyTaskData.IsAllTasksCompleted());
    }
}

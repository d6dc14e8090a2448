/*
 * Plays the homepage's entrance as one awaited sequence while a blocker covers the page. Play
 * shrinks the buttons to nothing, offers the daily present if it is due, and then brings in the
 * start button, the daily puzzle, the daily tasks, the wheel, the title and the toolbar. A step
 * that promotes something polls the save data or the page until the player has dealt with it.
 * Waits are bound to the page's Lifetime, and the blocker goes only at the end.
 */
using Engine;
using Game.Controllers;
using Game.Enums;
using Game.Serialized;
using Game.Utility;
using Tev.Extensions;

namespace Game.UI;

/// <summary>The homepage's opening: its buttons come in one by one, with a stop for each offer that is due.</summary>
/// <param name="time">The seconds that one button takes; every delay and pause is a multiple of it.</param>
sealed class HomepageIntro(Homepage page, float time)
{
    /// <summary>
    /// Seconds between the starts of neighbouring toolbar buttons: the third one starts 0.12 after
    /// the first.
    /// </summary>
    const float ToolbarStagger = 0.06f;

    readonly List<GameButtonBase> _toolbarButtons = page.toolbarButtonsRectTransform.GetAllInChildren<GameButtonBase>();

    static CommonData Common => References.Common;

    static SaveData SaveData => Common.SaveData;

    static int SavedLevelNo => Common.LastSavedLevelData.no;

    static ApplicationConfiguration Configuration => GameConfiguration.Root.Application;

    /// <summary>
    /// The mark compared here is the one that the present screen sets when a box is chosen, so a
    /// present left unopened is still due at the next start. The first game offers none.
    /// </summary>
    static bool IsPresentDue(DateTime now) => !SaveData.isFirstGame
        && DayMark.IsNewDaySince(SaveData.lastNotificationSentTime, SaveData.clockBehindPresentMarkSince, now);

    public async Task Play()
    {
        Prepare();
        var now = TimeController.Instance.Now;
        // Must run before IsPresentDue, which reads the field that Note may change through the
        // reference. Its result tells whether there is something to save.
        if (DayMark.Note(SaveData.lastNotificationSentTime, ref SaveData.clockBehindPresentMarkSince, now))
            CommonData.Save();
        if (IsPresentDue(now))
            await OfferPresent();
        // Not awaited: the button grows while the steps below go on, and becomes pressable through
        // the callback when it is done.
        page.startButton.Transform.ScaleTo(1, time).After(time / 3).Eased(Ease.OutExpo)
            .Then(page.OnStartButtonScaleUpComplete);
        await IntroduceDailyPuzzle();
        await IntroduceDailyTasks();
        if (SaveData.isRewardedUnlocked)
            IntroduceWheel();

        await Wait.NextFrame(page.Lifetime);
        IntroduceTitleAndToolbar();
        // At a time of 0.7 this is 1.12 seconds. The title needs 0.7, and a toolbar button 0.49
        // plus its stagger, so even the eleventh is done at 1.09, before the blocker goes.
        await Pause(time * 1.6f);

        page.blocker.SetActive(false);
        page.wheelButton.Interactable = true;
        OfferWheelOncePerRun();
    }

    /// <summary>
    /// Runs before the first await in Play, so the buttons are already at zero when the sequence
    /// first yields. The wheel is missing here because IntroduceWheel scales it itself.
    /// </summary>
    void Prepare()
    {
        page.blocker.SetActive(true);
        Component[] newcomers =
            [.. _toolbarButtons, page.dailyTaskButton, page.levelEndImage, page.dailyPuzzleButton, page.startButton];
        foreach (var newcomer in newcomers)
            newcomer.Transform.SetScale(0);
        page.startButton.Interactable = false;
    }

    async Task OfferPresent()
    {
        page.dailyPresent.Show();
        page.ShowHomepageContent(false);
        await Until(() => page.dailyPresent.IsClaimed);
        await Pause(time * 1.3f);
    }

    /// <summary>
    /// Three cases: with the tutorial done the button simply grows; below the begin level it stays
    /// at zero; otherwise it grows and is promoted.
    /// </summary>
    async Task IntroduceDailyPuzzle()
    {
        var isKnown = SaveData.IsTutorialCompleted(TutorialSteps.DailyPuzzle);
        if (!isKnown && SavedLevelNo < Configuration.DailyPuzzleBeginLevel)
            return;
        page.dailyPuzzleButton.Transform.ScaleTo(1, time).After(time * 0.5f).Eased(Ease.OutExpo);
        if (isKnown)
            return;

        // The growth takes half a time of delay and one of movement, so after 1.5 the button
        // stands at full size when the promotion copies its place.
        await Pause(time * 1.5f);
        page.PromoteDailyPuzzle();
        await Until(() => SaveData.IsTutorialCompleted(TutorialSteps.DailyPuzzle));
    }

    /// <summary>
    /// Tasks already on show stop the intro only for a pending claim command. Otherwise, from the
    /// begin level on and if tasks are available, they are introduced and the intro waits for their
    /// tutorial.
    /// </summary>
    async Task IntroduceDailyTasks()
    {
        if (ApplicationUtility.ShouldShowDailyTasks)
        {
            Grow(page.dailyTaskButton);
            if (Common.CommandsToExecute.ContainsKey(GameCommands.TutorialOpenTaskClaimScreen))
                await PromoteDailyTasks(TutorialSteps.DailyTaskClaim);
        }
        else if (SavedLevelNo >= Configuration.DailyTasksBeginLevel && SaveData.dailyTaskData.IsDailyTasksAvailable())
        {
            Grow(page.dailyTaskButton);
            await Pause(time * 1.5f);
            await PromoteDailyTasks(TutorialSteps.DailyTasks);
            await Until(() => SaveData.IsTutorialCompleted(TutorialSteps.DailyTasks));
        }
    }

    async Task PromoteDailyTasks(TutorialSteps step)
    {
        // The daily puzzle's promotion may have opened the calendar just now.
        await Until(() => !page.IsCalendarOpen);
        page.PromoteDailyTasks(step);
    }

    void IntroduceWheel()
    {
        page.wheelButton.Interactable = false;
        // Scaled to zero before it is activated, so that it does not flash up at full size.
        page.wheelButton.Object.Scaled(0).SetActive(true);
        Grow(page.wheelButton);
    }

    void IntroduceTitleAndToolbar()
    {
        Grow(page.levelEndImage);
        // Ranks are given after inactive buttons are dropped, so a hidden one leaves no gap: if
        // the second of three is hidden, the third starts at 0.06.
        foreach (var (rank, button) in _toolbarButtons.Where(button => button.Object.IsActive).Index())
            button.Transform.ScaleTo(1, time * 0.7f).After(rank * ToolbarStagger).Eased(Ease.InQuint);
    }

    void OfferWheelOncePerRun()
    {
        var isFree = !Common.InitialSetupCompleted && !page.dailyTaskWindow.Object.IsActive && !page.IsCalendarOpen;
        if (isFree && SaveData.isRewardedUnlocked && Common.Assets.WheelOfFortuneHasRemainingShots())
            page.ShowWheelOfFortune();
        // Set even if the wheel was not offered, so a homepage loaded later with the flag still
        // set does not open it unasked.
        Common.InitialSetupCompleted = true;
    }

    void Grow(Component newcomer) => newcomer.Transform.ScaleTo(1, time).Eased(Ease.InOutSine);

    Wait Pause(float seconds) => Wait.Milliseconds(seconds.AsMilliseconds(), page.Lifetime);

    Wait Until(Func<bool> condition) => Wait.Until(condition, page.Lifetime);
}

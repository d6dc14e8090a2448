/*
 * Runs the end of a numbered level as one awaited sequence. Initialize takes in the saved progress
 * and hides what appears later; ShowCompletionScreen tries an interstitial, and
 * OnInterstitialFinalized starts PlayEndSequence whether or not one was shown. The sequence
 * greets, fills the bars, gives a gift if one is due, turns the wallpaper if it differs in the
 * next theme, and shows the buttons last. prizeData is shared by these steps and is replaced when
 * the gift levels up. The pauses are tied to Lifetime, so they end with the screen.
 */
using System.Numerics;
using Engine;
using Game.Base;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.Utility;
using Tev.Extensions;
using Tev.Extensions.Engine;
using Tev.Utility;

namespace Game.UI;

/// <summary>Closes a numbered level: counts towards the next wallpaper and gift, hands those over, leads on.</summary>
public sealed class RegularGameCompletionScreen : GameCompletionScreen
{
    const float RayDegreesPerSecond = -25;
    const float GreetingTime = 0.65f;
    const float Beat = 0.5f;
    const float ProgressFadeTime = 0.15f;
    const float halfDelayOnEnd = 0.25f;

    const float TeaserSlideTime = 0.25f;
    const float TeaserShake = 30;
    const float TeaserShakeTime = 0.5f;
    const float TeaserShakeInterval = 2.5f;

    const float ShrinkTime = 0.3f;
    const float GiftFlightTime = 0.55f;
    const float GiftGrowth = 2.2f;
    const float GiftCoverLift = 200;
    const float GiftSpin = -720;
    const float GiftSpinTime = 0.28f;
    const float SparklePause = 0.6f;
    const float ClaimedPause = 1;
    const float GiftBarFadeTime = 0.2f;

    const float GiftToWallpaperPause = 0.65f;
    const float RecolourDelay = 1;
    const float RecolourTime = 0.5f;
    const float TickTime = 0.4f;

    const float ButtonGrowTime = 0.2f;
    const float ContinueFadeTime = 0.3f;
    const float MusicRiseTime = 0.35f;
    const float disappearAnimationTime = 0.4f;

    public required CanvasGroup progressContainer;
    public required Image rayImage;
    public required GameButton continueButton;
    public required Label difficultText;
    public required Image difficultImage;
    public required Button homeButton;
    public required Button settingsButton;
    public required Button dailyPuzzleButton;
    public required Label dailyPuzzleText;
    public required Label dayText;
    public required Label newLabelText;
    public required Image calendarImage;
    public required AnimatedGift animatedGift;
    public required MaskedProgressBar giftProgress;
    public required Image giftTickImage;
    public required CanvasGroup giftProgressCanvasGroup;
    public required Image endImage;
    public required Label categoryText;
    public required Label subCategoryText;
    public required MaskedProgressBar nextWallpaperProgress;
    public required CanvasGroup nextWallpaperProgressCanvasGroup;
    public required Image nextWallpaperTickImage;
    public required Image nextWallpaperImage;

    /// <summary>Raised as the end of the level is greeted, after any interstitial.</summary>
    public readonly Signal Greeted = new();

    /// <summary>Raised as the wallpaper behind the screen begins to turn over.</summary>
    public readonly Signal WallpaperTurning = new();

    UIController uiController = null!;
    TargetsStoredData prizeData = null!;
    Tween? calendarShakeSequence;
    /// <summary>
    /// False when an earlier level is replayed, say level 12 with 40 saved; the bars then stay
    /// hidden and no gift is given.
    /// </summary>
    bool isNewLevel;

    static CommonData Common => References.Common;

    /// <summary>
    /// Follows prizeData.level, so the value may change once GiveGift has levelled the gift up.
    /// </summary>
    int GiftTarget => Common.targetsConfig.GetTargetAmount(Targets.Gifts, prizeData.level);

    int LevelsInTheme => uiController.CurrentTheme.amount;

    /// <summary>
    /// The level's index within its theme serves as the count of levels done before it: index 4
    /// shows as 4 and later fills to 5.
    /// </summary>
    int LevelsDoneBefore => Common.GroupIndexes[playedLevelNo].LevelsIndexInGroup;

    public override void Initialize(int playedLevelNo, bool isIntersUnlocked)
    {
        base.Initialize(playedLevelNo, isIntersUnlocked);
        // uiController and prizeData must be set before PrepareProgress, which reads both for its
        // totals.
        uiController = GetInParents<UIController>();
        prizeData = Common.LastSavedLevelData.GetGiftData();
        isNewLevel = playedLevelNo >= Common.LastSavedLevelData.no;

        StandIn(homeButton, uiController.homeButton);
        StandIn(settingsButton, uiController.settingsButton);
        continueButton.HideAndDisable();
        dailyPuzzleButton.Object.SetActive(false);
        endImage.Transform.SetScale(0);
        PrepareProgress();
    }

    public override void SetLocalization(Localization localization)
    {
        var labels = localization.labels;
        continueButton.SetText($"{labels.level} {Common.GetNextLevelAfter(Common.CurrentLevel.no).no}");
        difficultText.Text = labels.difficult;
        (categoryText.Text, subCategoryText.Text) = Common.GetMainCategoryAndSubCategoryName(Common.CurrentLevel);
        dailyPuzzleText.Text = labels.dailyPuzzle;
        dayText.Text = $"{Clock.Now.Day}";
        newLabelText.Text = localization.NewBadge;
    }

    public override void SetTheme(GameTheme theme)
    {
        nextWallpaperProgress.SetReferences();
        nextWallpaperProgress.FillImage.Color = giftProgress.FillImage.Color = theme.color;
        var upcoming = Common.gameThemes.GetTheme(Common.GetCurrentGroupId() + 1);
        nextWallpaperImage.Sprite = upcoming.GetBackgroundSpriteThumbnail();
    }

    public override void ShowCompletionScreen()
    {
        Object.SetActive(true);
        ShowInterstitial();
    }

    public void Continue()
    {
        // Ends the endless highlight started by ShowButtons; disabling the button next keeps a
        // second press from starting the ending twice.
        continueButton.CancelAllTweens();
        continueButton.Interactable = false;
        ApplicationController.Instance.interSceneSoundController.SetVolume(SoundSources.GameMusic, 1, MusicRiseTime);
        AnimateEnding(disappearAnimationTime, GameConstants.ButtonSoundDelay).Forget();
    }

    public void ToDailyPuzzleInstant()
    {
        Common.PrepareDailyPuzzleDataForGivenDate(Clock.Today);
        Common.GameType = GameType.Daily;
        // Saved before the scene change is asked for, so the chosen puzzle and game type are
        // stored by then.
        CommonData.Save();
        ApplicationController.Instance.LoadSceneDelayed(Scenes.Game, dailyPuzzleButton, GameConstants.ButtonSoundDelay);
    }

    public void GoToHomepage() => uiController.OnHomeButtonPressed(homeButton);

    public void ShowSettings() => uiController.OnSettingsButtonPressed(settingsButton);

    protected override bool IsIntersRequestable(bool intervalCompleted) => IsIntersAvailable;

    /// <summary>Every second level of a run may show an ad; those between only after the interval.</summary>
    protected override bool IsIntersDisplayable(bool intervalCompleted)
    {
        // Interstitials not yet unlocked or a full streak end the run: the streak is reset and the
        // next run is counted from the current level. Asking this question therefore changes
        // state.
        if (!isIntersUnlocked || Ads.IsIntersStreakReachedToLimit())
        {
            Ads.ResetInGameIntersStreak();
            Common.LevelNoAtBeginning = Common.CurrentLevel.no;
            return false;
        }
        // For a run begun at level 20, levels 20, 22 and 24 are even steps, while 21 and 23 are
        // not. A replay of a level below the start is raised to 0, which is even.
        var levelsIntoRun = Math.Max(0, playedLevelNo - Common.LevelNoAtBeginning);
        return IsIntersAvailable && (intervalCompleted || int.IsEvenInteger(levelsIntoRun));
    }

    protected override void OnInterstitialFinalized(bool successfullyDisplayed)
    {
        // A level end without a shown ad breaks the streak, so only ads shown at successive level
        // ends add up towards the limit.
        if (successfullyDisplayed)
            Ads.IncreaseInGameIntersStreak();
        else
            Ads.ResetInGameIntersStreak();
        PlayEndSequence().Forget();
    }

    protected override void OnUpdate()
    {
        // Rays that cannot be seen are not turned; at 25 degrees per second a full turn takes 14.4
        // seconds.
        if (rayImage.Color.A > 0)
            rayImage.Transform.Rotate(Vector3.UnitZ * RayDegreesPerSecond * Clock.DeltaTime);
    }

    /// <summary>
    /// The shake loops without end, so it has to be stopped here.
    /// </summary>
    protected override void OnDestroy() => calendarShakeSequence?.Kill();

    /// <summary>
    /// Puts the button, shrunk to nothing, exactly over the UIController's own, ready for
    /// ShowButtons to grow it there.
    /// </summary>
    static void StandIn(Button button, Button original)
    {
        button.Transform.SetScale(0);
        button.Transform.Position = original.Transform.Position;
    }

    void PrepareProgress()
    {
        var wallpaperRow = nextWallpaperProgressCanvasGroup.Transform;
        // Sets the theme's name half the row's height above the row's position: a row at -100 and
        // 60 high gives -70.
        subCategoryText.Transform.SetAnchoredY(wallpaperRow.AnchoredPosition.Y + wallpaperRow.Size.Y / 2);
        PrepareBar(nextWallpaperProgress, nextWallpaperProgressCanvasGroup, LevelsDoneBefore, LevelsInTheme);
        PrepareBar(giftProgress, giftProgressCanvasGroup, prizeData.currentProgress, GiftTarget);
        nextWallpaperTickImage.Object.SetActive(false);
        giftTickImage.Object.SetActive(false);
        SetProgressAlpha(0);
    }

    static void PrepareBar(MaskedProgressBar bar, CanvasGroup row, int done, int total)
    {
        row.Alpha = 1;
        // The cast comes before the division, which would otherwise cut 3 / 10 to 0.
        bar.Initialize(Maths.Clamp01((float)done / total));
        // FillBar later fetches this source to play its sound, so a bar must pass through here
        // first.
        bar.Object.Add<AudioSource>();
        ShowCount(row, done, total);
    }

    /// <summary>
    /// Caps the shown count at the total, so 6 of 5 reads 5/5.
    /// </summary>
    static void ShowCount(CanvasGroup row, int done, int total) =>
        row.GetInChildren<Label>().Text = $"{Math.Min(done, total)}/{total}";

    void SetProgressAlpha(float alpha)
    {
        progressContainer.Alpha = alpha;
        subCategoryText.SetAlpha(alpha);
    }

    async Task PlayEndSequence()
    {
        References.Sound.Play(AudioClips.PositiveBlip, SoundSources.CompletionScreen);
        ShowEndImage();
        Greeted.Raise();
        OfferDailyPuzzle();
        await Pause(Beat);

        if (isNewLevel)
            await AdvanceBars();
        // Held in a local because GiveGift replaces prizeData, after which the same test would
        // look at the next gift.
        var isGiftDue = isNewLevel && prizeData.currentProgress >= GiftTarget;
        if (isGiftDue)
            await GiveGift();
        if (uiController.CurrentTheme.wallpaperSpriteName != uiController.NextTheme.wallpaperSpriteName)
        {
            if (isGiftDue)
                await Pause(GiftToWallpaperPause);
            if (!await ChangeWallpaper())
                return;
        }
        ShowButtons();
    }

    void ShowEndImage() => endImage.Transform.ScaleTo(1, GreetingTime).Eased(Ease.OutBounce);

    void OfferDailyPuzzle()
    {
        var saved = Common.LastSavedLevelData;
        var todaysPuzzle = saved.dailyPuzzleData.GetValueOrDefault(CalendarDate.FromDateTime(Clock.Today));
        // Offered only past the configured level and while today's puzzle is not completed; a day
        // with no saved entry counts as open, since the pattern also accepts null.
        dailyPuzzleButton.Clickable = saved.no > GameConfiguration.Root.Application.DailyPuzzleBeginLevel
            && todaysPuzzle is not { isCompleted: true };
        if (!dailyPuzzleButton.Clickable)
            return;
        dailyPuzzleButton.Object.SetActive(true);
        dailyPuzzleButton.Transform.SlideXTo(0, TeaserSlideTime);
        calendarShakeSequence = ApplicationUtility.CreateLoopingPositionShakeSequence(
            calendarImage.Transform, Vector3.UnitY * TeaserShake, TeaserShakeTime, TeaserShakeInterval);
        calendarShakeSequence.Play();
    }

    async Task AdvanceBars()
    {
        await Routine.Over(ProgressFadeTime, SetProgressAlpha, Lifetime);
        // The wallpaper count adds this level itself, while the gift count is taken from prizeData
        // as it now stands.
        await FillBar(nextWallpaperProgress, nextWallpaperProgressCanvasGroup, LevelsDoneBefore + 1, LevelsInTheme);
        await FillBar(giftProgress, giftProgressCanvasGroup, prizeData.currentProgress, GiftTarget);
    }

    async Task FillBar(MaskedProgressBar bar, CanvasGroup row, int done, int total)
    {
        bar.Fill((float)done / total);
        References.Sound.Play(AudioClips.Drip, bar.Get<AudioSource>());
        // The bar gets a head start of a quarter second before the number changes.
        await Pause(halfDelayOnEnd);
        ShowCount(row, done, total);
    }

    async Task GiveGift()
    {
        // The prize is looked up by the gift's present level, so this must precede
        // LevelUpGiftData. The new state is saved before the animation, so it does not depend on
        // the player watching to the end.
        var prize = PrizeLedger.Promise(Common.targetsConfig.GetPrizes(Targets.Gifts, prizeData.level));
        prizeData = Common.LastSavedLevelData.LevelUpGiftData();
        CommonData.Save();
        endImage.Transform.ScaleTo(0, ShrinkTime).Eased(Ease.InOutSine);
        await Pause(Beat);

        await FlyGiftToRays();
        await OpenGift();

        References.Prize.GivePrizesWithShowcase(prize, animatedGift.Transform.Position, GrantOptions.BigShowcase);
        // Holds the sequence until the prize is claimed, so the wallpaper and the buttons do not
        // come up during the showcase.
        await Wait.Until(References.Prize.CheckIfClaimed, Lifetime);
        animatedGift.Transform.ScaleTo(0, ShrinkTime);
        await Pause(ClaimedPause);
        giftProgressCanvasGroup.FadeTo(1, GiftBarFadeTime);
    }

    Task FlyGiftToRays()
    {
        References.Sound.Play(AudioClips.UpBeat, SoundSources.Subsidiary);
        var box = animatedGift.Transform;
        // Taken before the move to another parent, so the flight starts from where the box was
        // seen.
        var (targetSize, startAngles, start) = (box.Size * GiftGrowth, box.LocalAngles, box.Position);
        box.SetParent(progressContainer.Transform);
        return Routine.Over(GiftFlightTime, progress =>
        {
            // Size moves on from its current value at each step, while position runs from the
            // fixed start, so the growth runs ahead of the flight: from 100 to 220, steps at 0.1
            // and 0.2 give 112 and 133.6, where a fixed start would give 112 and 124. Both arrive
            // at progress 1.
            box.Size = Vector2.Lerp(box.Size, targetSize, progress);
            box.LocalAngles = startAngles * (1 - progress);
            box.Position = Vector3.Lerp(start, rayImage.Transform.Position, progress);
            giftProgressCanvasGroup.Alpha = 1 - progress;
        }, Lifetime);
    }

    async Task OpenGift()
    {
        // The row has just faded out, so the tick is first seen when GiveGift fades the row back
        // in.
        giftTickImage.Object.SetActive(true);
        uiController.ShowTokens(Beat, show: true, delay: 0);
        await Pause(Beat);

        await animatedGift.OpenCover(GiftCoverLift, Beat, GiftGrowth);
        // Two full turns, not awaited; the 0.6 second pause below outlasts them.
        animatedGift.Transform.RotateTo(Vector3.UnitZ * GiftSpin, GiftSpinTime).Eased(Ease.OutBack);
        References.Sound.Play(AudioClips.Sparkle, SoundSources.CompletionScreen);
        await Pause(SparklePause);
    }

    /// <summary>Answers false when the scene was left meanwhile.</summary>
    async Task<bool> ChangeWallpaper()
    {
        // Not awaited, so the bars take on the next theme's colour alongside the wallpaper's
        // slide, starting after one second.
        foreach (var bar in new[] { nextWallpaperProgress, giftProgress })
            bar.FillImage.ColorTo(uiController.NextTheme.color, RecolourTime).After(RecolourDelay).Eased(Ease.OutSine);
        WallpaperTurning.Raise();
        if (!await uiController.PlayWallpaperSlideAnimation())
            return false;

        nextWallpaperImage.Transform.ScaleTo(0, TickTime).Eased(Ease.OutExpo);
        // Scaled to nothing before it is activated, so the tick grows in rather than appearing
        // whole first.
        nextWallpaperTickImage.Transform.SetScale(0);
        nextWallpaperTickImage.Object.SetActive(true);
        nextWallpaperTickImage.Transform.ScaleTo(1, TickTime).Eased(Ease.OutBounce);
        return true;
    }

    void ShowButtons()
    {
        homeButton.Transform.ScaleTo(1, ButtonGrowTime).Eased(Ease.OutSine);
        // Starts 0.1 seconds after the home button, halfway through its growth.
        settingsButton.Transform.ScaleTo(1, ButtonGrowTime).After(ButtonGrowTime / 2).Eased(Ease.OutSine);
        difficultImage.Object.SetActive(false);
        InGameTutorialController.Instance.ShowDailyTaskClaimTutorialIfNecessary(uiController.Transform);
        continueButton.FadeIn(ContinueFadeTime, enableOnVisible: true);
        continueButton.PlayHighlight(Tween.Forever);
    }

    async Task AnimateEnding(float time, float delay)
    {
        uiController.ShowTokens(time, show: false, delay: 0);
        // The scene changes after the button sound's delay, not after the time given to the
        // tokens.
        await Pause(delay);
        ApplicationController.Instance.LoadSceneImmediately(Scenes.Game);
    }

    Wait Pause(float seconds) => Wait.Milliseconds(seconds.AsMilliseconds(), Lifetime);
}

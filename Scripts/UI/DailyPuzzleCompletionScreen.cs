/*
 * Books a solved daily puzzle and later replays the result as an animated ending. Initialize hides
 * the calendar and the buttons, RecordCompletion stores the progress and any gift in fields, and
 * ShowCompletionScreen opens the screen and asks for an interstitial. Once that is finalized,
 * PlayEnding runs its stages one after another: calendar, bar, the gift if one was earned, and the
 * ways on. The order matters, since the stages start from the alpha, positions and buttons that
 * earlier ones left. The field collected is how Collect releases the waiting sequence.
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

namespace Game.UI;

/// <summary>Closes a daily puzzle on the calendar: its words fill the month's bar, and may earn a gift.</summary>
public sealed class DailyPuzzleCompletionScreen : GameCompletionScreen
{
    const int PresentButtonAnimationLoopId = 200;
    const float DimmerTime = 0.3f;
    const float DimmerAlpha = 0.75f;
    const float EntranceTime = 0.75f;
    const float EntranceDrop = 50;
    const float StepTime = 0.5f;
    const float MarkerPunch = 1.1f;
    const float MarkerPunchTime = 1;
    const float MarkerInterval = 0.22f;
    const float ChimePitchStep = 0.1f;
    const float PresentSize = 300;
    const float BreathScale = 1.2f;
    const float BreathTime = 1;
    const float PresentExitTime = 0.3f;
    const float RestAfterGift = EntranceTime * 1.5f;
    const float HomeButtonsTime = 0.2f;
    const float RaySpeed = -25;

    public required CalendarController calendarController;
    public required Button presentButton;
    public required Image lightRayImage;
    public required GameButton collectButton;
    public required GameButtonBase homeButton;
    public required GameButtonBase homeAlternativeButton;

    // The puzzle is booked long before the screen shows, which then replays the step from one figure to the other.
    int wordsBefore;
    int wordsAfter;
    (int Marker, PromisedPrize Prize)? earnedGift;
    bool collected;

    static CommonData Common => References.Common;

    static DailyPuzzleSelectionData Puzzle => Common.CurrentDailyPuzzleSelection;

    CanvasGroup CalendarCanvas => calendarController.CanvasGroup;

    PrizeProgressController Bar => calendarController.ProgressController;

    UIController Frame => GetInParents<UIController>();

    public override void Initialize(int playedLevelNo, bool isIntersUnlocked)
    {
        base.Initialize(playedLevelNo, isIntersUnlocked);
        calendarController.Object.SetActive(false);
        (CalendarCanvas.Alpha, CalendarCanvas.Interactable) = (0, false);
        calendarController.Initialize(Puzzle.date, GameConfiguration.Root.InGameBalance.DailyPuzzleUnlockPrice);
        // The calendar drops yesterday's unfinished puzzles, which just after midnight can be the one in play.
        Common.LastSavedLevelData.dailyPuzzleData[Puzzle.date] = Puzzle.data;

        collectButton.SetText(Common.SelectedLocale.buttons.open);
        calendarController.closeButton.Clicked.AddListener(() => OnHomeButtonPressed(calendarController.closeButton));
        foreach (var button in new[] { presentButton, collectButton, homeButton, homeAlternativeButton })
            button.Object.SetActive(false);
        lightRayImage.Transform.SetScale(0);
    }

    public override void SetLocalization(Localization localization)
    {
    }

    public override void SetTheme(GameTheme theme)
    {
    }

    /// <summary>Books the puzzle as solved, with its words and the gift that they earn. The caller saves.</summary>
    public void RecordCompletion()
    {
        var month = Common.LastSavedLevelData
            .GetDailyPuzzleMonthlyTargetData(CalendarMonthSignature.FromCalendarDate(Puzzle.date));
        // The level is kept from before the words are added. The gift and its marker belong to
        // this step even if AddToStoredData moves month.level on, which is read again below.
        var step = month.level;
        wordsBefore = month.currentProgress;
        // A puzzle that was already solved adds 0 words, so playing it again does not fill the
        // bar. This reads isCompleted and must stay ahead of the assignment below that sets it.
        wordsAfter = Bar.AddToStoredData(Puzzle.data.isCompleted ? 0 : Puzzle.level.words.Count, out var isReached);
        if (isReached && wordsBefore < wordsAfter)
        {
            month.lastTakenPrizeLevel = month.level;
            // Past the top of the ladder its last step repeats, and so does that step's marker on the bar.
            var marker = Math.Min(step, Common.targetsConfig.GetTargets(Targets.DailyPuzzleGifts).Count - 1);
            // With 4 targets the markers run from 0 to 3, so step 6 shows marker 3, while its
            // prizes are still looked up with 6. OpenGift hands over what is promised here.
            earnedGift =
                (marker, PrizeLedger.Promise(Common.targetsConfig.GetPrizes(Targets.DailyPuzzleGifts, step)));
        }

        Puzzle.data.isCompleted = true;
        calendarController.SelectDate(Puzzle.date);
    }

    public override void ShowCompletionScreen()
    {
        Object.SetActive(true);
        ShowInterstitial();
    }

    public void Collect()
    {
        collected = true;
        References.Sound.PlayClick();
        // The endless breathing has to stop here, or it would go on writing the scale that the
        // shrinking below brings to 0.
        presentButton.Transform.KillTweens(PresentButtonAnimationLoopId);
        foreach (var button in new[] { presentButton, collectButton })
        {
            button.Clickable = false;
            button.Transform.ScaleTo(0, StepTime).Replacing().Eased(Ease.InOutSine);
        }
    }

    public void OnHomeButtonPressed(Button sender)
    {
        // Of the ways out, only the first one taken may load its scene.
        if (calendarController.IsStartingPuzzle)
            return;
        // With the calendar shut off, no puzzle can be started from it while the homepage waits to
        // load.
        CalendarCanvas.Interactable = false;
        ApplicationController.Instance.LoadSceneDelayed(Scenes.Homepage, sender, GameConstants.ButtonSoundDelay);
    }

    /// <summary>
    /// The interval is ignored here and in IsIntersDisplayable, so both answer from availability
    /// alone.
    /// </summary>
    protected override bool IsIntersRequestable(bool intervalCompleted) => IsIntersAvailable;

    protected override bool IsIntersDisplayable(bool intervalCompleted) => IsIntersAvailable;

    /// <summary>
    /// The ending follows whether or not an ad was shown; until this call the screen stays open
    /// without its calendar.
    /// </summary>
    protected override void OnInterstitialFinalized(bool successfullyDisplayed) => PlayEnding().Forget();

    protected override void OnUpdate()
    {
        // Scaled by the frame time, the turn keeps its pace at any frame rate: a frame of 0.02
        // seconds turns by -0.5.
        if (lightRayImage.Color.A > 0)
            lightRayImage.Transform.Rotate(Vector3.UnitZ * (RaySpeed * Clock.DeltaTime));
    }

    /// <summary>Makes a marker swell and chime after a delay, and answers the delay of whatever follows.</summary>
    static float AnimateGift(
        Image gift, Vector3 scale, float punchTime, float interval, float currentInterval, int index)
    {
        gift.Transform.PunchScale(scale, punchTime).After(currentInterval);
        // The pitch rises with the marker, so index 3 chimes at 1 + 0.1 × 3 = 1.3.
        References.Sound.Play(
            AudioClips.Chime, gift.Get<AudioSource>(), pitch: 1 + ChimePitchStep * index, delay: currentInterval);
        return currentInterval + interval;
    }

    async Task PlayEnding()
    {
        await BringInCalendar();
        await FillBar();
        // The pattern does not match when earnedGift is null, so without a gift the ending goes
        // straight from the bar to the ways on.
        if (earnedGift is var (marker, prize))
        {
            await TakeGiftFromBar(marker);
            await OfferGift();
            await OpenGift(prize);
        }
        await OfferWaysOn();
    }

    Task BringInCalendar()
    {
        References.Sound.Play(AudioClips.Outro, SoundSources.CompletionScreen);
        Frame.ShowDimmer(DimmerTime, DimmerAlpha);
        // The calendar's offer of tokens must not take the dimmer away when it closes.
        Ads.ui.videoAdPopup.SetShowHideActions(null, null);
        calendarController.Object.SetActive(true);
        // The calendar starts 50 above its anchored position and ends at zero, as start is
        // multiplied by 1 - t: from a rest at 0 it stands at 50, halfway at 25, then at 0.
        var start = CalendarCanvas.Transform.AnchoredPosition + Vector2.UnitY * EntranceDrop;
        return Over(EntranceTime, t =>
        {
            CalendarCanvas.Alpha = t;
            CalendarCanvas.Transform.AnchoredPosition = start * (1 - t);
        });
    }

    Task FillBar()
    {
        References.Sound.Play(AudioClips.Drip, SoundSources.CompletionScreen);
        return Over(StepTime, t =>
        {
            // From 10 to 18 words, halfway gives 14. The bar moves by the fraction while the label
            // cuts it off, so the figure never runs ahead of the bar.
            var words = float.Lerp(wordsBefore, wordsAfter, t);
            Bar.SetProgress(words / Bar.MaxTarget);
            Bar.ShowWords((int)words);
        });
    }

    async Task TakeGiftFromBar(int marker)
    {
        PrepareGift(marker);
        var chimeTime = AnimateGift(
            Bar.Gifts[marker], new Vector3(MarkerPunch), MarkerPunchTime, MarkerInterval, currentInterval: 0, marker);
        // The returned 0.22 seconds and the punch of 1 second make 1.22, so the marker has
        // finished swelling before the present leaves it.
        await Pause(chimeTime + MarkerPunchTime);

        References.Sound.Play(AudioClips.Sparkle, SoundSources.Self);
        var present = presentButton.Transform;
        // Taken once, after PrepareGift has laid the present over the marker, because each step
        // below blends from these fixed values and overwrites the live ones.
        var (startSize, start) = (present.Size, present.Position);
        present.Object.SetActive(true);
        await Over(StepTime, t =>
        {
            CalendarCanvas.Alpha = 1 - t;
            present.Size = Vector2.Lerp(startSize, new Vector2(PresentSize), t);
            present.LocalAngles = Vector3.UnitZ * (360 * t);
            present.Position = Vector3.Lerp(start, lightRayImage.Transform.Position, t);
        });
    }

    void PrepareGift(int giftIndex)
    {
        var marker = Bar.Gifts[giftIndex];
        presentButton.Clickable = false;
        presentButton.Image.Sprite = marker.Sprite;
        presentButton.Object.Sized(marker.Transform.Size).Scaled(1).SetActive(false);
        presentButton.Transform.Position = marker.Transform.Position;
    }

    async Task OfferGift()
    {
        lightRayImage.Transform.ScaleTo(1, StepTime).Eased(Ease.OutExpo);
        presentButton.Transform.ScaleTo(BreathScale, BreathTime).Eased(Ease.InOutSine)
            .Looping(Tween.Forever, LoopMode.BackAndForth).Tagged(PresentButtonAnimationLoopId);
        await Reveal(collectButton, StepTime);
        presentButton.Clickable = true;
        await Wait.Until(() => collected, Lifetime);
    }

    async Task OpenGift(PromisedPrize prize)
    {
        ShowPrize(prize);
        // This quicker exit takes over from the one that collecting began.
        presentButton.Transform.KillTweens();
        await Over(PresentExitTime, t =>
        {
            collectButton.SetAlpha(1 - t);
            presentButton.Transform.SetScale(1 - t);
            lightRayImage.Transform.SetScale(1 - t);
        });
        await Wait.Until(() => References.Prize.IsClaimed, Lifetime);
        // A gift with more kinds of prize rests longer: a count of 3 waits three showcase
        // intervals.
        await Pause(prize.Payload.GetPrizeTypeAmount() * GrantOptions.BigShowcase.Interval);
        await Over(StepTime, t => CalendarCanvas.Alpha = t);
        await Pause(RestAfterGift);
    }

    void ShowPrize(PromisedPrize prizes) =>
        References.Prize.GivePrizesWithShowcase(prizes, lightRayImage.Transform.Position, GrantOptions.BigShowcase);

    Task OfferWaysOn()
    {
        // Initialize switched the calendar off and no earlier stage of this ending turns it on, so
        // it stays out of use until here.
        CalendarCanvas.Interactable = true;
        InGameTutorialController.Instance.ShowDailyTaskClaimTutorialIfNecessary(Frame.Transform);
        // Both home buttons take 0.2 seconds, so the returned task, which follows only the other
        // one, covers this tween as well.
        homeAlternativeButton.Object.Scaled(0).SetActive(true);
        homeAlternativeButton.Transform.ScaleTo(1, HomeButtonsTime).Eased(Ease.Linear);
        return Reveal(homeButton, HomeButtonsTime);
    }

    async Task Reveal(GameButtonBase button, float time)
    {
        // Off before the button appears, so that it cannot be pressed half faded in.
        button.Interactable = false;
        button.Object.SetActive(true);
        await Over(time, button.SetAlpha);
        button.Interactable = true;
    }

    Task Over(float seconds, Action<float> step) => Routine.Over(seconds, step, Lifetime);

    Wait Pause(float seconds) => Wait.Milliseconds(seconds.AsMilliseconds(), Lifetime);
}

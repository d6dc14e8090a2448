/*
 * Runs the calendar popup, from choosing a day to loading its puzzle. Initialize takes the price
 * and adds the button listeners, so it is to be called once, before the popup is used. Selecting a
 * day sets up the start button for that day's status, and the button then plays the day, buys it
 * with tokens or offers an ad. Month changes pass through TurnTo and OpenPage, which rebuild the
 * page around a date. A free day, a bought day and a watched ad all end in ToDailyPuzzle, which
 * records the day, saves and loads the game scene.
 */
using Engine;
using Game.Base.Ads;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Game.Utility;

namespace Game.Controllers;

/// <summary>The popup in which a day of this year is picked, bought if it was missed, and played.</summary>
public sealed class CalendarController : RewardedAdReceiver
{
    const float ScaleTime = 0.25f;
    /// <summary>
    /// Slightly longer than the 0.25 second scaling, so that a caller awaiting Show or Hide resumes
    /// after the movement has ended.
    /// </summary>
    const int SettleMilliseconds = 300;
    const float PaymentTime = 1;
    /// <summary>
    /// Half a second longer than PaymentTime, which lets the token animation finish before the
    /// scene change is requested.
    /// </summary>
    const int PaymentMilliseconds = 1500;
    const int AdRetryMilliseconds = 10000;

    public required Transform rootRectTransform;
    public required GameButtonPrice startButton;
    public required GameButtonBase closeButton;
    public required Sprite requirementIcon;
    public required Sprite completedIcon;
    public required AudioSource source;
    public required AudioClip calendarFlip;

    PriceTag unlockPrice = new();

    public Calendar Calendar => field ??= GetInChildren<Calendar>();

    public PrizeProgressController ProgressController => field ??= GetInChildren<PrizeProgressController>();

    public CanvasGroup CanvasGroup => field ??= rootRectTransform.Get<CanvasGroup>();

    /// <summary>True from the moment a day is paid for or started; the popup then answers no more taps.</summary>
    public bool IsStartingPuzzle { get; private set; }

    static CommonData Common => References.Common;

    CalendarDay Selected => Calendar.SelectedCalendarDay;

    public void Initialize(CalendarDate date, PriceTag unlockPrice)
    {
        this.unlockPrice = unlockPrice;
        Common.ResetDailyPuzzlePastDataIfNewDay();
        ProgressController.Initialize(CalendarMonthSignature.FromCalendarDate(date));
        Calendar.InitializeCalendarElements();
        SelectDate(date);

        Calendar.nextButton.Clicked.AddListener(ToNextMonth);
        Calendar.previousButton.Clicked.AddListener(ToPreviousMonth);
        startButton.SetAmountText($"x{unlockPrice.amount}");
        startButton.Clicked.AddListener(() => OnStartButtonClicked().Forget());
        // Listeners are added only here, to the pooled days, and not when a page is turned. The
        // handler gets the day object itself and reads its date and status at the time of the tap.
        foreach (var day in Calendar.DayInstancePool)
            day.button.Clicked.AddListener(() => OnCalendarDayClicked(day));
        InitializeToken();
    }

    public async Task Show()
    {
        // The date may have changed while the popup was closed. OpenPage is used rather than
        // TurnTo, because a hidden page needs no flip or sound.
        if (Calendar.IsOutdated)
            OpenPage(CalendarDate.Now);
        RequestRewarded(0);
        // Undoes the lock that Hide leaves behind, unless a puzzle is already starting.
        CanvasGroup.Interactable = !IsStartingPuzzle;
        rootRectTransform.SetScale(0);
        Object.SetActive(true);
        rootRectTransform.ScaleTo(1, ScaleTime).Replacing().Eased(Ease.OutBack);
        await Wait.Milliseconds(SettleMilliseconds, CustomToken);
    }

    public async Task Hide()
    {
        CanvasGroup.Interactable = false;
        CommonData.Save();
        References.Sound.Play(AudioClips.Slide, source);
        rootRectTransform.ScaleTo(0, ScaleTime).Replacing().Eased(Ease.InOutSine).Then(OnComplete);
        await Wait.Milliseconds(SettleMilliseconds, CustomToken);
    }

    public void OnComplete() => Object.SetActive(false);

    /// <summary>Builds the date's month from the saved records and selects its day; the bar stays as it is.</summary>
    public void SelectDate(CalendarDate date)
    {
        // InitMonth settles which day is selected, so Selected may only be read after it.
        Calendar.InitMonth(Common, date);
        SetSelectedDay(Selected);
        ArrangeIconsAndVideo(Selected);
    }

    public void SetSelectedDay(CalendarDay day)
    {
        Calendar.SetSelectedDay(day);
        startButton.SetText($"{Common.SelectedLocale.labels.day} {day.Date.Day}");
    }

    /// <summary>
    /// A completed day shows its icon and disables the button, a locked one shows the requirement
    /// icon with the price, and a playable one shows neither. An unplayable day returns early and
    /// leaves the button's icon, price and enabled state as they were.
    /// </summary>
    public void ArrangeIconsAndVideo(CalendarDay day)
    {
        if (day.Status == Status.Unplayable)
            return;
        var isCompleted = day.Status == Status.Completed;
        startButton.priceImage.Sprite = isCompleted ? completedIcon : requirementIcon;
        startButton.priceImage.Object.SetActive(day.Status != Status.Playable);
        startButton.amountText.Object.SetActive(day.Status == Status.PlayableButLocked);
        SetPlayButtonActive(!isCompleted);
    }

    public void SetPlayButtonActive(bool active) => startButton.SetEnabled(active);

    public void SetColor(Color c) => Calendar.SetThemeColor(c);

    /// <summary>
    /// A second tap on the selected day makes no sound, but still refreshes the button.
    /// </summary>
    public void OnCalendarDayClicked(CalendarDay day)
    {
        if (day != Selected)
        {
            SetSelectedDay(day);
            References.Sound.PlayClick();
        }
        ArrangeIconsAndVideo(day);
    }

    public async Task OnStartButtonClicked()
    {
        // Kept in a local so that the checks and the purchase concern the same day. Completed and
        // unplayable days match no branch and do nothing.
        var day = Selected;
        if (day.Status == Status.Playable)
            ToDailyPuzzle(day);
        else if (day.Status == Status.PlayableButLocked && References.Token.IsAffordable(unlockPrice.amount))
            await BuyAndPlay(day);
        else if (day.Status == Status.PlayableButLocked)
            OfferTokens();
    }

    public void ToDailyPuzzle(CalendarDay selected)
    {
        // A locked day passes this check, which is how a watched ad opens a missed day without
        // tokens.
        if (selected.Status is Status.Completed or Status.Unplayable)
            return;
        CommitTo(selected);
        Common.GameType = GameType.Daily;
        CommonData.Save();
        ApplicationController.Instance.LoadSceneDelayed(Scenes.Game, GameConstants.ButtonSoundDelay);
    }

    /// <summary>
    /// Wraps within the months that have begun this year: if now is May, March leads to April and
    /// May leads to January.
    /// </summary>
    public void ToNextMonth() => TurnToMonth(Selected.Date.Month < Clock.Now.Month ? Selected.Date.Month + 1 : 1);

    public void ToPreviousMonth()
    {
        // A page left over from last year can lie beyond the current month.
        var (previous, current) = (Selected.Date.Month - 1, Clock.Now.Month);
        // If now is May, January gives 0 and wraps to May, April gives March, and a leftover
        // December gives 11, which is cut to 5.
        TurnToMonth(previous == 0 ? current : Math.Min(previous, current));
    }

    protected override void OnUpdate()
    {
        // Catches a change of date while the popup is open. The Interactable check keeps the page
        // from turning while the popup hides or a puzzle starts.
        if (Calendar.IsOutdated && CanvasGroup.Interactable)
            TurnTo(CalendarDate.Now);
    }

    protected override void OnRewardReceived() => ToDailyPuzzle(Selected);

    protected override void OnAdFailed(AdsController.RewardedAdFailReason failReason) =>
        RequestRewarded(AdRetryMilliseconds);

    protected override void OnAdUsed() => RequestRewarded(AdRetryMilliseconds);

    protected override void OnAdLoaded() => ArrangeIconsAndVideo(Selected);

    static void OfferTokens()
    {
        References.Token.PlayInsufficient();
        if (ApplicationUtility.CanRequestRewarded)
            AdsController.Instance.ui.videoAdPopup.Show(GameConfiguration.Root.Rewards.IAPReturnAdReward);
    }

    async Task BuyAndPlay(CalendarDay day)
    {
        // The record comes first, so that the save which takes the price holds the day as well.
        CommitTo(day);
        References.Token.AddWithAnimation(
            -unlockPrice.amount, startButton.Transform.Position, PaymentTime, isLocal: true, persist: true);
        // Marks the day as paid for, so that the refreshed button drops its price during the wait
        // and the day is played as a playable one.
        day.Initialize(day.Date, Status.Playable);
        ArrangeIconsAndVideo(day);
        await Wait.Milliseconds(PaymentMilliseconds, Lifetime);
        ToDailyPuzzle(day);
    }

    /// <summary>
    /// Closes the popup to input before the day is prepared. Nothing in this class sets
    /// IsStartingPuzzle back to false, so Show keeps the popup locked from then on.
    /// </summary>
    void CommitTo(CalendarDay day)
    {
        IsStartingPuzzle = true;
        CanvasGroup.Interactable = false;
        Common.PrepareDailyPuzzleDataForGivenDate(day.Date);
    }

    void TurnToMonth(int month) => TurnTo(new CalendarDate(Clock.Now.Year, month, 1));

    void TurnTo(CalendarDate date)
    {
        OpenPage(date);
        Calendar.AnimateLayout();
        References.Sound.Play(calendarFlip, source);
    }

    /// <summary>
    /// Moves the progress bar along with the page, which SelectDate alone does not do.
    /// </summary>
    void OpenPage(CalendarDate date)
    {
        SelectDate(date);
        ProgressController.ReInit(CalendarMonthSignature.FromCalendarDate(date));
    }
}

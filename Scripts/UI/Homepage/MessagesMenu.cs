/*
 * Fades a message panel in over the homepage's dimmer and counts down to a date if one is given.
 * Show sets up the countdown and the lift of the soon image, and OnUpdate then advances both by
 * frame time. SetCountDownTimer derives the remaining seconds from the clock, so OnBackground can
 * run it again to catch up. When time runs out, Countdown stops itself and raises
 * OnCountdownFinish once.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>The homepage's message panel, with an optional countdown.</summary>
public sealed class MessagesMenu : Component
{
    const float FadeTime = 0.2f;
    const float SoonSpeed = 1800;
    const float SoonRise = 0.85f;

    public required CanvasGroup canvasGroup;
    public required GameButton messageCloseButton;
    public required Label messageText;
    public required Label countdownText;
    public required Image soonImage;

    Vector2 soonTargetPosition;
    DateTime? countdownEnd;
    double remainingTime;
    bool timerIsRunning;
    /// <summary>
    /// Starts at -1, which DisplayTime cannot yield, so the first call writes the text even for
    /// zero seconds.
    /// </summary>
    int displayedSeconds = -1;

    public delegate void OnCountdownFinishDelegate();

    public event OnCountdownFinishDelegate? OnCountdownFinish;

    Homepage Homepage => GetInParents<Homepage>();

    public void Show(string message, DateTime? targetDate = null)
    {
        messageText.Text = message;
        Object.SetActive(true);
        Homepage.ShowDimmer();
        Homepage.ToggleContent(false);
        Animate(show: true, FadeTime);
        soonImage.Transform.AnchoredPosition = Vector2.Zero;
        soonTargetPosition = new Vector2(0, SoonRise * soonImage.Transform.Size.Y);
        SetCountDownTimer(targetDate);
    }

    public void Hide()
    {
        Homepage.HideDimmer();
        Homepage.ToggleContent(true);
        Animate(show: false, FadeTime);
    }

    protected override void OnUpdate()
    {
        RaiseSoonImage();
        Countdown();
    }

    // The countdown runs on frame time, which stands still while the game is in the background.
    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground && timerIsRunning)
            SetCountDownTimer(countdownEnd);
    }

    void Animate(bool show, float time)
    {
        canvasGroup.Alpha = show ? 0 : 1;
        canvasGroup.Interactable = show;
        canvasGroup.FadeTo(show ? 1 : 0, time).Eased(Ease.Linear).Replacing().Then(() => Object.SetActive(show));
    }

    void RaiseSoonImage()
    {
        var soon = soonImage.Transform;
        // Caps the climb at the target: an image 400 high stops at 340, about 0.19 seconds after
        // it starts from zero.
        var height = Math.Min(soon.AnchoredPosition.Y + SoonSpeed * Clock.DeltaTime, soonTargetPosition.Y);
        soon.AnchoredPosition = soonTargetPosition with { Y = height };
    }

    void SetCountDownTimer(DateTime? targetDate)
    {
        countdownEnd = targetDate;
        timerIsRunning = targetDate.HasValue;
        countdownText.Object.SetActive(timerIsRunning);
        // Without a date the subtraction gives null and this becomes 0; a past date gives a
        // negative value, which Countdown treats as finished on the next update.
        remainingTime = (targetDate - Clock.Now)?.TotalSeconds ?? 0;
        DisplayTime(remainingTime);
    }

    void Countdown()
    {
        if (!timerIsRunning)
            return;
        if (remainingTime > 0)
        {
            remainingTime -= Clock.DeltaTime;
            DisplayTime(remainingTime);
            return;
        }

        remainingTime = 0;
        timerIsRunning = false;
        OnCountdownFinish?.Invoke();
    }

    void DisplayTime(double timeToDisplay)
    {
        // Cuts to whole seconds, so 59.9 shows as 59, and lets the text be rewritten only when
        // that number changes.
        var seconds = (int)Math.Max(0, timeToDisplay);
        if (seconds == displayedSeconds)
            return;
        displayedSeconds = seconds;
        countdownText.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}

/*
 * Drives a button that slides in during a level and offers a video for tokens. Initialize parks it
 * out of view and asks for an ad; OnAdLoaded sets a delay, OnUpdate counts it down and calls Show,
 * and then counts the 40 seconds until Hide. When they run out a new request follows, and if the
 * unwatched ad is still ready, OnAdLoaded runs at once and the round starts again with a longer
 * pause.
 */
using System.Numerics;
using Engine;
using Game.Base.Ads;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Utility;

namespace Game.Ads;

/// <summary>Slides into a level for a while when a video is ready, and pays tokens for watching it.</summary>
public sealed class VideoButton : RewardedAdReceiver
{
    const float CountdownTimeToHide = 40;
    const float FirstShowDelay = 2.5f;
    const float SlideTime = 0.16f;
    const float TokenScale = 1.5f;
    const int NextAdMilliseconds = 1500;

    public required Label amountText;
    public required Label timerText;

    float _counterToHide;
    float _showDelayedCounter = 10;
    bool _readyToShow;
    int _videoShowCounter;
    int shownSeconds;

    public bool IsShown { get; private set; }

    static int Reward => GameConfiguration.Root.Rewards.PrizeAmountPerRewardedAd;

    public void Initialize()
    {
        IsShown = false;
        SetCountdown(CountdownTimeToHide);
        // One width to the side is the same resting place that Hide slides to; Show slides to 0.
        Transform.AnchoredPosition = Transform.AnchoredPosition with { X = Transform.Size.X };
        amountText.Text = $"+{Reward}";
        Object.SetActive(true);
        Get<Button>().Clicked.AddListener(OnClickReceived);
        InitializeToken();
        RequestRewarded(0);
    }

    public void Show()
    {
        if (!ApplicationUtility.CanRequestRewarded || !IsRewardedAdExists || !References.Common.IsGameRunning)
            return;
        _videoShowCounter++;
        IsShown = true;
        Slide(0, AudioClips.Notification);
    }

    public void Hide()
    {
        IsShown = false;
        Slide(Transform.Size.X, AudioClips.Drip);
    }

    /// <summary>
    /// The delay is only counted down while the button is out of view, so one set during a showing
    /// waits until Hide.
    /// </summary>
    public void ShowDelayed(float delayInSeconds) => (_showDelayedCounter, _readyToShow) = (delayInSeconds, true);

    public void OnClickReceived() => TryShowRewarded();

    protected override void OnUpdate()
    {
        if (IsShown)
            CountDownToHide();
        else if (_readyToShow)
            CountDownToShow();
    }

    protected override void OnAdLoaded()
    {
        if (ApplicationUtility.ShouldShowRewarded)
            ShowDelayed(_videoShowCounter == 0 ? FirstShowDelay : DrawPauseSeconds());
    }

    protected override void OnAdUsed() => Hide();

    protected override void OnAdFailed(AdsController.RewardedAdFailReason failReason)
    {
        Hide();
        // The pause is drawn in seconds and the request takes milliseconds: 6 becomes 6000.
        RequestRewarded(DrawPauseSeconds() * 1000);
    }

    protected override void OnRewardReceived()
    {
        var prize = PrizeLedger.Promise(PrizeType.Token, Reward);
        CommonData.Save();
        References.Token.PlayTokenCollectAnimation(new(Vector3.Zero, Time: 1, Reward, Chance.Range(10, 14))
        {
            AddToCredit = prize,
            TokenScale = TokenScale,
        });
        RequestRewarded(NextAdMilliseconds);
    }

    static int DrawPauseSeconds() => Chance.Range(5, 8);

    void CountDownToHide()
    {
        SetCountdown(_counterToHide - Clock.DeltaTime);
        if (_counterToHide > 0)
            return;
        Hide();
        RequestRewarded(0);
    }

    void CountDownToShow()
    {
        _showDelayedCounter -= Clock.DeltaTime;
        if (_showDelayedCounter > 0)
            return;
        // Cleared before Show, which may decline; the next timed try then needs another
        // ShowDelayed.
        _readyToShow = false;
        Show();
    }

    void Slide(float x, AudioClips sound)
    {
        SetCountdown(CountdownTimeToHide);
        Transform.SlideXTo(x, SlideTime).Replacing();
        References.Sound.Play(sound, SoundSources.RewardedButton);
    }

    /// <summary>
    /// Writes the label only when the whole second changes. The fraction is cut off: 40 shows 40,
    /// and 39.98 a frame later shows 39.
    /// </summary>
    void SetCountdown(float seconds)
    {
        _counterToHide = seconds;
        if ((int)seconds == shownSeconds)
            return;
        shownSeconds = (int)seconds;
        timerText.Text = $"{shownSeconds}";
    }
}

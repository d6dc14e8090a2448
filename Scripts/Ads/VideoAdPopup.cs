/*
 * Runs the popup that trades a rewarded video for tokens. Show sets the amount and opens it; a tap
 * on the watch button goes to TryShowRewarded of the base class, and the outcome comes back
 * through the OnAd overrides and OnRewardReceived. isShown tells whether the popup is open, and an
 * ad that loads while it is closed leaves the button alone. Initialize must run first, as it ties
 * the buttons to their handlers.
 */
using Engine;
using Game;
using Game.Base.Ads;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.UI;

/// <summary>Offers tokens for a video to a player who has run short. One popup serves all scenes.</summary>
public sealed class VideoAdPopup : RewardedAdReceiver
{
    const float ScaleTime = 0.2f;
    const int RetryMilliseconds = 10_000;

    public required GameButton watchAdButton;
    public required Button closeButton;
    public required Transform rewardImageTransform;
    public required Label watchAndEarnText;
    public required Label amountText;

    int _rewardAmount = 50;
    Action? _onShow;
    Action? _onHide;
    bool isShown;

    public void Initialize()
    {
        watchAdButton.Clicked.AddListener(OnWatchClicked);
        closeButton.Clicked.AddListener(Hide);
    }

    public void SetLocale(Localization localization)
    {
        watchAdButton.SetText(localization.buttons.watchVideo);
        watchAndEarnText.Text = localization.labels.watchAndEarn;
    }

    public void SetShowHideActions(Action? onShow, Action? onHide) => (_onShow, _onHide) = (onShow, onHide);

    public void Show(int rewardAmount)
    {
        // This asks the controller directly, so an ad that is ready already brings no OnAdLoaded;
        // the button is enabled below either way.
        AdsController.Instance.RequestRewarded(0);
        _rewardAmount = rewardAmount;
        amountText.Text = $"+{rewardAmount}";
        watchAdButton.EnableButton();
        Transform.SetScale(0);
        Object.SetActive(true);
        Transform.ScaleTo(1, ScaleTime).Eased(Ease.InOutSine).Replacing();
        _onShow?.Invoke();
        isShown = true;
    }

    public void TryHide()
    {
        if (isShown)
            Hide();
    }

    /// <summary>
    /// Runs the onHide action as the shrinking starts, whether or not the popup was open, so
    /// callers unsure of the state use TryHide.
    /// </summary>
    public void Hide()
    {
        watchAdButton.Interactable = false;
        Transform.ScaleTo(0, ScaleTime).Eased(Ease.InOutSine).Replacing().Then(() => Object.SetActive(false));
        _onHide?.Invoke();
        isShown = false;
    }

    protected override void OnAdLoaded()
    {
        if (isShown)
            watchAdButton.EnableButton();
    }

    protected override void OnAdUsed() => watchAdButton.DisableButton();

    protected override void OnAdFailed(AdsController.RewardedAdFailReason failReason) =>
        RequestRewarded(RetryMilliseconds);

    protected override void OnRewardReceived()
    {
        // The prize is promised before the save and shown after it, so the showcase has no part in
        // what this save holds.
        var prize = PrizeLedger.Promise(PrizeType.Token, _rewardAmount);
        CommonData.Save();
        Hide();
        References.Prize.GivePrizesWithShowcase(
            prize, rewardImageTransform.Position, GrantOptions.SmallShowcase with { Save = true });
    }

    protected override void OnDestroy()
    {
        watchAdButton.Clicked.RemoveAllListeners();
        closeButton.Clicked.RemoveAllListeners();
    }

    void OnWatchClicked()
    {
        watchAdButton.DisableButton();
        TryShowRewarded();
    }
}

using Game.Controllers;
using Game.Elements;
using Game.Utility;
using static Game.Controllers.AdsController;

namespace Game.Base.Ads;

/// <summary>Offers a rewarded ad. While enabled it hears of every load, but only of its own reward.</summary>
public abstract class RewardedAdReceiver : CancellableBehaviour
{
    bool _rewardReceived;

    public string RequesterId { get; } = Guid.NewGuid().ToString();

    public bool IsRewardedAdExists => Controller.HasRewarded;

    static AdsController Controller => AdsController.Instance;

    /// <summary>Asks for an ad; when one is ready already, <see cref="OnAdLoaded"/> runs at once.</summary>
    public void RequestRewarded(int delayInMilliseconds = 0)
    {
        if (!ApplicationUtility.CanRequestRewarded)
            return;
        if (!IsRewardedAdExists)
        {
            Controller.RequestRewarded(delayInMilliseconds);
            return;
        }
        _rewardReceived = false;
        OnAdLoaded();
    }

    public bool TryShowRewarded()
    {
        if (Controller.IsNetworkUnavailable)
        {
            WarningWindow.Instance.Show();
            return false;
        }
        _rewardReceived = false;
        return Controller.TryShowRewarded(RequesterId);
    }

    protected override void OnEnable()
    {
        Controller.RewardedAdLoaded += OnAdLoaded;
        Controller.RewardedAdFailed += OnAdFailed;
        Controller.RewardedAdUsed += OnAdUsedInternal;
        Controller.RewardedAdRewardReceived += OnRewardReceivedInternal;
        Controller.RewardedAdHidden += OnAdHidden;
    }

    protected override void OnDisable()
    {
        Controller.RewardedAdLoaded -= OnAdLoaded;
        Controller.RewardedAdFailed -= OnAdFailed;
        Controller.RewardedAdUsed -= OnAdUsedInternal;
        Controller.RewardedAdRewardReceived -= OnRewardReceivedInternal;
        Controller.RewardedAdHidden -= OnAdHidden;
    }

    /// <summary>The reward of this receiver's ad was earned.</summary>
    protected abstract void OnRewardReceived();

    /// <summary>Anyone's ad failed to load or to display, or this receiver's was closed before the reward.</summary>
    protected abstract void OnAdFailed(RewardedAdFailReason failReason);

    /// <summary>This receiver's ad has started.</summary>
    protected abstract void OnAdUsed();

    /// <summary>An ad is ready.</summary>
    protected abstract void OnAdLoaded();

    void OnAdUsedInternal(string requesterId)
    {
        if (requesterId == RequesterId)
            OnAdUsed();
    }

    void OnRewardReceivedInternal(string requesterId)
    {
        if (requesterId != RequesterId)
            return;
        _rewardReceived = true;
        OnRewardReceived();
    }

    void OnAdHidden(string requesterId)
    {
        if (requesterId == RequesterId && !_rewardReceived)
            OnAdFailed(RewardedAdFailReason.UserInterrupted);
    }
}

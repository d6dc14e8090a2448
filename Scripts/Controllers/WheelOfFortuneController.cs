/*
 * Runs the wheel's popup as a small state machine, in which phase and the saved number of shots
 * decide what the player may press. A free spin goes from OnSpinClicked straight to
 * StartSpinningWheelOfFortune; a paid one goes through WatchAd, and the ad callbacks then use up
 * the shot and start the spin. The spin promises and saves the prize, shows it, waits for the
 * claim and upgrades the slice before the popup becomes available again. Initialize has to come
 * before Show, as it collects the shot images and fills the slices.
 */
using System.Numerics;
using Engine;
using Game.Base.Ads;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Game.Utility;
using Minigames;
using Minigames.Data;
using Tev.Extensions;
using static Game.Controllers.AdsController;

namespace Game.Controllers;

/// <summary>The wheel's popup: one free spin a day and five for videos, each of which improves the slice won.</summary>
public sealed class WheelOfFortuneController : RewardedAdReceiver
{
    const int DailyShots = GameConstants.DailyWheelOfFortuneAdLimit;
    const float SlideTime = 0.3f;
    const float ShotPopTime = 0.7f;
    const float ShotStagger = 0.07f;
    const float UpgradeTime = 3;
    const float UpgradeTurn = 2880;
    const int UpgradeDelayMilliseconds = 2000;
    const int AdRetryMilliseconds = 7000;

    public required SliceConfig slicesConfig;
    public required WheelOfFortune wheelOfFortune;
    public required GameButtonVideo spinButton;
    public required GameButtonBase closeButton;
    public required Image videoImage;
    public required Transform remainingContainer;
    public required Sprite usedShotSprite;
    public required Sprite unusedShotSprite;

    List<Image> remainingShotImages = [];
    Phase phase;

    /// <summary>
    /// Closed comes first and is thus the initial phase, so CanSpin is false until the popup is
    /// activated.
    /// </summary>
    enum Phase
    {
        Closed,
        Available,
        WatchingAd,

        /// <summary>Lasts until the prize is claimed and its slice upgraded.</summary>
        Spinning,
    }

    static UserAssets Assets => References.Common.Assets;

    static int ShotsLeft => Assets.wheelOfFortuneRemainingChance;

    /// <summary>
    /// Holds for the day's first spin: UseShot takes the count below DailyShots, and from then on
    /// CanSpin also requires an ad.
    /// </summary>
    static bool IsNextSpinFree => ShotsLeft >= DailyShots;

    bool CanSpin => phase == Phase.Available && ShotsLeft > 0 && (IsNextSpinFree || IsRewardedAdExists);

    public void Initialize()
    {
        remainingShotImages = remainingContainer.GetAllInChildren<Image>();
        InitializeToken();
        // Needs the shot images collected above, because a new day redraws them. It also makes
        // sure that slice data exists, which the next call relies on.
        InitializeWheelOfFortuneSavedData();
        SetSlicesData(Assets.wheelOfFortuneSliceData!);
        UpdateRemainingShotsIndicator(scaleDown: true);
    }

    /// <summary>On a new day, gives back all shots and the configured slices.</summary>
    public void InitializeWheelOfFortuneSavedData()
    {
        var now = Clock.Now;
        var isNewDay = DayMark.IsNewDaySince(Assets.wheelOfFortuneLastSpinTime, Assets.clockBehindLastSpinSince, now);
        // Note can change the clock mark through its ref argument, so the question about the new
        // day is put before it.
        var isNoted = DayMark.Note(Assets.wheelOfFortuneLastSpinTime, ref Assets.clockBehindLastSpinSince, now);
        if (Assets.wheelOfFortuneSliceData != null && !isNewDay)
        {
            if (isNoted)
                CommonData.Save();
            return;
        }

        // A copy, because UpdateSlicePrize replaces entries in the saved list and the configured
        // one has to survive for the next reset.
        Assets.wheelOfFortuneSliceData = [.. slicesConfig.sliceData];
        Assets.wheelOfFortuneRemainingChance = DailyShots;
        Assets.wheelOfFortuneLastSpinTime = now;
        CommonData.Save();
        SetSlicesData(Assets.wheelOfFortuneSliceData);
        UpdateRemainingShotsIndicator(scaleDown: false);
    }

    public void SetSlicesData(List<SliceData> data)
    {
        // The position in this array ties a slice to its saved entry, so data needs at least as
        // many entries as there are slices.
        wheelOfFortune.Slices = GetAllInChildren<WheelOfFortuneSlice>();
        foreach (var (i, slice) in wheelOfFortune.Slices.Index())
            slice.Initialize(data[i], i);
    }

    public void SetLocale(string spin) => spinButton.SetText(spin);

    public void Show()
    {
        OnActivate();
        RequestRewarded(0);
        Transform.AnchoredPosition = new Vector2(0, Screen.Height);
        Object.SetActive(true);
        Transform.SlideYTo(0, SlideTime).Replacing();
        Play(AudioClips.Slide);
        UpdateRemainingShotsIndicator(scaleDown: true);
        AnimateRemainingShots(ShotPopTime, SlideTime).Forget();
    }

    public void Hide()
    {
        Play(AudioClips.Slide);
        Enter(Phase.Closed);
        Transform.SlideYTo(-Transform.Size.Y, SlideTime).Replacing().Eased(Ease.InExpo)
            .Then(() => Object.SetActive(false));
    }

    public void OnActivate() => Enter(Phase.Available);

    public void UpdateRemainingShotsIndicator(bool scaleDown)
    {
        foreach (var (i, shot) in remainingShotImages.Index())
        {
            // With 2 shots left, the images 0 and 1 look unused and the rest used.
            shot.Sprite = i < ShotsLeft ? unusedShotSprite : usedShotSprite;
            if (scaleDown)
                shot.Transform.SetScale(0);
        }
        videoImage.Object.SetActive(!IsNextSpinFree);
    }

    public async Task AnimateRemainingShots(float time, float delay)
    {
        if (delay > 0)
            await Wait.Milliseconds(delay.AsMilliseconds(), CustomToken);
        foreach (var (i, shot) in remainingShotImages.Index())
            shot.Transform.ScaleTo(1, time).Replacing().After(i * ShotStagger).Eased(Ease.OutBack);
    }

    public void UpdateWheelOfFortuneRemainingShots(out bool stillRemains)
    {
        UseShot();
        stillRemains = ShotsLeft > 0;
        CommonData.Save();
    }

    public void OnSpinClicked()
    {
        if (!CanSpin)
            return;
        References.Sound.PlayClick();
        if (!IsNextSpinFree)
        {
            WatchAd();
            return;
        }

        // Logged before UseShot lowers the count: with all shots left this gives 1, for the day's
        // first spin.
        AnalyticsController.LogWheelAdWatchStats(DailyShots + 1 - ShotsLeft);
        // The spin saves the used shot together with its prize.
        UseShot();
        StartSpinningWheelOfFortune().Forget();
    }

    public async Task StartSpinningWheelOfFortune()
    {
        Enter(Phase.Spinning);
        var spin = wheelOfFortune.Spin();
        // The result is known as soon as the spin starts. Promising and saving the prize here,
        // before the wheel stops, puts it on record together with the used shot, even if the game
        // is closed during the animation.
        var drawn = wheelOfFortune.GetFinalResult().Data;
        var prize = PrizeLedger.Promise(drawn.prizeType, drawn.amount);
        CommonData.Save();

        var slice = await spin;
        var options = GrantOptions.SmallShowcase with { Clip = References.Sound.audioClips[AudioClips.Prize] };
        References.Prize.GivePrizesWithShowcase(prize, slice.Transform.Position, options);
        // The phase stays Spinning until the claim and the upgrade are done, which keeps both
        // buttons disabled and the daily reset away from the slices.
        await Wait.Until(() => References.Prize.IsClaimed, CustomToken);
        await UpdateSlicePrize(slice.Index, UpgradeTime, UpgradeDelayMilliseconds);

        Enter(Phase.Available);
        PrepareNextAd(0);
        CloseIfNoShotRemains();
    }

    public async Task UpdateSlicePrize(int sliceIndex, float time, int delay)
    {
        var slice = wheelOfFortune.Slices[sliceIndex];
        // The upgrade is saved before its animation, so an interrupted wait loses only the show.
        var upgrade = Assets.wheelOfFortuneSliceData![sliceIndex] = slice.Data.FindAndGetNextPossiblePrize();
        CommonData.Save();
        if (delay > 0)
            await Wait.Milliseconds(delay, CustomToken);

        Play(AudioClips.Upgrade);
        slice.Transform.RotateAboutWorldAxis(Vector3.UnitY, UpgradeTurn, time).Eased(Ease.InOutQuart);
        // The slice makes 8 full turns (2880 degrees), and the easing is fastest at half time. The
        // new prize is set at that moment, 1.5 s into a turn of 3 s, where the change is hardest
        // to see.
        var halfTime = (time / 2).AsMilliseconds();
        await Wait.Milliseconds(halfTime, CustomToken);
        slice.Set(upgrade);
        await Wait.Milliseconds(halfTime, CustomToken);
    }

    /// <summary>Closes the popup after the day's last shot, but never before that shot's spin has been paid.</summary>
    public void CloseIfNoShotRemains()
    {
        // Raises the close button's own signal, so whatever listens for a press closes the popup
        // in the same way.
        if (phase == Phase.Available && ShotsLeft == 0)
            closeButton.Clicked.Raise();
    }

    // Late, so as to have the last word over the video button, which knows only whether an ad is ready.
    protected override void OnLateUpdate()
    {
        // A spin after midnight would date yesterday's leftover shots today, and cost the player the new ones.
        if (phase == Phase.Available)
            InitializeWheelOfFortuneSavedData();
        UpdateSpinButton();
    }

    protected override void OnRewardReceived()
    {
        // A reward that arrives during a spin must not start a second one.
        if (phase != Phase.Spinning)
            StartSpinningWheelOfFortune().Forget();
    }

    protected override void OnAdFailed(RewardedAdFailReason failReason)
    {
        var wasInterrupted = failReason == RewardedAdFailReason.UserInterrupted;
        if (wasInterrupted && phase == Phase.WatchingAd)
            Enter(Phase.Available);
        // After an interruption by the player the next ad is requested at once, after other
        // failures 7 s later.
        PrepareNextAd(wasInterrupted ? 0 : AdRetryMilliseconds);
        CloseIfNoShotRemains();
    }

    protected override void OnAdUsed() => UpdateWheelOfFortuneRemainingShots(out _);

    protected override void OnAdLoaded() => UpdateSpinButton();

    static void Play(AudioClips clip) => References.Sound.Play(clip, SoundSources.WheelOfFortune);

    void Enter(Phase next)
    {
        phase = next;
        closeButton.SetEnabled(phase == Phase.Available);
        UpdateSpinButton();
    }

    void UpdateSpinButton() => spinButton.SetEnabled(CanSpin);

    /// <summary>
    /// Leaves saving to the caller, so that a free spin can store the shot and the prize in one go.
    /// The time set here is what the next day is measured from, and the count stops at 0.
    /// </summary>
    void UseShot()
    {
        Assets.wheelOfFortuneLastSpinTime = Clock.Now;
        Assets.wheelOfFortuneRemainingChance = Math.Clamp(ShotsLeft - 1, 0, DailyShots);
        UpdateRemainingShotsIndicator(scaleDown: false);
    }

    void WatchAd()
    {
        // Set before the ad is shown, so that its callbacks find the right phase; OnAdFailed
        // depends on it.
        Enter(Phase.WatchingAd);
        if (TryShowRewarded())
            return;
        Enter(Phase.Available);
        PrepareNextAd(0);
    }

    void PrepareNextAd(int delayInMilliseconds)
    {
        // Without a shot left no further ad could be used today.
        if (ShotsLeft > 0)
            RequestRewarded(delayInMilliseconds);
    }
}

/*
 * Runs the panel that lists the extra words found in a level and pays a prize when the progress
 * target is met. Initialize places the panel closed and fills it; SetProgress keeps the text, the
 * bar and the claim buttons in step. Show and Hide scale the panel and share isAnimating, which
 * turns away a new slide until the current one ends. Both claim buttons end in ClaimPrizes, the
 * doubled one by way of a rewarded video and OnRewardReceived.
 */
using System.Numerics;
using Engine;
using Game.Base.Ads;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev.Extensions.Engine;
using Tev.Utility;

namespace Game.Controllers;

/// <summary>The bucket's panel: the level's extra words, the way to the next prize, and its claim.</summary>
public sealed class BonusWordsController : RewardedAdReceiver
{
    const float PopTime = 0.2f;
    const float DimmerAlpha = 0.7f;
    const float PrizeRise = 1;
    const int VideoMultiplier = 2;
    const int AdRetryMilliseconds = 10_000;

    public required Transform bonusWordsPanel;
    public required CanvasGroup canvasGroup;
    public required MaskedProgressBar progressBar;
    public required Transform buttonsContainer;
    public required GameButton collectButton;
    public required GameButtonVideo collectMultipliedButton;
    public required Label progressText;
    public required Label wordsFoundSoFarText;
    public required Label collectedWordsText;
    public required Label wordBucketHeaderText;

    UIController uiController = null!;
    GameButtonProgress progressButton = null!;
    bool isAnimating;
    bool isTargetProgressReached;

    /// <summary>The panel's height without the claim buttons.</summary>
    float sizeY;

    /// <summary>
    /// Call it while the panel has its bare height, as that height becomes the base for later
    /// resizing. It must also run before Show, Hide or a claim, which use the parent controller and
    /// the button set here.
    /// </summary>
    public void Initialize(
        Vector3 bucketPosition,
        HashSet<string> foundOnes,
        int currentProgress,
        int targetProgress,
        GameButtonProgress button)
    {
        (sizeY, progressButton, isAnimating) = (Transform.Size.Y, button, false);
        Transform.Position = Transform.Position.SetY(bucketPosition.Y);
        Transform.SetScale(0);
        canvasGroup.Alpha = 1;
        foreach (var word in foundOnes)
            AddToFoundWords(word);
        uiController = GetInParents<UIController>();
        // The cast keeps the fraction: 3 of 10 is 0.3, where whole-number division would give 0.
        progressBar.Initialize((float)currentProgress / targetProgress);
        SetProgress(currentProgress, targetProgress);
    }

    public void SetLocale(Localization locale)
    {
        collectButton.SetText(locale.buttons.collect);
        collectMultipliedButton.SetText($"{locale.buttons.collect} <color=yellow><b>x{VideoMultiplier}</b></color>");
        wordsFoundSoFarText.Text = locale.labels.foundWords;
        wordBucketHeaderText.Text = locale.labels.wordBucket;
    }

    public void AddToFoundWords(string word) =>
        collectedWordsText.Text = collectedWordsText.Text == "" ? word : $"{collectedWordsText.Text}  {word}";

    public void SetProgress(int current, int target)
    {
        isTargetProgressReached = current == target;
        progressText.Text = $"{Math.Clamp(current, 0, target)}/{target}";

        // The bar stands still while the panel is closed, so it sets out from what it last showed.
        progressBar.Initialize(progressBar.CurrentValue);
        progressBar.Fill((float)current / target);
        SetSizeAndButtons(isTargetProgressReached);
    }

    /// <summary>
    /// Works from sizeY and not from the current height, so repeated calls do not add up: with 600
    /// and a container of 200 the completed panel is 800 however often this runs.
    /// </summary>
    public void SetSizeAndButtons(bool isCompleted)
    {
        Transform.SetSizeDeltaY(isCompleted ? sizeY + buttonsContainer.Size.Y : sizeY);
        buttonsContainer.Object.SetActive(isCompleted);
    }

    public void Show()
    {
        // Runs even during a slide, so the video button reflects what is ready whenever the panel
        // is asked for.
        if (isTargetProgressReached)
            OfferVideo();
        if (isAnimating)
            return;

        BeginSlide();
        uiController.ShowDimmer(PopTime, DimmerAlpha);
        bonusWordsPanel.ScaleTo(1, PopTime).Eased(Ease.OutBack).Then(OnPanelShowComplete);
    }

    public void Hide()
    {
        if (isAnimating)
            return;

        BeginSlide();
        uiController.HideDimmer(PopTime, DimmerAlpha);
        bonusWordsPanel.ScaleTo(0, PopTime).Eased(Ease.InBack).Then(OnPanelHideComplete);
    }

    public void Collect() => ClaimPrizes(collectButton, 1);

    public void CollectMultiplied()
    {
        // A closing panel would be gone, and deaf to the reward, by the time the video ends.
        if (isAnimating)
            return;

        // False means no network or no loaded ad; asking again lets OnAdLoaded enable the button
        // when one is ready.
        if (TryShowRewarded())
            collectMultipliedButton.Interactable = false;
        else
            RequestRewarded(0);
    }

    public void ClaimPrizes(Button sender, int multiplier)
    {
        // Only the first claim pays: SetProgress below clears the flag, so a further call does
        // nothing until the next target is met.
        if (!isTargetProgressReached)
            return;

        var (targets, record) = (References.Common.targetsConfig, References.Common.LastSavedLevelData);
        var tokens = targets.GetCreditPrize(Targets.ExtraWords, record.GetBonusWordsData().level);
        var prize = PrizeLedger.Promise(PrizeType.Token, multiplier * tokens);
        // Comes after the prize is worked out, since that depends on the level just finished; the
        // next target is read from the raised level.
        var next = record.LevelUpBonusWordsData();
        References.Prize.GivePrize(prize, sender.Transform.Position.AddY(PrizeRise), GrantOptions.Direct);

        // A fill still running would go on moving the bar after it is set to 0.
        progressButton.progressImage.KillTweens();
        progressButton.SetProgress(0);
        SetProgress(0, targets.GetTargetAmount(Targets.ExtraWords, next.level));
        CommonData.Save();
    }

    protected override void OnRewardReceived() => ClaimPrizes(collectMultipliedButton, VideoMultiplier);

    protected override void OnAdFailed(AdsController.RewardedAdFailReason failReason)
    {
        collectMultipliedButton.Interactable = false;
        RequestRewarded(AdRetryMilliseconds);
    }

    protected override void OnAdUsed() => collectMultipliedButton.Interactable = false;

    protected override void OnAdLoaded() => collectMultipliedButton.Interactable = true;

    void OfferVideo()
    {
        if (!IsRewardedAdExists)
            RequestRewarded(0);
        // If none is ready yet, the button stays off until OnAdLoaded.
        collectMultipliedButton.Interactable = IsRewardedAdExists;
    }

    void BeginSlide()
    {
        References.Sound.Play(AudioClips.Slide, SoundSources.WordBucketController);
        isAnimating = true;
        Object.SetActive(true);
    }

    void OnPanelShowComplete() => isAnimating = false;

    void OnPanelHideComplete()
    {
        isAnimating = false;
        // Going inactive also ends the listening to ad events, through OnDisable of the base
        // class.
        Object.SetActive(false);
    }
}

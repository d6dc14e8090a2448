/*
 * Shows a task in one of three states, worked out afresh by UpdateProgressInfo from the saved task
 * data: open, with a play button, progress bar and next prizes; claimable, with a gift button; or
 * completed, with a tick. Initialize sets what stays fixed for the row and then calls
 * UpdateProgressInfo. ClaimReward hands out the prize, marks the target as claimed and calls it
 * again, which moves the row on to its next state.
 */
using Engine;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev.Extensions.Engine;
using Tev.Utility;

namespace Game.Elements;

/// <summary>One daily task's row: its progress and next prize, a gift to claim, or a tick.</summary>
public sealed class TaskItem : Component
{
    public required Image bgImage;
    public required Image taskImage;
    /// <summary>
    /// Called in Initialize to choose the picture for the task's type.
    /// </summary>
    public required Func<TaskType, Sprite> taskPicture;
    public required Label taskDefinitionText;
    public required Label progressText;
    public required SceneObject progressBarContainer;
    public required MaskedProgressBar progressBar;
    public required GameButtonBase giftButton;
    public required GameButtonBase playButton;
    public required Image completedImage;

    // Each of the prizes has a label for its amount.
    public required SceneObject tokenPrize;
    public required SceneObject desiredPrize;
    public required SceneObject randomPrize;

    /// <summary>
    /// What the play button does; null for a task with nothing to start, whose press is then
    /// ignored.
    /// </summary>
    Action? action;

    public TaskType TaskType { get; private set; }

    static DailyTaskData Tasks => References.Common.SaveData.dailyTaskData;

    public void Initialize(TaskType type, int currentProgress, int target, Action? targetAction, float width)
    {
        (TaskType, action) = (type, targetAction);
        (Object.Name, playButton.Object.Name, giftButton.Object.Name) = ($"Task{type}", $"Play{type}", $"Claim{type}");
        taskImage.Sprite = taskPicture(type);
        // Clears earlier listeners so that a repeated Initialize does not make one press act
        // twice.
        playButton.Clicked.RemoveAllListeners();
        playButton.Clicked.AddListener(OnPlayClicked);
        progressBar.FillImage.Color = playButton.Image.Color = DailyTaskWindow.SecondaryColor;
        bgImage.Transform.SetSizeDeltaX(width);
        UpdateProgressInfo(currentProgress, target);
        // The cast applies to the clamped progress, which makes this a division of floats: 3 of 5
        // gives 0.6, where whole numbers would give 0. The target has to be above zero.
        progressBar.Initialize((float)Math.Clamp(currentProgress, 0, target) / target);
    }

    public void UpdateProgressInfo(int currentProgress, int target)
    {
        SetLocalizedText(References.Common.SelectedLocale, $"{target}");
        var isClaimable = Tasks.IsTaskClaimable(TaskType, out _, out var nextTarget, out var isCompleted);
        // Play button, bar and prizes share this one condition, so none of them shows beside the
        // gift or the tick.
        var isOpen = !isClaimable && !isCompleted;

        bgImage.Color = isCompleted ? DailyTaskWindow.CompletedColor : DailyTaskWindow.NaturalColor;
        completedImage.Object.SetActive(isCompleted);
        playButton.Object.SetActive(isOpen);
        progressBarContainer.SetActive(isOpen);
        ShowPrizes(isOpen ? nextTarget?.prizes : null);
        if (isClaimable)
            SetTaskClaimable();
        else
            giftButton.Object.SetActive(false);

        // Progress past the target is cut to it, so 7 of 5 reads 5/5 and fills the bar.
        var shown = Math.Clamp(currentProgress, 0, target);
        progressText.Text = $"{shown}/{target}";
        progressBar.Fill((float)shown / target);
    }

    public void SetLocalizedText(Localization localization, string target) =>
        taskDefinitionText.Text = Localization.GetReplacable(localization.tasks.GetTemplate(TaskType), target);

    public void SetTaskClaimable()
    {
        giftButton.Object.SetActive(true);
        // This runs at each update of a claimable row, and without the removal the listeners would
        // pile up and one press would call ClaimReward several times.
        giftButton.Clicked.RemoveAllListeners();
        giftButton.Clicked.AddListener(ClaimReward);
    }

    public void OnPlayClicked() => action?.Invoke();

    public void ClaimReward()
    {
        // Asks the data again at the press, so a gift that can no longer be claimed gives nothing.
        if (!Tasks.IsTaskClaimable(TaskType, out var task, out var target, out _))
            return;
        // The prize is taken from the current target before that target is marked as claimed.
        var prize = PrizeLedger.Promise(target.prizes.AsPayload());
        task.ClaimCurrentTarget();
        References.Prize.GivePrizesWithShowcase(prize, giftButton.Transform.Position, GrantOptions.SmallShowcase);
        // Arguments are evaluated from left to right, so the call has already set nextTarget when
        // it is passed as the second one. If the next target can be claimed too, the gift stays.
        UpdateProgressInfo(task.GetCurrentProgressClamped(out var nextTarget), nextTarget);
    }

    /// <summary>Reduces a copy of a row to the look of its gift, which the pointer passes through.</summary>
    public void TutorialOnlyShowInactiveButton()
    {
        giftButton.Clicked.RemoveAllListeners();
        giftButton.Interactable = giftButton.Image.CatchesPointer = false;
        bgImage.Enabled = false;
        foreach (var part in new[] { taskImage.Object, taskDefinitionText.Object, progressBarContainer })
            part.SetActive(false);
    }

    static void ShowPrize(SceneObject prize, int? amount)
    {
        // A null amount compares as false, so a missing prize is hidden just like one of zero.
        prize.SetActive(amount > 0);
        prize.GetInChildren<Label>().Text = $"x{amount}";
    }

    /// <summary>
    /// Null hides all three prizes, which is how a claimable or completed row clears them.
    /// </summary>
    void ShowPrizes(Prizes? prizes)
    {
        ShowPrize(tokenPrize, prizes?.token);
        ShowPrize(desiredPrize, prizes?.desiredLetter);
        ShowPrize(randomPrize, prizes?.randomLetter);
    }
}

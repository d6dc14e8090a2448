using Engine;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Tev.Extensions.Engine;

namespace Game.Controllers;

/// <summary>The calendar's bar, which counts the words of a month's daily puzzles towards up to four gifts.</summary>
public sealed class PrizeProgressController : Component
{
    const Targets Target = Targets.DailyPuzzleGifts;
    const float SlideTime = 0.25f;

    public required Image progressFillImage;
    public required Label progressIndicatorText;

    /// <summary>What rides along the fill and carries <see cref="progressIndicatorText"/>.</summary>
    public required Transform progressIndicator;

    /// <summary>The ticks on the gifts that have been earned, in the order of <see cref="Gifts"/>.</summary>
    public required SceneObject[] earnedMarks;

    TargetsStoredData targetStoredData = new();

    /// <summary>The markers of the ladder's steps, each with a label and an audio source.</summary>
    public required Image[] Gifts { get; init; }

    public int MaxTarget { get; private set; }

    static TargetsConfig TargetsConfig => References.Common.targetsConfig;

    static List<TargetItem> Ladder => TargetsConfig.GetTargets(Target);

    float Length => progressFillImage.Transform.Size.X;

    float StoredShare => (float)targetStoredData.currentProgress / MaxTarget;

    public void Initialize(CalendarMonthSignature monthSignature)
    {
        ReadMonth(monthSignature);
        foreach (var (gift, step) in Gifts.Zip(Ladder))
            SetValueAndPosition(gift, step.targetAmount, MaxTarget);
        foreach (var spare in Gifts.Skip(Ladder.Count))
            spare.Object.SetActive(false);
        SetProgress(StoredShare);
    }

    public void ReInit(CalendarMonthSignature monthSignature)
    {
        ReadMonth(monthSignature);
        SetProgressAnimated(StoredShare);
    }

    public void SetProgress(float progress)
    {
        progressFillImage.FillAmount = progress;
        progressIndicator.SetAnchoredX(Length * progress);
    }

    public void SetProgressAnimated(float progress)
    {
        progressFillImage.FillTo(progress, SlideTime).Replacing();
        progressIndicator.SlideXTo(Length * progress, SlideTime).Replacing().Eased(Ease.InOutSine);
    }

    /// <summary>Writes the caption, and ticks the gifts that so many words earn.</summary>
    public void ShowWords(int words)
    {
        progressIndicatorText.Text = $"{words}\n{References.Common.SelectedLocale.labels.word}";
        foreach (var (mark, step) in earnedMarks.Zip(Ladder))
            mark.SetActive(words >= step.targetAmount);
    }

    public void SetValueAndPosition(Image gift, int value, float max)
    {
        gift.GetInChildren<Label>().Text = $"{value}";
        gift.Transform.SetAnchoredX(value / max * Length);
    }

    /// <summary>Adds to the month's record, but not to what the bar shows, and returns the new total.</summary>
    public int AddToStoredData(int amount, out bool isCompleted)
    {
        isCompleted = targetStoredData.currentProgress < Ladder[^2].targetAmount
            ? targetStoredData.Add(amount, Target, toToNextLevelIfTargetReached: true)
            : targetStoredData.AddClamped(amount, Target, toToNextLevelIfTargetReached: false);
        return targetStoredData.currentProgress;
    }

    void ReadMonth(CalendarMonthSignature month)
    {
        targetStoredData = References.Common.LastSavedLevelData.GetDailyPuzzleMonthlyTargetData(month);
        MaxTarget = TargetsConfig.GetMaxLevel(Target).targetAmount;
        ShowWords(targetStoredData.currentProgress);
    }
}

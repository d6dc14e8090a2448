/*
 * Tracks one daily task whose tiers are claimed in array order. lastClaimedIndex is the latest
 * claimed tier, so -1 stands for none. Progress counts towards the next tier only, because each
 * claim takes that tier's amount away. ClaimCurrentTarget relies on its caller having checked that
 * the task is claimable.
 */
using System.Text.Json.Serialization;
using Tev.Extensions;

namespace Game.Serialized;

/// <summary>One daily task: its tiers, how many are claimed, and the progress towards the next.</summary>
public sealed class TaskProgressionData(int lastClaimedIndex, int currentProgress, TargetItem[] taskTargetAndPrizes)
{
    [JsonPropertyName("cp")] public int currentProgress = currentProgress;
    [JsonPropertyName("t"), JsonRequired] public TargetItem[] taskTargetAndPrizes = taskTargetAndPrizes;
    [JsonPropertyName("ci")] public int lastClaimedIndex = lastClaimedIndex;

    /// <summary>
    /// The clamped index stays on the last tier once that is claimed, so the display methods still
    /// have a target.
    /// </summary>
    TargetItem NextTier => taskTargetAndPrizes.GetClamped(lastClaimedIndex + 1);

    int LastTierAmount => taskTargetAndPrizes[^1].targetAmount;

    public void AddProgress(int progression) =>
        currentProgress = currentProgress.SaturatingAdd(progression).LimitCeil(LastTierAmount).LimitFloor(0);

    public int GetCurrentProgressClamped(out int currentTarget)
    {
        currentTarget = NextTier.targetAmount;
        return currentProgress.LimitCeil(currentTarget).LimitFloor(0);
    }

    public bool TryGetClaimableTarget(out TargetItem target, out bool allTasksCompleted)
    {
        target = NextTier;
        allTasksCompleted = IsTaskCompleted();
        return IsTaskClaimable();
    }

    public bool IsTaskClaimable() => !IsTaskCompleted() && currentProgress >= NextTier.targetAmount;

    /// <summary>
    /// With three tiers the task is complete once lastClaimedIndex is 2.
    /// </summary>
    public bool IsTaskCompleted() => lastClaimedIndex >= taskTargetAndPrizes.Length - 1;

    /// <summary>Claims the next tier and saves; progress beyond its amount carries over.</summary>
    public void ClaimCurrentTarget()
    {
        // With tiers of 5 and 10 and a progress of 7, claiming the first leaves 2 towards the 10.
        currentProgress -= taskTargetAndPrizes[lastClaimedIndex + 1].targetAmount;
        lastClaimedIndex++;
        CommonData.Save();
    }

    public string GetFormatted() =>
        FormattableString.Invariant($"{currentProgress}_{LastTierAmount}_{lastClaimedIndex}");
}

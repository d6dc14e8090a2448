using System.Text.Json.Serialization;
using Game.Enums;
using Tev.Extensions;

namespace Game.Serialized;

/// <summary>How far the player has climbed one ladder of targets.</summary>
public sealed class TargetsStoredData
{
    [JsonPropertyName("cp")] public int currentProgress;
    [JsonPropertyName("l")] public int level;
    [JsonPropertyName("p")] public int lastTakenPrizeLevel;

    public TargetsStoredData() { }

    public TargetsStoredData(int currentProgress, int level, int lastTakenPrizeLevel) =>
        SetValues(currentProgress, level, lastTakenPrizeLevel);

    [JsonIgnore] public bool HasUnclaimedReward => level != lastTakenPrizeLevel;

    public void SetValues(int currentProgress, int level, int lastTakenPrizeLevel) =>
        (this.currentProgress, this.level, this.lastTakenPrizeLevel) = (currentProgress, level, lastTakenPrizeLevel);

    /// <summary>Adds progress without a limit, and tells whether the current step is reached.</summary>
    public bool Add(int val, Targets type, bool toToNextLevelIfTargetReached)
    {
        currentProgress = currentProgress.SaturatingAdd(val);
        return CheckReached(type, toToNextLevelIfTargetReached);
    }

    /// <summary>Adds progress up to the current step's amount, and tells whether that is reached.</summary>
    public bool AddClamped(int val, Targets type, bool toToNextLevelIfTargetReached)
    {
        if (val >= 0)
            currentProgress = currentProgress.SaturatingAdd(val).LimitCeil(GetTargetAmount(type));
        return CheckReached(type, toToNextLevelIfTargetReached);
    }

    bool CheckReached(Targets type, bool climb)
    {
        var reached = currentProgress >= GetTargetAmount(type);
        if (reached && climb)
            level = level.SaturatingAdd(1);
        return reached;
    }

    int GetTargetAmount(Targets type) => CommonData.Instance.targetsConfig.GetTargetAmount(type, level);
}

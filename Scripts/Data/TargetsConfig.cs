using Game.Enums;
using Game.Serialized;
using Game.Utility;

namespace Game.Data;

/// <summary>The ladders of the three targets. Beyond a ladder's end, its last step repeats.</summary>
public sealed class TargetsConfig
{
    /// <summary>As the last prize level: count the current step alone.</summary>
    public const int CurrentStepOnly = -1;

    public string? targetsConfigText;

    public Dictionary<Targets, List<TargetItem>> Targets { get; private set; } = [];

    public void Initialize()
    {
        if (targetsConfigText is { } text)
            Targets = Tables.Parse<Dictionary<Targets, List<TargetItem>>>(text, $"{GameConstants.Paths.Targets}.json");
    }

    public List<TargetItem> GetTargets(Targets target) => Targets[target];

    public TargetItem GetMaxLevel(Targets target) => Targets[target][^1];

    public TargetItem GetTargetItem(Targets target, int desiredLevel) =>
        Targets[target][Math.Min(desiredLevel, Targets[target].Count - 1)];

    public int GetTargetAmount(Targets target, int level) => GetTargetItem(target, level).targetAmount;

    /// <summary>The prizes of the steps from the last prize level up to the current one, added together.</summary>
    public PrizePayload GetPrizes(Targets target, int currentLevel, int lastPrizeLevel = CurrentStepOnly)
    {
        int tokens = 0, desiredLetters = 0, randomLetters = 0;
        // Counted in a wider type, so that a step at the top of the range ends the loop instead of wrapping.
        for (long level = FirstStep(currentLevel, lastPrizeLevel); level <= currentLevel; level++)
        {
            var prizes = GetTargetItem(target, (int)level).prizes;
            tokens += Math.Max(0, prizes.token);
            desiredLetters += Math.Max(0, prizes.desiredLetter);
            randomLetters += Math.Max(0, prizes.randomLetter);
        }
        return new(tokens, desiredLetters, randomLetters);
    }

    public int GetCreditPrize(Targets target, int currentLevel, int lastPrizeLevel = CurrentStepOnly) =>
        GetTargetItem(target, FirstStep(currentLevel, lastPrizeLevel)).prizes.token;

    static int FirstStep(int currentLevel, int lastPrizeLevel) =>
        lastPrizeLevel == CurrentStepOnly ? currentLevel : lastPrizeLevel;
}

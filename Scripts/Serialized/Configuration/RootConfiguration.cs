namespace Game.Serialized;

/// <summary>The tuning that can change without a new release.</summary>
/// <remarks>A text that lacks one of the five parts is refused when it is read.</remarks>
public record RootConfiguration
{
    public required AdsConfiguration Ads { get; init; }
    public required RewardsConfiguration Rewards { get; init; }
    public required ApplicationConfiguration Application { get; init; }
    public required TasksConfiguration DailyTasks { get; init; }
    public required InGameCurrencyBalanceConfiguration InGameBalance { get; init; }
}

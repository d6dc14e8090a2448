namespace Game.Serialized;

/// <summary>What things cost.</summary>
public record InGameCurrencyBalanceConfiguration
{
    public PriceTag DailyPuzzleUnlockPrice { get; init; } = new();
}

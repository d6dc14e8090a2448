namespace Game.Serialized;

/// <summary>What things cost.</summary>
public record InGameCurrencyBalanceConfiguration
{
    // Set, not init: the generated reader sets every init member, so one left out of the text would lose its default.
    public PriceTag DailyPuzzleUnlockPrice { get; set; } = new();
}

using Game.Enums;

namespace Game.Serialized;

/// <summary>An amount of a currency.</summary>
public record PriceTag
{
    public CurrencyType currencyType { get; init; }
    public int amount { get; init; }
}

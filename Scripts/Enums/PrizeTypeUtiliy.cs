/*
 * Accepts Token as the one currency that has a matching prize; for the rest, Invalid included, it
 * throws ArgumentException.
 */
namespace Game.Enums;

/// <summary>Relates currencies to prize types.</summary>
public static class PrizeTypeUtiliy
{
    public static PrizeType FromCurrency(CurrencyType currencyType) => currencyType == CurrencyType.Token
        ? PrizeType.Token
        : throw new ArgumentException($"No corresponding prize type for curreny type: '{currencyType}'");
}

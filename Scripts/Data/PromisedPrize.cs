using Game.Enums;

namespace Game.Data;

/// <summary>One entry of the <see cref="PrizeLedger"/>: a prize on its way from its source to the balances.</summary>
public sealed class PromisedPrize
{
    readonly Dictionary<PrizeType, int> amounts;

    internal PromisedPrize(PrizePayload payload)
    {
        var positiveAmounts = payload.GetAsDictionaryFromPool();
        (amounts, Outstanding) = (new(positiveAmounts), new(positiveAmounts));
        PrizePayload.ReturnToPool(positiveAmounts);
    }

    public PrizePayload Payload =>
        new(this[PrizeType.Token], this[PrizeType.DesiredLetter], this[PrizeType.RandomLetter]);

    /// <summary>The types that it holds, in the order of granting.</summary>
    public IEnumerable<PrizeType> Types => amounts.Keys.Order();

    /// <summary>The amounts that have not been credited yet.</summary>
    internal Dictionary<PrizeType, int> Outstanding { get; }

    public int this[PrizeType type] => amounts.GetValueOrDefault(type);

    /// <summary>Raises the amounts that have not been credited yet.</summary>
    public void Multiply(int multiplier)
    {
        foreach (var type in Outstanding.Keys.ToArray())
            amounts[type] = Outstanding[type] *= multiplier;
    }
}

using Engine;
using Game.Enums;

namespace Game.Data;

/// <summary>A prize as amounts of tokens and of the two hints.</summary>
public readonly record struct PrizePayload(int Token, int DesiredLetter, int RandomLetter)
{
    public static PrizePayload CreateFromPrizeType(PrizeType prizeType, int amount) => prizeType switch
    {
        PrizeType.Token => new(amount, 0, 0),
        PrizeType.DesiredLetter => new(0, amount, 0),
        PrizeType.RandomLetter => new(0, 0, amount),
        _ => default,
    };

    /// <summary>The positive amounts in the order of granting; give it back with <see cref="ReturnToPool"/>.</summary>
    public Dictionary<PrizeType, int> GetAsDictionaryFromPool()
    {
        var amounts = Pool<Dictionary<PrizeType, int>, KeyValuePair<PrizeType, int>>.Rent();
        if (Token > 0)
            amounts[PrizeType.Token] = Token;
        if (DesiredLetter > 0)
            amounts[PrizeType.DesiredLetter] = DesiredLetter;
        if (RandomLetter > 0)
            amounts[PrizeType.RandomLetter] = RandomLetter;
        return amounts;
    }

    public static void ReturnToPool(Dictionary<PrizeType, int> amounts) =>
        Pool<Dictionary<PrizeType, int>, KeyValuePair<PrizeType, int>>.Return(amounts);

    /// <summary>How many kinds of prize the payload holds.</summary>
    public int GetPrizeTypeAmount() => new[] { Token, DesiredLetter, RandomLetter }.Count(amount => amount > 0);
}

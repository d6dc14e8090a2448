using System.Text.Json.Serialization;
using Game.Enums;
using static Tev.Utility.Utility;

namespace Minigames.Data;

/// <summary>The prize on one slice of the wheel of fortune.</summary>
public readonly record struct SliceData(
    [property: JsonPropertyName("pt")] PrizeType prizeType,
    [property: JsonPropertyName("amt")] int amount)
{
    const int TokensAfterHint = 50;
    const int MostTokens = 300;

    /// <summary>The prize that follows this one: tokens double until they turn into a hint, and start over.</summary>
    public SliceData FindAndGetNextPossiblePrize()
    {
        if (prizeType != PrizeType.Token)
            return new(PrizeType.Token, TokensAfterHint);
        if (amount <= MostTokens / 2)
            return new(PrizeType.Token, amount * 2);
        return new(RandomBool() ? PrizeType.DesiredLetter : PrizeType.RandomLetter, 1);
    }
}

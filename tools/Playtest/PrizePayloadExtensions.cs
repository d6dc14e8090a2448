using Game.Data;

namespace Playtest;

/// <summary>Adds a prize to what a player owns.</summary>
public static class PrizePayloadExtensions
{
    public static PrizePayload Plus(this PrizePayload a, PrizePayload b) =>
        new(a.Token + b.Token, a.DesiredLetter + b.DesiredLetter, a.RandomLetter + b.RandomLetter);
}

using Game.Data;

namespace Tests;

/// <summary>The sum that a test expects after a prize.</summary>
static class PrizePayloadExtensions
{
    public static PrizePayload Plus(this PrizePayload a, PrizePayload b) =>
        new(a.Token + b.Token, a.DesiredLetter + b.DesiredLetter, a.RandomLetter + b.RandomLetter);
}

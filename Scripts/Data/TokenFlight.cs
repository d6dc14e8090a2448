using System.Numerics;

namespace Game.Data;

/// <summary>A swarm of won tokens that flies from a point of the world to the counter.</summary>
/// <param name="Position">Where the tokens appear.</param>
/// <param name="Time">The base duration of the flight, in seconds.</param>
/// <param name="Amount">How many tokens were won.</param>
/// <param name="InstanceAmount">How many are seen flying.</param>
public sealed record TokenFlight(Vector3 Position, float Time, int Amount, int InstanceAmount)
{
    /// <summary>The prize whose tokens are credited in mid-flight. Without one the flight is only for show.</summary>
    public PromisedPrize? AddToCredit { get; init; }

    /// <summary>Whether the game is saved after the credit.</summary>
    public bool Persist { get; init; }

    public bool ShowInfo { get; init; } = true;
    public float InfoScale { get; init; } = 1;

    /// <summary>The radius of the first spread, as a fraction of half the world's width.</summary>
    public float SpreadFactor { get; init; } = 0.5f;

    /// <summary>Where a flight in two steps ends, if not at the counter.</summary>
    public Vector3? Destination { get; init; }

    public Behaviour Behaviour { get; init; }
    public float TokenScale { get; init; } = 1;
}

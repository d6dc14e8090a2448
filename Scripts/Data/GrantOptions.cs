using Engine;

namespace Game.Data;

/// <summary>How a prize travels to the player: the flight of its tokens and the labels of its hints.</summary>
public sealed record GrantOptions
{
    public static GrantOptions SmallShowcase { get; } = new();

    public static GrantOptions BigShowcase { get; } =
        new() { Distance = 150, Scale = 1.35f, IsLocal = true, Save = true };

    public static GrantOptions Direct { get; } = BigShowcase with { Scale = 1.2f };

    public float Time { get; init; } = 2;
    public float Delay { get; init; }

    /// <summary>Seconds between the labels of one prize type and the next.</summary>
    public float Interval { get; init; } = 1.5f;

    /// <summary>How far a hint's label rises: in layout units when <see cref="IsLocal"/>, else in the world.</summary>
    public float Distance { get; init; } = 1;

    public bool IsLocal { get; init; }
    public float Scale { get; init; } = 1;
    public bool DestroyIndicatorOnComplete { get; init; } = true;

    /// <summary>Played as a hint's label appears.</summary>
    public AudioClip? Clip { get; init; }

    /// <summary>How many tokens fly. A showcase sends no more than were won.</summary>
    public int CoinInstanceAmt { get; init; } = 10;

    /// <summary>Whether a showcase offers to double the prize for a video.</summary>
    public bool CanBeMultiplied { get; init; }

    public bool Save { get; init; }
}

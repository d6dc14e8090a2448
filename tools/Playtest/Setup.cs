using Game.Enums;
using Game.Serialized;
using Services;

namespace Playtest;

/// <summary>The circumstances in which a <see cref="Player"/> begins.</summary>
public sealed record Setup
{
    public AvailableLanguages Language { get; init; } = AvailableLanguages.EN;

    public DateTime Date { get; init; } = new(2025, 3, 18, 12, 0, 0);

    public int Seed { get; init; } = 1;

    /// <summary>Changes a returning player's save before the game reads it.</summary>
    public Action<SaveData>? Save { get; init; }

    /// <summary>Overrides single settings of the build.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Swaps some of the desktop's outside services for others.</summary>
    public Func<OutsideServices, OutsideServices> Services { get; init; } = all => all;

    public string ContentFolder { get; init; } = Repository.Content;

    /// <summary>Stands in for the text of the level that the player has reached.</summary>
    public string? LevelText { get; init; }
}

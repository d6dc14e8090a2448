using System.Text.Json.Nodes;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.Utility;
using Minigames;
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

    /// <summary>The same, with one more change to the save, which comes after the others.</summary>
    public Setup With(Action<SaveData> change) => this with { Save = Save + change };

    public Setup WithVideos() => With(save => save.isRewardedUnlocked = true);

    /// <summary>Videos are unlocked, but the wheel of fortune has been spun today.</summary>
    public Setup WithSpinsLeft(int spins) => WithVideos().With(save =>
    {
        save.assets.wheelOfFortuneSliceData = Tables.Load<SliceConfig>(GameConstants.Paths.WheelSlices).sliceData;
        save.assets.wheelOfFortuneRemainingChance = spins;
        save.assets.wheelOfFortuneLastSpinTime = Date;
    });

    public Setup WithRemoteConfig(Action<JsonObject> change) =>
        this with { Services = all => Services(all) with { RemoteConfig = new ScriptedRemoteConfig(change) } };
}

using Game.Enums;
using Game.Serialized;
using Game.Utility;

namespace Tests.Content;

/// <summary>One language's levels, daily puzzles and word list, from the game's paths and through its reader.</summary>
sealed class ShippedPuzzles
{
    public ShippedPuzzles(AvailableLanguages language)
    {
        var levels = ShippedContent.Table<string[]>(GameConstants.GetLevelPath(language, GameType.Regular));
        var dailies = ShippedContent.Table<string[]>(GameConstants.GetLevelPath(language, GameType.Daily));
        Texts = [.. levels, .. dailies];
        Levels = [.. levels.Select((text, index) => LevelParser.Parse(text, index + 1))];
        Dailies = [.. dailies.Select(LevelParser.Parse)];
        Words = ShippedContent.Table<Dictionary<int, HashSet<string>>>(GameConstants.GetWordsPath(language));
    }

    /// <summary>The level texts, in the order of <see cref="All"/>.</summary>
    public IReadOnlyList<string> Texts { get; }

    public IReadOnlyList<Level> Levels { get; }

    public IReadOnlyList<Level> Dailies { get; }

    public IEnumerable<Level> All => Levels.Concat(Dailies);

    public IReadOnlyDictionary<int, HashSet<string>> Words { get; }

    public static int CellCount(string grid) =>
        grid.Sum(symbol => LevelParser.placeholderChars.GetValueOrDefault(symbol, 1));
}

using System.Text.Json.Nodes;
using Game.Data;
using Game.Enums;
using Playtest;

namespace Tests.Content;

/// <summary>The committed content, read without a running game.</summary>
public static class ShippedContent
{
    public static TheoryData<AvailableLanguages> Languages => [.. Enum.GetValues<AvailableLanguages>()];

    /// <summary>A table as the game's own reader understands it.</summary>
    public static T Table<T>(string asset) => Tables.Parse<T>(Text(asset), asset);

    public static JsonNode Json(string asset) => JsonNode.Parse(Text(asset))!;

    static string Text(string asset) => File.ReadAllText(Path.Combine(Repository.Content, $"{asset}.json"));
}

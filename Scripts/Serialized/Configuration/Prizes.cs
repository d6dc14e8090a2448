using System.Text.Json.Serialization;
using Game.Data;

namespace Game.Serialized;

/// <summary>The prize of a ladder's step, stored under the numbers of the prize types.</summary>
public record Prizes
{
    [JsonPropertyName("0")] public int token { get; init; }
    [JsonPropertyName("1")] public int desiredLetter { get; init; }
    [JsonPropertyName("2")] public int randomLetter { get; init; }

    public PrizePayload AsPayload() => new(token, desiredLetter, randomLetter);
}

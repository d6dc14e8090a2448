using System.Text.Json.Serialization;

namespace Game.Serialized;

/// <summary>One step of a ladder: an amount to reach and the prize for it.</summary>
public sealed class TargetItem
{
    [JsonPropertyName("t")] public int targetAmount;
    [JsonPropertyName("p")] public Prizes prizes = new();
}

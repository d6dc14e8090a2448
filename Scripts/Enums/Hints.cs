using System.Text.Json.Serialization;

namespace Game.Enums;

/// <summary>The two letter hints, numbered like their prize types.</summary>
public enum Hints
{
    [JsonStringEnumMemberName("1")] UnlockDesiredLetter = 1,
    [JsonStringEnumMemberName("2")] UnlockRandomLetter = 2,
}

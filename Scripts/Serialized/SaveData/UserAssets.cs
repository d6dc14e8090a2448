using System.Text.Json.Serialization;
using Game.Data;
using Game.Enums;
using Game.Utility.Converters;
using Minigames.Data;
using Tev.Extensions;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>What the player owns: tokens, hints and the day's wheel of fortune.</summary>
public sealed class UserAssets
{
    const int StartingTokens = 200;
    const int StartingHints = 3;

    [JsonPropertyName("tt")] public int totalTokens = StartingTokens;
    [JsonPropertyName("sd")] public List<SliceData>? wheelOfFortuneSliceData;
    [JsonPropertyName("rc")] public int wheelOfFortuneRemainingChance;
    [JsonPropertyName("st"), JsonConverter(typeof(MinuteTextConverter))] public DateTime wheelOfFortuneLastSpinTime;

    /// <summary>The first time the clock was found on a day before the last spin's, while it still is.</summary>
    [JsonPropertyName("stb"), JsonConverter(typeof(MinuteTextConverter))]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public DateTime? clockBehindLastSpinSince;

    [JsonPropertyName("wpt")] public bool isWelcomePrizeTaken;

    /// <summary>For each kind of hint: how many are owned, and whether it has been showcased.</summary>
    [JsonPropertyName("hd")] public Dictionary<Hints, SerializablePair<int, bool>> hintData = [];

    [JsonIgnore] public bool IsAllHintsShowcased => hintData.Keys.All(IsHintShowcased);

    public SerializablePair<int, bool> GetHintData(Hints hint)
    {
        if (!hintData.TryGetValue(hint, out var data))
            hintData[hint] = data = new(StartingHints, false);
        return data;
    }

    public void AddHint(Hints hintType, int amount)
    {
        var data = GetHintData(hintType);
        data.field1 = data.field1.SaturatingAdd(amount).LimitFloor(0);
    }

    public void Add(PrizeType type, int amount)
    {
        if (amount == 0)
            return;
        if (type == PrizeType.Token)
            totalTokens = totalTokens.SaturatingAdd(amount).LimitFloor(0);
        else
            AddHint((Hints)type, amount);
    }

    /// <summary>A copy whose balances include a prize.</summary>
    public UserAssets Plus(PrizePayload prize)
    {
        var sum = (UserAssets)MemberwiseClone();
        sum.hintData = hintData.ToDictionary(
            hint => hint.Key, hint => new SerializablePair<int, bool>(hint.Value.field1, hint.Value.field2));
        sum.Add(PrizeType.Token, prize.Token);
        sum.Add(PrizeType.DesiredLetter, prize.DesiredLetter);
        sum.Add(PrizeType.RandomLetter, prize.RandomLetter);
        return sum;
    }

    public bool IsHintShowcased(Hints hint) => hintData.TryGetValue(hint, out var data) && data.field2;

    public bool WheelOfFortuneHasRemainingShots() => wheelOfFortuneRemainingChance > 0;
}

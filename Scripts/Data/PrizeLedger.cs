using Engine;
using Game.Enums;

namespace Game.Data;

/// <summary>The prizes that the player has earned, but that no animation has added to the balances yet.</summary>
/// <remarks>
/// Every save writes the balances plus what is owed here, and a scene load credits whatever is still open. So a prize
/// that is promised before its source is saved as used arrives exactly once, however its animation ends.
/// </remarks>
public static class PrizeLedger
{
    static readonly RunLocal<List<PromisedPrize>> promises = new(OpenLedger);
    static readonly RunLocal<Action<PrizeType>?> credited = new();

    /// <summary>Raised when a prize has been added to the balance of its type.</summary>
    public static event Action<PrizeType> Credited
    {
        add => credited.Value += value;
        remove => credited.Value -= value;
    }

    public static PrizePayload Owed =>
        new(OwedOf(PrizeType.Token), OwedOf(PrizeType.DesiredLetter), OwedOf(PrizeType.RandomLetter));

    public static PromisedPrize Promise(PrizeType type, int amount) =>
        Promise(PrizePayload.CreateFromPrizeType(type, amount));

    public static PromisedPrize Promise(PrizePayload payload)
    {
        var prize = new PromisedPrize(payload);
        promises.Value.Add(prize);
        return prize;
    }

    /// <summary>Moves one type of a prize into the player's balance, unless it is there already.</summary>
    public static void Credit(PromisedPrize prize, PrizeType type)
    {
        if (!prize.Outstanding.Remove(type, out var amount))
            return;
        CommonData.Instance.Assets.Add(type, amount);
        credited.Value?.Invoke(type);
    }

    static int OwedOf(PrizeType type) => promises.Value.Sum(prize => prize.Outstanding.GetValueOrDefault(type));

    static List<PromisedPrize> OpenLedger()
    {
        SceneLoader.Loaded += _ => Settle();
        return [];
    }

    static void Settle()
    {
        foreach (var prize in promises.Value)
        {
            foreach (var type in prize.Types)
                Credit(prize, type);
        }
        promises.Value.Clear();
    }
}

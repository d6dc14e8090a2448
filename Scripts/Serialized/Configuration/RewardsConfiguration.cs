namespace Game.Serialized;

/// <summary>What presents and rewarded ads pay, in tokens unless a type is given.</summary>
public record RewardsConfiguration
{
    // Set, not init: the generated reader sets every init member, so one left out of the text would lose its default.
    public int[] DailyPresentAmounts { get; set; } = [];
    public int PrizeAmountPerRewardedAd { get; init; }
    public PrizeTypeAndAmount WelcomePrizeAmount { get; init; }

    /// <summary>For the ad that is offered when a hint costs more than the player has.</summary>
    public int InsufficientTokenAdReward { get; init; }

    /// <summary>For the ad that the calendar offers when a past puzzle costs more than the player has.</summary>
    public int IAPReturnAdReward { get; init; }
}

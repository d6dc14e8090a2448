namespace Services;

/// <summary>A full-screen ad that pays the player who watches it to the end.</summary>
public interface IRewardedUnit : IFullScreenUnit
{
    /// <summary>Raised before <see cref="IFullScreenUnit.Hidden"/>, unless the ad is closed early.</summary>
    event Action<AdInfo>? RewardEarned;
}

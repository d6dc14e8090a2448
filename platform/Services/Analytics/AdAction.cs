namespace Services;

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Request,
    RewardReceived,
}

namespace Services;

/// <summary>What the three kinds of ad have in common.</summary>
public interface IAdUnit
{
    event Action<AdInfo>? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? RevenuePaid;

    string UnitId { get; }
}

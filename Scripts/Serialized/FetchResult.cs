using Game.Controllers;

namespace Game.Serialized;

/// <summary>The configuration to run with. A fetch that completed is successful, even if it brought nothing.</summary>
public readonly record struct FetchResult(
    RootConfiguration GameConfiguration, bool IsFetchedSuccessfully, ConfigType Type);

using Game.SDK;

namespace Game.Data;

/// <summary>Which environment the configuration service is asked for, and which one counts as a test.</summary>
public sealed record RemoteConfigSettings(string environmentId, string environmentIdTest)
{
    public static RemoteConfigSettings OfThisBuild =>
        new(Outside.Identifiers.RemoteEnvironment, Outside.Identifiers.RemoteTestEnvironment);
}

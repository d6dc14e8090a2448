using Engine;
using Game.Serialized;

namespace Game;

/// <summary>The configuration of this run, which start-up sets once.</summary>
public static class GameConfiguration
{
    static readonly RunLocal<RootConfiguration?> root = new();

    public static RootConfiguration Root =>
        root.Value ?? throw new InvalidOperationException("The configuration has not been loaded yet.");

    public static void Initialize(RootConfiguration rootConfiguration) => root.Value = rootConfiguration;
}

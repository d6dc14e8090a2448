using Engine;

namespace Game.Utility;

/// <summary>Holds the console that a development build may create.</summary>
public sealed class DebugConsoleSpawner : Component
{
    public Template<Component>? console;
}

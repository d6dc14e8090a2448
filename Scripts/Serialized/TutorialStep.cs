using Game.Enums;

namespace Game.Serialized;

/// <summary>When one tutorial is given.</summary>
public sealed class TutorialStep
{
    public TutorialSteps type;
    public int level;
    public int order;

    /// <summary>May run at its level or at any later one, until it is completed.</summary>
    public bool flexible;

    /// <summary>Started by its own screen, and never offered by the table.</summary>
    public bool handledExternally;
}

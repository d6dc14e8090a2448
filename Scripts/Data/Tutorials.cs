using Game.Enums;
using Game.Serialized;

namespace Game.Elements;

/// <summary>The table of which tutorial belongs to which level.</summary>
public sealed class Tutorials
{
    public List<TutorialStep> all = [];

    /// <summary>The flexible or the fixed steps that are due at a level, or null when there are none.</summary>
    public HashSet<TutorialSteps>? GetAvailableTutorials(
        List<TutorialSteps> completedOnes, int currentLevel, bool flexibles)
    {
        var due = all
            .Where(step => !step.handledExternally && step.flexible == flexibles && !completedOnes.Contains(step.type))
            .Where(step => flexibles ? currentLevel >= step.level : currentLevel == step.level)
            .Select(step => step.type)
            .ToHashSet();
        return due.Count > 0 ? due : null;
    }

    public TutorialStep? GetTutorial(TutorialSteps step) => all.Find(row => row.type == step);
}

/*
 * Works on the save in memory, not on the file, and only adds steps: a flag that is not set leaves
 * the tutorials as they are.
 */
using Game.Base;
using Game.Enums;

namespace Game.Data;

/// <summary>Turns the two old unlock flags into completed tutorial steps.</summary>
public sealed class DailyTaskAndDailyPuzzleTutorialUpdate : IVersionDiffHandler
{
    public Version Version { get; } = new(1, 14, 10);

    public bool TryUpgradeToNewVersion()
    {
        // Without a loaded save there is nothing to convert, which is told as a failure.
        if (!CommonData.IsAlive || CommonData.Instance.SaveData is not { } save)
            return false;

        if (save.isDailyPuzzleUnlocked)
            save.AddToCompletedTutorials(TutorialSteps.DailyPuzzle);
        if (save.isDailyTasksUnlocked)
            save.AddToCompletedTutorials(TutorialSteps.DailyTasks);
        CommonData.Save();
        return true;
    }

    public bool TryDowngradeToOldVersion() => false;
}

/*
 * Puts tutorials on the level screen, creating one instance per request and remembering it so that
 * IsAnyShowing can ask each of them. LevelController passes in the steps it has found to be due,
 * while the claim method decides from the save and then takes the same path. Instances stay in the
 * list for as long as this controller lives.
 */
using Engine;
using Game.Elements;
using Game.Enums;
using Tev;

namespace Game.Controllers;

/// <summary>Starts the level scene's tutorials, and knows whether one of them has the screen.</summary>
public sealed class InGameTutorialController : Singleton<InGameTutorialController>
{
    public required Template<TutorialController> tutorialTemplate;

    readonly List<TutorialController> tutorials = [];

    public bool IsAnyShowing => tutorials.Exists(static tutorial => tutorial.IsShowing);

    public void InstantiateAndPlayTutorials(
        HashSet<TutorialSteps> step, Transform parent, int delayInMilliseconds, Word? bonusWord)
    {
        var tutorial = tutorialTemplate.Instantiate(parent);
        tutorials.Add(tutorial);
        tutorial.Initialize(step, bonusWord);
        tutorial.ShowTutorials(delayInMilliseconds).Forget();
    }

    /// <summary>Sends the player home to claim their first finished daily task.</summary>
    public void ShowDailyTaskClaimTutorialIfNecessary(Transform parent)
    {
        var save = References.Common.SaveData;
        // The DailyTasks tutorial must be done, the claim one still open and a task claimable; the
        // last check also yields the task handed on below.
        if (!save.IsTutorialCompleted(TutorialSteps.DailyTasks)
            || save.IsTutorialCompleted(TutorialSteps.DailyTaskClaim)
            || !save.dailyTaskData.IsAnyTaskClaimable(out var task, out _))
            return;

        InstantiateAndPlayTutorials([TutorialSteps.DailyTaskClaim], parent, delayInMilliseconds: 0, bonusWord: null);
        References.Common.CommandsToExecute[GameCommands.TutorialOpenTaskClaimScreen] = task;
    }
}

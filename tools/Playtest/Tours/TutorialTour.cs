/*
 * Starts a new player for each step, with a save that has forgotten just that step, and waits for
 * the tutorial's text before taking the picture. Some steps appear as soon as the level opens,
 * while the others need an action that is passed along and carried out first.
 */
using Game.Controllers;
using Game.Enums;
using static Game.Enums.TutorialSteps;

namespace Playtest.Tours;

/// <summary>Every step of the level's tutorial, each in its own level.</summary>
sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        Show(album, FindWord, level: 1, "tutorial-first-word");
        Show(album, Settings, level: 3, "tutorial-settings");
        Show(album, Shuffle, level: 4, "tutorial-shuffle");
        Show(album, RandomLetterHint, level: 5, "tutorial-random-hint");
        Show(album, SelectedLetterHint, level: 7, "tutorial-chosen-hint");
        // This step is set off by spelling a word that is not among the level's own, so the level
        // must have at least one extra word.
        Show(album, BucketWord, level: 42, "tutorial-bucket", player => player.Spell(player.ExtraWords[0]));
        Show(album, BonusWord, level: 42, "tutorial-bonus-word", PointOutBonusWord);
        Show(album, DailyTaskClaim, level: 42, "tutorial-task-claim", FinishTask);
    }

    static void Show(Album album, TutorialSteps step, int level, string picture, Action<Player>? bringAbout = null)
    {
        // The step has to be forgotten in the save before the level opens.
        using var player = Player.AtLevel(level, album.Setup with { Save = save => save.Forget(step) });
        bringAbout?.Invoke(player);
        // Waiting for the text keeps the delay below independent of how long the action took.
        player.UntilShown("TutorialText");
        album.Snap(player, picture, after: 1.8f);
    }

    // No level has a bonus word, so play never leads to this step.
    static void PointOutBonusWord(Player player) => player.Get<InGameTutorialController>().InstantiateAndPlayTutorials(
        [BonusWord], player.Get<UIController>().Transform, delayInMilliseconds: 0, player.Grid.Words.Values.First());

    static void FinishTask(Player player)
    {
        // The task is finished before the level is solved, so that it is ready to claim once the
        // level ends.
        player.FinishDailyTask();
        player.Solve();
    }
}

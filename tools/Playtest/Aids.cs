using Game;
using Game.Controllers;
using Game.Enums;
using Game.Serialized;
using Game.UI;

namespace Playtest;

/// <summary>A player's use of the word bucket, the hints and the tutorials.</summary>
public static class Aids
{
    extension(Player player)
    {
        /// <summary>The extra words that are still to be found, in alphabetical order.</summary>
        public List<string> ExtraWords
        {
            get
            {
                var bucket = player.Get<WordBucketController>();
                return [.. bucket.AllWords.Except(bucket.FoundWords).Order(StringComparer.Ordinal)];
            }
        }

        public List<GridCell> HiddenCells => [.. player.Grid.Grid.Values.Where(cell => !cell.IsFound)];

        /// <summary>Makes a task of the day claimable without playing for it.</summary>
        public void FinishDailyTask()
        {
            player.Save.dailyTaskData.Initialize(GameConfiguration.Root.DailyTasks, isRewardedUnlocked: false);
            player.Save.dailyTaskData.UpdateTaskProgression(TaskType.FindWords, 100);
        }

        public void TapCell(GridCell cell)
        {
            player.Until(() => Reach.PointOn(cell.Object) != null, what: "the cell to be pressable");
            player.Host.Tap(Reach.CenterOf(cell.Transform));
        }
    }

    /// <summary>Makes a returning player's save into that of one who has yet to see some tutorials.</summary>
    public static void Forget(this SaveData save, params TutorialSteps[] steps)
    {
        save.completedTutorials.RemoveAll(steps.Contains);
        save.assets.GetHintData(Hints.UnlockRandomLetter).field2 &= !steps.Contains(TutorialSteps.RandomLetterHint);
        save.assets.GetHintData(Hints.UnlockDesiredLetter).field2 &= !steps.Contains(TutorialSteps.SelectedLetterHint);
    }
}

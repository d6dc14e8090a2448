using System.Numerics;
using Engine;
using Game;
using Game.Controllers;
using Game.Enums;
using Game.UI;

namespace Playtest;

/// <summary>A player in a level: the grid, the bucket, and strokes that are watched as they last.</summary>
public static class PlayerLevelExtensions
{
    extension(Player player)
    {
        public LettersController Wheel => player.Get<LettersController>();

        public WordsController Grid => player.Get<WordsController>();

        public List<GridCell> HiddenCells => [.. player.Grid.Grid.Values.Where(cell => !cell.IsFound)];

        /// <summary>The extra words that are still to be found, in alphabetical order.</summary>
        public List<string> ExtraWords
        {
            get
            {
                var bucket = player.Get<WordBucketController>();
                return [.. bucket.AllWords.Except(bucket.FoundWords).Order(StringComparer.Ordinal)];
            }
        }

        /// <summary>The number on a hint's button.</summary>
        public string BadgeOf(Hints kind) =>
            player.Get<HintsController>().Hints[kind].amountImage.GetInChildren<Label>().Text;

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

        public Vector2 PointOf(char letter) => Reach.CenterOf(player.Wheel.GetLettersOf($"{letter}")[0]!.Transform);

        /// <summary>Draws straight from letter to letter, and keeps the finger down on the last.</summary>
        public void Hold(string letters)
        {
            var points = player.Wheel.GetLettersOf(letters).Select(each => Reach.CenterOf(each!.Transform)).ToList();
            player.Host.Runtime.Input.Press(points[0]);
            points.ForEach(player.MoveTo);
        }

        public void MoveTo(Vector2 point)
        {
            player.Host.Runtime.Input.Move(point);
            player.Host.Step();
        }

        /// <summary>Lets go wherever the finger is.</summary>
        public void Lift()
        {
            player.Host.Runtime.Input.Cancel();
            player.Host.Step();
        }
    }
}

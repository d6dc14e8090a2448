using Game.Data;
using Game.Elements;
using Game.Enums;
using Minigames;
using Playtest;

namespace Tests.Daily;

/// <summary>The steps and the readings that the stories about the calendar, the tasks and the wheel share.</summary>
static class PlayerDailyExtensions
{
    extension(Player player)
    {
        public int ShotsLeft => player.Save.assets.wheelOfFortuneRemainingChance;

        public WheelOfFortuneSlice SliceAtPointer =>
            player.Get<WheelOfFortune>().Slices.MaxBy(slice => slice.Transform.Position.Y)!;

        public Status StatusOf(int day) => player.Get<Calendar>().Days[day - 1].Status;

        public int WordsOf(int year, int month) =>
            player.Save.Progress.GetDailyPuzzleMonthlyTargetData(new(year, month)).currentProgress;

        /// <summary>Starts a puzzle with a button, spells its last word, and answers how many words it has.</summary>
        public int SolvePuzzleBehind(string button)
        {
            player.Tap(button);
            player.UntilScene(Scenes.Game);
            player.Solve();
            return player.Level.words.Count;
        }

        /// <summary>Presses the spin button and sits through the video, if that spin costs one.</summary>
        public void StartSpin()
        {
            var isFree = player.ShotsLeft == 6;
            player.Tap("SpinButton");
            if (!isFree)
                player.Tap("AdContinueButton");
        }

        /// <summary>Takes whichever present is offered, and waits until it is kept.</summary>
        public void TakePresent()
        {
            var before = player.Save.Wealth;
            player.Tap("Present2");
            player.Tap("ClaimPrizeButton");
            player.Until(() => player.Save.Wealth != before);
        }

        /// <summary>Spins the open wheel until no shot is left, taking every prize.</summary>
        public void SpinAway()
        {
            while (player.ShotsLeft > 0)
            {
                var isLast = player.ShotsLeft == 1;
                player.StartSpin();
                player.Tap("ClaimPrizeButton");
                player.UntilTappable(isLast ? "StartButton" : "SpinButton");
            }
        }
    }

    public static PrizePayload Prize(this WheelOfFortuneSlice slice) =>
        PrizePayload.CreateFromPrizeType(slice.Data.prizeType, slice.Data.amount);
}

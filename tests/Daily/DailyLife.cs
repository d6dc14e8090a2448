using Game.Data;
using Game.Elements;
using Game.Enums;
using Minigames;
using Playtest;

namespace Tests.Daily;

/// <summary>The steps and the readings that the stories about the calendar, the tasks and the wheel share.</summary>
static class DailyLife
{
    extension(Player player)
    {
        public PrizePayload Wealth => new(
            player.Save.assets.totalTokens,
            player.Save.assets.GetHintData(Hints.UnlockDesiredLetter).field1,
            player.Save.assets.GetHintData(Hints.UnlockRandomLetter).field1);

        public int ShotsLeft => player.Save.assets.wheelOfFortuneRemainingChance;

        public WheelOfFortuneSlice SliceAtPointer =>
            player.Get<WheelOfFortune>().Slices.MaxBy(slice => slice.Transform.Position.Y)!;

        public Status StatusOf(int day) => player.Get<Calendar>().Days[day - 1].Status;

        public int WordsOf(int year, int month) => player.Save.GetLevelData(AvailableLanguages.EN)
            .GetDailyPuzzleMonthlyTargetData(new(year, month)).currentProgress;

        /// <summary>Presses where an object stands, whether or not it can be pressed.</summary>
        public void Poke(string name) => player.Host.Tap(Reach.CenterOf(player.Find(name)!.Transform));

        public void UntilTappable(string name) =>
            player.Until(() => player.CanTap(name), what: $"{name} to be pressable");

        /// <summary>Taps a button and lets the window that it opens come to rest.</summary>
        public void Open(string button)
        {
            player.Tap(button);
            player.Wait(0.35f);
        }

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
            player.UntilTappable("SpinButton");
            player.Wait(0.35f);
            player.Tap("SpinButton");
            if (!isFree)
                player.Tap("AdContinueButton");
        }
    }

    public static PrizePayload Plus(this PrizePayload a, PrizePayload b) =>
        new(a.Token + b.Token, a.DesiredLetter + b.DesiredLetter, a.RandomLetter + b.RandomLetter);

    public static PrizePayload Prize(this WheelOfFortuneSlice slice) =>
        PrizePayload.CreateFromPrizeType(slice.Data.prizeType, slice.Data.amount);
}

/*
 * Starts the game with one unusable number in the save and checks that it is corrected, logged
 * once, and that play goes on. A case joins four things: an edit of the save, the play that makes
 * the game use the value, a reading of the result, and the expected value. The single theory below
 * runs them all by name. The small methods that follow either prepare a save or play through the
 * screens, and the readings mostly come from the save on disk.
 */
using Engine;
using Game.Enums;
using Game.Serialized;
using Game.Utility;
using Playtest;
using Tests.Daily;

namespace Tests.Data;

public class OutOfRangeTests
{
    /// <summary>
    /// The size of a whole wheel. A save with fewer slices, or one with an unknown prize, must come
    /// back to this many usable ones.
    /// </summary>
    const int WheelSlices = 8;
    /// <summary>
    /// Also the upper bound for saved spins: 99 is brought down to it, and the spin that is played
    /// leaves one less.
    /// </summary>
    const int Spins = GameConstants.DailyWheelOfFortuneAdLimit;

    /// <summary>
    /// The edits must fall on the day and month being played, or the play would never read them.
    /// </summary>
    static readonly CalendarDate today = new(2025, 3, 18);
    static readonly CalendarMonthSignature month = new(2025, 3);

    /// <summary>Each number that the game cannot use: the edit, the play that reads it, and the result.</summary>
    static readonly Dictionary<string, Case> cases = new()
    {
        ["gift step"] = new(
            save => save.Progress.giftsTargetData = new(currentProgress: 2, level: -1, 0),
            Stay,
            player => (Progress(player).GetGiftData().level, Progress(player).GetGiftData().currentProgress),
            (0, 2)),
        ["extra-words step"] = new(
            save => save.Progress.bonusWordsTargetData = new(0, level: -1, 0),
            PlayLevel,
            player => Progress(player).GetBonusWordsData().level,
            0),
        ["monthly gift step"] = new(
            save => save.Progress.dailyPuzzleMonthlyTargetData[month] = new(0, level: -1, 0),
            PlayPuzzle,
            player => Progress(player).GetDailyPuzzleMonthlyTargetData(month).level,
            0),
        ["daily puzzle"] = new(
            save => save.Progress.dailyPuzzleData[today] = new(index: -3, null, daySelected: 18),
            PlayPuzzle,
            player => (Progress(player).dailyPuzzleData[today].index, player.Level.no),
            (0, 0)),
        ["tokens"] = new(
            save => save.assets.totalTokens = -100,
            Stay,
            player => (player.SaveOnDisk.assets.totalTokens, player.Read("TokenCounter")),
            (0, "0")),
        ["hints"] = new(
            save => save.assets.GetHintData(Hints.UnlockRandomLetter).field1 = -5,
            Stay,
            player => (player.SaveOnDisk.Wealth.RandomLetter, player.SaveOnDisk.Wealth.DesiredLetter),
            (0, 3)),
        ["claimed task tier"] = new(
            save => SetTasks(save, TaskType.CompleteNewRegularLevel, new(lastClaimedIndex: -5, 4, Tiers(1, 3))),
            ClaimLevelTask,
            player => Tasks(player)[TaskType.CompleteNewRegularLevel].lastClaimedIndex,
            0),
        ["kind of task"] = new(
            save => SetTasks(save, (TaskType)9, new(-1, 0, Tiers(1))),
            ClaimLevelTask,
            player => string.Join(',', Tasks(player).Keys),
            "CompleteNewRegularLevel"),
        ["task without tiers"] = new(
            save => SetTasks(save, TaskType.FindWords, new(-1, 0, [])),
            ClaimLevelTask,
            player => string.Join(',', Tasks(player).Keys),
            "CompleteNewRegularLevel"),
        ["wheel's slices"] = new(
            save => WithSpins(save).wheelOfFortuneSliceData!.RemoveRange(3, WheelSlices - 3),
            Spin,
            player => player.SaveOnDisk.assets.wheelOfFortuneSliceData!.Count,
            WheelSlices),
        ["slice's prize"] = new(
            save => WithSpins(save).wheelOfFortuneSliceData![0] = new((PrizeType)7, 10),
            Spin,
            player => player.SaveOnDisk.assets.wheelOfFortuneSliceData!.Count(slice => Enum.IsDefined(slice.prizeType)),
            WheelSlices),
        ["spins"] = new(
            save => WithSpins(save).wheelOfFortuneRemainingChance = 99,
            Spin,
            player => player.SaveOnDisk.assets.wheelOfFortuneRemainingChance,
            Spins - 1),
        ["language"] = new(
            save => save.settings.language = (AvailableLanguages)99,
            Stay,
            player => (player.SaveOnDisk.settings.language, player.Read("StartButton")),
            (AvailableLanguages.EN, "Level 30")),
    };

    /// <summary>
    /// Hands over only the names, as the cases hold delegates that a test runner can't write out.
    /// The theory looks the case up again by its name.
    /// </summary>
    public static TheoryData<string> Cases => [.. cases.Keys];

    [Theory, MemberData(nameof(Cases))]
    public void A_number_out_of_range_is_brought_to_the_nearest_with_one_line_and_play_goes_on(string name)
    {
        var (edit, play, reading, expected) = cases[name];
        // The edit comes after WithSpinsLeft(0), so the wheel stays out of the way by default and
        // the wheel cases can still put spins back.
        using var player = Player.OnHomepage(30, new Setup().WithSpinsLeft(0).With(edit));
        play(player);

        // Only the bad number may change. The gift step goes from -1 to 0 while its progress of 2
        // stays. A claimed index of -5 becomes -1, and the claim that follows raises it to 0.
        Assert.Equal(expected, reading(player));
        // Exactly one warning is allowed, so a value that is corrected again later in the session
        // fails the test.
        Assert.Single(player.Host.LogLines, line => line.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Reads the disk, so a correction made only in memory would not count.
    /// </summary>
    static LevelData Progress(Player player) => player.SaveOnDisk.Progress;

    static Dictionary<TaskType, TaskProgressionData> Tasks(Player player) =>
        player.SaveOnDisk.dailyTaskData.progressByTask!;

    /// <summary>
    /// Amounts are given in rising order, and a tier pays 10 tokens, which ClaimLevelTask relies
    /// on.
    /// </summary>
    static TargetItem[] Tiers(params int[] amounts) =>
        [.. amounts.Select(amount => new TargetItem { targetAmount = amount, prizes = new() { token = 10 } })];

    /// <summary>Makes today's tasks a level task with its first tier to claim, and the given one.</summary>
    static void SetTasks(SaveData save, TaskType type, TaskProgressionData task)
    {
        // Set 0 is marked as played this morning, so the game keeps these tasks and doesn't deal a
        // new set over them.
        save.dailyTaskData.lastPlayedTaskId = 0;
        save.dailyTaskData.lastDailyTaskPlayTime = new DateTime(2025, 3, 18, 8, 0, 0);
        // Entries are written by key, so a given task of the level type replaces the default one,
        // and another type stands beside it. That keeps a level task to claim in either case.
        save.dailyTaskData.progressByTask = new()
        {
            [TaskType.CompleteNewRegularLevel] = new(-1, 1, Tiers(1, 3)),
            [type] = task,
        };
    }

    /// <summary>Leaves today's free spin, so that the wheel opens by itself on the homepage.</summary>
    static UserAssets WithSpins(SaveData save)
    {
        // Undoes the zero spins set before the edit. The assets are returned so that a case can go
        // on to spoil one value in them.
        save.assets.wheelOfFortuneRemainingChance = Spins;
        save.isRewardedUnlocked = true;
        return save.assets;
    }

    /// <summary>
    /// For values that are already corrected once the homepage is open, so no further play is
    /// needed.
    /// </summary>
    static void Stay(Player player)
    {
    }

    /// <summary>
    /// Waits until the level can be played, because the extra-words step is read only after the
    /// game scene has started.
    /// </summary>
    static void PlayLevel(Player player)
    {
        player.Tap("StartButton");
        player.UntilScene(Scenes.Game);
        player.UntilPlaying();
    }

    static void PlayPuzzle(Player player) => player.SolvePuzzleBehind("DailyPuzzleButton");

    static void ClaimLevelTask(Player player)
    {
        player.Tap("TasksButton");
        player.Tap("ClaimCompleteNewRegularLevel");
        player.Tap("ClaimPrizeButton");
        // The tier's 10 tokens are included in the 210. Waiting for that balance makes sure the
        // claim has gone through before the save is read.
        player.Until(() => player.Save.Wealth.Token == 210);
    }

    /// <summary>
    /// No button opens the wheel here, since a save with spins left shows it by itself. The close
    /// button becomes tappable only after the prize is taken.
    /// </summary>
    static void Spin(Player player)
    {
        player.Tap("SpinButton");
        player.Tap("ClaimPrizeButton");
        player.UntilTappable("WheelCloseButton");
    }

    /// <summary>
    /// Results are compared as objects, so an expected value must have the same type as the
    /// reading, down to the parts of a tuple.
    /// </summary>
    sealed record Case(Action<SaveData> Edit, Action<Player> Play, Func<Player, object> Reading, object Expected);
}

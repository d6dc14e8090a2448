/*
 * Plays whole levels through a Wayfinder and compares the outcome with the save, throwing through
 * Expect when they differ. Both ways of playing return the number of puzzles solved, which SoakRun
 * adds up.
 */
using Game;
using Game.Enums;
using Game.Serialized;

namespace Playtest.Soak;

/// <summary>Finishes levels by pointer, and checks that each one counts.</summary>
static class Solver
{
    /// <summary>A new player's way from the language picker through the first levels.</summary>
    public static int FromTheStart(Setup setup, int levels, bool withDailyPuzzle)
    {
        using var player = Player.New(setup);
        var wayfinder = new Wayfinder(player, new Random(setup.Seed));
        player.Tap("ProceedButton");
        for (var no = 1; no <= levels; no++)
        {
            wayfinder.FinishLevel();
            // The save on disk is what counts: after level 1 it must name level 2 before the next
            // one is begun.
            player.Until(
                () => player.SaveOnDisk.GetLevelData(setup.Language).no == no + 1, what: $"level {no} to count");
        }
        if (!withDailyPuzzle)
            return levels;

        player.Restart();
        wayfinder.PressOnUntil(() => player.CanTap("DailyPuzzleButton"), "the daily puzzle");
        player.Tap("DailyPuzzleButton");
        player.UntilScene(Scenes.Game);
        wayfinder.FinishLevel();
        // The entry is looked up under the game's current date, so the date must not change
        // between opening the puzzle and this line.
        var today = player.SaveOnDisk.GetLevelData(setup.Language).dailyPuzzleData[CalendarDate.Now];
        Expect(today.isCompleted, "The daily puzzle does not count as completed.");
        wayfinder.ReachPlay();
        return levels + 1;
    }

    public static int LastLevel(Setup setup)
    {
        const int last = 1500;
        using var player = Player.AtLevel(last, setup);
        var wayfinder = new Wayfinder(player, new Random(setup.Seed));
        Expect(References.Common.Levels.Count == last, $"Level {last} is not the last.");
        wayfinder.FinishLevel();
        wayfinder.ReachPlay();
        // With no level 1501 to go to, play must come back to 1500.
        Expect(player.Level.no == last, $"Level {player.Level.no} follows the last one.");
        return 1;
    }

    public static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }
}

/*
 * Plays the game in-process through scripted players and prints frame times, allocation, heap
 * growth and loading times, each with an upper limit. Run first repeats a warm-up until the
 * figures hold steady, since it would otherwise time code still being compiled, and then takes a
 * reference frame by which two of the frame times are divided. Most scenarios pass a new player to
 * Metered, which disposes it, so none can be reused; HeapGrowth and ReportLanguage keep players of
 * their own. The frames of a whole level serve several figures, split by the sight that was on
 * screen.
 */
using System.Diagnostics;
using Engine;
using Game;
using Game.Data;
using Game.Enums;
using Game.UI;

namespace Playtest.Bench;

/// <summary>
/// The command that measures the game with the software renderer, and prints each figure beside its aim.
/// </summary>
static class BenchRun
{
    const int IdleFrames = 600;

    /// <summary>How near two warm-up passes' figures must be, as a share of the earlier, to count as settled.</summary>
    const double SettledWithin = 0.05;

    const int MostWarmUpPasses = 10;

    /// <summary>The English level with the most tiles.</summary>
    static readonly int largeLevel = Tables
        .Parse<string[]>(File.ReadAllText(Path.Combine(Repository.Content, "Levels", "RegularGame", "EN.json")), "EN")
        .Index().MaxBy(level => level.Item.Count(char.IsLetter)).Index + 1;

    /// <summary>
    /// Dragging and the homepage's windows start from this save, whereas the whole level is played
    /// without it.
    /// </summary>
    static readonly Setup unlocked = new()
    {
        Save = save => save.isBannerUnlocked = save.isRewardedUnlocked = true,
    };

    public static void Run()
    {
        var (passes, settled) = WarmUp();
        Console.WriteLine(settled
            ? $"Warmed up in {passes} passes, the last two of which agreed within {SettledWithin:0 %}."
            : $"The figures did not settle within {SettledWithin:0 %} in {passes} warm-up passes.");

        var reference = ReferenceFrame.MedianMilliseconds();
        var dragging = Dragging().Percentile(50);
        var whole = WholeLevel();
        // The dragging frames stay out of this pool: sixty repeats of one stroke would weigh down
        // the percentile of ordinary play.
        var frames = whole.Concat(HomepageWindows()).ToList();
        var slowest = frames.Percentile(99);
        var playing = whole.Where(frame => frame.Sight == FrameMeter.Sight.Level).Percentile(50);
        var completion = whole.Where(frame => frame.Sight == FrameMeter.Sight.Completion).Percentile(50);
        // Frames that load a scene are left out here because SceneLoad measures them against a
        // limit of their own, 100 ms instead of 16.
        var longest = frames.Where(frame => !frame.LoadsScene).Max(frame => frame.Milliseconds);
        Console.WriteLine($"The reference frame takes {reference:0.00} ms.");
        Report($"Median frame while dragging ({dragging:0.00} ms)", dragging / reference, 2, "x reference");
        Report($"99th-percentile frame ({slowest:0.00} ms)", slowest / reference, 4, "x reference");
        Report($"Completion screen ({completion:0.00} ms) over level ({playing:0.00} ms)", completion / playing, 2.5,
            "x");
        Report("Longest frame that loads no scene", longest, 16, "ms");
        Report("Allocation, idle in a level", IdleBytes(Player.AtLevel(largeLevel)), 100, "bytes a frame");
        Report("Allocation, idle on the homepage", IdleBytes(Player.OnHomepage(largeLevel)), 100, "bytes a frame");
        Report("Loading a level's scene", SceneLoad(), 100, "ms");
        Report("Heap after level 200 over level 20", HeapGrowth(), 1.1, "x");
        ReportLanguage();
    }

    /// <summary>
    /// Plays until the frames' figures settle, for the just-in-time compiler compiles hot code again, at a higher
    /// tier, for a while after it first runs; a published build's precompiled code too.
    /// </summary>
    static (int Passes, bool Settled) WarmUp()
    {
        // This counts as pass one, so the loop starts at two and there are never fewer than two
        // passes.
        var last = WarmUpPass();
        for (var passes = 2; ; passes++)
        {
            var figures = WarmUpPass();
            // All three medians must agree with those of the pass just before. From 4.0 ms to 4.1
            // is a change of 0.025 and settles; from 4.0 to 4.3 is 0.075 and calls for another
            // pass.
            var settled = figures.Zip(last).All(pair => Math.Abs(pair.First / pair.Second - 1) <= SettledWithin);
            if (settled || passes == MostWarmUpPasses)
                return (passes, settled);
            last = figures;
        }
    }

    /// <summary>The median frame of dragging, of a whole level and its ending, and of the homepage's windows.</summary>
    static double[] WarmUpPass() =>
        [Dragging().Percentile(50), WholeLevel().Percentile(50), HomepageWindows().Percentile(50)];

    static List<FrameMeter.Cost> Dragging() => Metered(Player.AtLevel(largeLevel, unlocked), player =>
    {
        // Backwards, the longest word is refused, so the stroke can be repeated on an unchanged grid.
        var stroke = string.Concat(player.Level.GetAllWords().MaxBy(word => word.Length)!.Reverse());
        for (var repeat = 0; repeat < 60; repeat++)
            player.Spell(stroke);
    }, warmUp: player =>
    {
        // Leaves the first three words unfound, so that the level is still running when the
        // strokes are measured.
        foreach (var word in player.Level.GetAllWords().Skip(3))
            player.Spell(word);
        // Waiting here keeps whatever the last words set off out of the measured frames.
        player.Wait(3);
    });

    static List<FrameMeter.Cost> WholeLevel() => Metered(Player.OnHomepage(largeLevel), player =>
    {
        player.Tap("StartButton");
        player.UntilScene(Scenes.Game);
        player.UntilPlaying();
        // The condition is checked again before each word, so spelling stops once the level has
        // ended, even with words left over.
        foreach (var word in player.Level.GetAllWords().TakeWhile(_ => References.Common.IsGameRunning))
        {
            player.Spell(word);
            player.Wait(1);
        }
        // Carries on through the ending, which supplies the completion screen's frames; the fixed
        // seed gives each run the same random sequence.
        new Wayfinder(player, new Random(1)).ReachPlay();
    });

    static List<FrameMeter.Cost> HomepageWindows() => Metered(Player.OnHomepage(largeLevel, unlocked), player =>
    {
        foreach (var window in new[] { "Wheel", "Settings", "Progress", "Calendar", "Tasks" })
        {
            // Only the opening tap depends on the button; the closing tap follows regardless, so
            // the window must be open by then.
            if (player.CanTap($"{window}Button"))
                player.Tap($"{window}Button");
            player.Wait(2);
            player.Tap($"{window}CloseButton");
            player.Wait(1);
        }
    });

    static double IdleBytes(Player player) =>
        Metered(player, _ => player.Host.Step(IdleFrames), warmUp: _ => player.Wait(8)).Average(frame => frame.Bytes);

    /// <summary>The frame that builds the scene, reads its wallpaper and draws it for the first time.</summary>
    static double SceneLoad() => Enumerable.Range(0, 5).Select(_ => Metered(Player.OnHomepage(largeLevel), player =>
    {
        player.Tap("StartButton");
        // The wait ends once the game's scene is there, so the last metered frame is the one
        // wanted. Five new players each give one, and the median evens out a stray slow load.
        player.UntilScene(Scenes.Game);
    })[^1]).Percentile(50);

    static double HeapGrowth()
    {
        using var player = Player.AtLevel(1);
        var wayfinder = new Wayfinder(player, new Random(1));
        // Must come before the call for 200: both use the same player, and the second plays on
        // from where the first stopped.
        var early = HeapAfter(20);
        return HeapAfter(200) / early;

        double HeapAfter(int level)
        {
            // For 20, play goes on until the saved number reaches 21.
            while (References.Common.LastSavedLevelData.no <= level)
            {
                wayfinder.FinishLevel();
                wayfinder.ReachPlay();
                player.Host.Capture().Dispose();
            }
            // The host's list of sounds grows with play and would pass for growth of the game's
            // heap. Clearing alone keeps the list's capacity, so it is trimmed too, before the
            // collection.
            player.Host.Sounds.Clear();
            player.Host.Sounds.TrimExcess();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    static void ReportLanguage()
    {
        var largest = new DirectoryInfo(Path.Combine(Repository.Content, "WordDatabases")).GetFiles()
            .MaxBy(file => file.Length)!;
        // The file's name must be that of a language in the enum, or parsing throws.
        var language = Enum.Parse<AvailableLanguages>(Path.GetFileNameWithoutExtension(largest.Name));
        using var player = Player.AtLevel(largeLevel, new Setup { Language = language });
        var common = References.Common;

        // Started only now, so that bringing the player to a level is not counted.
        var clock = Stopwatch.StartNew();
        var loading = common.LoadLevelsAndGroupsOfLanguage(language);
        player.Until(() => loading.IsCompleted);
        Report($"Loading the largest language ({language})", clock.Elapsed.TotalMilliseconds, 300, "ms");

        var wheel = common.DailyPuzzleLevels.First(level => level.letters.Length == 7).GetLetters();
        // Restarted after the wheel is chosen, which keeps the search for a seven-letter level out
        // of the figure.
        clock.Restart();
        common.GetAvailableWords(wheel);
        Report("Its words for a seven-letter wheel", clock.Elapsed.TotalMilliseconds, 20, "ms");
    }

    /// <summary>
    /// Takes ownership of the player and disposes it after the meter, even when play throws. The
    /// warm-up runs before Measure, so its frames are not in the result.
    /// </summary>
    static List<FrameMeter.Cost> Metered(Player player, Action<Player> play, Action<Player>? warmUp = null)
    {
        using (player)
        {
            using var meter = new FrameMeter(player.Host, Sight);
            player.Host.Step(5);
            warmUp?.Invoke(player);
            return meter.Measure(() => play(player));
        }
    }

    /// <summary>
    /// The order matters: the completion screen is looked for only in the game's scene and once the
    /// level has stopped running. With no active scene, the first test already yields Other.
    /// </summary>
    static FrameMeter.Sight Sight() =>
        SceneLoader.Active?.Index != (int)Scenes.Game ? FrameMeter.Sight.Other
        : References.Common.IsGameRunning ? FrameMeter.Sight.Level
        : SceneLoader.Find<RegularGameCompletionScreen>() is { Object.IsActive: true } ? FrameMeter.Sight.Completion
        : FrameMeter.Sight.Other;

    /// <summary>
    /// Each aim is an upper limit, and a value equal to it is met. A miss is only printed; the run
    /// continues.
    /// </summary>
    static void Report(string figure, double value, double aim, string unit) =>
        Console.WriteLine($"{figure,-50}{value,8:0.00} {unit,-14} aim {aim,-4} {(value <= aim ? "met" : "MISSED")}");
}

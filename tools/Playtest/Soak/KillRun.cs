using System.Diagnostics;
using Game.Data;

namespace Playtest.Soak;

/// <summary>
/// The command that kills the real game in the middle of a save, again and again, and reads what is left.
/// </summary>
static class KillRun
{
    const int Kills = 100;
    const int SavesTimed = 6;
    const int Level = 77;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    enum Outcome
    {
        OldSaveBesideADraft,
        NewSave,
        Damaged,
    }

    const UnixFileMode AnyoneMayRun = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>Whether the path names a file that the system would start, as the game's build is.</summary>
    public static bool IsExecutable(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & AnyoneMayRun) != 0);

    public static bool Run(string executable)
    {
        // The kills fall from the draft's appearance to well past its rename, so that both outcomes are seen.
        var save = InParallel(SavesTimed, _ => TimeASave(executable)).Max();
        var latest = save * 2;
        Console.WriteLine($"A save takes up to {save.TotalMicroseconds:0} µs from its draft to its rename; "
            + $"the kills fall 0 to {latest.TotalMicroseconds:0} µs after the draft appears.");
        var outcomes = InParallel(Kills, round => KillWhileSaving(executable, latest * round / (Kills - 1)));
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome))
            Console.WriteLine($"{count} x {outcome}");
        return !outcomes.Contains(Outcome.Damaged);
    }

    static List<T> InParallel<T>(int rounds, Func<int, T> round) =>
        Enumerable.Range(0, rounds).AsParallel().WithDegreeOfParallelism(3).Select(round).ToList();

    /// <summary>The time from the draft's appearance to its rename, taken under the same load as the kills.</summary>
    static TimeSpan TimeASave(string executable)
    {
        using var player = Player.WithSaveOnly(Level);
        return KillOnceSaving(executable, player, sinceDraft =>
        {
            while (File.Exists(Draft) && sinceDraft.Elapsed < patience)
                Thread.SpinWait(10);
        });
    }

    static Outcome KillWhileSaving(string executable, TimeSpan afterDraftAppears)
    {
        // Start-up clears the first-game flag and saves, which tells the new file from the old.
        using var player = Player.WithSaveOnly(Level);
        var old = File.ReadAllBytes(DataController.savePath);
        KillOnceSaving(executable, player, sinceDraft =>
        {
            while (sinceDraft.Elapsed < afterDraftAppears)
                Thread.SpinWait(10);
        });

        if (File.Exists(DataController.savePath) && File.ReadAllBytes(DataController.savePath).SequenceEqual(old))
            return Outcome.OldSaveBesideADraft;
        var save = DataController.DeserializeData<Game.Serialized.SaveData>(out _);
        return !save.isFirstGame && save.GetMaximumReachedLevelNoOfAllLanguages() == Level
            ? Outcome.NewSave
            : Outcome.Damaged;
    }

    /// <summary>
    /// Starts the game on the player's save, and kills it once <paramref name="meanwhile"/>, begun as the game starts
    /// to write the save anew, has returned. Gives the time from that start to the kill.
    /// </summary>
    static TimeSpan KillOnceSaving(string executable, Player player, Action<Stopwatch> meanwhile)
    {
        using var game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", player.Host.DataFolder])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

        var (draft, clock) = (Draft, Stopwatch.StartNew());
        var written = File.GetLastWriteTimeUtc(DataController.savePath);
        while (!File.Exists(draft) && File.GetLastWriteTimeUtc(DataController.savePath) == written
            && clock.Elapsed < patience)
            Thread.SpinWait(10);
        var hasSaved = clock.Elapsed < patience;
        clock.Restart();
        meanwhile(clock);
        var killedAfter = clock.Elapsed;
        game.Kill();
        game.WaitForExit();

        Solver.Expect(hasSaved, "The game never began to save.");
        return killedAfter;
    }

    static string Draft => $"{DataController.savePath}.tmp";
}

using System.Diagnostics;
using Game.Data;

namespace Playtest.Soak;

/// <summary>
/// The command that kills the real game in the middle of a save, again and again, and reads what is left.
/// </summary>
static class KillRun
{
    const int Kills = 100;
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
        var outcomes = Enumerable.Range(0, Kills).AsParallel().WithDegreeOfParallelism(3)
            .Select(round => KillWhileSaving(executable, TimeSpan.FromMicroseconds(round % 10 * 40)))
            .ToList();
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome))
            Console.WriteLine($"{count} x {outcome}");
        return !outcomes.Contains(Outcome.Damaged);
    }

    static Outcome KillWhileSaving(string executable, TimeSpan afterDraftAppears)
    {
        // Start-up clears the first-game flag and saves, which tells the new file from the old.
        using var player = Player.WithSaveOnly(Level);
        var old = File.ReadAllBytes(DataController.savePath);
        using var game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", player.Host.DataFolder])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

        var (draft, clock) = ($"{DataController.savePath}.tmp", Stopwatch.StartNew());
        var written = File.GetLastWriteTimeUtc(DataController.savePath);
        while (!File.Exists(draft) && File.GetLastWriteTimeUtc(DataController.savePath) == written
            && clock.Elapsed < patience)
            Thread.SpinWait(10);
        var hasSaved = clock.Elapsed < patience;
        for (clock.Restart(); clock.Elapsed < afterDraftAppears;)
            Thread.SpinWait(10);
        game.Kill();
        game.WaitForExit();

        Solver.Expect(hasSaved, "The game never began to save.");
        if (File.Exists(DataController.savePath) && File.ReadAllBytes(DataController.savePath).SequenceEqual(old))
            return Outcome.OldSaveBesideADraft;
        var save = DataController.DeserializeData<Game.Serialized.SaveData>(out _);
        return !save.isFirstGame && save.GetMaximumReachedLevelNoOfAllLanguages() == Level
            ? Outcome.NewSave
            : Outcome.Damaged;
    }
}

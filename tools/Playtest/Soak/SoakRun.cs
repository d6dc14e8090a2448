/*
 * Runs solvers and monkeys in parallel as jobs that each return a count. A job that throws is
 * reported and counted as failed without stopping the others, and Run succeeds only if none
 * failed.
 */
using System.Collections.Concurrent;
using Game.Enums;

namespace Playtest.Soak;

/// <summary>The command that lets solvers and monkeys play, each game on a thread of its own.</summary>
static class SoakRun
{
    const int MovesPerMonkey = 2000;

    public static bool Run(int seed, bool isShort)
    {
        // A short run has one monkey for each stage. In a long one, 100 monkeys share 7 stages in
        // turn, so the first two stages get 15 and the others 14.
        var (englishLevels, monkeys) = isShort ? (30, Monkey.Stages.Length) : (200, 100);
        var setup = new Setup { Seed = seed };
        List<Job> jobs =
        [
            new("English levels", "puzzles solved",
                () => Solver.FromTheStart(setup, englishLevels, withDailyPuzzle: false)),
            new("The last level", "puzzles solved", () => Solver.LastLevel(setup)),
            .. Enum.GetValues<AvailableLanguages>().Where(language => language != AvailableLanguages.EN)
            .Select(language =>
                new Job($"{language}", "puzzles solved",
                    () => Solver.FromTheStart(setup with { Language = language }, 10, true))),
            .. Enumerable.Range(0, monkeys).Select(index => new Job($"Monkey {seed + index}", "monkey moves",
                () => Monkey.Run(Monkey.Stages[index % Monkey.Stages.Length], seed + index, MovesPerMonkey))),
        ];

        var totals = new ConcurrentDictionary<string, int>();
        var failures = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), options, job =>
        {
            try
            {
                // The count is added only when a job ends well, so a failed job's moves or puzzles
                // are missing from the totals.
                var count = job.Play();
                totals.AddOrUpdate(job.Unit, count, (_, sum) => sum + count);
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{job.Name}: {failure.Message}");
            }
        });

        foreach (var (unit, total) in totals)
            Console.WriteLine($"{total} {unit}");
        Console.WriteLine($"soak: {jobs.Count - failures} passed, {failures} failed");
        // The base seed matters, as the stage follows from the index: with seed 10, Monkey 12
        // starts from stage 2, but with seed 12 from stage 0.
        Console.WriteLine($"Repeat with: soak --seed {seed}{(isShort ? " --short" : "")}");
        return failures == 0;
    }

    sealed record Job(string Name, string Unit, Func<int> Play);
}

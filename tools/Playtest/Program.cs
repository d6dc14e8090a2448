/*
 * Picks a tool by the first argument and turns its outcome into an exit code: 0 for success, 1 for
 * a run that reports failure, 2 for a command line it cannot use. Cases are tried from top to
 * bottom, and one whose guard fails, such as a seed that is not a number, ends at the usage text.
 */
using Game.Enums;
using Playtest.Bench;
using Playtest.Soak;
using Playtest.Tours;

namespace Playtest;

/// <summary>The command line of the tools that play the game without a display.</summary>
static class Program
{
    const string Usage = """
        Usage: Playtest screens DIR [--language XX] [--tour NAME]
               Playtest soak [--seed N] [--short]
               Playtest kill EXECUTABLE
               Playtest bench
        """;

    static int Main(string[] args)
    {
        // Takes the argument after the first match; a missing name, or one that stands last, gives
        // the fallback.
        string Option(string name, string fallback) =>
            args.SkipWhile(arg => arg != name).ElementAtOrDefault(1) ?? fallback;

        switch (args)
        {
            case ["screens", var folder, ..] when Enum.TryParse(
                Option("--language", "EN"), true, out AvailableLanguages language):
                return Screens.Run(folder, language, Option("--tour", "")) ? 0 : 1;
            case ["soak", ..] when int.TryParse(Option("--seed", $"{Random.Shared.Next(1_000_000)}"), out var seed):
                return SoakRun.Run(seed, isShort: args.Contains("--short")) ? 0 : 1;
            // Has to come before the unguarded case below, which accepts whatever path is given.
            case ["kill", var executable] when !KillRun.IsExecutable(executable):
                Console.Error.WriteLine($"Playtest kill: {executable} is not an executable file.");
                return 2;
            case ["kill", var executable]:
                return KillRun.Run(executable) ? 0 : 1;
            case ["bench"]:
                BenchRun.Run();
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}

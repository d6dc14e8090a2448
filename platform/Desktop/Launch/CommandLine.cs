/*
 * Reads the arguments from left to right through a queue, from which an option that needs a value
 * takes the next entry. The first mistake ends the parsing with a LaunchException that carries the
 * exit code for a bad command line.
 */
namespace Desktop;

/// <summary>The options that the game was started with.</summary>
public sealed record CommandLine(
    string? DataFolder = null,
    string? SettingsFile = null,
    bool WantsHelp = false,
    bool WantsVersion = false)
{
    public const string Options = """
          --data-dir DIR    keep the save in DIR instead of the per-user data folder
          --settings FILE   a JSON file whose values override those of appsettings.json
          --help            print this text
          --version         print the version
        """;

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each option copies the record with one value changed, so a repeated one counts last:
            // "--data-dir a --data-dir b" gives b. --help does not stop the loop, and an unknown
            // option after it still throws.
            line = option switch
            {
                "--data-dir" => line with { DataFolder = TakeValue(option, rest) },
                "--settings" => line with { SettingsFile = TakeValue(option, rest) },
                "--help" => line with { WantsHelp = true },
                "--version" => line with { WantsVersion = true },
                _ => throw Mistake($"unknown option '{option}'"),
            };
        }
        return line;
    }

    /// <summary>
    /// "--data-dir --help" is refused, where --help would otherwise become the folder's name. A
    /// path that does begin with two dashes can be given as ./--name.
    /// </summary>
    static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw Mistake($"{option} needs a path");

    static LaunchException Mistake(string what) => new(ExitCode.BadCommandLine, $"{what}; try --help");
}

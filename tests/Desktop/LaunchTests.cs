/*
 * Tests what happens before the game appears: reading the command line and settings, claiming the
 * data folder, opening the log, and fitting the screen into a window. Problems that must stop the
 * launch come as a LaunchException with an exit code and a message that names the culprit, which
 * AssertRefused checks. A log that cannot be written must not stop anything. Each test works in a
 * temporary folder of its own, where FileWith puts the settings or other text it needs.
 */
using System.Numerics;
using Desktop;
using Engine;
using SkiaSharp;

namespace Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Drops the empty piece after the final line break, so that a count of lines comes out right.
    /// </summary>
    const StringSplitOptions Blank = StringSplitOptions.RemoveEmptyEntries;
    const string SaveName = "save";

    static readonly string BuiltIn = Path.Combine(AppContext.BaseDirectory, LaunchSettings.FileName);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Options_are_read_in_any_order() =>
        Assert.Equal(
            new CommandLine("a b", "s.json", WantsVersion: true),
            CommandLine.Parse(["--settings", "s.json", "--version", "--data-dir", "a b"]));

    /// <summary>
    /// Covers an unknown option, one whose value is missing, and one followed by another option,
    /// which may not be swallowed as its value.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--settings", "--help")]
    public void A_wrong_option_is_named(params string[] arguments) =>
        AssertRefused(ExitCode.BadCommandLine, arguments[0], () => CommandLine.Parse(arguments));

    /// <summary>
    /// The player's file is laid over the built-in one value by value: setting Save:IV leaves
    /// Save:Key beside it as it was.
    /// </summary>
    [Fact]
    public void A_settings_file_overrides_single_values()
    {
        var settings = LaunchSettings.Load(BuiltIn, FileWith("""{ "Network": "off", "Save": { "IV": "12345678" } }"""));

        Assert.Equal((RendererChoice.Auto, NetworkChoice.Off), (settings.Renderer, settings.Network));
        Assert.Equal("12345678", settings.Values["Save:IV"]);
        Assert.Equal(LaunchSettings.Load(BuiltIn).Values["Save:Key"], settings.Values["Save:Key"]);
    }

    /// <summary>
    /// Whole-file faults name the file and wrong values name the setting. A renderer must be given
    /// by name, so "1" is refused, and a store page may not be a file URL.
    /// </summary>
    [Theory]
    [InlineData("{ broken", "mine.json")]
    [InlineData("[]", "mine.json")]
    [InlineData("""{ "Renderer": "\ud800" }""", "mine.json")]
    [InlineData("""{ "Renderer": "1" }""", "Renderer")]
    [InlineData("""{ "Save": { "Key": "short" } }""", "Save:Key")]
    [InlineData("""{ "Store": { "PageUrl": "file:///bin/sh" } }""", "Store:PageUrl")]
    public void A_broken_setting_is_named(string json, string culprit) =>
        AssertRefused(ExitCode.BadSettings, culprit, () => LaunchSettings.Load(BuiltIn, FileWith(json)));

    /// <summary>
    /// Columns count characters from 1, not bytes: in the third case x is character 14 but byte 18,
    /// because four letters take two bytes each. The last text is 21 characters long, so its end is
    /// reported at column 22.
    /// </summary>
    [Theory]
    [InlineData("{ broken", "line 1, column 3")]
    [InlineData("{\n  \"Renderer\": soft\n}", "line 2, column 15")]
    [InlineData("{ \"Ünïcödé\": x }", "line 1, column 14")]
    [InlineData("{ \"Renderer\": \"auto\" ", "line 1, column 22")]
    public void A_settings_file_that_is_not_json_is_pointed_at_where_it_goes_wrong(string json, string where)
    {
        var file = FileWith(json);
        AssertRefused(ExitCode.BadSettings, $"cannot read the settings file {file}: it is not valid JSON at {where}",
            () => LaunchSettings.Load(BuiltIn, file));
    }

    [Theory]
    [InlineData(null, "there is no such file or folder")]
    [InlineData("""{ "Renderer": "\ud800" }""", @"a \u escape in it is not valid Unicode")]
    [InlineData("[]", "Settings must be one JSON object.")]
    public void A_settings_file_that_cannot_be_read_says_why_in_plain_words(string? json, string reason)
    {
        // A null text stands for a file that is not there, and neither is the folder it would be
        // in.
        var file = json is null ? Path.Combine(folder.FullName, "absent", "mine.json") : FileWith(json);
        var refusal = Assert.Throws<LaunchException>(() => LaunchSettings.Load(BuiltIn, file));
        Assert.Equal($"cannot read the settings file {file}: {reason}", refusal.Message);
    }

    [Fact]
    public void A_settings_file_that_is_a_folder_is_called_one() =>
        AssertRefused(ExitCode.BadSettings, $"{folder.FullName}: it is a folder",
            () => LaunchSettings.Load(BuiltIn, folder.FullName));

    /// <summary>
    /// Lines break at spaces, and a run of spaces at a break disappears. Words too long for a line
    /// are split, paths preferably after a slash. An emoji is two UTF-16 units, so three columns
    /// hold one and a half; it must stay whole, since half a pair cannot be drawn.
    /// </summary>
    [Theory]
    [InlineData("Cannot start", 20, "Cannot start")]
    [InlineData("the quick brown fox  jumps", 10, "the quick\nbrown fox\njumps")]
    [InlineData("write to /aaaa/bbbb/cccc/dddd: denied", 12, "write to\n/aaaa/bbbb/\ncccc/dddd:\ndenied")]
    [InlineData(@"in C:\Users\someone\AppData now", 10, "in\nC:\\Users\\\nsomeone\\\nAppData\nnow")]
    [InlineData("/abcdefgh", 4, "/ab\ncde\nfgh")]
    [InlineData("\U0001F600\U0001F600\U0001F600", 3, "\U0001F600\n\U0001F600\n\U0001F600")]
    public void A_refusal_is_broken_into_lines_that_fit_its_window(string text, int columns, string lines) =>
        Assert.Equal(lines, RefusalWindow.Wrap(text, columns));

    [Fact]
    public void The_log_writes_again_once_the_disk_takes_it_and_complains_only_once_meanwhile()
    {
        var path = Path.Combine(folder.FullName, "log.txt");
        // Writes to /dev/full fail as on a full disk. Deleting the link later lets the log create
        // a real file under the same name.
        File.CreateSymbolicLink(path, "/dev/full");
        var console = new StringWriter();
        using var log = new LogFile(folder.FullName, console);

        log.Write(LogLevel.Info, "lost");
        log.Write(LogLevel.Info, "lost too");
        File.Delete(path);
        log.Write(LogLevel.Info, "kept");

        Assert.Contains("cannot write the log", Assert.Single(console.ToString().Split('\n', Blank)));
        // Lost lines are not repeated but counted, and the count goes in front of the first line
        // that gets through.
        Assert.Matches(@"^\S+ Warning: 2 lines before this one were lost\n\S+ Info: kept\n$",
            File.ReadAllText(path));
    }

    [Fact]
    public void The_log_counts_the_lines_that_its_size_cap_leaves_out_as_it_ends()
    {
        // The block must end before the file is read, because the number of left-out lines is
        // written when the log is disposed. The first line uses up the cap, so even a warning
        // after it is dropped and the count is 2.
        using (var log = new LogFile(folder.FullName, new StringWriter()))
        {
            log.Write(LogLevel.Info, new string('x', 1024 * 1024));
            log.Write(LogLevel.Info, "left out");
            log.Write(LogLevel.Warning, "left out too");
        }

        Assert.Matches(@"x\n\S+ Warning: 2 lines before this one were lost\n$",
            File.ReadAllText(Path.Combine(folder.FullName, "log.txt")));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (DataFolder.Claim(folder.FullName, SaveName))
            AssertRefused(ExitCode.AlreadyRunning, folder.Name, () => DataFolder.Claim(folder.FullName, SaveName));

        // Succeeds only if disposing the first claim has released the folder.
        DataFolder.Claim(folder.FullName, SaveName).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named() =>
        AssertRefused(ExitCode.BadDataFolder, "below",
            () => DataFolder.Claim(Path.Combine(FileWith(""), "below"), SaveName));

    /// <summary>
    /// A trailing slash changes nothing in the verdict but is kept in the message, which shows the
    /// path as it was given. For a folder below a file, the message names the file that is in the
    /// way.
    /// </summary>
    [Theory]
    [InlineData("", "the data folder {0} is a file, not a folder")]
    [InlineData("/", "the data folder {0} is a file, not a folder")]
    [InlineData("/below", "cannot make the data folder {0}: {1} is a file")]
    public void A_data_folder_where_a_file_is_says_so(string below, string said)
    {
        var file = FileWith("");
        var path = file + below;
        AssertRefused(ExitCode.BadDataFolder, string.Format(said, path, file), () => DataFolder.Claim(path, SaveName));
    }

    /// <summary>
    /// Without a save there is nothing to lose by refusing, and a new player's progress could not
    /// be stored. With a save the launch goes ahead and WriteFailure carries the reason.
    /// </summary>
    [Fact]
    public void A_data_folder_that_takes_no_writes_turns_a_new_player_away_and_lets_one_with_a_save_play_on()
    {
        using (new LockedFolder(folder.FullName))
        {
            AssertRefused(ExitCode.BadDataFolder,
                $"cannot write to the data folder {folder.FullName}: permission denied",
                () => DataFolder.Claim(folder.FullName, SaveName));
        }

        File.WriteAllText(Path.Combine(folder.FullName, SaveName), "progress");
        // Claiming once while the folder is writable leaves running.lock in it. In the locked
        // folder that file can no longer be made, but it can still be locked to keep a second copy
        // out.
        DataFolder.Claim(folder.FullName, SaveName).Dispose();
        using (new LockedFolder(folder.FullName))
        {
            using var data = DataFolder.Claim(folder.FullName, SaveName);
            Assert.Equal((true, true), (data.WriteFailure is not null, data.IsLocked));
            AssertRefused(ExitCode.AlreadyRunning, folder.Name, () => DataFolder.Claim(folder.FullName, SaveName));
        }
    }

    [Fact]
    public void Checking_that_a_data_folder_takes_writes_leaves_it_as_it_was()
    {
        var target = FileWith("kept");
        // The name the write check would use is already taken by a link to another file. The check
        // must neither write through the link nor remove it.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "write.probe"), target);
        var lockFile = Path.Combine(folder.FullName, "running.lock");
        // What was there before plus the lock file, the one thing a claim may leave behind.
        string[] before = [.. Directory.GetFileSystemEntries(folder.FullName), lockFile];

        DataFolder.Claim(folder.FullName, SaveName).Dispose();

        Assert.Equal("kept", File.ReadAllText(target));
        Assert.Equal(before.Order(), Directory.GetFileSystemEntries(folder.FullName).Order());
    }

    [Fact]
    public void A_log_that_cannot_be_made_keeps_no_one_from_playing()
    {
        var path = Path.Combine(folder.FullName, "log.txt");
        // A folder in place of the log file makes opening it fail; neither the constructor nor
        // Write may throw for that.
        Directory.CreateDirectory(path);
        var console = new StringWriter();
        using var log = new LogFile(folder.FullName, console);

        log.Write(LogLevel.Info, "lost");
        Directory.Delete(path);
        log.Write(LogLevel.Info, "kept");

        Assert.Contains("cannot write the log", Assert.Single(console.ToString().Split('\n', Blank)));
        Assert.EndsWith("Info: kept\n", File.ReadAllText(path));
    }

    /// <summary>
    /// The screen is 1080 by 1920 with y upwards, while pixels count downwards; it is scaled to fit
    /// and centred. At 1920 by 960 the scale is 0.5 and the picture 540 wide, with bars of 690, so
    /// pixel 1230 is x 1080. At 270 by 1000 the scale is 0.25 and the picture ends at pixel 740, so
    /// 620 is 120 above it and y is 480.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(1920, 960, 1230, 0, 1080, 1920)]
    [InlineData(270, 1000, 135, 620, 540, 480)]
    public void A_pixel_of_any_window_finds_its_point_of_the_screen(
        int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), new Viewport(new SKSizeI(width, height)).ToScreen(new Vector2(pixelX, pixelY)));

    static void AssertRefused(ExitCode expected, string culprit, Func<object> act)
    {
        var refusal = Assert.Throws<LaunchException>(act);
        Assert.Equal(expected, refusal.ExitCode);
        Assert.Contains(culprit, refusal.Message);
    }

    /// <summary>
    /// The name is the same on every call, so a second call in one test replaces the first text.
    /// Tests also look for "mine.json" in messages.
    /// </summary>
    string FileWith(string text)
    {
        var path = Path.Combine(folder.FullName, "mine.json");
        File.WriteAllText(path, text);
        return path;
    }
}

/*
 * Runs the built Playtest tool as a separate process and checks that its kill command answers an
 * unusable path with exit code 2 and a single line of error that names the path.
 */
using System.Diagnostics;

namespace Tests.Tools;

public sealed class PlaytestCommandTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("absent")]
    [InlineData("a folder")]
    [InlineData("a text")]
    public void Kill_refuses_what_it_cannot_start_in_one_line(string name)
    {
        var path = Path.Combine(folder.FullName, name);
        if (name == "a folder")
            Directory.CreateDirectory(path);
        // .NET creates the file without the right to execute, so Unix refuses to start it despite
        // its first line.
        if (name == "a text")
            File.WriteAllText(path, "#!/bin/sh\n");

        var (exitCode, output, errors) = Playtest("kill", path);

        Assert.Equal(2, exitCode);
        Assert.Empty(output);
        Assert.Contains(path, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    static (int ExitCode, string Output, string Errors) Playtest(params string[] arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Playtest.exe" : "Playtest");
        using var run = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both streams are read while the tool runs. Waiting for its exit first could hang, as a
        // full pipe stops the tool from finishing.
        var (output, errors) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        run.WaitForExit();
        return (run.ExitCode, output.Result, errors.Result);
    }
}

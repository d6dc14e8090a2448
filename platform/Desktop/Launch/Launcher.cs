using System.Globalization;
using System.Reflection;
using Engine;
using Services;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Takes the process from its command line to a running game, or to one line, and a window, that say why not.
/// </summary>
/// <param name="title">The game's name, for its window and its data folder.</param>
/// <param name="saveName">The name of the save's file in the data folder.</param>
/// <param name="languageCode">Gives the code of the language that the game is in.</param>
/// <param name="start">Registers the game's scenes and starts the first.</param>
public sealed class Launcher(string title, string saveName, Func<string> languageCode, Action<OutsideServices> start)
{
    static string Version => Assembly.GetExecutingAssembly().GetName().Version!.ToString(fieldCount: 3);

    public ExitCode Run(string[] arguments)
    {
        ParentConsole.Attach();
        // The game has a language of its own; the system's must not change how it reads and writes numbers and dates.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var commandLine = CommandLine.Parse(arguments);
            if (commandLine.WantsHelp)
                Console.WriteLine($"Usage: {title} [options]\n\n{CommandLine.Options}");
            else if (commandLine.WantsVersion)
                Console.WriteLine($"{title} {Version}");
            else
                return Launch(commandLine);
            return ExitCode.Success;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"{title}: {refusal.Message}");
            // Where there is a display the player may have started the game from the desktop, and sees no console.
            if (refusal.ExitCode != ExitCode.NoDisplay)
                RefusalWindow.Show(title, refusal.Message);
            return refusal.ExitCode;
        }
    }

    ExitCode Launch(CommandLine commandLine)
    {
        string?[] settingsFiles = [BesideExecutable(LaunchSettings.FileName), commandLine.SettingsFile];
        var settings = LaunchSettings.Load(settingsFiles.OfType<string>());
        var content = BesideExecutable("content");
        if (!Directory.Exists(content))
            throw new LaunchException(ExitCode.MissingContent, $"the folder {content} is missing");

        using var data = DataFolder.Claim(commandLine.DataFolder ?? UserDataFolder(), saveName);
        using var log = new LogFile(data.FullPath);
        if (data.WriteFailure is { } writeFailure)
            log.Write(LogLevel.Warning, $"The data folder takes no writes; the game plays on: {writeFailure.Message}");
        if (!data.IsLocked)
            log.Write(LogLevel.Warning, "The data folder cannot be locked; a second copy would not be kept away.");
        using var sdl = new SdlSession(title, Version);
        var icon = Path.Combine(content, "Sprites", "AppIcon.png");
        using var window = new GameWindow(title, icon, settings.Renderer, data.FullPath, log);
        using var audio = new SdlAudio(log);
        var host = new DesktopHost(content, data, settings, window, audio, log);
        var notifier = new FreedesktopNotifier(title, icon, line => log.Write(LogLevel.Info, line));

        using var runtime = new Runtime(host, Random.Shared.Next());
        var services = new DesktopServices(languageCode);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            services.CrashReports.Report((Exception)crash.ExceptionObject);
        try
        {
            start(services.All);
            new MainLoop(runtime, window, audio, services.Reminders, notifier).Run();
            return ExitCode.Success;
        }
        catch (Exception failure) when (failure is not LaunchException)
        {
            Log.Exception(failure);
            return ExitCode.Failure;
        }
    }

    string UserDataFolder() =>
        SDL_GetPrefPath("", title)
        ?? throw new LaunchException(ExitCode.BadDataFolder, $"no data folder ({SDL_GetError()}); try --data-dir");

    static string BesideExecutable(string name) => Path.Combine(AppContext.BaseDirectory, name);
}

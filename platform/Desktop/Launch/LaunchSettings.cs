using System.Text;
using System.Text.Json;
using Engine;

namespace Desktop;

/// <summary>The settings of the build, read from their files and checked before anything relies on them.</summary>
public sealed class LaunchSettings
{
    public const string FileName = "appsettings.json";

    const int KeyLength = 8;

    LaunchSettings(Dictionary<string, string> values)
    {
        Values = values;
        Renderer = Choice<RendererChoice>("Renderer");
        Network = Choice<NetworkChoice>("Network");
        foreach (var key in (string[])["Save:Key", "Save:IV"])
            Require(key, $"{KeyLength} ASCII characters", text => text.Length == KeyLength && Ascii.IsValid(text));
        foreach (var key in DesktopServices.AddressSettings)
            Require(key, "empty or an http(s) address", text => text == "" || WebAddress.TryParse(text, out _));
    }

    public IReadOnlyDictionary<string, string> Values { get; }
    public RendererChoice Renderer { get; }
    public NetworkChoice Network { get; }

    /// <summary>Reads the files in order; each overrides single values of those before it.</summary>
    public static LaunchSettings Load(params IEnumerable<string> files)
    {
        var values = BuildSettings.Parse();
        foreach (var (key, value) in files.SelectMany(Read))
            values[key] = value;
        return new LaunchSettings(values);
    }

    static Dictionary<string, string> Read(string file)
    {
        // The system would only say that access is denied.
        if (Directory.Exists(file))
            throw new LaunchException(ExitCode.BadSettings, $"cannot read the settings file {file}: it is a folder");
        try
        {
            return BuildSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            throw new LaunchException(ExitCode.BadSettings, $"cannot read the settings file {file}: {error.Message}");
        }
    }

    T Choice<T>(string key) where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        var text = Require(key, $"one of {string.Join(", ", names).ToLowerInvariant()}",
            text => names.Contains(text, StringComparer.OrdinalIgnoreCase));
        return Enum.Parse<T>(text, ignoreCase: true);
    }

    string Require(string key, string expected, Func<string, bool> isValid)
    {
        var text = Values.GetValueOrDefault(key, "");
        return isValid(text)
            ? text
            : throw new LaunchException(ExitCode.BadSettings, $"the setting {key} must be {expected}");
    }
}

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
            throw Unreadable(file, "it is a folder");
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(file, LaunchException.Reason(error));
        }
        try
        {
            return BuildSettings.Parse(text);
        }
        catch (JsonException error) when (error is { LineNumber: { } line, BytePositionInLine: { } bytes })
        {
            throw Unreadable(file, $"it is not valid JSON at line {line + 1}, column {Column(text, line, bytes)}");
        }
        catch (JsonException error)
        {
            throw Unreadable(file, error.Message);
        }
        catch (InvalidOperationException)
        {
            // A text's escapes, which the reader leaves until the text is asked for.
            throw Unreadable(file, @"a \u escape in it is not valid Unicode");
        }
    }

    static LaunchException Unreadable(string file, string reason) =>
        new(ExitCode.BadSettings, $"cannot read the settings file {file}: {reason}");

    /// <summary>The column, counted from 1, of the character that begins so many bytes into the line.</summary>
    static long Column(string text, long line, long bytes)
    {
        var utf8 = Encoding.UTF8.GetBytes(text.Split('\n')[line]);
        return Encoding.UTF8.GetCharCount(utf8, 0, (int)Math.Min(bytes, utf8.Length)) + 1;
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

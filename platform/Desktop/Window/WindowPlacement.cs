using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// The window's normal place and size on the desktop, and whether it is maximised over them. The game keeps the last
/// one in the data folder, so that the window opens as it was left.
/// </summary>
sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsMaximised)
{
    public const string FileName = "window.json";

    [JsonIgnore]
    public SKSizeI Size => new(Width, Height);

    string Bounds => $"{Width} x {Height} at {X}, {Y}";

    /// <summary>
    /// The one last kept in the folder, if it still fits one of the displays. Otherwise one line of the log says why
    /// not, and the window opens as it would without it.
    /// </summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="displays">The usable bounds of each display that is there.</param>
    /// <param name="smallest">The smallest size that the window takes.</param>
    /// <param name="log">Where the reason for passing it over goes.</param>
    public static WindowPlacement? Read(string folder, IEnumerable<SKRectI> displays, SKSizeI smallest, LogFile log)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            log.Write(LogLevel.Info, "The window opens at its usual size, as it has not been closed before.");
            return null;
        }
        try
        {
            var placement = JsonSerializer.Deserialize(File.ReadAllText(path), WindowPlacementJson.Default.Placement)
                ?? throw new JsonException("it holds null");
            if (placement.Fits(displays, smallest))
                return placement;
            log.Write(LogLevel.Info, $"The window opens at its usual size, as it was left at {placement.Bounds}, "
                + "where no display has room for it now.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Write(
                LogLevel.Warning, $"The window opens at its usual size, as {path} cannot be read: {error.Message}");
        }
        return null;
    }

    /// <summary>Keeps it in the folder for the next start, replacing the last in one step.</summary>
    public void Write(string folder, LogFile log)
    {
        var path = Path.Combine(folder, FileName);
        var draft = $"{path}.tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, this, WindowPlacementJson.Default.Placement);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Could not keep the window's place in {path}: {error.Message}");
        }
    }

    /// <summary>
    /// Whether it is no smaller than the smallest, and half of it or more lies on a display with room for all of it.
    /// </summary>
    bool Fits(IEnumerable<SKRectI> displays, SKSizeI smallest) =>
        Width >= smallest.Width && Height >= smallest.Height && displays.Any(display =>
            Width <= display.Width && Height <= display.Height && 2 * AreaOn(display) >= (long)Width * Height);

    long AreaOn(SKRectI display) =>
        Math.Max(0, Math.Min((long)X + Width, display.Right) - Math.Max(X, display.Left))
        * Math.Max(0, Math.Min((long)Y + Height, display.Bottom) - Math.Max(Y, display.Top));
}

[JsonSerializable(typeof(WindowPlacement), TypeInfoPropertyName = "Placement")]
[JsonSourceGenerationOptions(WriteIndented = true)]
sealed partial class WindowPlacementJson : JsonSerializerContext;

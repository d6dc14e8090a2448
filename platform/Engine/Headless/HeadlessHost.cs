using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Runs the engine without a display: the caller sets the date, steps the frames and moves the pointer.
/// </summary>
public sealed class HeadlessHost : IHost, IAudioOutput, IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly bool ownsDataFolder;
    string? failure;

    /// <param name="contentFolder">The folder of the game's content.</param>
    /// <param name="dataFolder">The folder of the save; by default a temporary one that goes with the host.</param>
    /// <param name="seed">The seed of all chance.</param>
    public HeadlessHost(string contentFolder = "", string? dataFolder = null, int seed = 1)
    {
        ownsDataFolder = dataFolder == null;
        ContentFolder = contentFolder;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("headless").FullName;
        Runtime = new Runtime(this, seed);
    }

    public event Action? FrameBegan;

    public event Action? FrameEnded;

    public Runtime Runtime { get; private set; }

    public DateTime Now { get; set; } = new(2025, 3, 18, 12, 0, 0);

    public double RealTime { get; private set; }

    public string ContentFolder { get; }

    public string DataFolder { get; }

    public Exception? DataFolderFailure { get; set; }

    public Dictionary<string, string> Settings { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public string LanguageCode { get; set; } = "en";

    public float Dpi => 192;

    public float RefreshRate => 60;

    public bool IsNetworkReachable { get; set; } = true;

    public bool HasQuit { get; private set; }

    public List<RecordedSound> Sounds { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    IReadOnlyDictionary<string, string> IHost.Settings => Settings;

    IAudioOutput IHost.Audio => this;

    /// <summary>Runs frames. An exception that the game logged is thrown here, so that it fails a test.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Skip(TimeSpan.FromSeconds(1.0 / 60));
            FrameBegan?.Invoke();
            Runtime.Step(FrameTime);
            FrameEnded?.Invoke();
            ThrowIfFailed();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, and fails when that takes too long.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Lets real time pass without a frame, as while the window is minimised.</summary>
    public void Skip(TimeSpan time)
    {
        RealTime += time.TotalSeconds;
        Now += time;
    }

    /// <summary>Presses at the first screen point, moves through the others, a frame each, and lets go.</summary>
    public void Drag(params ReadOnlySpan<Vector2> points)
    {
        Runtime.Input.Press(points[0]);
        Step();
        foreach (var point in points[1..])
        {
            Runtime.Input.Move(point);
            Step();
        }
        Runtime.Input.Release(points[^1]);
        Step();
    }

    public void Tap(Vector2 point) => Drag(point);

    /// <summary>Ends the run as a killed process would, and begins an empty one on the same data folder.</summary>
    public void Restart()
    {
        var seed = Runtime.Seed + 1;
        Runtime.Dispose();
        (RealTime, HasQuit) = (0, false);
        Sounds.Clear();
        Runtime = new Runtime(this, seed);
    }

    /// <summary>Draws the current frame.</summary>
    public SKBitmap Capture(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        ThrowIfFailed();
        return bitmap;
    }

    public void SavePng(string path, float scale = 0.5f)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Capture(scale);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowIfFailed();
    }

    void IHost.OpenUrl(string url) => OpenedUrls.Add(url);

    void IHost.Quit() => HasQuit = true;

    void IHost.WriteLog(LogLevel level, string message)
    {
        LogLines.Add((level, message));
        if (level == LogLevel.Exception)
            failure ??= message;
    }

    IVoice IAudioOutput.Play(AudioClip clip, float pitch, float volume, bool loop)
    {
        Sounds.Add(new RecordedSound(clip.Name, pitch, loop, Clock.Time) { Volume = volume });
        return Sounds[^1];
    }

    void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } message)
            throw new InvalidOperationException($"The game logged an exception: {message}");
    }
}

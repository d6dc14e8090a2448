using System.Diagnostics;
using Engine;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>Draws every frame of a headless game in software, and notes what each one costs.</summary>
sealed class FrameMeter : IDisposable
{
    public static readonly SKImageInfo Window = new(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);

    readonly HeadlessHost host;
    readonly Func<Sight> sight;
    readonly SKSurface surface = SKSurface.Create(Window);
    readonly SKCanvas canvas;
    readonly Action<SceneInfo> onLoaded;
    List<Cost>? costs;
    (long Time, long Bytes) start;
    bool loaded;

    /// <param name="sight">What the frame that has just been drawn showed.</param>
    public FrameMeter(HeadlessHost host, Func<Sight> sight)
    {
        (this.host, this.sight, canvas) = (host, sight, surface.Canvas);
        onLoaded = _ => loaded = true;
        host.FrameBegan += OnFrameBegan;
        host.FrameEnded += OnFrameEnded;
        SceneLoader.Loaded += onLoaded;
    }

    /// <summary>What a frame showed, so that costs of different screens can be told apart.</summary>
    public enum Sight
    {
        Other,
        Level,
        Completion,
    }

    public List<Cost> Measure(Action play)
    {
        var measured = costs = [];
        play();
        costs = null;
        return measured;
    }

    public void Dispose()
    {
        host.FrameBegan -= OnFrameBegan;
        host.FrameEnded -= OnFrameEnded;
        SceneLoader.Loaded -= onLoaded;
        surface.Dispose();
    }

    void OnFrameBegan()
    {
        start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        loaded = false;
    }

    void OnFrameEnded()
    {
        host.Runtime.Draw(canvas, Window.Rect);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        var milliseconds = Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds;
        costs?.Add(new Cost(milliseconds, bytes, loaded, sight()));
    }

    /// <param name="LoadsScene">Whether a scene was built in the frame, and drawn for the first time.</param>
    public readonly record struct Cost(double Milliseconds, long Bytes, bool LoadsScene, Sight Sight);
}

using System.Diagnostics;
using Engine;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>Draws every frame of a headless game in software, and notes what each one costs.</summary>
sealed class FrameMeter : IDisposable
{
    public static readonly SKImageInfo Window = new(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);

    readonly HeadlessHost host;
    readonly SKSurface surface = SKSurface.Create(Window);
    readonly SKCanvas canvas;
    List<Cost>? costs;
    (long Time, long Bytes) start;

    public FrameMeter(HeadlessHost host)
    {
        (this.host, canvas) = (host, surface.Canvas);
        host.FrameBegan += OnFrameBegan;
        host.FrameEnded += OnFrameEnded;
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
        surface.Dispose();
    }

    void OnFrameBegan() => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    void OnFrameEnded()
    {
        host.Runtime.Draw(canvas, Window.Rect);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        costs?.Add(new Cost(Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, bytes));
    }

    public readonly record struct Cost(double Milliseconds, long Bytes);
}

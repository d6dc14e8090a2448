using System.Numerics;
using Engine;
using SkiaSharp;

namespace Tests.Runtime;

/// <summary>
/// A screen on which something changes in every frame: tweens of size, colour, type and fill under a soft mask, a
/// turning star, text and a picture that holds still, drawn whole or in part into a surface of its own.
/// </summary>
sealed class BusyScreen : IDisposable
{
    readonly HeadlessHost host;
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));
    readonly SKCanvas canvas;
    readonly ScreenMemory? memory;

    /// <param name="box">An empty object on a stage, which is filled and set moving.</param>
    public BusyScreen(HeadlessHost host, Transform box, bool drawsOnlyChanges)
    {
        (this.host, canvas, memory) = (host, surface.Canvas, drawsOnlyChanges ? new ScreenMemory() : null);
        var stage = box.Parent!.Object;
        var image = box.Object.AddImage(Resources.LoadSprite("Sprites/PillButton"));
        var label = box.Object.AddChild("Text").Sized(300)
            .AddLabel(new TextStyle(40, Color.White), "<b>Hello</b> there");
        stage.AddChild("Still").AddImage(Resources.LoadSprite("Sprites/Token"));
        stage.AddChild("Turning").AddImage(Resources.LoadSprite("Sprites/Star")).Transform
            .RotateBy(new Vector3(0, 0, 360), 1).Looping(Tween.Forever);
        stage.Add<HorizontalLayout>();
        box.Object.Add(new SoftMask { CornerRadius = 20 });
        Tween[] tweens =
            [box.ScaleTo(1.2f, 1), image.ColorTo(Color.Black, 1), label.FontSizeTo(60, 1), image.FillTo(0.5f, 1)];
        Array.ForEach(tweens, tween => tween.Looping(Tween.Forever, LoopMode.BackAndForth));
    }

    /// <summary>
    /// Plays and draws frames, by default a loop of the tweens there and back, and gives what this thread allocated
    /// meanwhile, and how often it took Skia's lock.
    /// </summary>
    public Cost Play(int frames = 130)
    {
        var (bytes, locks) = (GC.GetAllocatedBytesForCurrentThread(), SkiaLocks.TakenOnThisThread);
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            host.Runtime.Draw(canvas, SKRect.Create(540, 960), memory);
        }
        return new Cost(GC.GetAllocatedBytesForCurrentThread() - bytes, SkiaLocks.TakenOnThisThread - locks);
    }

    public void Dispose() => surface.Dispose();

    public readonly record struct Cost(long Bytes, int SkiaLocks);
}

using SkiaSharp;

namespace Engine;

/// <summary>One run of the game: the frame loop that a host steps and draws, and the owner of all its state.</summary>
/// <remarks>A run belongs to the thread that made it, so several can live side by side in one process.</remarks>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly MainThreadContext context = new();
    readonly Painter painter = new();
    bool hasLoadedScene;

    public Runtime(IHost host, int seed)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs a game.");
        Host = host;
        Seed = seed;
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
        SceneLoader.Loaded += _ => hasLoadedScene = true;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public IHost Host { get; }

    /// <summary>Where the host reports the pointer and the back key.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>What the last frame drawn leaves for a wide window to continue beside the screen.</summary>
    public Surround Surround => painter.Surround;

    internal int Seed { get; }

    internal object?[] Locals { get; set; } = new object?[64];

    /// <summary>Advances the game by one frame.</summary>
    public void Step(float deltaTime)
    {
        var world = World.Current;
        Clock.Advance(deltaTime);
        context.RunPosted();
        world.StartNewcomers();
        Input.Dispatch();

        while (Clock.TakeFixedTick())
        {
            world.Broadcast(static component => component.OnFixedTick());
            Waiters.Resume(FramePhase.FixedTick);
        }

        world.Broadcast(static component => component.OnUpdate());
        TweenRunner.Advance(Clock.DeltaTime);
        Waiters.Resume(FramePhase.Update);
        world.Broadcast(static component => component.OnLateUpdate());
        Waiters.Resume(FramePhase.EndOfFrame);

        SceneLoader.Advance();
        world.StartNewcomers();
        Canvas.ForceLayout();
    }

    /// <summary>Draws the screen into a rectangle of the canvas, given in whole device pixels.</summary>
    /// <param name="memory">What the canvas shows already, if it keeps its pixels: then only changes are drawn.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, ScreenMemory? memory = null)
    {
        painter.DrawScreen(canvas, viewport, memory);

        // In the frame that loads a scene, which is long anyway, and not in the frame that first shows a window.
        if (hasLoadedScene)
        {
            hasLoadedScene = false;
            painter.Prepare(SceneLoader.Roots);
        }
    }

    public void SetBackground(bool inBackground)
    {
        World.Current.Broadcast(component => component.OnBackground(inBackground));
        context.RunPosted();
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.Cancel();
        World.Current.Broadcast(component => component.OnFocus(hasFocus));
    }

    public void Dispose()
    {
        if (current != this)
            return;
        World.Current.Clear(keepSurvivors: false);
        foreach (var local in Locals)
            (local as IDisposable)?.Dispose();
        painter.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }
}

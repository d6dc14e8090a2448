using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Something to await on the frame loop. A cancelled wait ends its routine silently.</summary>
public readonly struct Wait : INotifyCompletion
{
    // Frame times never add up exactly; a wait is not to last a frame longer for that.
    const double Tolerance = 1e-5;

    readonly CancellationToken token;
    readonly long dueFrame;
    readonly double dueTime;
    readonly Func<bool>? condition;

    Wait(FramePhase phase, CancellationToken token, int frames = 0, double seconds = 0, Func<bool>? condition = null)
    {
        Phase = phase;
        this.token = token;
        this.condition = condition;
        dueFrame = Clock.Frame + frames;
        dueTime = Clock.Time + seconds - Tolerance;
    }

    public bool IsCompleted => token.IsCancellationRequested || (condition?.Invoke() ?? false);

    internal FramePhase Phase { get; }

    internal bool IsDue => token.IsCancellationRequested
        || (Clock.Frame >= dueFrame && Clock.Time >= dueTime && (condition?.Invoke() ?? true));

    /// <summary>Waits in frame time, at least until the next frame.</summary>
    public static Wait Milliseconds(int milliseconds, CancellationToken token) =>
        new(FramePhase.Update, token, frames: 1, seconds: milliseconds / 1000.0);

    public static Wait NextFrame(CancellationToken token) => new(FramePhase.Update, token, frames: 1);

    public static Wait FixedTick(CancellationToken token) => new(FramePhase.FixedTick, token);

    public static Wait EndOfFrame(CancellationToken token) => new(FramePhase.EndOfFrame, token);

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token) =>
        new(FramePhase.Update, token, condition: condition);

    /// <summary>The same wait, but one that answers true when it is cancelled instead of ending the routine.</summary>
    public Cancellable OrCancelled() => new(this);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Waiters.Add(this, continuation);

    public void GetResult() => token.ThrowIfCancellationRequested();

    public readonly struct Cancellable(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.IsCompleted;

        public Cancellable GetAwaiter() => this;

        public void OnCompleted(Action continuation) => wait.OnCompleted(continuation);

        public bool GetResult() => wait.token.IsCancellationRequested;
    }
}

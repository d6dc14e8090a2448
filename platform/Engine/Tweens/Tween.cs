namespace Engine;

/// <summary>
/// A change over time. It plays by itself, reads its start value after its delay, and dies with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    const float Tolerance = 1e-5f;

    double elapsed;
    float delay;
    int loops = 1;
    int loopsDone;
    LoopMode loopMode;
    Ease ease;
    Action? onLoop;
    Action? onComplete;
    bool hasBegun;
    bool isPaused;
    bool isRewound;
    bool hasEnded;

    private protected Tween(Component target, string? property, float duration, Ease ease = Ease.OutQuad)
    {
        (Target, Property, Duration, this.ease) = (target, property, duration, ease);
        TweenRunner.Add(this);
    }

    /// <summary>False once it has completed, been killed or lost its target.</summary>
    public bool IsAlive => !hasEnded && !Target.IsDestroyed;

    internal Component Target { get; }

    internal string? Property { get; }

    internal object? Id { get; private set; }

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => delay + Duration * loops;

    private protected float Duration { get; set; }

    /// <summary>True while it stands at its end, as it does during its completion callback.</summary>
    private protected bool IsComplete { get; private set; }

    /// <summary>An empty timeline for other tweens, which lives as long as its owner.</summary>
    public static Sequence Sequence(Component owner) => new(owner);

    /// <summary>Drives any number from one value to another.</summary>
    public static Tween Value(Component owner, float from, float to, float duration, Action<float> set) =>
        new ValueTween(owner, null, duration, () => new Vector4(from), value => set(value.X), _ => new Vector4(to));

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looping(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Calls an action at the end of every loop.</summary>
    public Tween EachLoop(Action action)
    {
        onLoop += action;
        return this;
    }

    /// <summary>Calls an action when the tween completes. A killed tween never does.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Names the tween, so that it can be killed apart from its target's others.</summary>
    public Tween Tagged(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>
    /// Kills the earlier tweens of the same value, so that an opening wins over an unfinished closing.
    /// </summary>
    public Tween Replacing()
    {
        TweenRunner.Kill(other => other != this && other.Target == Target && other.Property == Property);
        return this;
    }

    public Tween Paused()
    {
        isPaused = true;
        return this;
    }

    public void Play() => isPaused = false;

    /// <summary>Stops it where it stands, without completing it.</summary>
    public virtual void Kill() => hasEnded = true;

    internal void Advance(float deltaTime)
    {
        if (isPaused)
            return;
        Seek(elapsed += deltaTime);
        hasEnded |= IsComplete;
    }

    /// <summary>Shows the tween as it stands at a time of its own.</summary>
    internal void Seek(double time)
    {
        time -= delay;
        if (time < 0 || !IsAlive)
            return;
        var atEnd = loops != Forever && time >= Duration * loops - Tolerance;
        if (atEnd && IsComplete)
            return;
        if (!hasBegun)
            Begin();
        (hasBegun, isRewound, IsComplete) = (true, false, atEnd);

        var position = atEnd || Duration <= 0 ? Math.Max(loops, 1) : time / Duration;
        while (loopsDone < (int)position && IsAlive)
        {
            ApplyInLoop(loopsDone++, 1);
            onLoop?.Invoke();
        }
        if (!IsAlive)
            return;
        if (atEnd)
            onComplete?.Invoke();
        else
            ApplyInLoop((int)position, (float)(position % 1));
    }

    /// <summary>Puts the start value back when a sequence's time has gone back to before the tween.</summary>
    internal void RewindIfBefore(double time)
    {
        if (time < TotalDuration - Tolerance)
            loopsDone = Math.Min(loopsDone, Duration > 0 ? (int)Math.Max(0, (time - delay) / Duration) : 0);
        if (time >= delay || !hasBegun || isRewound || !IsAlive)
            return;
        (isRewound, IsComplete) = (true, false);
        Apply(0);
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    void ApplyInLoop(int loop, float t) =>
        Apply(ease.Evaluate(loopMode == LoopMode.BackAndForth && loop % 2 == 1 ? 1 - t : t));
}

/*
 * Plays its entries from its own clock: Apply turns progress into seconds, rewinds entries whose
 * start lies ahead, then seeks each one at its own local time.
 */
namespace Engine;

/// <summary>A timeline of tweens, which can be eased and looped as a whole.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries = [];

    internal Sequence(Component owner) : base(owner, nameof(Sequence), 0, Ease.Linear)
    {
    }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence AppendPause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        entries.Add((start, tween));
        // The length is taken now, so a tween's delay and loops must be set before it is inserted.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in entries)
            tween.Kill();
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        // Goes backwards, so that where entries share a value, the first one's start value is
        // written last and stays.
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.RewindIfBefore(time - entries[i].Start);
        for (var i = 0; i < entries.Count && IsAlive; i++)
            entries[i].Tween.Seek(time - entries[i].Start);
    }
}

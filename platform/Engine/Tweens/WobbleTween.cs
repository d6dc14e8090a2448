namespace Engine;

/// <summary>Swings a value about where it stands and leaves it there: a punch or a shake.</summary>
sealed class WobbleTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Func<float, Vector3> offset;
    Vector3? rest;

    public WobbleTween(
        Transform target, string property, float duration, Func<Vector3> get, Action<Vector3> set,
        Func<float, Vector3> offset)
        : base(target, property, duration, Ease.Linear) => (this.get, this.set, this.offset) = (get, set, offset);

    /// <summary>A blow in one direction that dies away in swings.</summary>
    public static Func<float, Vector3> Punch(Vector3 strength, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * duration) - 1);
        return t =>
        {
            var swing = float.SinPi(swings * t) * (1 - t) * (1 - t);
            return strength * (swing < 0 ? swing * elasticity : swing);
        };
    }

    /// <summary>
    /// Swings to and fro that fade out, each turned aside at random by up to <paramref name="randomness"/> degrees.
    /// </summary>
    public static Func<float, Vector3> Shake(Vector3 strength, float duration, int vibrato, float randomness)
    {
        var stops = new Vector3[Math.Max(2, (int)(vibrato * duration)) + 2];
        for (var i = 1; i < stops.Length - 1; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(i * 180 + Chance.Range(-randomness, randomness) / 2));
            stops[i] = strength * new Vector3(cos, sin, cos) * (1 - (i - 1f) / (stops.Length - 2));
        }
        return t =>
        {
            var position = t * (stops.Length - 1);
            var stop = Math.Min((int)position, stops.Length - 2);
            return Vector3.Lerp(stops[stop], stops[stop + 1], Ease.InOutSine.Evaluate(position - stop));
        };
    }

    public override void Kill()
    {
        if (IsAlive && !IsComplete && rest is { } value)
            set(value);
        base.Kill();
    }

    private protected override void Begin()
    {
        // Starting in mid-swing of another wobble would take its offset for the place of rest.
        TweenRunner.Kill(other => other != this && other is WobbleTween { rest: not null } wobble
            && wobble.Target == Target && wobble.Property == Property);
        rest = get();
    }

    private protected override void Apply(float progress) => set(rest!.Value + offset(progress));
}

namespace Engine;

/// <summary>Blends up to four numbers from where they are to an end that may depend on that start.</summary>
sealed class ValueTween(
    Component target, string? property, float duration, Func<Vector4> get, Action<Vector4> set,
    Func<Vector4, Vector4> end)
    : Tween(target, property, duration)
{
    Vector4 from;
    Vector4 to;

    private protected override void Begin()
    {
        from = get();
        to = end(from);
    }

    private protected override void Apply(float progress) => set(from * (1 - progress) + to * progress);
}

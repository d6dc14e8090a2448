namespace Engine;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T> : SignalBase
{
    /// <inheritdoc cref="Signal.Bind"/>
    public void Bind(Action<T> handler) => AddBinding(handler);

    /// <inheritdoc cref="Signal.AddListener"/>
    public void AddListener(Action<T> handler) => Add(handler);

    public void Raise(T value)
    {
        foreach (var handler in Handlers())
            ((Action<T>)handler)(value);
    }
}

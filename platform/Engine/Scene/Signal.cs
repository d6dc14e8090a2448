namespace Engine;

/// <inheritdoc/>
public class Signal : SignalBase
{
    /// <summary>Wires a handler for good. A copy of the widget is wired the same way.</summary>
    public void Bind(Action handler) => AddBinding(handler);

    /// <summary>Adds a handler that can be removed, and that a copy of the widget does not get.</summary>
    public void AddListener(Action handler) => Add(handler);

    public void RemoveListener(Action handler) => Remove(handler);

    public void Raise()
    {
        foreach (var handler in Handlers())
            ((Action)handler)();
    }
}

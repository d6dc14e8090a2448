namespace Engine;

/// <summary>
/// An event of a widget, with the handlers that the scene binds and those that the running game adds.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed, so that a handler may add or remove others while the signal is raised.
    Delegate[] bindings = [];
    Delegate[] listeners = [];

    /// <summary>Removes the listeners. The bindings stay.</summary>
    public void RemoveAllListeners() => listeners = [];

    internal SignalBase CopyBindings(Converter<Delegate, Delegate> retarget)
    {
        var copy = (SignalBase)MemberwiseClone();
        copy.bindings = Array.ConvertAll(bindings, retarget);
        copy.listeners = [];
        return copy;
    }

    private protected void AddBinding(Delegate handler) => bindings = [.. bindings, handler];

    private protected void Add(Delegate handler) => listeners = [.. listeners, handler];

    private protected void Remove(Delegate handler)
    {
        var at = Array.IndexOf(listeners, handler);
        if (at >= 0)
            listeners = [.. listeners[..at], .. listeners[(at + 1)..]];
    }

    private protected Delegate[] Handlers() => [.. bindings, .. listeners];
}

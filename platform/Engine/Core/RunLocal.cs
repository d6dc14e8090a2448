namespace Engine;

/// <summary>A static slot whose value belongs to the current run, so that nothing is left over for the next.</summary>
/// <param name="create">Makes the value on its first use in each run.</param>
public sealed class RunLocal<T>(Func<T> create)
{
    readonly int slot = RunLocalSlots.Reserve();

    /// <summary>A slot that starts each run at its type's default.</summary>
    public RunLocal() : this(static () => default!)
    {
    }

    public T Value
    {
        get => (Find() ?? Store(create())).Value;
        set => (Find() ?? Store(value)).Value = value;
    }

    Cell? Find()
    {
        var locals = Runtime.Current.Locals;
        return slot < locals.Length ? (Cell?)locals[slot] : null;
    }

    Cell Store(T value)
    {
        var runtime = Runtime.Current;
        if (slot >= runtime.Locals.Length)
            runtime.Locals = [.. runtime.Locals, .. new object?[slot]];
        var cell = new Cell { Value = value };
        runtime.Locals[slot] = cell;
        return cell;
    }

    sealed class Cell : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

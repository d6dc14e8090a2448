namespace Tev.Serializable;

/// <summary>One row of a key/value table.</summary>
public class GenericClass<TKey, TValue>
{
    public TKey key = default!;
    public TValue value = default!;
}

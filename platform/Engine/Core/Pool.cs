namespace Engine;

/// <summary>Lends out empty collections, so that short-lived ones cost no allocation.</summary>
public static class Pool<TCollection, TItem> where TCollection : class, ICollection<TItem>, new()
{
    [ThreadStatic] static Stack<TCollection>? idle;

    public static TCollection Rent() => idle is { Count: > 0 } ? idle.Pop() : new TCollection();

    public static void Return(TCollection collection)
    {
        collection.Clear();
        (idle ??= new Stack<TCollection>()).Push(collection);
    }
}

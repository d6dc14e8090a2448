/*
 * Lets a data asset be used as a list by passing the IList<T> members on to one public list, which
 * must not be null. The members are virtual, but code that uses the field directly bypasses their
 * overrides.
 */
using System.Collections;

/// <summary>A data asset that is one list.</summary>
public abstract class BaseSerializableListAsset<T> : IList<T>
{
    public List<T> list = [];

    /// <summary>
    /// The same object as the field, so later changes show through; a reference taken before Assign
    /// keeps pointing to the former list.
    /// </summary>
    public IReadOnlyList<T> List => list;

    public virtual int Count => list.Count;

    public virtual bool IsReadOnly => false;

    public virtual T this[int index] { get => list[index]; set => list[index] = value; }

    /// <summary>Holds the given list itself, not a copy of it.</summary>
    public void Assign(List<T> items) => list = items;

    public virtual int IndexOf(T item) => list.IndexOf(item);

    public virtual void Insert(int index, T item) => list.Insert(index, item);

    public virtual void RemoveAt(int index) => list.RemoveAt(index);

    public virtual void Add(T item) => list.Add(item);

    public virtual void Clear() => list.Clear();

    public virtual bool Contains(T item) => list.Contains(item);

    public virtual void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public virtual bool Remove(T item) => list.Remove(item);

    /// <summary>
    /// Changing the list during a loop makes the next step throw.
    /// </summary>
    public virtual IEnumerator<T> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

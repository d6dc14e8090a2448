using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tev.Serializable;

/// <summary>A table that is stored as a list of rows and indexed by key once it has been loaded.</summary>
public class SerializedKeyValueCollection<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    public List<GenericClass<TKey, TValue>>? genericList;

    readonly Dictionary<TKey, TValue> genericDictionary = [];

    /// <summary>The number of stored rows, indexed or not.</summary>
    public int Count => genericList?.Count ?? 0;

    public Dictionary<TKey, TValue>.KeyCollection Keys => genericDictionary.Keys;

    public Dictionary<TKey, TValue>.ValueCollection Values => genericDictionary.Values;

    public TValue this[TKey key] => genericDictionary[key];

    public bool ContainsKey(TKey key) => genericDictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        genericDictionary.TryGetValue(key, out value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public TValue? GetValueOrDefault(TKey key, TValue? defaultValue = default) =>
        genericDictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Stores and indexes one row, for a table that is written as a collection initializer.</summary>
    public void Add(TKey key, TValue value)
    {
        genericDictionary.Add(key, value);
        (genericList ??= []).Add(new() { key = key, value = value });
    }

    public virtual void OnBeforeSerialize() { }

    /// <summary>Rebuilds the index; a repeated key stops it with an error and leaves the earlier rows in.</summary>
    public virtual void OnAfterDeserialize()
    {
        genericDictionary.Clear();
        genericDictionary.EnsureCapacity(Count);
        foreach (var row in genericList ?? [])
            genericDictionary.Add(row.key, row.value);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => genericDictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

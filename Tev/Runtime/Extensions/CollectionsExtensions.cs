/*
 * Picks and shuffles elements at random, and answers small questions about collections. The
 * picking overloads all end in the one that reports an index, which leaves the bounds check and
 * the removal to GetAt. The Shuffle methods return a new collection and leave the source as it
 * was, while SimpleShuffle reorders the list or array it is given. Those that take an amount work
 * differently from the rest: PairUp builds a map of target places, and only the chosen number of
 * elements moves.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using Engine;

namespace Tev.Extensions;

/// <summary>Random picks, shuffles and small queries on collections.</summary>
/// <remarks>A pick from an empty collection gives the element type's default value.</remarks>
public static class CollectionsExtensions
{
    static readonly RunLocal<Random> random = new(CreateGenerator);

    public static T GetRandomItem<T>(this ICollection<T> collection) => collection.GetRandomItem(false, out _);

    public static T GetRandomItem<T>(this ICollection<T> ie, bool removePicked) =>
        ie.GetRandomItem(removePicked, out _);

    public static T GetRandomItem<T>(this ICollection<T> collection, out int randomIndex) =>
        collection.GetRandomItem(false, out randomIndex);

    public static T GetRandomItem<T>(this ICollection<T> ie, bool removePicked, out int randomIndex)
    {
        // A single element needs no draw and gets index 0. An empty collection gets -1, which
        // GetAt answers with the default value and which the caller also receives.
        randomIndex = ie.Count > 1 ? random.Value.Next(0, ie.Count) : ie.Count - 1;
        return ie.GetAt(randomIndex, removePicked)!;
    }

    /// <summary>Up to <paramref name="amount"/> different elements, drawn afresh by each enumeration.</summary>
    public static IEnumerable<T> GetRandomItemAs<T>(this IEnumerable<T> ie, int amount)
    {
        // As an iterator it does nothing until enumerated, so changes made to the source before
        // then still count. The whole source is copied and shuffled even when few elements are
        // taken.
        foreach (var item in ShuffledCopy(ie).Take(amount))
            yield return item;
    }

    /// <summary>Exactly <paramref name="randomAmt"/> picks: each element once, then default values.</summary>
    public static IEnumerable<T?> GetRandomItems<T>(this ICollection<T> collection, int randomAmt)
    {
        // Picks are removed from this copy, so the caller's collection stays whole. Once it is
        // empty, each further pick gives the default value: 5 picks from 3 elements end with two
        // defaults.
        var left = collection.Shuffle();
        for (var i = 0; i < randomAmt; i++)
            yield return left.GetRandomItem(removePicked: true);
    }

    public static List<T> Shuffle<T>(this List<T> ie) => [.. ShuffledCopy(ie)];

    public static T[] Shuffle<T>(this T[] array) => ShuffledCopy(array);

    /// <summary>
    /// The copy becomes a list because an array seen as ICollection throws on Remove, which
    /// GetRandomItems depends on.
    /// </summary>
    public static ICollection<T> Shuffle<T>(this ICollection<T> ie) => ShuffledCopy(ie).ToList();

    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> ie) => ShuffledCopy(ie);

    public static Queue<T> Shuffle<T>(this Queue<T> ie) => new(ShuffledCopy(ie));

    public static Stack<T> Shuffle<T>(this Stack<T> ie) => new(ShuffledCopy(ie));

    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(this Dictionary<TKey, TValue> source)
        where TKey : notnull
    {
        var generator = CreateGenerator();
        // OrderBy draws one number per element before it sorts, so the comparisons stay
        // consistent. Passing the comparer on keeps key matching as it was, such as ignoring case.
        // The new order shows only because a freshly filled dictionary enumerates in insertion
        // order, which the library doesn't promise.
        return source.OrderBy(_ => generator.Next()).ToDictionary(source.Comparer);
    }

    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> ie, int amount) => ie.Shuffle(amount, out _);

    public static T[] Shuffle<T>(this T[] array, int amount) => array.Shuffle(amount, out _);

    /// <summary>
    /// Unlike the overloads without an amount, this may leave elements in place: 10 elements with
    /// an amount of 4 give two exchanged pairs and six that stay.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> ie, int amount, out int[] shuffledIndexes) =>
        ie.ToArray().Shuffle(amount, out shuffledIndexes);

    /// <summary>Exchanges <paramref name="amount"/> elements in pairs; element i lands at shuffledIndexes[i].</summary>
    public static T[] Shuffle<T>(this T[] array, int amount, out int[] shuffledIndexes)
    {
        shuffledIndexes = PairUp(array.Length, amount);
        var result = new T[array.Length];
        for (var i = 0; i < array.Length; i++)
            result[shuffledIndexes[i]] = array[i];
        return result;
    }

    /// <summary>A shuffled copy in which no element keeps its place.</summary>
    public static T[] ShuffleDeranged<T>(this T[] array) => array.Shuffle(array.Length);

    public static void SimpleShuffle<T>(this List<T> list) => ShuffleInPlace(CollectionsMarshal.AsSpan(list));

    public static void SimpleShuffle<T>(this T[] array) => ShuffleInPlace(array.AsSpan());

    public static string AsString(this byte[] ba, Encoding? e = null) =>
        (e ?? StringExtensions.utf8WithoutBom).GetString(ba);

    /// <summary>Adds the pair or, when the key is taken, hands the stored and the new value to the action.</summary>
    public static void AddSafe<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, TKey key, TValue value, Action<TValue, TValue>? action = null)
    {
        // A taken key keeps its stored value. Without an action, the new value is dropped
        // silently.
        if (!dict.TryAdd(key, value))
            action?.Invoke(dict[key], value);
    }

    /// <summary>Tells whether the array holds this very object.</summary>
    /// <remarks>Limited to components, or it would silently replace the search by value in arrays of texts.</remarks>
    public static bool Contains<T>(this T[] array, T contains) where T : Component =>
        Array.Exists(array, item => ReferenceEquals(item, contains));

    /// <summary>
    /// An empty second sequence counts as contained in both modes. The first sequence may be
    /// searched once per wanted element, so a lazy one can be enumerated many times.
    /// </summary>
    public static bool Contains<T>(this IEnumerable<T> ie, IEnumerable<T> contains, bool all) =>
        all ? contains.All(ie.Contains) : !contains.Any() || contains.Any(ie.Contains);

    public static bool ContainsAll<T>(this IEnumerable<T> ie, params T[] contains) => ie.Contains(contains, all: true);

    public static bool ContainsDuplicates<T>(this IEnumerable<T> source) => source.ContainsDuplicates(items => items);

    /// <summary>
    /// The selector receives the whole sequence and should return one key per element, because the
    /// distinct keys are compared with the number of elements. Selecting the lengths of CAT and CAR
    /// gives 1 distinct key for 2 elements, hence true. The source is enumerated more than once.
    /// </summary>
    public static bool ContainsDuplicates<T, K>(
        this IEnumerable<T> source, Func<IEnumerable<T>, IEnumerable<K>> selector) =>
        selector(source).Distinct().Count() != source.Count();

    public static Dictionary<T, int> FindDuplicates<T>(this IEnumerable<T> coll) where T : notnull =>
        coll.CountBy(item => item).Where(occurrences => occurrences.Value > 1).ToDictionary();

    public static void Each<T>(this IEnumerable<T> collection, Action<T> action)
    {
        foreach (var item in collection)
            action(item);
    }

    public static void ReverseLoop<T>(this IEnumerable<T> ie, Action<T>? action = null)
    {
        if (action is not null)
            ie.Reverse().Each(action);
    }

    /// <summary>
    /// The items must not be a view of this same list, because it is cleared before they are added.
    /// </summary>
    public static void FillWith<T>(this List<T> list, ReadOnlySpan<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    public static T? GetAt<T>(this ICollection<T> ic, int index, bool removePicked = false)
    {
        // Random picks rely on this check, since they pass -1 for an empty collection.
        if (index < 0 || index >= ic.Count)
            return default;

        // ICollection has no access or removal by index, so the element is found by counting and
        // removed by value.
        var item = ic.ElementAt(index);
        if (removePicked)
            ic.Remove(item);
        return item;
    }

    /// <summary>
    /// Index -3 gives the first element, and index 9 in a list of 4 gives the last. An empty list
    /// still throws, because the limits then leave index 0.
    /// </summary>
    public static T GetClamped<T>(this IReadOnlyList<T> list, int index) =>
        list[Math.Max(0, Math.Min(index, list.Count - 1))];

    public static T? GetIfContains<T>(this ICollection<T> ie, int index) =>
        index < ie.Count ? ie.ElementAt(index) : default;

    public static bool IsNotNullAndEmpty<T>([NotNullWhen(true)] this ICollection<T>? collection) =>
        collection is { Count: > 0 };

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection) =>
        collection is null || !collection.Any();

    public static T[] SubArray<T>(this T[] data, int startIndex, int length) =>
        data.AsSpan(startIndex, length).ToArray();

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>
    /// Keys follow the enumeration order: three elements with startFrom 1 get the keys 1, 2 and 3.
    /// </summary>
    public static Dictionary<int, T> ToIndexedDict<T>(this IEnumerable<T> collection, int startFrom = 0) =>
        collection.Index().ToDictionary(entry => startFrom + entry.Index, entry => entry.Item);

    /// <summary>
    /// The seed comes from the shared Chance generator, so the same state there leads to the same
    /// sequence here, and each new generator moves that state on by one draw.
    /// </summary>
    static Random CreateGenerator() => new(Chance.Generator.Next());

    static T[] ShuffledCopy<T>(IEnumerable<T> items)
    {
        var copy = items.ToArray();
        copy.SimpleShuffle();
        return copy;
    }

    static void ShuffleInPlace<T>(Span<T> items)
    {
        // Each place takes an element from itself or from those after it, which makes all orders
        // equally likely; drawing from the whole span each time would favour some. The last place
        // has nothing left to exchange with.
        for (var i = 0; i < items.Length - 1; i++)
        {
            var j = i + random.Value.Next(items.Length - i);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    static int[] PairUp(int count, int amount)
    {
        // The pool holds the indexes not yet paired, so none is used twice, and amount must not
        // exceed count. Half of amount is rounded down: an amount of 5 out of 10 makes two pairs.
        var pool = Enumerable.Range(0, count).ToList();
        var map = pool.ToArray();
        for (var pair = 0; pair < amount / 2; pair++)
        {
            var a = pool.GetRandomItem(removePicked: true);
            var b = pool.GetRandomItem(removePicked: true);
            (map[a], map[b]) = (b, a);
        }

        // When all must move, the odd one out joins a pair and the three go round.
        if (amount == count && pool is [var oddOneOut])
        {
            // Say 3 elements have the map [2, 1, 0] with 1 left over. Exchanging its entry with
            // that of index 0 gives [1, 2, 0], so all three move. With a single element there is
            // no other, the pick falls back to 0 and the map stays unchanged.
            var other = Enumerable.Range(0, count).Where(index => index != oddOneOut).ToList().GetRandomItem();
            map.Swap(oddOneOut, other);
        }
        return map;
    }
}

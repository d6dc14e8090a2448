/*
 * Covers the collection, word and serialisation helpers, mostly at their edges: empty input,
 * indexes out of range, repeated keys and requests for more than there is. The helpers that choose
 * at random are checked by what must hold for any outcome, such as counts, sorted contents or
 * matching indexes, and by repeating the draw. A headless host lives for the length of each test,
 * created with the class and disposed after it.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine;
using Tev.Extensions;
using Tev.Serializable;
using Tev.Serializable.Utils;

namespace Tests.Foundation;

public sealed class CollectionTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_shuffle_gives_every_order_equally_often_and_leaves_its_source_alone()
    {
        char[] source = ['a', 'b', 'c'];
        // Three letters have six orders, so 6000 shuffles should give each about 1000 times; the
        // bounds allow 100 either way. Shuffling the same array each time also lets the last
        // assertion show that it was not reordered.
        var orders = Enumerable.Range(0, 6000).CountBy(_ => new string(source.Shuffle())).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
        Assert.Equal("abc", new string(source));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(5, 3, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(7, 7, 7)]
    public void A_pair_shuffle_moves_just_so_many(int count, int amount, int moved)
    {
        // Each value equals its own index, so a result that differs from its index has moved. An
        // amount of 1 moves nothing, 3 of 5 moves only two, yet 7 of 7 moves all seven.
        var source = Enumerable.Range(0, count).ToArray();
        for (var round = 0; round < 50; round++)
        {
            var result = source.Shuffle(amount, out var places);
            // places maps each old index to its new one, so looking the results up through it must
            // give the source back.
            Assert.Equal(source, places.Select(place => result[place]));
            Assert.Equal(moved, source.Count(i => result[i] != i));
        }
    }

    [Fact]
    public void Picks_never_repeat_and_run_out_into_defaults()
    {
        List<int> items = [1, 2, 3];
        // Three items cannot fill five picks, so two zeros, the default of int, make up the rest.
        // Sorting makes the comparison independent of the random order.
        Assert.Equal([0, 0, 1, 2, 3], items.GetRandomItems(5).Order());
        // This variant caps the number at what is there instead of filling up, and takes a
        // negative number as none.
        Assert.Equal(items, items.GetRandomItemAs(9).Order());
        Assert.Empty(items.GetRandomItemAs(-3));

        var picked = items.GetRandomItem(removePicked: true, out var index);
        // The items are 1, 2 and 3, so the value less one is the index it had before its removal.
        Assert.Equal(picked - 1, index);
        Assert.DoesNotContain(picked, items);
        // A tuple is evaluated from left to right, so index is read after the call has set it to
        // -1.
        Assert.Equal((0, -1), (new List<int>().GetRandomItem(out index), index));
    }

    [Fact]
    public void Queries_hold_at_the_edges()
    {
        int[] items = [4, 5, 6];
        Assert.Equal((4, 6, 0, 0), (items.GetClamped(-5), items.GetClamped(7), items.GetAt(3), items.GetIfContains(3)));
        // An empty request counts as fulfilled in both forms, and with all: false one match, here
        // the 5, is enough.
        Assert.True(items.ContainsAll() && items.Contains([], all: false) && items.Contains([9, 5], all: false));
        Assert.False(items.ContainsAll(4, 9) || items.ContainsDuplicates());
        Assert.Equal([new('a', 3), new('n', 2)], "banana".FindDuplicates().ToList());
    }

    [Fact]
    public void Word_tests_count_every_letter()
    {
        List<char> letters = [.. "LOPX"];
        // LOOP uses up L and O, then fails at its second O. The letters matched so far are gone
        // from the list, while P was not reached and stays.
        Assert.False("LOOP".CanBeDerivedFrom(ref letters));
        Assert.Equal("PX", string.Concat(letters));
        Assert.True("TEA".IsAnagram("EAT") && "abba".IsPalindrome());
        // Case counts, and so does the number of each letter: TEE and TTE share their letters but
        // not how often they occur.
        Assert.False("TEA".IsAnagram("eat") || "TEE".IsAnagram("TTE") || "abca".IsPalindrome());
        Assert.Equal("Level Completed", "levelCompleted".ToCapitalized());

        List<string> pieces = ["kept"];
        ",a,".CustomSplit(',', ref pieces);
        ((string?)null).CustomSplit(',', ref pieces);
        // Pieces are appended to what the list held. ",a," adds an empty piece on either side of
        // a, and null adds a single empty one.
        Assert.Equal(["kept", "", "a", "", ""], pieces);
    }

    [Fact]
    public void A_repeated_key_stops_the_indexing_of_a_table()
    {
        // Values are the positions in the word, so b comes at 1 and again at 3.
        var table = new SerializedKeyValueCollection<char, int>
        {
            genericList = [.. "abcbd".Select((key, value) => new GenericClass<char, int> { key = key, value = value })],
        };
        Assert.Throws<ArgumentException>(table.OnAfterDeserialize);
        // Indexing stops at the second b: a, b and c can be looked up, d was never reached and
        // gives the fallback. Count still says 5, the length of the stored list.
        Assert.Equal(("abc", 5, -1), (string.Concat(table.Keys), table.Count, table.GetValueOrDefault('d', -1)));
    }

    [Fact]
    public void Enumeration_keys_can_be_stored_by_number()
    {
        var options = new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        options.Converters.Add(new DictionaryWithEnumKeyConverter<DayOfWeek, int>());
        var map = JsonSerializer.Deserialize<IDictionary<DayOfWeek, int>>("""{"2":7}""", options)!;
        // Tuesday is 2 in DayOfWeek, so the key is written as that number and not as its name.
        Assert.Equal((7, """{"2":7}"""), (map[DayOfWeek.Tuesday], JsonSerializer.Serialize(map, options)));
    }
}

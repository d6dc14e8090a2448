/*
 * Reads the shipped puzzles and word lists and checks that each crossword is well formed, solvable
 * from its wheel and suitably hard. The tests take a language's content from Of, which loads it
 * once and keeps it for all later tests. Most rules are checked on the parsed levels; the grid
 * test also compares them with the texts they were parsed from. Small helpers turn words into
 * cells and cells into neighbours, which reduces the shape of a crossword to counting and a flood
 * fill. One test goes back to the dictionaries from which the words were taken.
 */
using System.Collections.Concurrent;
using Engine;
using Game.Enums;
using Game.Serialized;
using Levels.Words;
using Source = Levels.Language;

namespace Tests.Content;

/// <summary>Holds the shipped puzzles and word lists of every language to the rules of a fair crossword.</summary>
public class PuzzleTests
{
    const int LargestGrid = 10;

    /// <summary>
    /// Static, because xUnit builds the class anew for each case and parsing all the puzzles of a
    /// language each time would be slow.
    /// </summary>
    static readonly ConcurrentDictionary<AvailableLanguages, ShippedPuzzles> Loaded = [];

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void Every_level_and_every_day_has_a_wheel_of_its_own(AvailableLanguages language)
    {
        var content = Of(language);

        Assert.Equal(1500, content.Levels.Count);
        Assert.Equal(366, content.Dailies.Count);
        // Sorting the letters makes wheels comparable whatever their order: TCA and CAT both
        // become ACT and would clash. Levels and daily puzzles share one pool here.
        Assert.Distinct(content.All.Select(level => string.Concat(level.letters.Order())));
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void Every_grid_is_one_clean_crossword_that_fits_the_screen(AvailableLanguages language)
    {
        var content = Of(language);

        // Pairing the two lists relies on Texts and All having the same order, levels first and
        // daily puzzles after them.
        Assert.All(content.Texts.Zip(content.All), puzzle =>
        {
            var (text, level) = puzzle;
            // A set, so a cell where two words cross counts once.
            var cells = level.words.SelectMany(CellsOf).ToHashSet();
            // The grid is the third field of the text, and Assert.Single also refuses a fourth.
            var grid = Assert.Single(text.Split(',').Skip(2));

            Assert.Equal(level.size.X * level.size.Y, ShippedPuzzles.CellCount(grid));
            // As many letters in the text as cells under words means that no letter of the grid
            // was lost in parsing or stands outside a word.
            Assert.Equal(grid.Count(char.IsLetter), cells.Count);
            // The words must touch all four edges. Cells count from 0, so a grid 5 wide has 4 as
            // its largest X, hence the 1 added below.
            Assert.Equal((0, 0), (cells.Min(cell => cell.X), cells.Min(cell => cell.Y)));
            Assert.Equal(level.size, new(cells.Max(cell => cell.X) + 1, cells.Max(cell => cell.Y) + 1));
            Assert.True(level.size is { X: <= LargestGrid, Y: <= LargestGrid }, "The grid is too large.");
            // A word of n letters has n - 1 pairs of touching cells. CAT and CAR crossing at their
            // C fill 5 cells with 4 pairs, which is 2 + 2. One pair more would mean that letters
            // of different words lie side by side without forming a word.
            Assert.True(TouchingPairs(cells) == level.words.Keys.Sum(word => word.Length - 1), "Words brush.");
            Assert.True(IsConnected(cells), "The grid falls apart.");
        });
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void The_wheel_spells_every_answer_and_gives_none_away(AvailableLanguages language) =>
        Assert.All(Of(language).All, level =>
        {
            Assert.All(level.words.Keys, word => Assert.True(Spells(level.letters, word), word));
            // At least one answer uses the whole wheel, so no letter on it is there in vain.
            Assert.Contains(level.words.Keys, word => word.Length == level.letters.Length);
            // The wheel's letters, read in their stored order, must not already be one of the
            // answers.
            Assert.DoesNotContain(level.letters, level.words.Keys);
        });

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void No_word_stands_in_two_puzzles_in_a_row(AvailableLanguages language)
    {
        var (levels, dailies) = (Of(language).Levels, Of(language).Dailies);
        // Each list is paired with itself moved on by one, so 1500 levels give 1499 pairs. The
        // last level and the first daily puzzle are not compared, as they do not follow each
        // other.
        var neighbours = levels.Zip(levels.Skip(1)).Concat(dailies.Zip(dailies.Skip(1)));

        Assert.Empty(neighbours.SelectMany(pair => pair.First.words.Keys.Intersect(pair.Second.words.Keys)));
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void Difficulty_rises_from_three_letters_to_seven_with_breathers(AvailableLanguages language)
    {
        var levels = Of(language).Levels;
        var wheelSizes = levels.Select(level => level.letters.Length).ToList();
        // From level 100 on, sorted so that the first entry is the smallest count and the middle
        // one the median.
        var laterWordCounts = levels.Skip(99).Select(level => level.words.Count).Order().ToList();

        Assert.All(levels.Take(2), level => Assert.True(level is { letters.Length: 3, words.Count: 2 or 3 }));
        // Distinct keeps the order of first appearance, so each size must first turn up after all
        // smaller ones. Later levels may still go back to a smaller wheel.
        Assert.Equal([3, 4, 5, 6, 7], wheelSizes.Distinct());
        // Within each stretch of 20 levels the wheel size has to vary, which gives the breathers.
        Assert.All(wheelSizes.Chunk(20), stretch => Assert.True(stretch.Min() < stretch.Max()));
        Assert.InRange(laterWordCounts[0], 4, 14);
        Assert.InRange(laterWordCounts[laterWordCounts.Count / 2], 7, 14);
        Assert.All(Of(language).Dailies, day =>
            Assert.True(day is { letters.Length: 6 or 7, words.Count: >= 7 and <= 14 }, day.letters));
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void The_word_list_holds_every_answer_and_early_extra_words(AvailableLanguages language)
    {
        var content = Of(language);
        var listed = content.Words.Values.SelectMany(words => words).ToHashSet();
        // True if the wheel also spells a listed word that is not an answer of the level, and so
        // can be found as an extra.
        bool LeavesExtraWords(Level level) => listed.Except(level.words.Keys).Any(word => Spells(level.letters, word));

        Assert.Equal([3, 4, 5, 6, 7], content.Words.Keys);
        Assert.Empty(content.Words.SelectMany(group => group.Value.Where(word => word.Length != group.Key)));
        Assert.Empty(content.All.SelectMany(level => level.words.Keys).Except(listed));
        // At least two of the first six levels must offer such a word, so that a new player soon
        // meets one.
        Assert.InRange(content.Levels.Take(6).Count(LeavesExtraWords), 2, 6);
    }

    // A grid word is what a player expects to find: a word of the language's dictionary, and not somebody's name.
    [WordSourcesTheory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void Every_grid_word_is_the_dictionarys_own_and_no_name(AvailableLanguages language)
    {
        // Single fails if no language of the level tools, or more than one, has the code that the
        // game uses.
        var source = Source.All.Single(candidate => candidate.Code == language.ToString());
        var curation = new Curation(source);
        var lexicon = source.OpenLexicon(source.Alphabet, curation);
        var gridWords = Of(language).All.SelectMany(level => level.words.Keys).ToHashSet();

        // A grid word may stand for several spellings in the dictionary, so the lexicon is asked
        // about all that the curation gives for it.
        var refused = gridWords.Where(word => !lexicon.Knows(word, curation.SpellingsOf(word))).Order().ToList();
        var unexpected = gridWords.Intersect(curation.ExtraOnly.Union(curation.NotWords)).Order().ToList();

        Assert.Empty(refused);
        Assert.Empty(unexpected);
    }

    /// <summary>
    /// The second value lists the letters allowed besides A to Z. It sets a limit only: a listed
    /// letter need not occur.
    /// </summary>
    [Theory]
    [InlineData(AvailableLanguages.EN, "")]
    [InlineData(AvailableLanguages.TR, "ÇĞİÖŞÜ")]
    [InlineData(AvailableLanguages.RO, "ĂÂÎȘȚ")]
    [InlineData(AvailableLanguages.PL, "ĄĆĘŁŃÓŚŹŻ")]
    [InlineData(AvailableLanguages.CZ, "ÁČĎÉĚÍŇÓŘŠŤÚŮÝŽ")]
    [InlineData(AvailableLanguages.HU, "ÁÉÍÓÖŐÚÜŰ")]
    [InlineData(AvailableLanguages.ES, "Ñ")]
    [InlineData(AvailableLanguages.DE, "ÄÖÜ")]
    [InlineData(AvailableLanguages.IT, "")]
    [InlineData(AvailableLanguages.FR, "")]
    [InlineData(AvailableLanguages.PT, "Ç")]
    [InlineData(AvailableLanguages.SE, "ÅÄÖ")]
    [InlineData(AvailableLanguages.NL, "")]
    [InlineData(AvailableLanguages.DK, "ÆØÅ")]
    [InlineData(AvailableLanguages.EL, "ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩ")]
    [InlineData(AvailableLanguages.RU, "АБВГДЕЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ")]
    [InlineData(AvailableLanguages.FI, "ÄÖ")]
    public void Letters_are_capitals_by_the_custom_of_the_language(AvailableLanguages language, string beyondAscii)
    {
        var used = Of(language).Words.Values.SelectMany(words => words).SelectMany(word => word).ToHashSet();

        Assert.Empty(used.Where(letter => !char.IsAsciiLetterUpper(letter)).Except(beyondAscii));
    }

    static ShippedPuzzles Of(AvailableLanguages language) => Loaded.GetOrAdd(language, key => new(key));

    /// <summary>
    /// Each letter may be used as often as the wheel has it. BALL needs two Ls, so the wheel LABS
    /// does not spell it, although it has each of the letters.
    /// </summary>
    static bool Spells(string wheel, string word) =>
        word.All(letter => word.AsSpan().Count(letter) <= wheel.AsSpan().Count(letter));

    static IEnumerable<Vector2Int> CellsOf(KeyValuePair<string, WordData> word) =>
        Enumerable.Range(0, word.Key.Length).Select(word.Value.GetCell);

    static IEnumerable<Vector2Int> Around(Vector2Int cell) =>
        [new(cell.X + 1, cell.Y), new(cell.X - 1, cell.Y), new(cell.X, cell.Y + 1), new(cell.X, cell.Y - 1)];

    /// <summary>
    /// Each pair is found from both of its cells, hence the half: three cells in a row find 1 + 2 +
    /// 1 neighbours, which makes 2 pairs.
    /// </summary>
    static int TouchingPairs(HashSet<Vector2Int> cells) => cells.SelectMany(Around).Count(cells.Contains) / 2;

    static bool IsConnected(HashSet<Vector2Int> cells)
    {
        // A copy, because the search empties it while the caller still needs its cells. The set
        // must not be empty, as First would throw.
        var unreached = cells.ToHashSet();
        Reach(cells.First());
        return unreached.Count == 0;

        void Reach(Vector2Int cell)
        {
            // Remove fails both for a cell already visited and for one outside the words. That
            // ends the recursion, which would otherwise run back and forth between neighbours.
            if (!unreached.Remove(cell))
                return;
            foreach (var neighbour in Around(cell))
                Reach(neighbour);
        }
    }
}

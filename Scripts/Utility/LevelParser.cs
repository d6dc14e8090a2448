/*
 * Parse splits the line into fields, counts the cells that the packed grid stands for, unpacks
 * them into a flat row-by-row buffer, and scans that buffer across and down for words. Counting
 * must come first because it sets the size of the buffer that Expand fills. The words aren't
 * listed in the text: any run of three or more letters in a row or column becomes one. The list
 * and the string builder are kept per thread and reused, so parsing on several threads doesn't mix
 * their contents.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.Text;
using Engine;
using Game.Serialized;
using Tev.Extensions;

namespace Game.Utility;

/// <summary>Reads a level from its one line of text, "letters,columns,grid", such as "CART,4,CAT1A3R3".</summary>
public static class LevelParser
{
    public const int minWordLength = 3;

    const int reservedIndexForLetters = 0;
    const int reservedIndexForSizeX = 1;
    const int reservedIndexForGrid = 2;
    /// <summary>
    /// Marks one empty cell in the unpacked buffer only. In the packed grid text the same character
    /// is a key of placeholderChars and stands for 17 empty cells.
    /// </summary>
    const char gridEmptyTilePlaceholder = '-';
    /// <summary>
    /// A larger grid takes its buffer from the heap, so a long level can't exhaust the stack.
    /// </summary>
    const int MaxCellsOnStack = 1024;

    /// <summary>
    /// The characters that stand for runs of 1 to 25 empty cells. The comma also ends the grid field, so a run of 16
    /// has to be written as two shorter ones.
    /// </summary>
    public static readonly FrozenDictionary<char, int> placeholderChars =
        "123456789–;:!?.,-_=+*|~`^".Index().ToFrozenDictionary(run => run.Item, run => run.Index + 1);

    /// <summary>
    /// A thread-static field starts as null on each thread, and an initializer would run on just
    /// one of them, so both are created at first use.
    /// </summary>
    [ThreadStatic] static List<string>? parsedList;
    [ThreadStatic] static StringBuilder? builder;

    public static Level Parse(string levelRawData, int levelNo)
    {
        var fields = parsedList ??= new(3);
        fields.Clear();
        levelRawData.CustomSplit(',', ref fields);

        var columns = int.Parse(fields[reservedIndexForSizeX], CultureInfo.InvariantCulture);
        if (columns < 1)
            throw new FormatException($"Level {levelNo} has {columns} columns, but a grid needs at least one.");

        var grid = fields[reservedIndexForGrid];
        var cellCount = CountCells(grid);
        var cells = cellCount <= MaxCellsOnStack ? stackalloc char[cellCount] : new char[cellCount];
        Expand(grid, cells);

        return new Level
        {
            no = levelNo,
            letters = fields[reservedIndexForLetters],
            size = GetGridSize(columns, cellCount),
            words = FindWords(cells, columns),
        };
    }

    /// <summary>
    /// Integer division counts full rows only: 14 cells in 4 columns give a height of 3.
    /// </summary>
    public static Vector2Int GetGridSize(int xSize, int listCount) => new(xSize, listCount / xSize);

    static int CountCells(string grid)
    {
        var count = 0;
        // A letter counts as one cell and a placeholder as its run, so CAT1A3R3 makes 12. Checked
        // arithmetic throws on overflow instead of yielding a wrong buffer size.
        foreach (var symbol in grid)
            count = checked(count + (placeholderChars.TryGetValue(symbol, out var run) ? run : 1));
        return count;
    }

    static void Expand(string grid, Span<char> cells)
    {
        // The runs below are skipped rather than written, so the cells they cover must already
        // hold the empty mark.
        cells.Fill(gridEmptyTilePlaceholder);
        var next = 0;
        foreach (var symbol in grid)
        {
            if (placeholderChars.TryGetValue(symbol, out var run))
                next += run;
            else
                cells[next++] = symbol;
        }
    }

    static Dictionary<string, WordData> FindWords(ReadOnlySpan<char> cells, int columns)
    {
        var words = new Dictionary<string, WordData>();
        var wholeRows = cells.Length / columns;

        // The last row may be short or empty. It is read across, but the columns end above it.
        for (var row = 0; row <= wholeRows; row++)
        {
            // When the cells fill their rows exactly, the extra pass gets a length of 0 and finds
            // nothing.
            var length = row < wholeRows ? columns : cells.Length % columns;
            ScanLine(cells, columns, new(0, row), WordDirection.Horizontal, length, words);
        }
        for (var column = 0; column < columns && wholeRows > 0; column++)
            ScanLine(cells, columns, new(column, 0), WordDirection.Vertical, wholeRows, words);

        return words;
    }

    static void ScanLine(
        ReadOnlySpan<char> cells, int columns, Vector2Int origin, WordDirection direction, int length,
        Dictionary<string, WordData> words)
    {
        var run = (builder ??= new()).Clear();
        var first = origin.Y * columns + origin.X;
        var stride = direction == WordDirection.Vertical ? columns : 1;

        // The loop goes one step past the line, where an empty cell is assumed, so that a word
        // touching the edge is closed like any other. In CAT1A3R3 with 4 columns, column 0 reads
        // C, A, R and ends at i = 3, which gives CAR starting at cell 0.
        for (var i = 0; i <= length; i++)
        {
            var cell = i < length ? cells[first + i * stride] : gridEmptyTilePlaceholder;
            if (cell != gridEmptyTilePlaceholder)
            {
                run.Append(cell);
                continue;
            }
            if (run.Length >= minWordLength)
            {
                var start = first + (i - run.Length) * stride;
                // Add throws when a level holds the same word twice, since the word is the key.
                words.Add(run.ToString(), new WordData(new(start % columns, start / columns), direction));
            }
            run.Clear();
        }
    }
}

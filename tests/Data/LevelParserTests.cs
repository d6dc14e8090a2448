/*
 * Checks how a level's text, made of letters, row width and cells, becomes a grid with placed
 * words. In the cells a letter fills one place and a run character skips several. Expected results
 * are written as the size followed by each word, with > for across, v for down, and its start
 * point.
 */
using Engine;
using Game.Utility;

namespace Tests.Data;

public class LevelParserTests
{
    /// <summary>
    /// CAT1A3R3 is 3+1+1+3+1+3 = 12 cells, so width 4 gives three rows, with CAT across the top and
    /// CAR down the first column. Only full rows count in the height: 6CAT has nine cells, which at
    /// width 5 make one row, yet CAT is still listed at 1,1.
    /// </summary>
    [Theory]
    [InlineData("CART,4,CAT1A3R3", "4x3 CAT>0,0 CARv0,0")]
    [InlineData("WORDFINE,4,WORD8FINE", "4x4 WORD>0,0 FINE>0,3")]
    [InlineData("ABCDEF,3,ABCDEF", "3x2 ABC>0,0 DEF>0,1")]
    [InlineData("ÄÖ0,7, 1ÄÖ1AB1Ä0Ö3", "7x2 Ä0Ö>1,1")]
    [InlineData("CAT,5,6CAT", "5x1 CAT>1,1")]
    [InlineData("CAT,2,C1A1T", "2x2")]
    [InlineData("CAT, +3 ,", "3x0")]
    [InlineData("CAT,3,CAT,DOG", "3x1 CAT>0,0")]
    public void A_level_text_gives_its_size_and_its_words_in_order(string text, string expected)
    {
        var level = LevelParser.Parse(text, 1);
        var words = level.words.Select(word =>
            $" {word.Key}{(word.Value.IsVertical ? 'v' : '>')}{word.Value.startPoint.X},{word.Value.startPoint.Y}");
        Assert.Equal(expected, $"{level.size.X}x{level.size.Y}{string.Concat(words)}");
    }

    /// <summary>
    /// With a width of 1 the height equals the number of skipped cells. No character stands for 16.
    /// </summary>
    [Fact]
    public void Each_run_character_stands_for_its_number_of_cells() =>
        Assert.Equal(
            [9, 10, 11, 12, 13, 14, 15, 17, 18, 19, 20, 21, 22, 23, 24, 25],
            "9–;:!?.-_=+*|~`^".Select(run => LevelParser.Parse($"A,1,{run}", 1).size.Y));

    /// <summary>
    /// Assert.Throws wants the exact type, so a missing part, a width that is not a positive number
    /// and a word placed twice stay distinct.
    /// </summary>
    [Theory]
    [InlineData("CAT", typeof(ArgumentOutOfRangeException))]
    [InlineData("CAT,3", typeof(ArgumentOutOfRangeException))]
    [InlineData("CAT,x,CAT", typeof(FormatException))]
    [InlineData("CAT,0,CAT", typeof(FormatException))]
    [InlineData("CAT,-3,CAT", typeof(FormatException))]
    [InlineData("CAT,3,CAT3CAT", typeof(ArgumentException))]
    public void A_malformed_text_is_refused(string text, Type error) =>
        Assert.Throws(error, () => LevelParser.Parse(text, 1));

    [Fact]
    public void A_grid_larger_than_the_stack_is_read()
    {
        // Each ^ skips 25 cells, so 400,000 of them make 10,000,000, or 10,000 rows of 1000.
        var level = LevelParser.Parse($"CAT,1000,{new string('^', 400_000)}CAT", 1);
        Assert.Equal(new Vector2Int(0, 10_000), level.words["CAT"].startPoint);
    }

    [Fact]
    public void A_level_is_solved_only_when_every_cell_is_found()
    {
        var level = LevelParser.Parse("CART,4,CAT1A3R3", 1);
        // Five cells, as many as the level has letters, but (3, 2) is blank and the R at (0, 2) is
        // missing. Comparing counts alone would pass here.
        List<Vector2Int> cells = [new(0, 0), new(1, 0), new(2, 0), new(0, 1), new(3, 2)];
        Assert.False(level.IsAllLettersFound(cells));
        cells.Add(level.words["CAR"].GetEndPoint(3));
        Assert.True(level.IsAllLettersFound(cells));
    }
}

/*
 * Checks the letter grid of a level: which words count as found, how cells look, what is saved and
 * how the screen is laid out. Tests start a player on a level text, spell words or take hints, and
 * read the grid, the sounds heard and the save. Several of them wait a set time first, since cells
 * and the word bubble are animated. AssertLooksFound defines the look of a finished cell for all
 * tests that need it.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.UI;
using Playtest;
using static Playtest.SampleLevels;

namespace Tests.Play;

public class GridTests
{
    [Fact]
    public void Found_words_and_the_shuffled_wheel_survive_a_restart()
    {
        using var player = Player.AtLevel(4, new Setup { LevelText = Star });
        player.Spell("STAR");
        player.Tap("ShuffleButton");
        // Sorted by position index here but read unsorted after the restart, so the test demands
        // that the shuffled order becomes the natural order of the rebuilt wheel.
        var order = player.Wheel.AllLetters.OrderBy(letter => letter.UniquePosition.index).Select(Text).ToList();

        player.Restart();
        player.Tap("StartButton");
        player.UntilScene(Game.Enums.Scenes.Game);

        Assert.Equal(["STAR"], player.Grid.FoundWords);
        Assert.All(player.Grid.GetLettersOfWord("STAR"), cell => AssertLooksFound(player, cell));
        Assert.Equal(order, player.Wheel.AllLetters.Select(Text));
        Assert.False(player.Get<GameController>().FromScratch);

        static string Text(Letter letter) => letter.text.Text;
    }

    /// <summary>
    /// STAR has four letters and TAR three, and they cross in one cell, so the save must hold 4 + 3
    /// - 1 = 6 entries, not 7.
    /// </summary>
    [Fact]
    public void A_cell_that_two_found_words_share_is_saved_once()
    {
        using var player = Player.AtLevel("ATRS,4,STAR1A21RAT");
        player.Spell("STAR");
        player.Spell("TAR");

        Assert.Equal(6, player.SaveOnDisk.Progress.foundLetters.Count);
    }

    [Fact]
    public void A_wrong_word_shakes_and_a_repeated_one_flashes_and_both_come_to_rest()
    {
        using var player = Player.AtLevel(Star);
        var bubble = player.Get<WordConstructor>();
        var rest = bubble.Transform.AnchoredPosition;
        player.Spell("TSR");
        player.Wait(0.05f);
        // Measured 0.05 seconds into the shake: the bubble must be visibly off its rest position,
        // yet by no more than 30.
        Assert.InRange(Math.Abs(bubble.Transform.AnchoredPosition.X - rest.X), 1, 30);
        Assert.EndsWith("DownBeat", player.Heard.Last());

        player.Spell("STAR");
        // The repeats follow each other after 0.15 seconds. If one of them took a position or
        // scale from a running animation as its rest value, the bubble or the cells would end up
        // displaced in the checks after the last wait.
        for (var repeat = 0; repeat < 3; repeat++)
        {
            player.Wait(0.15f);
            player.Spell("STAR");
            Assert.EndsWith("Fail", player.Heard.Last());
        }
        player.Wait(1);

        Assert.Equal((rest, 0), (bubble.Transform.AnchoredPosition, bubble.feedbackCanvasGroup.Alpha));
        Assert.All(player.Grid.GetLettersOfWord("STAR"), cell => AssertLooksFound(player, cell));
        Assert.All(player.Grid.Grid.Values, cell => Assert.Equal(Vector3.One, cell.Transform.LocalScale));
    }

    [Fact]
    public void A_word_that_its_crossings_complete_is_found_with_them()
    {
        using var player = Player.AtLevel("TEAS,3,TEA2T2E");
        var endings = 0;
        player.Grid.AllWordsFoundEvent += () => endings++;
        // These two cells are the T and E below the A of TEA. With them open, spelling TEA
        // supplies the missing A at (2, 0) and so completes ATE, which nobody spells. Two words
        // succeed, but the level may end only once.
        player.Grid.Grid[new(2, 1)].PlayFoundAnim(0.4f, null, 0, byHint: true);
        player.Grid.Grid[new(2, 2)].PlayFoundAnim(0.4f, null, 0, byHint: true);

        player.Spell("TEA");
        Assert.Equal(["ATE", "TEA"], player.Grid.FoundWords.Order());
        Assert.Equal(2, player.Heard.Count(clip => clip.EndsWith("Success")));
        Assert.Equal(1, endings);
    }

    [Fact]
    public void A_hinted_tile_stands_apart_until_its_word_is_complete()
    {
        using var player = Player.AtLevel("CAT,3,CAT");
        var theme = player.Get<UIController>().CurrentTheme.color;
        player.Tap("RandomHintButton");
        player.Wait(1);
        var hinted = Assert.Single(player.Grid.Grid.Values, cell => cell.IsFound);
        // A hinted cell has the colours reversed: a theme-coloured letter on white, where a
        // finished cell has a white letter on the theme colour. The background's own alpha is left
        // out of the comparison.
        Assert.Equal((theme, Color.White), (hinted.letterText.Color, hinted.backgroundImage.Color.WithAlpha(1)));

        // Two more hints open the other two of the three cells, which completes CAT and must also
        // recolour the cell hinted first.
        player.Tap("RandomHintButton");
        player.Tap("RandomHintButton");
        player.Wait(1);
        Assert.All(player.Grid.Grid.Values, cell => AssertLooksFound(player, cell));
    }

    [Fact]
    public void The_last_word_is_pointed_out_once()
    {
        using var player = Player.AtLevel(Star);
        player.Spell("STAR");
        player.Spell("RAT");
        player.Wait(0.7f);
        Assert.DoesNotContain(player.Grid.Grid.Values, cell => cell.indicatorImage.Enabled);

        // This hint falls between finding the last but one word and the pointing out. It must not
        // cause a second highlight, so the sound is counted over the whole run.
        player.Tap("RandomHintButton");
        player.Wait(2);
        Assert.Equal(
            player.Grid.GetLettersOfWord("ART").ToHashSet(),
            player.Grid.Grid.Values.Where(cell => cell.indicatorImage.Enabled).ToHashSet());
        Assert.Single(player.Heard, clip => clip.EndsWith("Highlight"));
    }

    /// <summary>
    /// The last number is the least tile width allowed. A banner takes room from the grid, so the
    /// largest level may shrink to 62 with one but only to 78 without.
    /// </summary>
    [Theory]
    [InlineData(Largest, false, 78)]
    [InlineData(Largest, true, 62)]
    [InlineData(CatAndAct, true, 200)]
    public void Top_bar_grid_bubble_and_wheel_keep_clear_of_each_other(string level, bool hasBanner, float leastTile)
    {
        var setup = new Setup { LevelText = level, Save = save => save.isBannerUnlocked = hasBanner };
        using var player = Player.AtLevel(30, setup);
        var tiles = player.Grid.Grid.Values.Select(cell => cell.Transform).ToList();
        Transform[] Named(string name) => [player.Find(name)!.Transform];
        // Listed from the top of the screen to the bottom; the order check below depends on this.
        Transform[][] rows = [Named("HomeButton"), [.. tiles], Named("WordBubble"), Named("Wheel")];

        // Each row gives its highest top edge and then its lowest bottom edge, eight numbers in
        // all. They descend only if each row ends above the start of the next: 1800, 1700, 1600,
        // 900 passes, but 1800, 1500, 1600, 900 shows an overlap.
        var edges = rows.SelectMany(row =>
            (float[])[row.Max(each => ScreenY(each, 1)), row.Min(each => ScreenY(each, 0))]);
        Assert.Equal(edges.OrderDescending(), edges);
        // The last edge is the bottom of the wheel, which has to stay higher up when a banner
        // needs the space below it.
        Assert.True(edges.Last() > (hasBanner ? 180 : 20));
        Assert.All(tiles, tile => Assert.InRange(tile.Size.X, leastTile, 210));

        static float ScreenY(Transform target, int corner) =>
            target.GetInParents<Canvas>().WorldToScreen(target.WorldCorners[corner]).Y;
    }

    /// <summary>
    /// The background is compared as a distance with a small tolerance, so a fade that ends a
    /// rounding error away from the theme colour still passes. The letter must be exactly white.
    /// </summary>
    static void AssertLooksFound(Player player, GridCell cell)
    {
        var theme = player.Get<UIController>().CurrentTheme.color;
        Assert.Equal(0, Vector4.Distance(theme.AsVector(), cell.backgroundImage.Color.AsVector()), tolerance: 1e-4);
        Assert.Equal(Color.White, cell.letterText.Color);
    }
}

/*
 * Tests the progress menu, whose category rows open to show themes and level tiles, and the
 * pickable list that unfolds in a similar way. Most tests open the menu at a chosen level and
 * compare the active tiles and themes with the expected numbers. Two more catch the menu in the
 * middle of closing, to see that its pictures stay while it is visible and are released once it is
 * gone. The helpers at the end open the menu, find active components and count colours in a
 * captured frame.
 */
using System.Numerics;
using Engine;
using Game.Elements;
using Game.Enums;
using Game.UI;
using Playtest;
using SkiaSharp;

namespace Tests.Homepage;

public class ProgressMenuTests
{
    [Fact]
    public void A_replayed_level_leaves_the_reached_level_alone()
    {
        using var player = OpenAt(42);
        player.Tap("Theme0");
        player.Tap("Level3");
        player.UntilScene(Scenes.Game);
        Assert.Equal(3, player.Level.no);

        player.Solve();
        // Solving level 3 leads on to level 4. Waiting for that step makes sure that a replay
        // which moves forward is what the restart finds.
        player.Until(() => player.Level.no == 4);
        player.Restart();

        player.UntilTappable("StartButton");
        Assert.Equal("Level 42", player.Read("StartButton"));
        Assert.Empty(player.Save.Progress.foundLetters);
    }

    /// <summary>
    /// Each case gives the reached level, the first level of its theme and the number of themes
    /// shown. Level 42 lies in a theme that starts at 36, so seven tiles appear; 51 starts a new
    /// category, with one theme and one tile.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(51, 51, 1)]
    [InlineData(42, 36, 5)]
    [InlineData(1500, 1471, 5)]
    public void The_menu_opens_on_the_reached_theme_and_its_tiles_fit_the_row(int reached, int first, int themes)
    {
        using var player = OpenAt(reached);
        var tiles = Shown<ProgressLevel>();

        Assert.Equal(themes, Shown<ProgressSubCategory>().Count);
        Assert.Equal(Enumerable.Range(first, reached - first + 1), tiles.Select(tile => tile.LevelNo));
        // Only the reached level may be unfinished, and exactly one tile may carry it.
        Assert.Equal([reached], tiles.Where(tile => !tile.IsCompleted).Select(tile => tile.LevelNo));
        var row = tiles[0].GetInParents<ProgressCategory>().Transform;
        var corners = tiles.SelectMany(tile => tile.Transform.WorldCorners);
        // The corners are brought into the row's own space, so the check holds wherever the list
        // is scrolled to.
        Assert.All(corners, corner => Assert.True(row.Rect.Contains(row.ToLocal(corner))));
        Assert.True(player.CanTap($"Level{reached}"));
    }

    [Fact]
    public void Rows_opened_in_turn_each_show_all_their_themes_and_a_locked_one_stays_shut()
    {
        using var player = OpenAt(80);
        // Scrolls to the top, to bring the first rows within reach. Category1 is open at level 80,
        // so the tap below shuts it.
        player.Host.Runtime.Input.Scroll(Screen.Size / 2, 20);
        player.Wait(1);
        player.Tap("Category1");
        player.Wait(1);
        Assert.Empty(Shown<ProgressLevel>());

        (int Category, int Themes)[] taps = [(0, 5), (1, 2), (1, 0), (1, 2), (1, 0), (1, 2), (1, 0), (0, 5), (2, 5)];
        foreach (var (category, themes) in taps)
        {
            player.Tap($"Category{category}");
            player.Wait(0.5f);
            Assert.Equal(themes, Shown<ProgressSubCategory>().Count);
        }

        // The open row ends on its last theme, levels 36 to 50.
        Assert.Equal(Enumerable.Range(36, 15), Shown<ProgressLevel>().Select(tile => tile.LevelNo));
    }

    [Fact]
    public void The_list_scrolls_by_drag_and_by_mouse_wheel()
    {
        using var player = OpenAt(42);
        var tile = player.CenterOf("Level40");
        Assert.False(player.CanTap("Category5"));

        // The drag begins on a level tile. It has to scroll the list without counting as a tap,
        // which would have left the homepage for the level.
        player.Host.Drag(tile, tile + new Vector2(0, 300), tile + new Vector2(0, 600));
        player.Wait(2);
        Assert.Equal(Scenes.Homepage, player.Scene);
        Assert.True(player.CanTap("Category5"));

        player.Host.Runtime.Input.Scroll(tile, 20);
        player.Wait(1);
        // The wheel takes the list back to its top, where the container's offset is 0.
        Assert.Equal(0, player.Get<ProgressMenu>().container.AnchoredPosition.Y, tolerance: 1);
    }

    [Fact]
    public void A_pickable_list_unfolds_to_all_its_rows_and_folds_back_to_its_header()
    {
        using var player = Player.OnHomepage(5);
        var root = Canvas.Create("List", CanvasMode.Overlay).AddChild("Levels").Sized(600, 90);
        var header = root.AddChild("Header").Sized(600, 90);
        header.AddChild("Title").Add<Label>();
        var content = root.AddChild("Content");
        content.Add(new VerticalLayout { Padding = new Insets(0, 20, 0, 0) });
        var list = root.Add(new PickableLevelsContainer
        {
            levelTexts = [.. Enumerable.Range(0, 3).Select(_ => content.AddChild("Row").Sized(600, 80).Add<Label>())],
            rootRectTransform = root.Transform,
            contentRectTransform = content.Transform,
            clipMask = root.AddChild("Clip").Add<Mask>(),
            button = header.Add<Button>(),
            headerImage = header.AddImage(null),
        });
        list.Initialize(new IntSpan(11, 3), locked: false, "Forest", Color.White);

        // The task is not awaited, since the test itself has to run the frames that the unfolding
        // needs.
        list.Expand().Forget();
        player.Wait(0.6f);
        // Three rows of 80 and the padding of 20 make 260, and the clip mask must grow with the
        // root or it would cut rows off.
        Assert.Equal((260, 260), (root.Transform.Size.Y, list.clipMask.Transform.Size.Y));

        list.Collapse().Forget();
        player.Wait(0.6f);
        Assert.Equal(90, root.Transform.Size.Y);
    }

    [Fact]
    public void A_closing_window_shows_the_open_theme_until_it_is_out_of_sight_and_then_lets_it_go()
    {
        using var player = SlidingOut(out var row);
        var shown = Reach.ScreenRect(row.sceneryImage.Transform);
        Assert.InRange(shown.Height, 100, 800);
        var scenery = Rect.Around(shown.Center, shown.Size / 2);
        // At least 1000 colours show that a real picture is still drawn there, which the sprite
        // reference alone would not prove.
        using (var frame = player.Host.Capture())
            Assert.InRange(ColoursIn(frame, scenery), 1000, int.MaxValue);
        Assert.NotNull(row.sceneryImage.Sprite);
        Assert.Equal((5, 7), (Shown<ProgressSubCategory>().Count, Shown<ProgressLevel>().Count));

        player.Wait(1);
        Assert.False(player.Get<ProgressMenu>().Object.IsActive);
        AssertLetGo(player, row);
    }

    [Fact]
    public void A_window_opened_again_as_it_slides_out_keeps_its_theme_once_and_lets_it_go_when_closed()
    {
        using var player = SlidingOut(out var row);
        // Calls the homepage directly, so the reopening does not depend on the button being
        // pressable this early.
        player.Get<Game.UI.Homepage>().ShowProgress();
        player.Wait(1);

        Assert.NotNull(row.sceneryImage.Sprite);
        // The whole sequence is compared, so tiles added a second time by the reopening would
        // fail.
        Assert.Equal(Enumerable.Range(36, 7), Shown<ProgressLevel>().Select(tile => tile.LevelNo));
        Assert.Equal(5, Shown<ProgressSubCategory>().Count);

        player.Tap("ProgressCloseButton");
        player.Wait(1);
        AssertLetGo(player, row);
        // The menu is closed now, so the themes are counted among its children and not among
        // active objects. More than five would mean that the reopening had built them again.
        Assert.Equal(5, player.Get<ProgressMenu>().Object.GetAllInChildren<ProgressSubCategory>().Count);
    }

    /// <summary>The menu open on the theme of level 42, and closed a moment ago: it is on its way out.</summary>
    static Player SlidingOut(out ProgressCategory row)
    {
        var player = OpenAt(42);
        // The row is found through a tile that is shown, so it must be fetched before the menu
        // closes.
        row = Shown<ProgressLevel>()[0].GetInParents<ProgressCategory>();
        player.Tap("ProgressCloseButton");
        player.Wait(0.05f);
        return player;
    }

    static void AssertLetGo(Player player, ProgressCategory row)
    {
        // The children are read from the menu object itself, because a closed menu has no active
        // objects to search.
        var menu = player.Get<ProgressMenu>().Object;
        Assert.Null(row.sceneryImage.Sprite);
        Assert.All(menu.GetAllInChildren<ProgressSubCategory>(), tile => Assert.Null(tile.wallpaperImage.Sprite));
        Assert.DoesNotContain(menu.GetAllInChildren<ProgressLevel>(), tile => tile.Object.IsActive);
    }

    /// <summary>How many colours a part of the screen shows in a picture of it: a flat panel shows one.</summary>
    static int ColoursIn(SKBitmap picture, Rect onScreen)
    {
        // The picture need not have the size of the screen, so positions are scaled to its pixels.
        var scale = picture.Width / (float)Screen.Width;
        // Screen Y grows upwards and picture rows count downwards, so the top edge comes from
        // Max.Y: with a height of 1920, a Max.Y of 1500 and a scale of 0.5, the top row is 210.
        var (left, top) = ((int)(onScreen.Min.X * scale), (int)((Screen.Height - onScreen.Max.Y) * scale));
        var (right, bottom) = ((int)(onScreen.Max.X * scale), (int)((Screen.Height - onScreen.Min.Y) * scale));
        var colours = new HashSet<SKColor>();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                colours.Add(picture.GetPixel(x, y));
        }
        return colours.Count;
    }

    static Player OpenAt(int level)
    {
        var player = Player.OnHomepage(level);
        player.Tap("ProgressButton");
        // Gives the menu time to finish opening, so that callers can read tiles and positions at
        // rest. The caller has to dispose the player.
        player.Wait(1);
        return player;
    }

    /// <summary>
    /// Objects without the component give null, which OfType drops. The order of the active objects
    /// is kept, and the tests that compare level numbers rely on it.
    /// </summary>
    static List<T> Shown<T>() where T : class => [.. Reach.ActiveObjects.Select(each => each.Find<T>()).OfType<T>()];
}

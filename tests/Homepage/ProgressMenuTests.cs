using System.Numerics;
using Engine;
using Game.Elements;
using Game.Enums;
using Game.UI;
using Playtest;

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
        player.Until(() => player.Level.no == 4);
        player.Restart();

        player.UntilTappable("StartButton");
        Assert.Equal("Level 42", player.Read("StartButton"));
        Assert.Empty(player.Save.Progress.foundLetters);
    }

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
        Assert.Equal([reached], tiles.Where(tile => !tile.IsCompleted).Select(tile => tile.LevelNo));
        var row = tiles[0].GetInParents<ProgressCategory>().Transform;
        var corners = tiles.SelectMany(tile => tile.Transform.WorldCorners);
        Assert.All(corners, corner => Assert.True(row.Rect.Contains(row.ToLocal(corner))));
        Assert.True(player.CanTap($"Level{reached}"));
    }

    [Fact]
    public void Rows_opened_in_turn_each_show_all_their_themes_and_a_locked_one_stays_shut()
    {
        using var player = OpenAt(80);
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

        Assert.Equal(Enumerable.Range(36, 15), Shown<ProgressLevel>().Select(tile => tile.LevelNo));
    }

    [Fact]
    public void The_list_scrolls_by_drag_and_by_mouse_wheel()
    {
        using var player = OpenAt(42);
        var tile = player.CenterOf("Level40");
        Assert.False(player.CanTap("Category5"));

        player.Host.Drag(tile, tile + new Vector2(0, 300), tile + new Vector2(0, 600));
        player.Wait(2);
        Assert.Equal(Scenes.Homepage, player.Scene);
        Assert.True(player.CanTap("Category5"));

        player.Host.Runtime.Input.Scroll(tile, 20);
        player.Wait(1);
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

        list.Expand().Forget();
        player.Wait(0.6f);
        Assert.Equal((260, 260), (root.Transform.Size.Y, list.clipMask.Transform.Size.Y));

        list.Collapse().Forget();
        player.Wait(0.6f);
        Assert.Equal(90, root.Transform.Size.Y);
    }

    static Player OpenAt(int level)
    {
        var player = Player.OnHomepage(level);
        player.Tap("ProgressButton");
        player.Wait(1);
        return player;
    }

    static List<T> Shown<T>() where T : class => [.. Reach.ActiveObjects.Select(each => each.Find<T>()).OfType<T>()];
}

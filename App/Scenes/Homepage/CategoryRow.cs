using System.Numerics;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>A category in the progress menu, and the tiles that it unfolds to show.</summary>
static class CategoryRow
{
    const float TitleHeight = 140;
    const float ThumbnailSize = 160;
    const float DrawerHeight = ProgressCategory.OpenHeight - TitleHeight;
    const float Inset = 28;

    public static ProgressCategory Build(SceneObject parent)
    {
        var root = parent.AddChild("Category").AlongTop(TitleHeight, sideInset: Inset);
        root.Add(new Mask { CornerRadius = Style.CardRadius });

        var drawer = root.AddChild("Drawer").AlongTop(DrawerHeight + TitleHeight / 2, gap: TitleHeight / 2);
        drawer.AddShape(Style.Lilac);
        var scenery = drawer.AddChild("Scenery").Stretched().AddImage(null, Color.White.WithAlpha(0.7f));
        var content = root.AddChild("Content").AlongTop(DrawerHeight, TitleHeight, Inset);
        var themes = content.AddChild("Themes").AlongTop(ThumbnailSize, gap: 24);
        themes.Add(new HorizontalLayout { Spacing = 14, Alignment = Anchor.Left });
        var levels = content.AddChild("LevelArea").Stretched(new Insets(0, ThumbnailSize + 52, 0, 0))
            .AddChild("Levels").Stretched();
        var grid = levels.Add(new GridLayout { Columns = 6, Spacing = new Vector2(14), Alignment = Anchor.Top });

        var title = root.AddChild("Title").AlongTop(TitleHeight);
        title.AddImage(Sprites.Card).Solid();
        title.AddChild("Text").Stretched(new Insets(Style.Padding, 0, 130, 8))
            .AddLabel(Style.ButtonText with { Alignment = TextAlignment.Left });

        return root.Add(new ProgressCategory
        {
            subCategoriesContainer = themes.Transform,
            levelsContainer = levels.Transform,
            levelsGridLayout = grid,
            sceneryImage = scenery,
            categoryTitleButton = title.Add<Button>(),
            lockIcon = Padlock(title),
        });
    }

    public static ProgressSubCategory ThemeTile(SceneObject parent)
    {
        const float corner = 28;
        var root = parent.AddChild("Theme").Sized(ThumbnailSize);
        root.AddShape(Color.White, corner).Solid();
        var pane = root.AddChild("Pane").Stretched(6);
        pane.Add(new Mask { CornerRadius = corner - 6 });
        pane.AddShape(Style.Ink);
        var picture = pane.AddChild("Picture").Stretched().AddImage(null);
        return root.Add(new ProgressSubCategory { button = root.Add<Button>(), wallpaperImage = picture });
    }

    public static ProgressLevel LevelTile(SceneObject parent)
    {
        var root = parent.AddChild("Level");
        root.AddImage(Sprites.Tile).Solid();
        root.AddImage(Sprites.TileGloss);
        var number = root.AddChild("Number").Stretched(new Insets(12, 0, 12, 6))
            .AddLabel(Style.Caption with { Size = 52 });
        return root.Add(new ProgressLevel { button = root.Add<Button>(), text = number });
    }

    /// <summary>A veil that pales the whole title, with the padlock at its end.</summary>
    static Image Padlock(SceneObject title)
    {
        var veil = title.AddChild("Locked").Stretched();
        veil.AddChild("Padlock").Sized(84).At(Anchor.Right, -76, 4).AddImage(Sprites.Lock);
        return veil.AddImage(Sprites.Card, Style.Paper.WithAlpha(0.35f));
    }
}

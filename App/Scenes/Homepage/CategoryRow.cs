/*
 * Builds a row of the progress menu: a title bar over a drawer that holds theme tiles and a grid
 * of levels. Build returns the ProgressCategory that receives the empty containers, while
 * ThemeTile makes a single tile for the themes. The title's cover and the tiles share
 * FramedPicture, whose picture is empty at first. CoverPicture fills in the cover when the row
 * starts.
 */
using System.Numerics;
using Engine;
using Game;
using Game.UI;

namespace App.Scenes;

/// <summary>A category in the progress menu, and the tiles that it unfolds to show.</summary>
static class CategoryRow
{
    const float TitleHeight = 140;
    const float ThumbnailSize = 156;
    const float DrawerHeight = ProgressCategory.OpenHeight - TitleHeight;
    const float Inset = 28;

    public static ProgressCategory Build(SceneObject parent)
    {
        // The row is only as tall as its title at first, and the mask below cuts off the drawer
        // until the row grows.
        var root = parent.AddChild("Category").AlongTop(TitleHeight, sideInset: Inset);
        root.Add(new Mask { CornerRadius = Style.CardRadius });

        // The drawer begins halfway down the title, at 70, so that no gap shows behind the title's
        // rounded corners. The extra 70 in its height makes it still end exactly at
        // ProgressCategory.OpenHeight.
        var drawer = root.AddChild("Drawer").AlongTop(DrawerHeight + TitleHeight / 2, gap: TitleHeight / 2);
        drawer.AddShape(Style.Night);
        var scenery = drawer.AddChild("Scenery").Stretched().AddImage(null, Color.White.WithAlpha(0.78f));
        var content = root.AddChild("Content").AlongTop(DrawerHeight, TitleHeight, Inset);
        var themes = content.AddChild("Themes").AlongTop(ThumbnailSize, gap: 24);
        themes.Add(new HorizontalLayout { Spacing = 12, Alignment = Anchor.Left });
        // The themes end at 24 + 156 = 180 and the levels begin at 156 + 52 = 208, which leaves 28
        // between them.
        var levels = content.AddChild("LevelArea").Stretched(new Insets(0, ThumbnailSize + 52, 0, 0))
            .AddChild("Levels").Stretched();
        var grid = levels.Add(new GridLayout { Columns = 6, Spacing = new Vector2(14), Alignment = Anchor.Top });

        // The title is added after the drawer and the content so that it covers the drawer's upper
        // end.
        var (title, cover) = Title(root);

        root.Add(new CoverPicture { cover = cover });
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
        var root = parent.AddChild("Theme").Sized(ThumbnailSize);
        return root.Add(new ProgressSubCategory { wallpaperImage = FramedPicture(root), button = root.Add<Button>() });
    }

    static (SceneObject Title, Image Cover) Title(SceneObject row)
    {
        var title = row.AddChild("Title").AlongTop(TitleHeight);
        title.AddImage(Sprites.Card).Solid();
        title.AddChild("Text").Stretched(new Insets(TitleHeight + 8, 0, 130, 8))
            .AddLabel(Style.ButtonText with { Alignment = TextAlignment.Left });
        title.AddChild("Chevron").Sized(56).At(Anchor.Right, -76, 2).AddImage(Sprites.IconChevronDown);
        return (title, FramedPicture(title.AddChild("Cover").Sized(104).At(Anchor.Left, 70, 4)));
    }

    static Image FramedPicture(SceneObject frame)
    {
        const float corner = 26;
        const float border = 5;
        frame.AddShape(Color.White, corner).Solid();
        var pane = frame.AddChild("Pane").Stretched(border);
        // Taking the border off the radius, 26 - 5 = 21, keeps the inner corner parallel to the
        // outer one.
        pane.Add(new Mask { CornerRadius = corner - border });
        pane.AddShape(Style.Ink);
        return pane.AddChild("Picture").Stretched().AddImage(null);
    }

    /// <summary>A veil that pales the whole title, with the padlock at its end.</summary>
    static Image Padlock(SceneObject title)
    {
        var veil = title.AddChild("Locked").Stretched();
        veil.AddChild("Padlock").Sized(84).At(Anchor.Right, -76, 4).AddImage(Sprites.Lock);
        // The returned image belongs to the veil, the padlock's parent, so hiding its object hides
        // both.
        return veil.AddImage(Sprites.Card, Style.Paper.WithAlpha(0.35f));
    }

    /// <summary>Shows the category's first landscape, once the row knows which category it is.</summary>
    sealed class CoverPicture : Component
    {
        public required Image cover;

        /// <summary>
        /// The lookup waits for OnStart because Index is not set in Build. It takes the category's
        /// first theme, so each category needs at least one.
        /// </summary>
        protected override void OnStart() => cover.Sprite =
            References.Common.gameThemes.AsKvp()[Get<ProgressCategory>().Index][0].GetBackgroundSpriteThumbnail();
    }
}

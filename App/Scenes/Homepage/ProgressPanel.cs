/*
 * Builds the progress menu's window, its scrolling list and the sliding that opens and closes it.
 * The list starts empty: the ProgressMenu gets its container and three templates, for categories,
 * themes and levels, to fill it with.
 */
using App.Prefabs;
using Engine;
using Game.Elements;
using Tev.Utility;

namespace App.Scenes;

/// <summary>The progress menu: a tall window that slides up, with a scrolling list of categories.</summary>
static class ProgressPanel
{
    public static ProgressMenu Build(SceneObject parent)
    {
        var root = parent.AddChild("ProgressMenu").Hidden();
        var window = Window.Build(root, "ProgressPanel", height: 1670);
        window.Root.At(0, -92);

        var viewport = window.Body.AddChild("ProgressList").Stretched(new Insets(0, 0, 0, 24));
        // An invisible shape, there so that the gaps between the rows also take a drag.
        viewport.AddShape(Color.Clear).Solid();
        viewport.Add<Mask>();
        var list = viewport.AddChild("Categories").AlongTop(0);
        // FitHeight lets the list grow with its rows, which gives the scroll view its length to
        // scroll.
        list.Add(new VerticalLayout { Spacing = 22, Padding = new Insets(0, 22, 0, 6), FitHeight = true });
        viewport.Add(new ScrollView { content = list.Transform });

        return root.Add(new ProgressMenu
        {
            container = list.Transform,
            headerText = window.Title,
            slidingWindowComponent = root.Add(new SlidingWindow
            {
                referenceRectTransform = parent.Transform,
                direction = AnimationDirection.BottomToTop,
                easeType = Ease.OutCubic,
                animationTime = 0.32f,
                deactivateOnClose = true,
            }),
            categoryTemplate = new(CategoryRow.Build),
            subCategoryTemplate = new(CategoryRow.ThemeTile),
            levelTemplate = new(LevelTile.Build),
        });
    }
}

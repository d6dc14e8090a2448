using App.Prefabs;
using Engine;
using Game.Elements;
using Game.UI;

namespace App.Scenes;

/// <summary>The window that asks for one to five stars.</summary>
static class RatingPrompt
{
    const int Stars = 5;

    public static Template<RateUs> Template => new(Build);

    static RateUs Build(SceneObject parent)
    {
        var root = parent.AddChild("RatingPrompt");
        PopupShade.Build(root, alpha: 0.7f);
        var panel = Window.Panel(root, "Panel", height: 620);
        panel.AddChild("Icon").Sized(230).At(Anchor.Top).AddImage(Sprites.AppIcon);
        panel.AddChild("Question").Sized(800, 180).At(0, 80).AddLabel(Style.Heading with { Size = 58, Wrap = true });
        var row = panel.AddChild("Stars").At(0, -140);
        row.Add(new HorizontalLayout { Spacing = 12 });

        var prompt = root.Add(new RateUs
        {
            window = root.Add<CanvasGroup>(),
            starButtonsContainer = row,
            selectedSprite = Sprites.Star,
        });
        foreach (var number in Enumerable.Range(1, Stars))
            Star(row, number).Clicked.Bind(() => prompt.OnStarPressed(number));
        Window.CloseButton(panel, "RatingCloseButton").Clicked.Bind(prompt.OnContinueStore);
        return prompt;
    }

    static GameButtonBase Star(SceneObject row, int number)
    {
        var star = row.AddChild($"Star{number}").Sized(152);
        star.AddImage(Sprites.StarEmpty).Solid();
        return star.Add(new GameButtonBase { canvasGroup = star.Add<CanvasGroup>() });
    }
}

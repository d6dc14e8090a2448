/*
 * Builds the rating window: a shade, an illustrated panel with the logo, a question, a row of five
 * star buttons and a close button. Presses on the stars go to RateUs with their number, and the
 * close button goes to the same component.
 */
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
        var (panel, stage) = Window.Illustrated(root, height: 820, stageHeight: 360);
        stage.AddChild("Logo").Sized(660, 275).AddImage(Sprites.Logo);
        panel.AddChild("Question").AlongBottom(170, gap: 256, Style.TextInset)
            .AddLabel(Style.Heading with { Wrap = true });
        var row = panel.AddChild("Stars").At(Anchor.Bottom, 0, 156);
        row.Add(new HorizontalLayout { Spacing = 12 });

        var prompt = root.Add(new RateUs
        {
            window = root.Add<CanvasGroup>(),
            starButtonsContainer = row,
            selectedSprite = Sprites.Star,
        });
        // The stars come after RateUs because their handlers call it. Each pass of the loop has
        // its own number, so the third star always reports 3.
        foreach (var number in Enumerable.Range(1, Stars))
            Star(row, number).Clicked.Bind(() => prompt.OnStarPressed(number));
        var close = Window.CloseButton(panel, "RatingCloseButton");
        close.Clicked.Bind(prompt.OnContinueStore);
        // The overlay's way out is the close button itself, whose click is bound to
        // OnContinueStore above.
        root.Add(new Overlay { WayOut = close });
        return prompt;
    }

    static GameButtonBase Star(SceneObject row, int number)
    {
        var star = row.AddChild($"Star{number}").Sized(144);
        star.AddImage(Sprites.StarEmpty).Solid();
        return star.AddButton();
    }
}

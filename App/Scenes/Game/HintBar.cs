/*
 * Builds two hint buttons beside the wheel and, in the windows container, what the choice of a
 * cell needs. Button makes one hint with its price tag and badge, FlyingLetter makes the letter
 * that is sent out, and Build joins them with the overlay in a HintsController.
 */
using System.Numerics;
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.Elements;
using Game.Enums;
using static Game.Utility.GameConstants;

namespace App.Scenes;

/// <summary>The two hint buttons at the wheel's upper corners, and the overlay on which a cell is chosen.</summary>
static class HintBar
{
    /// <summary>
    /// Puts a button's middle where its outer edge keeps the margin from the side.
    /// </summary>
    const float Inset = Style.Margin + Style.RoundButton / 2;

    // Narrow enough to stand between the two buttons.
    static readonly Vector2 PromptSize = new(700, 280);

    public static HintsController Build(SceneObject besideWheel, SceneObject windows)
    {
        var bar = besideWheel.AddChild("HintBar").AlongTop(Style.RoundButton);
        Button(bar, "ChosenHintButton", Sprites.IconTarget, Hints.UnlockDesiredLetter, ChosenLetterPrice)
            .At(Anchor.Left, Inset);
        Button(bar, "RandomHintButton", Sprites.IconBulb, Hints.UnlockRandomLetter, RandomLetterPrice)
            .At(Anchor.Right, -Inset);

        // Left only by the choice of a cell.
        var overlay = windows.AddChild("HintOverlay").Stretched().Hidden();
        overlay.Add<Overlay>();
        Veil.Shade(overlay, alpha: 0.72f);
        var prompt = Callout.Build(overlay, "HintPrompt");
        prompt.Transform.Parent!.Object.Sized(PromptSize);
        // The cells' container follows the overlay and the flying letter follows both, so chosen
        // cells stand clear of the shade and the letter passes over them.
        return bar.Add(new HintsController
        {
            canvasGroup = bar.Add<CanvasGroup>(),
            dimmerCanvasGroup = overlay.Add<CanvasGroup>(),
            selectedLetterText = prompt,
            selectablesContainer = windows.AddChild("SelectableCells").Stretched().Transform,
            desiredLetter = FlyingLetter(windows),
        });
    }

    static SceneObject Button(SceneObject bar, string name, Sprite icon, Hints type, int price)
    {
        var root = GlassButton.Build(bar, name, icon).Object;
        // Relies on the icon being the first child that GlassButton.Build makes.
        var picture = root.Transform.Children[0].Get<Image>();

        // The token spans 6 to 52 from the left and the price starts at 54, so they do not touch.
        var tag = root.AddChild("PriceTag").Sized(146, 56).At(Anchor.Bottom, 0, -10);
        tag.AddChild("Token").Sized(46).At(Anchor.Left, 29).AddImage(Sprites.Token);
        root.Add(new Hint
        {
            type = type,
            price = price,
            image = picture,
            priceTag = tag.AddShape(Style.Night.WithAlpha(0.85f), Image.Round),
            priceText = tag.AddChild("Price").Stretched(new Insets(54, 0, 14, 0))
                .AddLabel(Style.BadgeText with { Size = 34 }),
            amountImage = Badge.Build(root, "Amount"),
        });
        return root;
    }

    static Label FlyingLetter(SceneObject windows)
    {
        // Scaled to nothing and with its trail off, it stays unseen until it is scaled up.
        var root = windows.AddChild("FlyingLetter").Sized(280).Scaled(0);
        root.Add(new Trail { Enabled = false, Width = 44, Duration = 0.22f });
        root.AddImage(Sprites.Glow);
        return root.AddLabel(Style.Heading);
    }
}

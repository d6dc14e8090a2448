/*
 * Builds the overlay that shows the daily puzzle's button again over a dark veil, with an arrow, a
 * calendar and a text.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The overlay that points at the daily puzzle's button on the day it appears.</summary>
static class PromotionOverlay
{
    public static Template<DailyPuzzlePromotion> Template => new(Build);

    static DailyPuzzlePromotion Build(SceneObject parent)
    {
        var root = parent.AddChild("DailyPuzzlePromotion").Stretched().Hidden();
        root.Add<Overlay>();
        // The veil is itself a button, so a press beside the promoted one reaches the promotion
        // too.
        var background = Veil.Shade(root, "PromotionBackground", alpha: 0.9f).Object.Add<Button>();
        root.AddChild("Glow").Sized(900).At(0, 360).AddImage(Sprites.Glow, Style.Gold.WithAlpha(0.35f));
        root.AddChild("Calendar").Sized(380).At(0, 360).AddImage(Sprites.Calendar);
        var text = Callout.Build(root);

        // A second button of the same make, not the homepage's own, so it needs its own handling.
        var button = MainButtons.DailyPuzzleButton(root, "PromotedPuzzleButton");
        Pointers.Arrow(button.Object, size: 170, y: 185);

        return root.Add(new DailyPuzzlePromotion { button = button, backgroundButton = background, text = text });
    }
}

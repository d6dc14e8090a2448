/*
 * Builds the hidden window that offers tokens for a video: the shade first, so that it lies behind
 * the panel, then the picture on the stage, then the popup component that is given the buttons and
 * labels.
 */
using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The window that offers a heap of tokens for a video.</summary>
static class VideoOfferPopup
{
    public static VideoAdPopup Build(SceneObject parent)
    {
        var root = parent.AddChild("VideoOfferPopup").Hidden();
        PopupShade.Build(root, alpha: 0.7f);
        var (panel, stage) = Window.Illustrated(root, height: 980, stageHeight: 540);
        Halo.Build(stage, 520, Style.Gold).At(0, 10);
        var heap = stage.AddChild("Tokens").Sized(390, 330).At(0, 50).AddImage(Sprites.TokenPile);

        // The offer text spans 226 to 416 above the panel's foot; the stage leaves 980 - 540 = 440
        // free, so 24 units stay between them.
        var popup = root.Add(new VideoAdPopup
        {
            watchAdButton = Window.MainButton(panel, "WatchVideoButton", Sprites.IconVideo),
            closeButton = Window.CloseButton(panel, "VideoOfferCloseButton"),
            rewardImageTransform = heap.Transform,
            amountText = stage.AddChild("Amount").AlongBottom(130, gap: 24).AddLabel(Style.Display with { Size = 100 }),
            watchAndEarnText = panel.AddChild("Offer").AlongBottom(190, gap: 226, Style.TextInset).AddLabel(Style.Body),
        });
        root.Add(new Overlay { WayOut = popup.closeButton });
        return popup;
    }
}

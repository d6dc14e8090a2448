using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The window that offers a heap of tokens for a video.</summary>
static class VideoOfferPopup
{
    public static VideoAdPopup Build(SceneObject parent)
    {
        var root = parent.AddChild("VideoOfferPopup").Hidden();
        PopupShade.Build(root, alpha: 0.5f);
        var panel = Window.Panel(root, "Panel", height: 1000, width: 860);

        var stage = panel.AddChild("Stage").AlongTop(540);
        stage.AddImage(Sprites.PanelHeader, Style.Violet);
        Halo.Build(stage, 520, Style.Gold).At(0, 10);
        var heap = stage.AddChild("Tokens").Sized(390, 330).At(0, 50).AddImage(Sprites.TokenPile);

        var watch = PillButton.Draw(panel, "WatchVideoButton", Style.Green, Style.LargeButton with { X = 720 });
        watch.Root.At(Anchor.Bottom, 0, 150);
        watch.AddIcon(Sprites.IconVideo);
        return root.Add(new VideoAdPopup
        {
            watchAdButton = watch.Root.Add(
                new GameButton { canvasGroup = watch.Group, text = watch.Caption, animationFrame = watch.Frame }),
            closeButton = Window.CloseButton(panel, "VideoOfferCloseButton"),
            rewardImageTransform = heap.Transform,
            amountText = stage.AddChild("Amount").AlongBottom(130, gap: 24).AddLabel(Style.Display with { Size = 100 }),
            watchAndEarnText = panel.AddChild("Offer").Sized(740, 170).At(Anchor.Bottom, 0, 352).AddLabel(Style.Body),
        });
    }
}

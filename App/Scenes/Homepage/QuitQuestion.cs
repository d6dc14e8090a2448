using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The question that the back key asks on the homepage, above whatever else is open.</summary>
static class QuitQuestion
{
    const int Order = 38;

    public static Popup Build(SceneObject parent)
    {
        var root = parent.AddChild("QuitQuestion").Stretched().Hidden();
        root.Add(new Canvas { Order = Order });
        Veil.Shade(root);
        var window = Window.Build(root, "QuitPanel", height: 640);
        var no = PillButton.Build(window.Body, "QuitNoButton", Style.Green, Style.SmallButton);
        no.Object.At(Anchor.Bottom, -205, 112);
        var yes = PillButton.Build(window.Body, "QuitYesButton", Style.Rose, Style.SmallButton);
        yes.Object.At(Anchor.Bottom, 205, 112);

        return root.Add(new Popup
        {
            canvasGroup = root.Add<CanvasGroup>(),
            titleText = window.Title,
            contentText = window.Body.AddChild("Text").AlongTop(200, gap: 30, sideInset: 70).AddLabel(Style.Body),
            noButton = no,
            yesButton = yes,
        });
    }
}

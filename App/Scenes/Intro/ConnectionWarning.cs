using App.Prefabs;
using Engine;
using Game.Elements;

namespace App.Scenes;

/// <summary>The notice that a video cannot be shown without a connection.</summary>
static class ConnectionWarning
{
    public static WarningWindow Build(SceneObject parent)
    {
        var root = parent.AddChild("WarningWindow").Stretched();
        Veil.Shade(root);
        var panel = Window.Panel(root, "Panel", height: 860, width: 860);
        var button = PillButton.Build(panel, "WarningOkButton", Style.Green, Style.SmallButton);
        button.Object.At(Anchor.Bottom, 0, 135);

        var warning = root.Add(new WarningWindow
        {
            canvasGroup = root.Add<CanvasGroup>(),
            warningImg = panel.AddChild("Picture").Sized(360).At(Anchor.Top, 0, -220).AddImage(Sprites.Offline),
            warningText = panel.AddChild("Text").AlongTop(210, gap: 410, sideInset: 70).AddLabel(Style.Body),
            button = button,
        });
        button.Clicked.Bind(warning.Hide);
        return warning;
    }
}

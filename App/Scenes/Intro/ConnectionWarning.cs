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
        var (panel, stage) = Window.Illustrated(root, height: 900, stageHeight: 420);
        var button = Window.MainButton(panel, "WarningOkButton");

        var warning = root.Add(new WarningWindow
        {
            canvasGroup = root.Add<CanvasGroup>(),
            warningImg = stage.AddChild("Picture").Sized(360).AddImage(Sprites.Offline),
            warningText = panel.AddChild("Text").AlongBottom(230, gap: 226, Style.TextInset).AddLabel(Style.Body),
            button = button,
        });
        button.Clicked.Bind(warning.Hide);
        return warning;
    }
}

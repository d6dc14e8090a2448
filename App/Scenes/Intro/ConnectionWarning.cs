/*
 * Builds the offline notice from the shared notice window and gives its parts to a WarningWindow.
 */
using App.Prefabs;
using Engine;
using Game.Elements;

namespace App.Scenes;

/// <summary>The notice that a video cannot be shown without a connection.</summary>
static class ConnectionWarning
{
    public static WarningWindow Build(SceneObject parent)
    {
        var notice = NoticeWindow.Build(parent, "WarningWindow", Sprites.Offline, "WarningOkButton", textHeight: 230);
        var warning = notice.Root.Add(new WarningWindow
        {
            canvasGroup = notice.Root.Add<CanvasGroup>(),
            warningImg = notice.Picture,
            warningText = notice.Text,
            button = notice.Button,
        });
        // OK does nothing but hide the notice, so it can be shown again.
        notice.Button.Clicked.Bind(warning.Hide);
        return warning;
    }
}

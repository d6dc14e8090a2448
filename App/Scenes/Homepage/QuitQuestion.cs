using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The question that the back key asks on the homepage, above whatever else is open.</summary>
static class QuitQuestion
{
    public static Popup Build(SceneObject parent)
    {
        var root = parent.AddChild("QuitQuestion").Stretched().Hidden();
        root.Add(new Canvas { Order = Layers.QuitQuestion });
        Veil.Shade(root);
        var question = QuestionWindow.Draw(root, "Quit");
        return root.Add(new Popup
        {
            canvasGroup = root.Add<CanvasGroup>(),
            titleText = question.Window.Title,
            contentText = question.Text,
            noButton = question.No,
            yesButton = question.Yes,
        });
    }
}

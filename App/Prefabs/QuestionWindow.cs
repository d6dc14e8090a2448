using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The window that asks a question, with a no and a yes button named after it.</summary>
sealed record QuestionWindow(Window Window, Label Text, GameButton Yes, GameButton No)
{
    /// <summary>A hidden question over a shade of its own.</summary>
    public static Popup Popup(SceneObject parent, string name)
    {
        var root = parent.AddChild($"{name}Popup").Stretched().Hidden();
        Veil.Shade(root);
        var question = Draw(root, name);
        return root.Add(new Popup
        {
            canvasGroup = root.Add<CanvasGroup>(),
            titleText = question.Window.Title,
            contentText = question.Text,
            yesButton = question.Yes,
            noButton = question.No,
        });
    }

    public static QuestionWindow Draw(SceneObject parent, string name)
    {
        var window = Window.Build(parent, $"{name}Window", height: 700);
        var text = window.Body.AddChild("Text").AlongTop(250, gap: 30, sideInset: 70).AddLabel(Style.Body with { Size = 52 });
        return new QuestionWindow(window, text, Answer("Yes", Style.Green, x: 205), Answer("No", Style.Rose, x: -205));

        GameButton Answer(string answer, Color colour, float x)
        {
            var button = PillButton.Build(window.Body, $"{name}{answer}Button", colour, Style.SmallButton);
            button.Object.At(Anchor.Bottom, x, 125);
            return button;
        }
    }
}

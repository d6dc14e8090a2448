using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The window that asks a question, with a no and a yes button named after it.</summary>
sealed record QuestionWindow(Window Window, Label Text, GameButton Yes, GameButton No)
{
    public static QuestionWindow Draw(SceneObject parent, string name, Color yes, Color no)
    {
        var window = Window.Build(parent, $"{name}Window", height: 700);
        var text = window.Body.AddChild("Text").AlongTop(250, gap: 30, sideInset: 70)
            .AddLabel(Style.Body with { Size = 52 });
        return new QuestionWindow(window, text, Answer("Yes", yes, x: 205), Answer("No", no, x: -205));

        GameButton Answer(string answer, Color colour, float x)
        {
            var button = PillButton.Build(window.Body, $"{name}{answer}Button", colour, Style.SmallButton);
            button.Object.At(Anchor.Bottom, x, 125);
            return button;
        }
    }
}

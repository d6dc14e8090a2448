/*
 * Draws a window with a text and two buttons and returns them unwired: the caller sets the words
 * and binds the clicks.
 */
using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The window that asks a question, with a no and a yes button named after it.</summary>
sealed record QuestionWindow(Window Window, Label Text, GameButton Yes, GameButton No)
{
    const float ButtonOffset = 220;

    public static QuestionWindow Draw(SceneObject parent, string name)
    {
        var window = Window.Build(parent, $"{name}Window", height: 680);
        var text = window.Body.AddChild("Text").AlongTop(240, gap: 30, Style.TextInset).AddLabel(Style.Body);
        var (yes, no) = (Answer("Yes", Style.Green, ButtonOffset), Answer("No", Style.Violet, -ButtonOffset));
        window.Root.Add(new SharedTextSize { Labels = [yes.text, no.text] });
        return new QuestionWindow(window, text, yes, no);

        // The window's name leads the button's: "Quit" gives QuitYesButton and QuitNoButton. Yes
        // stands 220 right of the middle, No as far to the left.
        GameButton Answer(string answer, Color colour, float x)
        {
            var button = PillButton.Build(window.Root, $"{name}{answer}Button", colour, Style.SmallButton);
            button.Object.At(Anchor.Bottom, x, Window.ButtonLine);
            return button;
        }
    }
}

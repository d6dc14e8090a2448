/*
 * Builds the hidden message card and the menu that fills and closes it. The menu sits on the root
 * that holds both hourglass and panel, so its canvas group covers the two together.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The homepage's message card, from behind which an hourglass rises.</summary>
static class MessagePanel
{
    const float Height = 680;
    const float HourglassSize = 380;

    public static MessagesMenu Build(SceneObject parent)
    {
        var root = parent.AddChild("Message").Sized(Style.WindowWidth, Height).At(0, -120).Hidden();
        // Added before the panel, which therefore covers its lower part.
        var hourglass = root.AddChild("Hourglass").Sized(HourglassSize).Pivoted(new(0.5f, 0.86f)).At(Anchor.Top);
        var panel = Window.Panel(root, "MessagePanel", Height);
        var ok = Window.MainButton(panel, "MessageOkButton");

        var menu = root.Add(new MessagesMenu
        {
            canvasGroup = root.Add<CanvasGroup>(),
            soonImage = hourglass.AddImage(Sprites.Hourglass),
            messageText = panel.AddChild("Text").AlongTop(210, gap: 56, Style.TextInset).AddLabel(Style.Body),
            countdownText = panel.AddChild("Countdown").AlongTop(140, gap: 286)
                .AddLabel(Style.Heading with { Size = 104, Color = Style.Violet }),
            messageCloseButton = ok,
        });
        // Bound after the menu exists, since the handler is the menu's own method.
        ok.Clicked.Bind(menu.Hide);
        return menu;
    }
}

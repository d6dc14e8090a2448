using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The homepage's message card, from behind which an hourglass rises.</summary>
static class MessagePanel
{
    const float Height = 640;
    const float HourglassSize = 380;

    public static MessagesMenu Build(SceneObject parent)
    {
        var root = parent.AddChild("Message").Sized(Style.WindowWidth, Height).At(0, -120).Hidden();
        var hourglass = root.AddChild("Hourglass").Sized(HourglassSize).Pivoted(new(0.5f, 0.9f)).At(Anchor.Top);
        var panel = Window.Panel(root, "MessagePanel", Height);
        var ok = PillButton.Build(panel, "MessageOkButton", Style.Green, Style.MediumButton);
        ok.Object.At(Anchor.Bottom, y: 132);

        var menu = root.Add(new MessagesMenu
        {
            canvasGroup = root.Add<CanvasGroup>(),
            soonImage = hourglass.AddImage(Sprites.Hourglass),
            messageText = panel.AddChild("Text").AlongTop(200, gap: 44, sideInset: 70)
                .AddLabel(Style.Body with { Size = 50 }),
            countdownText = panel.AddChild("Countdown").AlongTop(140, gap: 250)
                .AddLabel(Style.Heading with { Size = 104, Color = Style.Violet }),
            messageCloseButton = ok,
        });
        ok.Clicked.Bind(menu.Hide);
        return menu;
    }
}

/*
 * Builds the welcome gift's window from the shared window parts and hands its texts, button label
 * and canvas group to WelcomePrizePanel.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The window with a new player's welcome gift.</summary>
static class WelcomePrize
{
    public static Template<WelcomePrizePanel> Template => new(Build);

    static WelcomePrizePanel Build(SceneObject parent)
    {
        var window = Window.Build(parent, "WelcomePrize", height: 1130);
        // The halo is added before the gift so that it is drawn behind it.
        Halo.Build(window.Body, 560, Style.Gold).At(Anchor.Top, 0, -260);
        window.Body.AddChild("Gift").Sized(400).At(Anchor.Top, 0, -250).AddImage(Sprites.GiftRed);
        var collect = Window.MainButton(window.Root, "WelcomeCollectButton");
        window.Root.Add<Overlay>();

        var panel = window.Root.Add(new WelcomePrizePanel
        {
            headerText = window.Title,
            contentText = window.Body.AddChild("Greeting").AlongBottom(220, gap: 212, Style.TextInset)
                .AddLabel(Style.Body),
            collectButtonText = collect.text,
            canvasGroup = window.Root.Add<CanvasGroup>(),
        });
        // The handler passes the pressed button along to OnCollect, and is bound last because it
        // needs the finished panel.
        collect.Clicked.Bind(() => panel.OnCollect(collect));
        return panel;
    }
}

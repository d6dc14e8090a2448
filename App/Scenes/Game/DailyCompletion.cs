/*
 * Gives out a template that builds the hidden screen when it is used. Build places the calendar,
 * lets Light and WideHomeButton make their parts, and ties the whole to a
 * DailyPuzzleCompletionScreen. The gift and the green button both lead to its Collect, and the two
 * home buttons to OnHomeButtonPressed, which is told which one was pressed.
 */
using App.Prefabs;
using Engine;
using Game;
using Game.UI;

namespace App.Scenes;

/// <summary>The screen after a daily puzzle: the calendar, a stage for the month's gifts, and two ways home.</summary>
static class DailyCompletion
{
    const float CalendarTop = 200;
    const float GiftLine = 120;

    public static Template<DailyPuzzleCompletionScreen> Template => new(Build);

    static DailyPuzzleCompletionScreen Build(SceneObject parent)
    {
        var root = parent.AddChild("DailyCompletion").Stretched().Hidden();
        var calendar = CalendarWindow.Build(root);
        // At sets the middle, so half the height is added to put the calendar's upper edge at 200.
        calendar.Object.At(Anchor.Top, 0, -CalendarTop - CalendarWindow.Height / 2);

        // The light is made before the gift and so lies behind it; keep this order.
        var screen = root.Add(new DailyPuzzleCompletionScreen
        {
            calendarController = calendar,
            lightRayImage = Light(root),
            presentButton = root.AddChild("MonthlyGift").AddImage(null).Solid().Object.Add<Button>(),
            collectButton = PillButton.Build(root, "OpenGiftButton", Style.Green, Style.LargeButton),
            homeButton = GlassButton.InTopBar(root, "CompletionHomeButton", Sprites.IconHome, place: 0),
            homeAlternativeButton = WideHomeButton(root),
        });
        screen.collectButton.Object.At(0, -330);

        screen.presentButton.Clicked.Bind(screen.Collect);
        screen.collectButton.Clicked.Bind(screen.Collect);
        // Each pass has its own home variable, so each handler keeps its own button.
        foreach (var home in new[] { screen.homeButton, screen.homeAlternativeButton })
            home.Clicked.Bind(() => screen.OnHomeButtonPressed(home));
        return screen;
    }

    static Image Light(SceneObject root)
    {
        var light = root.AddChild("Light").Sized(900).At(0, GiftLine);
        light.AddChild("Glow").Sized(700).AddImage(Sprites.Glow, Style.Gold.WithAlpha(0.7f));
        Halo.Twinkles(light, 560, Style.Gold);
        return light.AddImage(Sprites.Rays, Style.Gold);
    }

    static GameButton WideHomeButton(SceneObject root)
    {
        var button = PillButton.Build(root, "WideHomeButton", Style.Blue, Style.MediumButton, Sprites.IconHome);
        // The button's middle lies 96 below the calendar's lower edge.
        button.Object.At(Anchor.Top, 0, -CalendarTop - CalendarWindow.Height - 96);
        button.SetText(References.Common.SelectedLocale.buttons.home);
        return button;
    }
}

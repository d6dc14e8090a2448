/*
 * Lays out the progress, calendar and settings buttons in a row and returns them by name. Each
 * button carries a padlock that its GameButtonToolbar can show while the feature is locked.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The row of round buttons at the foot of the homepage.</summary>
sealed record Toolbar(
    SceneObject Root, GameButtonToolbar Progress, GameButtonToolbar Calendar, GameButtonToolbar Settings)
{
    const float ButtonSize = 152;

    public static Toolbar Build(SceneObject parent)
    {
        var root = parent.AddChild("Toolbar").AlongBottom(ButtonSize, gap: 84);
        // The layout places the buttons in the order of their creation: three of 152 with two gaps
        // of 88, or 632 in all.
        root.Add(new HorizontalLayout { Spacing = 88 });
        return new Toolbar(
            root,
            Button(root, "ProgressButton", Sprites.IconProgress),
            Button(root, "CalendarButton", Sprites.IconCalendar),
            Button(root, "SettingsButton", Sprites.IconSettings));
    }

    static GameButtonToolbar Button(SceneObject parent, string name, Sprite icon)
    {
        var root = GlassButton.Draw(parent, name, icon, ButtonSize);
        var padlock = root.AddChild("Lock").Sized(76).At(Anchor.TopRight, -18, -20).AddImage(Sprites.Lock);
        return root.Add(new GameButtonToolbar { canvasGroup = root.Add<CanvasGroup>(), lockImage = padlock });
    }
}

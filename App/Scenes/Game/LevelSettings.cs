/*
 * Builds the settings window, hidden and at scale 0, with three switches that Toggle makes. Each
 * switch has two handlers: the click sound, bound in Toggle, and its own method of SettingsPopup,
 * bound in Build. ToggleLamp colours the disc from the switch's state, so the popup needs no
 * reference to the lamp.
 */
using App.Prefabs;
using Engine;
using Game;
using Game.UI;
using Tev.UI;

namespace App.Scenes;

/// <summary>The level's small settings window: three round switches in a row.</summary>
static class LevelSettings
{
    const float DiscSize = 200;
    const float IconSize = 120;
    const float Column = 284;

    public static SettingsPopup Build(SceneObject parent)
    {
        // Captions take the language that is selected when the window is built.
        var labels = References.Common.SelectedLocale.labels;
        var window = Window.Build(parent, "SettingsPopup", height: 600);
        var row = window.Body;
        var popup = window.Root.Scaled(0).Hidden().Add(new SettingsPopup
        {
            headerText = window.Title,
            backgroundImage = window.Root.Get<Image>(),
            sound = Toggle(row, "SoundToggle", -Column, labels.sound, Sprites.IconSoundOn, Sprites.IconSoundOff),
            music = Toggle(row, "MusicToggle", 0, labels.music, Sprites.IconMusicOn, Sprites.IconMusicOff),
            notification = Toggle(
                row, "NotificationToggle", Column, labels.notifications, Sprites.IconBellOn, Sprites.IconBellOff),
        });
        popup.sound.Clicked.Bind(popup.OnClickSound);
        popup.music.Clicked.Bind(popup.OnClickMusic);
        popup.notification.Clicked.Bind(popup.OnClickNotification);
        var close = Window.CloseButton(window.Root, "SettingsCloseButton");
        close.Clicked.Bind(popup.OnCloseButtonClicked);
        window.Root.Add(new Overlay { WayOut = close });
        return popup;
    }

    static ToggleButton Toggle(SceneObject body, string name, float x, string caption, Sprite on, Sprite off)
    {
        var disc = body.AddChild("Switch").Sized(DiscSize).At(x, 44);
        // Captions are 272 wide in columns of 284, which leaves 12 between neighbours.
        disc.AddChild("Caption").Sized(Column - 12, 70).At(Anchor.Bottom, 0, -52)
            .AddLabel(Style.Heading with { Size = 38 }, caption);

        var icon = disc.AddChild(name).Sized(IconSize).At(0, 4);
        // The margin of (200 - 120) / 2 = 40 lets a press land nearly anywhere on the disc, not
        // just on the icon.
        icon.Add(new Image { CornerRadius = Image.Round, PointerMargin = (DiscSize - IconSize) / 2 }).Solid();
        var toggle = icon.Add(new ToggleButton { onSprite = on, offSprite = off });
        toggle.Clicked.Bind(() => References.Sound.PlayClick());
        disc.Add(new ToggleLamp { toggle = toggle, disc = disc.AddImage(Sprites.Disc) });
        return toggle;
    }

    /// <summary>Keeps a switch's disc green while it is on, and grey while it is off.</summary>
    sealed class ToggleLamp : Component
    {
        public required ToggleButton toggle;
        public required Image disc;

        /// <summary>
        /// Read in each late update rather than on a press, so the disc also follows a state set by
        /// code.
        /// </summary>
        protected override void OnLateUpdate() => disc.Color = toggle.IsOn ? Style.Green : Style.Muted;
    }
}

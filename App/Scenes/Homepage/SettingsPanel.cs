/*
 * Builds the hidden settings window with its three switches, the language and privacy buttons and
 * the version line. The body's vertical layout stacks them in the order in which they are added.
 * The SettingsWindow is made once its parts exist, and the clicks are bound after that because
 * they call it.
 */
using System.Numerics;
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Serialized;
using Game.UI;
using Tev.Utility;

namespace App.Scenes;

/// <summary>The homepage's settings window.</summary>
static class SettingsPanel
{
    public static SettingsWindow Build(SceneObject parent)
    {
        var root = parent.AddChild("Settings").Stretched().Hidden();
        var window = Window.Build(root, "SettingsPanel", height: 1230);
        var body = window.Body;
        body.Add(new VerticalLayout { Spacing = 22 });
        var sound = SwitchRow.Build(body, "SoundSwitch", Sprites.IconSoundOn, Sprites.IconSoundOff);
        var music = SwitchRow.Build(body, "MusicSwitch", Sprites.IconMusicOn, Sprites.IconMusicOff);
        var notifications = SwitchRow.Build(body, "NotificationsSwitch", Sprites.IconBellOn, Sprites.IconBellOff);
        body.AddChild("Gap").Sized(4);
        var languages = PillButton.Build(body, "LanguagesButton", Style.Blue, Style.WindowButton, Sprites.IconLanguage);
        var privacy = PrivacyButton(body);
        // Gives the two captions one text size, so that a long translation does not leave the
        // buttons unequal.
        body.Add(new SharedTextSize { Labels = [languages.text, privacy.text] });
        var version = body.AddChild("Version").Sized(400, 44).AddLabel(Style.Note);

        // The language list hangs on the root beside the window, not inside it, and is built
        // later, so it lies above.
        var settings = root.Add(new SettingsWindow
        {
            settingsRectTransform = window.Root.Transform,
            panelGroup = window.Root.Add<CanvasGroup>(),
            headerText = window.Title,
            soundSwitchItem = sound,
            musicSwitchItem = music,
            notificationsSwitchItem = notifications,
            languagesButton = languages,
            versionText = version,
            languagesMenu = LanguageList.Build(root),
        });
        // Finds the switches by searching the body, so a further row added above is bound without
        // a change here.
        foreach (var item in body.GetAllInChildren<SwitchableItem>())
            item.button.Clicked.Bind(() => settings.OnToggleButtonPressed(item.button));
        // One click runs both handlers: the settings' own step and the opening of the menu.
        languages.Clicked.Bind(settings.ShowLanguages);
        languages.Clicked.Bind(settings.languagesMenu.Show);
        return settings;
    }

    static GameButton PrivacyButton(SceneObject parent)
    {
        var button = PillButton.Build(parent, "PrivacyButton", Style.Violet, Style.WindowButton, Sprites.IconPrivacy);
        // The text is read once, for the language in force while the window is built.
        button.SetText(Tables.Load<ConsentTexts>($"Localization/Platform/{LetterloomGame.LanguageCode}").privacy);
        button.Clicked.Bind(button.Object.Add<PrivacyPolicySettings>().DisplayCMPForExistingUsers);
        return button;
    }
}

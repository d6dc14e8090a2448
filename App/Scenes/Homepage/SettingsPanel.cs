using System.Numerics;
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.Data;
using Game.UI;
using Tev.Utility;

namespace App.Scenes;

/// <summary>The homepage's settings window.</summary>
static class SettingsPanel
{
    static readonly Vector2 buttonSize = new(620, 136);

    public static SettingsWindow Build(SceneObject parent)
    {
        var root = parent.AddChild("Settings").Stretched().Hidden();
        var window = Window.Build(root, "SettingsPanel", height: 1190);
        var body = window.Body;
        body.Add(new VerticalLayout { Spacing = 22 });
        var sound = SwitchRow.Build(body, "SoundSwitch", Sprites.IconSoundOn, Sprites.IconSoundOff);
        var music = SwitchRow.Build(body, "MusicSwitch", Sprites.IconMusicOn, Sprites.IconMusicOff);
        var notifications = SwitchRow.Build(body, "NotificationsSwitch", Sprites.IconBellOn, Sprites.IconBellOff);
        body.AddChild("Gap").Sized(4);
        var languages = IconButton(body, "LanguagesButton", Style.Blue, Sprites.IconLanguage);
        PrivacyButton(body);
        var version = body.AddChild("Version").Sized(400, 44).AddLabel(Style.Note);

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
        foreach (var item in body.GetAllInChildren<SwitchableItem>())
            item.button.Clicked.Bind(() => settings.OnToggleButtonPressed(item.button));
        languages.Clicked.Bind(settings.ShowLanguages);
        languages.Clicked.Bind(settings.languagesMenu.Show);
        return settings;
    }

    static void PrivacyButton(SceneObject parent)
    {
        var button = IconButton(parent, "PrivacyButton", Style.Violet, Sprites.IconPrivacy);
        button.SetText(Tables.Load<ConsentTexts>($"Localization/Platform/{LetterloomGame.LanguageCode}").privacy);
        button.Clicked.Bind(button.Object.Add<PrivacyPolicySettings>().DisplayCMPForExistingUsers);
    }

    static GameButton IconButton(SceneObject parent, string name, Color colour, Sprite icon)
    {
        var pill = PillButton.Draw(parent, name, colour, buttonSize);
        pill.AddIcon(icon);
        return pill.Root.Add(
            new GameButton { canvasGroup = pill.Group, text = pill.Caption, animationFrame = pill.Frame });
    }

    sealed record ConsentTexts(string privacy);
}

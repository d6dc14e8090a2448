/*
 * Shows the stored sound, music and notification settings as switches and applies changes as they
 * are made. Initialize fills the window and hands itself to the language list.
 * OnToggleButtonPressed changes the shared Settings object, and Hide then saves. While the
 * language list is open, the panel is parked off to the left with its input disabled, until
 * SlideBack returns it.
 */
using Engine;
using Game.Controllers;
using Game.Enums;
using Game.Serialized;
using Tev.UI;
using Tev.Utility;

namespace Game.UI;

/// <summary>The homepage's settings: three switches, the version, and the way to the language list.</summary>
public sealed class SettingsWindow : Component
{
    const float ScaleTime = 0.25f;
    /// <summary>
    /// Slightly longer than the 0.25 second scaling, so whoever awaits Show or Hide resumes after
    /// the animation's time has passed.
    /// </summary>
    const int SettleMilliseconds = 300;

    public required Label headerText;
    public required Label versionText;
    public required GameButton languagesButton;
    public required Transform settingsRectTransform;
    public required CanvasGroup panelGroup;
    public required LanguagesMenu languagesMenu;
    public required SwitchableItem soundSwitchItem;
    public required SwitchableItem musicSwitchItem;
    public required SwitchableItem notificationsSwitchItem;

    static Settings Settings => References.Common.Settings;

    public void Initialize()
    {
        versionText.Text = References.Common.AppIdentity.GetVersion();
        LoadSettings();
        languagesMenu.Initialize(this, References.Common.SelectedLocale.code);
    }

    public void LoadSettings()
    {
        soundSwitchItem.Initialize(Settings.soundOn);
        musicSwitchItem.Initialize(Settings.musicOn);
        notificationsSwitchItem.Initialize(Settings.notificationsOn);
    }

    public void SetLocalization(Localization l)
    {
        musicSwitchItem.text.Text = l.labels.music;
        notificationsSwitchItem.text.Text = l.labels.notifications;
        soundSwitchItem.text.Text = l.labels.sound;
        languagesButton.SetText(l.labels.language);
        languagesMenu.okButton.SetText(l.buttons.ok);
        headerText.Text = l.labels.settings;
    }

    public async Task Show()
    {
        // Shrunk before it is activated, so the panel does not flash up at full size.
        settingsRectTransform.SetScale(0);
        panelGroup.Interactable = true;
        Object.SetActive(true);
        settingsRectTransform.ScaleTo(1, ScaleTime).Eased(Ease.OutBack).Replacing();
        await Wait.Milliseconds(SettleMilliseconds, Lifetime);
    }

    public async Task Hide()
    {
        panelGroup.Interactable = false;
        // The switch handler changes settings without saving them, so this call is what keeps
        // them.
        CommonData.Save();
        settingsRectTransform.ScaleTo(0, ScaleTime).Eased(Ease.InBack).Replacing().Then(() => Object.SetActive(false));
        await Wait.Milliseconds(SettleMilliseconds, Lifetime);
    }

    public void OnToggleButtonPressed(SwitchButton sender)
    {
        // A refused press leaves settings and pictures alone; after an accepted one, IsOn holds
        // the new state.
        if (!sender.TrySwitch())
            return;

        var isOn = sender.IsOn;
        if (sender == musicSwitchItem.button)
        {
            Settings.musicOn = isOn;
            // Muting is the opposite of the switch, hence the negation.
            ApplicationController.Instance.interSceneSoundController.Mute(SoundSources.Homepage, !isOn);
            musicSwitchItem.ToggleImage(isOn);
        }
        else if (sender == soundSwitchItem.button)
        {
            Settings.soundOn = isOn;
            References.Sound.MuteSounds(!isOn);
            soundSwitchItem.ToggleImage(isOn);
        }
        else if (sender == notificationsSwitchItem.button)
        {
            Settings.notificationsOn = isOn;
            notificationsSwitchItem.ToggleImage(isOn);
        }
    }

    public void ShowLanguages()
    {
        panelGroup.Interactable = false;
        languagesMenu.SlideIn();
        // Two panel widths to the left, timed by the language list's own slide: a panel 900 wide
        // goes to -1800.
        settingsRectTransform.SlideXTo(-2 * settingsRectTransform.Size.X, LanguagesMenu.SlideTime).Replacing();
    }

    /// <summary>Brings the panel back as the language list leaves.</summary>
    public void SlideBack()
    {
        panelGroup.Interactable = true;
        settingsRectTransform.SlideXTo(0, LanguagesMenu.SlideTime).Eased(Ease.OutBack).Replacing();
    }

    /// <summary>
    /// Jumps back without animation and keeps the height.
    /// </summary>
    public void ResetPosition() =>
        settingsRectTransform.AnchoredPosition = settingsRectTransform.AnchoredPosition with { X = 0 };
}

using System.Numerics;
using Engine;
using Game.Controllers;
using Game.Serialized;
using Tev.UI;

namespace Game.UI;

/// <summary>The sound, music and reminder switches of a level, each saved as it is flipped.</summary>
public sealed class SettingsPopup : Component
{
    const float CloseTime = 0.35f;

    public required Label headerText;
    public required ToggleButton notification;
    public required ToggleButton sound;
    public required ToggleButton music;
    public required Image backgroundImage;

    Settings settings = null!;
    UIController uiController = null!;
    Transform boundsRectTransform = null!;

    /// <summary>True while the popup is fully open, so that a press beside it closes it.</summary>
    public bool IsAvailable { get; set; }

    public void Initialize()
    {
        settings = References.Common.Settings;
        sound.Initialize(settings.soundOn);
        music.Initialize(settings.musicOn);
        notification.Initialize(settings.notificationsOn);
        boundsRectTransform = Object.AddChild("BoundsRectTransform").Stretched().Transform;
        uiController = GetInParents<UIController>();
    }

    public void SetLocalization(string settingsText) => headerText.Text = settingsText;

    public void OnClickSound()
    {
        settings.soundOn = sound.Toggle();
        References.Sound.MuteSounds(!settings.soundOn);
        CommonData.Save();
    }

    public void OnClickMusic()
    {
        settings.musicOn = music.Toggle();
        ApplicationController.Instance.interSceneSoundController.MuteAll(!settings.musicOn);
        CommonData.Save();
    }

    public void OnClickNotification()
    {
        settings.notificationsOn = notification.Toggle();
        CommonData.Save();
    }

    public void OnCloseButtonClicked()
    {
        IsAvailable = false;

        // While this popup is closed, the dimmer belongs to some other window.
        if (!Object.IsActive)
            return;

        Transform.ScaleTo(0, CloseTime).Eased(Ease.InBack).Replacing().Then(() => Object.SetActive(false));
        uiController.HideDimmer();
    }

    protected override void OnUpdate()
    {
        if (IsAvailable && Input.PressBegan is { } point && !Covers(point))
            OnCloseButtonClicked();
    }

    // The close button sticks out beyond the bounds.
    bool Covers(Vector2 screenPoint)
    {
        var point = boundsRectTransform.ToLocal(uiController.MainCamera.ScreenToWorld(screenPoint));
        return boundsRectTransform.Rect.Contains(point)
            || HitTest.At(screenPoint)?.FindInParents<SettingsPopup>() == this;
    }
}

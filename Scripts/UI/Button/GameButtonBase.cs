using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>A button with the game's feel: it clicks, shrinks while it is held and springs back.</summary>
public class GameButtonBase : Button
{
    const float DisabledAlpha = 0.5f;
    const float SpringTime = 0.1f;

    static readonly Vector3 _pressedScale = new(0.9f);

    public required CanvasGroup canvasGroup;

    Tween? spring;
    bool _isPressed;

    /// <summary>Whether the last of the enable, disable and hide calls was an enable.</summary>
    public bool IsEnabled { get; private set; }

    public bool Interactable
    {
        get => canvasGroup.Interactable;
        set => canvasGroup.Interactable = value;
    }

    public void EnableButton()
    {
        SetState(enabled: true, alpha: 1);
        canvasGroup.BlocksPointer = true;
    }

    public void DisableButton() => SetState(enabled: false, DisabledAlpha);

    public void SetEnabled(bool enabled)
    {
        if (enabled)
            EnableButton();
        else
            DisableButton();
    }

    public void HideAndDisable()
    {
        SetState(enabled: false, alpha: 0);
        canvasGroup.BlocksPointer = false;
    }

    public void SetAlpha(float alpha) => canvasGroup.Alpha = alpha;

    public void AnimateScale(Vector3 target) => spring = Transform.ScaleTo(target, SpringTime).Eased(Ease.InOutSine);

    public override void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        References.Sound.PlayClick();
        spring?.Kill();
        Transform.LocalScale = _pressedScale;
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    public override void OnPointerExit(PointerEvent pointer) => Release();

    protected virtual void AwakeCallback()
    {
    }

    protected override void OnCreate() => AwakeCallback();

    // A window that closes under a held finger takes the release with it.
    protected override void OnDisable() => Release();

    void Release()
    {
        if (_isPressed)
            AnimateScale(Vector3.One);
        _isPressed = false;
    }

    void SetState(bool enabled, float alpha)
    {
        IsEnabled = Interactable = enabled;
        SetAlpha(alpha);
    }
}

using System.Numerics;
using Engine;

namespace Tev.UI;

/// <summary>An on/off switch whose knob slides between the ends of a track.</summary>
public sealed class SwitchButton : Button
{
    const float SwitchTime = 0.05f;

    public required Image background;

    /// <summary>Anchored and pivoted at the left.</summary>
    public required Image knob;

    /// <summary>The knob's inset from the track's ends.</summary>
    public float offset;
    public bool changeColor;
    public Color offColor, onColor;

    Vector2 offPosition, onPosition;
    bool isAnimating;

    public bool IsOn { get; private set; }

    public void Initialize(bool setOn)
    {
        isAnimating = false;
        offPosition = new Vector2(offset, 0);
        onPosition = new Vector2(background.Transform.Size.X - knob.Transform.Size.X - offset, 0);
        SetOn(setOn);
    }

    public void SetOn(bool value)
    {
        IsOn = value;
        Show(value ? 1 : 0);
    }

    /// <summary>Switches over, unless the knob is still on its way.</summary>
    public bool TrySwitch()
    {
        if (isAnimating)
            return false;
        PlaySwitch(!IsOn, SwitchTime);
        return true;
    }

    public void PlaySwitch(bool switchOn, float time) => Switch(switchOn, time).Forget();

    async Task Switch(bool switchOn, float time)
    {
        (IsOn, isAnimating) = (switchOn, true);
        await Routine.Over(time, t => Show(switchOn ? t : 1 - t), Lifetime);
        isAnimating = false;
    }

    void Show(float share)
    {
        knob.Transform.AnchoredPosition = Vector2.Lerp(offPosition, onPosition, share);
        if (changeColor)
            background.Color = Color.Lerp(offColor, onColor, share);
    }
}

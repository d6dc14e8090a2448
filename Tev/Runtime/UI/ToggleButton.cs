using Engine;

namespace Tev.UI;

/// <summary>An on/off icon that shrinks away, changes its picture and grows back.</summary>
public sealed class ToggleButton : Button
{
    public required Sprite onSprite, offSprite;
    public float animTime = 0.12f;

    public bool IsOn { get; private set; }

    /// <summary>Follows <see cref="IsOn"/> once the icon has grown back.</summary>
    public bool StateAfterAnimation { get; private set; }

    public void Initialize(bool b) => SetState(b);

    public void SetState(bool b)
    {
        StateAfterAnimation = IsOn = b;
        Image.Sprite = SpriteFor(b);
    }

    /// <summary>Switches over and answers the new state.</summary>
    public bool Toggle()
    {
        Clickable = false;
        var state = IsOn = !IsOn;
        Image.SwapSprite(SpriteFor(state), animTime).Then(() => OnScaleUpDone(state));
        return state;
    }

    public void OnScaleUpDone(bool currentState) => (Clickable, StateAfterAnimation) = (true, currentState);

    Sprite SpriteFor(bool on) => on ? onSprite : offSprite;
}

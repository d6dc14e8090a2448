using Engine;
using Tev.UI;

namespace Tev.Utility;

/// <summary>A row of a settings window: an icon, a label and a switch.</summary>
public sealed class SwitchableItem : Component
{
    const float IconTime = 0.15f;

    public required Image image;
    public required Label text;
    public required SwitchButton button;
    public required Sprite onSprite, offSprite;

    public void Initialize(bool b)
    {
        image.Sprite = b ? onSprite : offSprite;
        button.Initialize(b);
    }

    public void ToggleImage(bool on)
    {
        button.Clickable = false;
        image.SwapSprite(on ? onSprite : offSprite, IconTime).Then(() => button.Clickable = true);
    }
}

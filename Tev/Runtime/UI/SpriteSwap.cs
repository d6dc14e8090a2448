using Engine;

namespace Tev.UI;

/// <summary>The way an icon changes its picture: it shrinks to nothing and grows back as the new one.</summary>
static class SpriteSwap
{
    public static Tween SwapSprite(this Image icon, Sprite sprite, float halfTime) => Tween.Sequence(icon)
        .Append(icon.Transform.ScaleTo(0, halfTime).Then(() => icon.Sprite = sprite))
        .Append(icon.Transform.ScaleTo(1, halfTime));
}

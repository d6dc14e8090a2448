using Engine;
using Game.Elements;

namespace App.Prefabs;

/// <summary>The dark capsule with an icon and an amount that floats up from a win or a payment.</summary>
static class AmountLabel
{
    public static Template<QuantityIndicator> Template => new(Build);

    public static QuantityIndicator Build(SceneObject parent)
    {
        var root = parent.AddChild("AmountLabel").Sized(250, 96);
        root.AddShape(Style.Ink, Image.Round);
        root.AddShape(Style.Gold, Image.Round, outline: 4);
        root.Add<AudioSource>();
        return root.Add(new QuantityIndicator
        {
            infoCanvas = root.Add(new CanvasGroup { Alpha = 0 }),
            infoImage = root.AddChild("Icon").Sized(76).At(Anchor.Left, 50).AddImage(Sprites.Token),
            infoText = root.AddChild("Amount").Stretched(new Insets(92, 8, 24, 8)).AddLabel(Style.ButtonText),
            defaultSprite = Sprites.Token,
        });
    }
}

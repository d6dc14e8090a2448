using System.Numerics;
using Engine;
using Game.Elements;

namespace App.Prefabs;

/// <summary>The dark capsule with an icon and an amount that floats up from a win or a payment.</summary>
static class AmountLabel
{
    const float Height = 88;
    const float LinePitch = 1.15f;

    public static Template<QuantityIndicator> Template => new(Build);

    /// <summary>For the hints of a prize, each of which hangs a line below the label before it.</summary>
    public static Template<QuantityIndicator> Stacked => new(parent =>
    {
        var label = Build(parent);
        var line = parent.GetAllInChildren<QuantityIndicator>().Count();
        label.Object.Pivoted(Anchor.Center + new Vector2(0, line * LinePitch));
        return label;
    });

    public static QuantityIndicator Build(SceneObject parent)
    {
        var root = parent.AddChild("AmountLabel").Sized(Height).Hugging(padding: 12, spacing: 8);
        root.AddCapsule(Style.Ink, rim: Style.Gold);
        root.Add<AudioSource>();
        var icon = root.AddChild("Icon").Sized(62).AddImage(Sprites.Token);
        var amount = root.AddChild("Amount").Sized(Height).AddLabel(Style.Caption with { Size = 48 });
        amount.GrowsUpTo = 200;
        root.AddChild("End").Sized(4);
        return root.Add(new QuantityIndicator
        {
            infoCanvas = root.Add(new CanvasGroup { Alpha = 0 }),
            infoImage = icon,
            infoText = amount,
            defaultSprite = Sprites.Token,
        });
    }
}

using System.Numerics;
using Engine;

namespace App.Prefabs;

/// <summary>Slowly turning rays, a glow and twinkles, to stand behind the picture of a prize.</summary>
static class Halo
{
    const float TurnTime = 16;

    public static SceneObject Build(SceneObject parent, float size, Color colour)
    {
        var root = parent.AddChild("Halo").Sized(size);
        root.AddImage(Sprites.Glow, colour.WithAlpha(0.7f));
        root.AddChild("Rays").Stretched().AddImage(Sprites.Rays, colour).Transform
            .RotateBy(new Vector3(0, 0, -360), TurnTime).Eased(Ease.Linear).Looping(Tween.Forever);
        Twinkles(root, size * 0.65f, colour);
        return root;
    }

    public static Particles Twinkles(SceneObject parent, float size, Color colour) =>
        parent.AddChild("Twinkles").Sized(size).Add(new Particles
        {
            Sprite = Sprites.Sparkle,
            Rate = size / 70,
            StartColor = (colour, Color.White),
            StartSize = (34, 76),
            Speed = (5, 25),
            Spin = (-40, 40),
            LifeSpan = (0.8f, 1.4f),
            SizeOverLife = new(new(0, 0), new(0.4f, 1), new(1, 0)),
        });

    /// <summary>How far a twinkle may show past the rectangle that it is born in.</summary>
    public static float Reach(Particles twinkles) =>
        (twinkles.Speed.Max * twinkles.LifeSpan.Max + twinkles.StartSize.Max / 2) * twinkles.Scale;
}

/*
 * Assembles the praise banner that stands just above the letter wheel: an arched ribbon, a spray
 * of sparkles at either end, and a label bent along the same arch. Build adds the parts from back
 * to front and returns the PlayerMessages component, which receives the bent text.
 */
using Engine;
using Game.UI;
using Tev.Utility;

namespace App.Scenes;

/// <summary>The word of praise, on a ribbon that arches over the wheel.</summary>
static class Praise
{
    // A parabola, like the ribbon.
    static readonly Curve Arch = new(new(0, 0, 4, 4), new(0.5f, 1), new(1, 0, -4, -4));

    public static PlayerMessages Build(SceneObject parent)
    {
        var root = parent.AddChild("Praise").Sized(720, 190).At(Anchor.Bottom, 0, LetterWheel.Diameter + 4);
        root.AddImage(Sprites.RibbonArched);
        root.Add<CanvasGroup>();
        Sparkles(root.AddChild("LeftSparkles").At(Anchor.Left, 40), towards: 135);
        Sparkles(root.AddChild("RightSparkles").At(Anchor.Right, -40), towards: 45);

        var text = root.AddChild("Face").At(0, 33).AddChild("Text").Sized(510, 110);
        text.AddLabel(Style.Title with { Size = 72 });
        var bend = text.Add(new CurvedRichText { vertexCurve = Arch, lengthFactor = 2 });
        return root.Add(new PlayerMessages { text = bend });
    }

    /// <summary>
    /// Spreads the particles 50 degrees to either side of the given heading, so 135 covers 85 to
    /// 185 and its mirror image, 45, covers -5 to 95.
    /// </summary>
    static void Sparkles(SceneObject tail, float towards) => tail.Sized(60).Add(new Particles
    {
        Sprite = Sprites.Sparkle,
        Rate = 12,
        StartColor = (Color.White, Style.Gold),
        StartSize = (30, 64),
        Direction = (towards - 50, towards + 50),
        Speed = (90, 240),
        LifeSpan = (0.5f, 0.8f),
    });
}

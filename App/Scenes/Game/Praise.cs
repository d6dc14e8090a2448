using Engine;
using Game.UI;
using Tev.Utility;

namespace App.Scenes;

/// <summary>The arched word of praise, in a glow of the theme's colour above the wheel.</summary>
static class Praise
{
    public static PlayerMessages Build(SceneObject parent)
    {
        var root = parent.AddChild("Praise").Sized(1000, 340).At(Anchor.Bottom, 0, LetterWheel.Diameter + 50);
        root.AddImage(Sprites.Glow);
        root.Add<CanvasGroup>();

        root.AddChild("Sparkles").Sized(560, 90).Add(new Particles
        {
            Sprite = Sprites.Sparkle,
            Rate = 22,
            StartColor = (Color.White, Style.Gold),
            StartSize = (26, 60),
            Speed = (40, 170),
            LifeSpan = (0.5f, 0.9f),
        });

        var text = root.AddChild("Text").Sized(680, 140);
        text.AddLabel(Style.Display with { Size = 92, Shadow = Style.Night.WithAlpha(0.6f) });
        return root.Add(new PlayerMessages { text = text.Add(new CurvedRichText { lengthFactor = 4 }) });
    }
}

using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The capsule above the wheel, as wide as the word being spelled.</summary>
static class WordBubble
{
    const float Height = 96;

    public static WordConstructor Build(SceneObject parent)
    {
        var root = parent.AddChild("WordBubble").Sized(Height).At(Anchor.Bottom);
        root.AddShape(Style.Rose, Image.Round);
        root.AddShape(Color.White.WithAlpha(0.85f), Image.Round, outline: 4);
        root.Add(new HorizontalLayout { Padding = new Insets(40, 0), FitWidth = true });
        root.AddChild("Text").Sized(Height).AddLabel(Style.Title with { Tracking = 0.05f }).GrowsUpTo = 600;
        return root.Add(new WordConstructor { feedbackCanvasGroup = root.Add<CanvasGroup>() });
    }
}

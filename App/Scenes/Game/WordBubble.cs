/*
 * Builds the capsule that shows the word being spelled, and returns the WordConstructor that runs
 * it.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The capsule above the wheel, as wide as the word being spelled.</summary>
static class WordBubble
{
    const float Height = 108;

    static readonly TextStyle Word = Style.Display with { Size = 78, Tracking = 0.05f };

    public static WordConstructor Build(SceneObject parent)
    {
        var root = parent.AddChild("WordBubble").Sized(Height).At(Anchor.Bottom);
        root.Hugging(padding: 46).AddCapsule(Style.Rose, rim: Color.White);
        // The label widens with its text up to 640, and the capsule, which hugs it, follows.
        root.AddChild("Text").Sized(Height).AddLabel(Word).GrowsUpTo = 640;
        return root.Add(new WordConstructor { feedbackCanvasGroup = root.Add<CanvasGroup>() });
    }
}

using System.Numerics;
using Engine;

namespace App.Prefabs;

/// <summary>The hand and the arrow with which the tutorials point.</summary>
static class Pointers
{
    const float BobHeight = 40;
    const float BobTime = 0.55f;

    static readonly Vector2 Fingertip = new(0.38f, 0.96f);

    /// <summary>A hand that is placed by its fingertip.</summary>
    public static SceneObject Hand(SceneObject parent, float height) =>
        parent.AddChild("Hand").Sized(height * 0.8f, height).Pivoted(Fingertip).AddImage(Sprites.Hand).Object;

    public static void Arrow(SceneObject parent, float size, float y) =>
        Bob(parent.AddChild("Arrow").Sized(size).At(0, y).AddImage(Sprites.Arrow).Object);

    public static void Bob(SceneObject pointer) =>
        pointer.Transform.SlideYTo(pointer.Transform.AnchoredPosition.Y + BobHeight, BobTime).Sway();
}

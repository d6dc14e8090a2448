using Engine;

namespace App.Prefabs;

/// <summary>The small rose capsule on a button's shoulder, as wide as its number or word.</summary>
static class Badge
{
    const float Height = 56;

    /// <summary>Returns the capsule; its text is its only label.</summary>
    public static Image Build(SceneObject parent, string name, string text = "")
    {
        var root = parent.AddChild(name).Sized(Height).At(Anchor.TopRight, -18, -18);
        var capsule = root.Hugging(padding: 19).AddCapsule(Style.Rose, rim: Color.White);
        root.AddChild("Text").Sized(Height).AddLabel(Style.BadgeText, text).GrowsUpTo = 190;
        return capsule;
    }
}

using Engine;

namespace App.Prefabs;

/// <summary>The small rose capsule on a button's shoulder, as wide as its number or word.</summary>
static class Badge
{
    const float Height = 56;
    const float Inset = 18;

    /// <summary>Returns the capsule; its text is its only label.</summary>
    public static Image Build(SceneObject parent, string name)
    {
        var root = parent.AddChild(name).Sized(Height).At(Anchor.TopRight, -Inset, -Inset);
        var capsule = root.Hugging(padding: 19).AddCapsule(Style.Rose, rim: Color.White);
        root.AddChild("Text").Sized(Height).AddLabel(Style.BadgeText).GrowsUpTo = 190;
        return capsule;
    }

    /// <summary>A round one with an exclamation mark.</summary>
    public static Image Alert(SceneObject parent, string name)
    {
        var root = parent.AddChild(name).Sized(Height).At(Anchor.TopRight, -Inset, -Inset);
        root.AddChild("Text").Stretched().AddLabel(Style.BadgeText, "!");
        return root.AddCapsule(Style.Rose, rim: Color.White);
    }
}

using Engine;

namespace App.Prefabs;

/// <summary>The rose ribbon that titles a screen which has no window.</summary>
static class Ribbon
{
    const float Height = 160;

    /// <summary>Returns the title, whose parent is the ribbon.</summary>
    public static Label Build(SceneObject parent, float y, float width = 900)
    {
        var root = parent.AddChild("Ribbon").Sized(width, Height).At(0, y);
        root.AddImage(Sprites.Ribbon, Style.Rose);
        return root.AddChild("Title").Stretched(new Insets(144, 6, 144, 36)).AddLabel(Style.Title with { Size = 72 });
    }
}

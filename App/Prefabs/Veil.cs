using Engine;

namespace App.Prefabs;

/// <summary>Full-screen sheets that keep the pointer from whatever lies under them.</summary>
static class Veil
{
    // Large enough to cover the screen from inside any container.
    const float Side = Screen.Height * 2;

    /// <summary>A dark sheet that starts switched off and clear.</summary>
    public static Image Dimmer(SceneObject parent, string name = "Dimmer") => Sheet(parent, name, 0, hidden: true);

    /// <summary>A dark sheet that is there whenever its parent is.</summary>
    public static Image Shade(SceneObject parent, string name = "Shade", float alpha = 0.8f) =>
        Sheet(parent, name, alpha);

    /// <summary>An invisible sheet.</summary>
    public static Image Blocker(SceneObject parent, string name = "Blocker") => Sheet(parent, name, 0);

    static Image Sheet(SceneObject parent, string name, float alpha, bool hidden = false)
    {
        var sheet = parent.AddChild(name).Sized(Side);
        sheet.SetActive(!hidden);
        return sheet.AddShape(Style.Night.WithAlpha(alpha)).Solid();
    }
}

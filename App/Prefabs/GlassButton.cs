using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The round, glassy button with a line icon.</summary>
static class GlassButton
{
    const float IconShare = 0.6f;

    public static GameButtonBase Build(SceneObject parent, string name, Sprite icon, float size = Style.RoundButton)
    {
        var root = Draw(parent, name, icon, size).Transform.Parent!.Object;
        return root.Add(new GameButtonBase { canvasGroup = root.Get<CanvasGroup>() });
    }

    /// <summary>The look alone, with a canvas group. Returns the icon, whose parent is the button's object.</summary>
    public static Image Draw(SceneObject parent, string name, Sprite icon, float size = Style.RoundButton)
    {
        var root = parent.AddChild(name).Sized(size);
        root.Add(new Image { Sprite = Sprites.GlassButton, CornerRadius = Image.Round, PointerMargin = 6 }).Solid();
        root.Add<CanvasGroup>();
        return root.AddChild("Icon").Sized(size * IconShare).AddImage(icon);
    }
}

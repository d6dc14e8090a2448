using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The round, glassy button with a line icon.</summary>
static class GlassButton
{
    const float IconShare = 0.6f;

    public static GameButtonBase Build(SceneObject parent, string name, Sprite icon, float size = Style.RoundButton) =>
        Draw(parent, name, icon, size).AddButton();

    /// <summary>A button of the top bar, whose places count from the left.</summary>
    public static GameButtonBase InTopBar(SceneObject parent, string name, Sprite icon, int place)
    {
        var x = Style.Margin + Style.TopBarButton / 2 + place * (Style.TopBarButton + Style.TopBarGap);
        return Draw(parent, name, icon, Style.TopBarButton).At(Anchor.TopLeft, x, -Style.TopBarLine).AddButton();
    }

    /// <summary>The look alone, with the icon as its first child.</summary>
    public static SceneObject Draw(SceneObject parent, string name, Sprite icon, float size = Style.RoundButton)
    {
        var root = parent.AddChild(name).Sized(size);
        root.Add(new Image { Sprite = Sprites.GlassButton, CornerRadius = Image.Round, PointerMargin = 6 }).Solid();
        root.AddChild("Icon").Sized(size * IconShare).AddImage(icon);
        return root;
    }
}

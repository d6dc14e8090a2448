using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>A paper panel with a violet title band, and a body for its content.</summary>
sealed record Window(SceneObject Root, Image Header, Label Title, SceneObject Body)
{
    /// <summary>From a window's lower edge to the middle of its buttons.</summary>
    public const float ButtonLine = 128;

    const float Lip = 14;
    const float CloseSize = 116;

    public static Window Build(SceneObject parent, string name, float height, float width = Style.WindowWidth)
    {
        var root = Panel(parent, name, height, width);
        var header = root.AddChild("Header").AlongTop(Style.HeaderHeight).AddImage(Sprites.PanelHeader, Style.Violet);
        var title = header.Object.AddChild("Title").Stretched(new Insets(100, 20)).AddLabel(Style.Title);
        var body = root.AddChild("Body").Stretched(new Insets(0, Style.HeaderHeight, 0, Lip));
        return new Window(root, header, title, body);
    }

    /// <summary>A narrow window whose band is tall, and holds a picture in place of a title.</summary>
    public static (SceneObject Root, SceneObject Stage) Illustrated(SceneObject parent, float height, float stageHeight)
    {
        var root = Panel(parent, "Panel", height, Style.NarrowWindowWidth);
        return (root, root.AddChild("Stage").AlongTop(stageHeight).AddImage(Sprites.PanelHeader, Style.Violet).Object);
    }

    /// <summary>The green button at the foot of a window's root.</summary>
    public static GameButton MainButton(SceneObject panel, string name, Sprite? icon = null)
    {
        var button = PillButton.Build(panel, name, Style.Green, Style.WindowButton, icon);
        button.Object.At(Anchor.Bottom, 0, ButtonLine);
        return button;
    }

    /// <summary>The paper alone, without a title band.</summary>
    public static SceneObject Panel(SceneObject parent, string name, float height, float width = Style.WindowWidth) =>
        parent.AddChild(name).Sized(width, height).AddImage(Sprites.Panel, Style.Paper).Solid().Object;

    /// <summary>The round close button on a panel's upper right corner.</summary>
    public static GameButtonBase CloseButton(SceneObject panel, string name)
    {
        var root = panel.AddChild(name).Sized(CloseSize).At(Anchor.TopRight, -22, -18);
        root.Add(new Image { Sprite = Sprites.CloseButton, PointerMargin = 12 }).Solid();
        return root.AddButton();
    }
}

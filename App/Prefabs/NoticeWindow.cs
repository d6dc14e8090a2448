using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>A narrow window over a shade, with a picture in its band, a few lines of text and one button.</summary>
sealed record NoticeWindow(SceneObject Root, Image Picture, Label Text, GameButton Button)
{
    const float StageHeight = 420;
    const float TextGap = 24;
    const float TextBottom = 226;

    public static NoticeWindow Build(
        SceneObject parent, string name, Sprite picture, string buttonName, float textHeight)
    {
        var root = parent.AddChild(name).Stretched();
        Veil.Shade(root);
        var (panel, stage) = Window.Illustrated(root, StageHeight + TextGap + textHeight + TextBottom, StageHeight);
        var notice = new NoticeWindow(
            root,
            stage.AddChild("Picture").Sized(360).AddImage(picture),
            panel.AddChild("Text").AlongBottom(textHeight, gap: TextBottom, Style.TextInset).AddLabel(Style.Body),
            Window.MainButton(panel, buttonName));
        root.Add(new Overlay { WayOut = notice.Button });
        return notice;
    }
}

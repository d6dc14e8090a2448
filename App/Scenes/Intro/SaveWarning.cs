using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The notice that progress is not being saved, or that the old save could not be read.</summary>
static class SaveWarning
{
    // Six lines: a sentence or two, and a path on lines of its own.
    const float TextHeight = 375;

    public static SaveNotice Build(SceneObject parent)
    {
        var root = parent.AddChild("SaveNotice").Stretched();
        var notice = NoticeWindow.Build(root, "SaveWarning", Sprites.Unsaved, "SaveOkButton", TextHeight);
        notice.Root.SetActive(false);

        var saveNotice = root.Add(new SaveNotice
        {
            window = notice.Root,
            canvasGroup = notice.Root.Add<CanvasGroup>(),
            picture = notice.Picture,
            text = notice.Text,
            button = notice.Button,
            troublePicture = Sprites.Unsaved,
            savedPicture = Sprites.Saved,
        });
        notice.Button.Clicked.Bind(saveNotice.Hide);
        return saveNotice;
    }
}

using Engine;
using Game.Data;
using Game.Serialized;

namespace Game.UI;

/// <summary>
/// Tells the player, over whatever scene is showing, that their progress has stopped reaching the disk and when it
/// does again, and that the save found at start could not be read.
/// </summary>
public sealed class SaveNotice : Component
{
    const float FadeTime = 0.18f;

    public required SceneObject window;
    public required CanvasGroup canvasGroup;
    public required Image picture;
    public required Label text;
    public required GameButton button;
    public required Sprite troublePicture;
    public required Sprite savedPicture;

    bool isFailureTold;
    string? toldUnreadableSave;

    static CommonData Common => CommonData.Instance;

    /// <summary>Says that saving fails, and why; or, without a problem, that it works again.</summary>
    public void Tell(SaveProblem? problem)
    {
        var texts = Common.SelectedLocale;
        var messages = texts.messages;
        Show(problem is null ? savedPicture : troublePicture, problem switch
        {
            SaveProblem.DiskFull => messages.saveFailedDiskFull,
            SaveProblem.FolderInTheWay => Localization.GetReplacable(
                messages.saveFailedFolder, DataController.FolderInTheWay ?? DataController.savePath),
            SaveProblem.NoPermission => messages.saveFailedNoPermission,
            SaveProblem.DiskError => messages.saveFailedDiskError,
            _ => messages.savedAgain,
        }, texts.buttons.ok);
    }

    public void Hide()
    {
        canvasGroup.Interactable = false;
        canvasGroup.FadeTo(0, FadeTime).Replacing().Then(() => window.SetActive(false));
    }

    protected override void OnUpdate()
    {
        if (window.IsActive)
            return;

        // The save is read before a language is chosen, so that notice comes in the one that the picker proposes.
        // A save that could not be renamed at once stays where it was, until a later save sets it aside: the player
        // hears of each place.
        if (DataController.UnreadableSave is { } kept && kept != toldUnreadableSave
            && Common.Locales.TryGetValue(Common.Settings.language, out var texts))
        {
            toldUnreadableSave = kept;
            Show(troublePicture, Localization.GetReplacable(texts.unreadableSave, kept), texts.ok);
        }
        else if (isFailureTold != DataController.WriteProblem.HasValue && Common.SelectedLocale is not null)
        {
            isFailureTold = !isFailureTold;
            Tell(DataController.WriteProblem);
        }
    }

    void Show(Sprite sprite, string message, string caption)
    {
        picture.Sprite = sprite;
        text.Text = message;
        button.SetText(caption);
        window.SetActive(true);
        canvasGroup.Interactable = true;
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeTime).Replacing();
    }
}

/*
 * Makes the real save file fail first on reading and then on writing, and afterwards passes the
 * remaining problems straight to SaveNotice. One player is used throughout, so each warning is
 * closed before the next is raised.
 */
using Game;
using Game.Data;
using Game.Enums;
using Game.UI;

namespace Playtest.Tours;

/// <summary>A save that could not be read, and one that cannot be written, for each reason that is told.</summary>
sealed class SaveTour : ITour
{
    public void Walk(Album album)
    {
        using var player = Player.WithSaveOnly(1, album.Setup);
        // Written before Launch, so that start-up already meets the damaged file.
        File.WriteAllText(DataController.savePath, "damaged");
        player.Launch();
        player.UntilShown("SaveWarning");
        album.Snap(player, "save-unreadable", after: 0.5f);

        player.Tap("SaveOkButton");
        player.Tap("ProceedButton");
        player.UntilScene(Scenes.Game);
        // The file has to go first, as a directory cannot be created under its name. The directory
        // then makes the next write fail.
        File.Delete(DataController.savePath);
        Directory.CreateDirectory(DataController.savePath);
        CommonData.Save();
        player.UntilShown("SaveWarning");
        album.Snap(player, "save-folder", after: 0.5f);

        SaveProblem?[] others = [SaveProblem.DiskFull, SaveProblem.NoPermission, SaveProblem.DiskError, null];
        foreach (var problem in others)
        {
            player.Tap("SaveOkButton");
            // Without this wait the next picture could still show the old warning.
            player.Until(() => player.Find("SaveWarning") == null);
            player.Get<SaveNotice>().Tell(problem);
            // DiskFull gives "save-DiskFull", and null gives "save-works-again".
            album.Snap(player, $"save-{problem?.ToString() ?? "works-again"}", after: 0.5f);
        }
    }
}

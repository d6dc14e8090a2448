/*
 * Checks the notices that tell a player of trouble with the save file: a save that cannot be
 * written, one that succeeds again, and one that cannot be read. Each test spoils the save or its
 * folder on the real disk or through the host, then plays on until the SaveWarning window shows.
 * It compares the window's text with the locale's message, and the file on disk with what should
 * have been kept. Spelling a word is what makes the game save again during a level.
 */
using Game;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Playtest;
using static Playtest.SampleLevels;

namespace Tests.AppWide;

public sealed class SaveNoticeTests
{
    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_tried_again_until_it_is()
    {
        using var player = Player.AtLevel(CatAndCar);
        var messages = References.Common.SelectedLocale.messages;
        var save = DataController.savePath;
        // A folder in the place of the save file makes each write fail until it is deleted below.
        File.Delete(save);
        Directory.CreateDirectory(save);

        player.Spell("RAT");
        player.UntilShown("SaveWarning");
        Assert.Equal(Localization.GetReplacable(messages.saveFailedFolder, save), player.Read("SaveWarning"));

        player.Tap("SaveOkButton");
        // This word sets off another save that fails as well, but the player has already been
        // told, so no second window may open.
        player.Spell("ART");
        player.Wait(1);
        Assert.Null(player.Find("SaveWarning"));

        Directory.Delete(save);
        player.Spell("CAT");
        player.UntilShown("SaveWarning");
        Assert.Equal(messages.savedAgain, player.Read("SaveWarning"));
        // RAT and ART were found while no save could be written, so finding them here shows that
        // the later save carries the whole progress. The three found letters are those of CAT.
        var progress = player.SaveOnDisk.Progress;
        Assert.Equal(["RAT", "ART"], progress.bonusWords);
        Assert.Equal(3, progress.foundLetters.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_data_folder_that_takes_no_writes_at_start_is_told_on_the_first_screen_and_tried_again(bool isFull)
    {
        using var player = Player.OnHomepage(5);
        // The two exceptions stand for two causes, and each must lead to a message of its own. The
        // failure is set before the restart so that the game meets it while starting.
        player.Host.DataFolderFailure = isFull
            ? new IOException("No space left on device", 28)
            : new UnauthorizedAccessException("Access to the path is denied.");
        player.Restart();

        player.UntilShown("SaveWarning");
        var messages = References.Common.SelectedLocale.messages;
        Assert.Equal(Scenes.Homepage, player.Scene);
        Assert.Equal(isFull ? messages.saveFailedDiskFull : messages.saveFailedNoPermission,
            player.Read("SaveWarning"));

        // The homepage saves as it comes in, and that save reaches the disk.
        player.Tap("SaveOkButton");
        // The second notice must come without any move by the player, so the test only lets time
        // pass after closing the first.
        player.Wait(1);
        player.UntilShown("SaveWarning");
        Assert.Equal(messages.savedAgain, player.Read("SaveWarning"));
    }

    [Fact]
    public void An_unreadable_save_is_told_of_once_on_the_first_screen_in_the_language_that_it_proposes()
    {
        using var player = Player.WithSaveOnly(1, new Setup { Language = AvailableLanguages.DE });
        File.WriteAllText(DataController.savePath, "damaged");
        // The damaged file is kept under this name beside the save, and the notice has to name
        // that path.
        var kept = $"{DataController.savePath}.unreadable-1";

        player.Launch();
        player.UntilShown("SaveWarning");
        var texts = References.Common.Locales[AvailableLanguages.DE];
        Assert.Equal(Localization.GetReplacable(texts.unreadableSave, kept), player.Read("SaveWarning"));
        Assert.Equal(("damaged", texts.ok), (File.ReadAllText(kept), player.Read("SaveOkButton")));

        player.Tap("SaveOkButton");
        player.Tap("ProceedButton");
        player.UntilScene(Scenes.Game);
        player.Wait(1);
        Assert.Null(player.Find("SaveWarning"));

        // A second start finds no damaged file in the save's place any more, so it has nothing to
        // tell.
        player.Restart();
        player.Wait(1);
        Assert.Null(player.Find("SaveWarning"));
    }

    [Fact]
    public void An_unreadable_save_that_is_set_aside_only_later_is_told_of_where_it_went()
    {
        using var player = Player.WithSaveOnly(1);
        var save = DataController.savePath;
        File.WriteAllText(save, "damaged");
        // While the folder is locked the damaged file cannot be moved, so the first notice names
        // the place where it still lies. Entering the level then brings the notice of a failed
        // save. Leaving this block unlocks the folder, which lets the next save succeed.
        using (new LockedFolder(player.Host.DataFolder))
        {
            player.Launch();
            player.UntilShown("SaveWarning");
            Assert.Equal(Told(save), player.Read("SaveWarning"));
            player.Tap("SaveOkButton");
            player.Tap("ProceedButton");
            player.UntilScene(Scenes.Game);
            player.UntilShown("SaveWarning");
            Assert.Equal(References.Common.SelectedLocale.messages.saveFailedNoPermission, player.Read("SaveWarning"));
            player.Tap("SaveOkButton");
        }

        player.UntilPlaying();
        // Any word of the level will do, as it is only needed to set off a save.
        player.Spell(player.Level.GetAllWords().First());
        player.UntilShown("SaveWarning");
        var kept = $"{save}.unreadable-1";
        // The notice comes a second time with the new path, and the damaged content must have
        // survived the move unchanged.
        Assert.Equal((Told(kept), "damaged"), (player.Read("SaveWarning"), File.ReadAllText(kept)));

        static string Told(string place) =>
            Localization.GetReplacable(References.Common.Locales[AvailableLanguages.EN].unreadableSave, place);
    }
}
